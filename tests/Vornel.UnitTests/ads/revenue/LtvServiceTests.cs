/*
 * Checks how LtvService adds up ad revenue and answers registered counters, and how the prediction
 * address and the conversion and authorisation reports are formed. xUnit makes a new instance of
 * the class for each test, so the TempStore and RecordingTracking fields are never shared between
 * tests. NewService builds a service over those two fields, which makes a second call within one
 * test act as a restart over the same saved data. What was reported is compared as the text lines
 * that RecordingTracking gathers in Sent.
 */
namespace Vornel.Tests.ads.revenue;

public sealed class LtvServiceTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly RecordingTracking _tracking = new();

    public void Dispose() => _store.Dispose();

    private LtvService NewService() => new(_tracking, _store.UserData);

    private IEnumerable<string> LtvEvents => _tracking.Sent.Where(s => s.StartsWith("user_ltv v1", StringComparison.Ordinal));

    [Fact]
    public void A_new_install_reports_a_value_of_0_when_the_service_is_made()
    {
        NewService();

        // Compares the whole list, so the user property has to go out before the event and nothing
        // else may be sent.
        Assert.Equal(["user_ltv=0", "user_ltv v1 value=0,currency=USD"], _tracking.Sent);
    }

    [Fact]
    public void Amounts_add_up_with_float_precision_and_outlive_the_service()
    {
        var service = NewService();
        var changes = new List<double>();
        service.LtvChanged += (_, args) => changes.Add(args.AdLtv);

        service.IncreaseAdLtv(0.01f);
        service.IncreaseAdLtv(0.02f);

        // The expected sum is made in float and only then widened, because 0.01 and 0.02 have no
        // exact binary form; six decimals absorb what remains.
        Assert.Equal((double)(0.01f + 0.02f), service.AdLtv, 6);
        Assert.Equal(2, changes.Count);
        // The second service reads the same store, and without a tolerance, so saving must not
        // round the value.
        Assert.Equal(service.AdLtv, NewService().AdLtv);
    }

    [Fact]
    public void A_negative_amount_is_refused_and_changes_nothing()
    {
        var service = NewService();
        service.IncreaseAdLtv(0.5f);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => service.IncreaseAdLtv(-0.25f));

        Assert.Equal("amount", error.ParamName);
        // Only the start is compared, as ArgumentOutOfRangeException appends the parameter name to
        // its message.
        Assert.StartsWith("Cannot increase Ltv by a negative amount -0.25", error.Message);
        Assert.Equal(0.5, service.AdLtv);
    }

    [Fact]
    public void A_counter_reads_its_default_until_registered_and_its_value_after()
    {
        var service = NewService();
        var completed = 4;

        Assert.Equal(-1, service.RetrieveValue(LtvService.LtvParam.MaxLevel, -1));
        service.RegisterRetrievingFunction(LtvService.LtvParam.MaxLevel, () => completed);
        // Changed after registration on purpose: reading 5 and not 4 shows that the function is
        // called at each read instead of once when registered.
        completed = 5;

        Assert.Equal(5, service.RetrieveValue(LtvService.LtvParam.MaxLevel, -1));
    }

    [Fact]
    public void A_counter_of_another_type_fails_with_the_cast_message()
    {
        var service = NewService();
        service.RegisterRetrievingFunction(LtvService.LtvParam.Retries, () => "three");

        // The type asked for comes from the default value: 0 makes it Int32, while the registered
        // function returns a string.
        var error = Assert.Throws<InvalidCastException>(() => service.RetrieveValue(LtvService.LtvParam.Retries, 0));

        Assert.Equal("Invalid cast for Ltv Request param Retries from type System.String to System.Int32", error.Message);
    }

    [Theory]
    [InlineData("https://p.example/${api_version}/v${api_version}", "https://p.example/2/v2")]
    [InlineData("https://p.example/predict", "https://p.example/predict")]
    public void The_prediction_address_takes_the_api_version_at_every_placeholder(string pattern, string expected)
    {
        var config = System.Text.Json.JsonSerializer.Deserialize<AssetAppConfig>(
            $$"""{"LtvPredictionUrlPattern":"{{pattern}}","LtvPredictionApiVersion":"2"}""", ConfigJson.Options)!;

        Assert.Equal(expected, config.BuildLtvPredictionUrl());
    }

    /// <summary>
    /// The rows lie on both sides of each limit: the fine value stops somewhere between 47 and 72
    /// hours, the coarse one between 72 hours and 40 days (960 hours).
    /// </summary>
    public static TheoryData<double, bool, bool> SinceInstall => new()
    {
        { 47, true, true },
        { 72, false, true },
        { 40 * 24, false, false },
    };

    [Theory]
    [MemberData(nameof(SinceInstall))]
    public void A_conversion_value_sets_its_user_properties_only_within_their_windows(double hours, bool fine, bool coarse)
    {
        // The extra 0.7 s must be cut off and not rounded up: 47 hours and 0.7 s are reported as
        // 169200 seconds.
        _tracking.TrackConversionValue(12, "high", TimeSpan.FromHours(hours).Add(TimeSpan.FromSeconds(0.7)), "DE", "2");

        Assert.Equal(fine, _tracking.Sent.Contains("conversion_value=12"));
        Assert.Equal(coarse, _tracking.Sent.Contains("conversion_value_coarse=high"));
        var seconds = (long)TimeSpan.FromHours(hours).TotalSeconds;
        // Unlike the user properties, this event is expected in every row, also when both windows
        // have passed.
        Assert.Contains($"ltv_prediction v1 seconds_since_install={seconds},conversion_value=12,conversion_value_coarse=high,country_id=DE,api_version=2",
            _tracking.Sent);
        var attribution = Assert.Single(((AttributionSdkStandIn)_tracking.Attribution).Events);
        Assert.Equal($"seconds_since_install={seconds}, conversion_value=12, conversion_value_coarse=high, country_id=DE, api_version=2",
            string.Join(", ", attribution.Parameters!.Select(p => p.ToString())));
    }

    [Theory]
    [InlineData(TrackingAuthorizationStatus.Authorized, "tracking_auth_status=Authorized")]
    [InlineData(TrackingAuthorizationStatus.NotRequired, "tracking_auth_status=NotRequired")]
    public void The_tracking_authorisation_is_a_user_property_of_the_status_name(TrackingAuthorizationStatus status, string expected)
    {
        _tracking.TrackTrackingAuthorizationStatus(status);

        Assert.Equal([expected], _tracking.Sent);
    }
}
