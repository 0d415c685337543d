using System.Text.Json;
using Engine;

namespace Vornel.Tests.analytics.attribution;

/// <summary>The attribution start: only with consent, sharing off before the start, callbacks on the main thread, a bounded identifier poll.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class AdjustServiceTests : IDisposable
{
    /// <summary>
    /// Kept as a constant so that a test can search the SDK's journal for it.
    /// </summary>
    private const string SecretId = "734021";
    private readonly AttributionSdkStandIn _sdk = new();
    private readonly AdMediationSdkStandIn _mediation = AdMediationSdkStandIn.Auto();
    private readonly Routines _routines = new();
    private readonly FrameClock _clock = new();
    /// <summary>
    /// The thread that builds the test class plays the main thread, so work queued from other
    /// threads waits until the test calls Run.
    /// </summary>
    private readonly MainThreadDispatcher _dispatcher = new(Thread.CurrentThread);
    private readonly RecordingTracking _tracking = new();
    private readonly TempStore _store = new();
    private readonly AttributionService _attribution = new();
    private readonly AdjustService _service;

    public AdjustServiceTests()
    {
        _attribution.Init(_store.Prefs, _tracking, new AdService());
        _service = new AdjustService(_sdk, _mediation, _routines);
        VornelService.Instance.AdjustId = null;
    }

    public void Dispose()
    {
        VornelService.Instance.AdjustId = null;
        _store.Dispose();
    }

    private static IServiceConfig Config()
    {
        var config = JsonSerializer.Deserialize<AssetServiceConfig>("""{"AdjustAppToken":"app-token","AdjustLogLevel":"Verbose"}""", ConfigJson.Options)!;
        // The secrets do not come from the JSON but through a lookup by name, which answers two
        // names here and gives null for the others.
        config.ApplySecrets(ConfigSecrets.Read(new DataFolder(Path.GetTempPath()), name => name switch
        {
            "AdjustSecretId" => SecretId,
            "AdjustSecretInfo1" => "11111111",
            _ => null,
        }));
        return config;
    }

    /// <summary>
    /// The defaults describe a player who has consented, shares with partners and is not in the
    /// editor; a test names only what differs.
    /// </summary>
    private void Start(bool consent = true, bool sharingDisabled = false, bool isEditor = false) =>
        _service.Start(Config(), consent, sharingDisabled, _tracking, new CurrentPlatformData(isEditor, false, false, false), _dispatcher, _attribution);

    private void Seconds(float seconds)
    {
        // A quarter of a second is exact in binary, so the sum does not drift: 2.5 seconds make
        // exactly 10 ticks.
        for (var t = 0f; t < seconds; t += 0.25f)
        {
            _clock.Advance(0.25f);
            _routines.Tick(_clock);
        }
    }

    private string[] Calls => [.. _sdk.Journal.Calls.Select(c => c.Operation)];

    [Theory]
    [InlineData(false, new[] { "SetEnabled", "Start" })]
    [InlineData(true, new[] { "SetEnabled", "DisableThirdPartySharing", "Start" })]
    public void Partner_sharing_switched_off_reaches_the_sdk_before_its_start(bool sharingDisabled, string[] calls)
    {
        Start(sharingDisabled: sharingDisabled);

        // The poll's own GetAdid calls are left out, because this test is only about the order of
        // the set-up calls: sharing must be off before Start.
        Assert.Equal(calls, Calls.Where(c => c != nameof(AttributionSdkStandIn.GetAdid)));
        Assert.True(_sdk.IsEnabled);
    }

    [Fact]
    public void Without_attribution_consent_the_sdk_never_starts_and_no_identifier_is_copied()
    {
        // Makes the identifier available from the outset, so that only the missing consent can
        // keep it from being copied.
        _sdk.AdidAfterAsks = 0;

        Start(consent: false);
        Seconds(3);

        Assert.Empty(_sdk.Journal.Calls);
        Assert.False(_service.IsStarted);
        Assert.Null(VornelService.Instance.AdjustId);
        Assert.Null(_mediation.UserId);
        Assert.Empty(_tracking.Sent);
    }

    [Fact]
    public void The_configuration_carries_the_credentials_but_its_record_never_shows_the_secret()
    {
        Start();

        var start = Assert.Single(_sdk.Journal.Of(nameof(AttributionSdkStandIn.Start)));
        // The record says "set" for the token and the secret instead of showing their values.
        Assert.Equal("environment=production, logLevel=Verbose, token=set, secret=set, adServices=False", start.Argument);
        Assert.DoesNotContain(SecretId, string.Join(" ", _sdk.Journal.Calls));
        Assert.DoesNotContain("app-token", string.Join(" ", _sdk.Journal.Calls));
    }

    [Fact]
    public void The_identifier_is_polled_each_second_and_handed_to_the_mediation_and_analytics_once_it_exists()
    {
        // The identifier exists only after three asks. At one ask a second it must still be
        // missing after 2.5 seconds and be there after 3.5.
        _sdk.AdidAfterAsks = 3;

        Start();
        Seconds(2.5f);
        Assert.Null(VornelService.Instance.AdjustId);
        Seconds(1f);

        Assert.Equal(_sdk.Adid, VornelService.Instance.AdjustId);
        Assert.Equal(_sdk.Adid, _mediation.UserId);
        Assert.Equal([AdjustService.AdIdProperty + "=" + _sdk.Adid], _tracking.Sent);
        Assert.Null(_service.Poll);
        // Five more seconds must not raise the number of asks, which shows that the poll has ended
        // and is not merely unreported.
        var asks = _sdk.AdidAsks;
        Seconds(5);
        Assert.Equal(asks, _sdk.AdidAsks);
    }

    [Fact]
    public void An_identifier_that_never_comes_ends_the_poll_after_its_bound()
    {
        _sdk.AdidAfterAsks = null;

        Start();
        // With one ask a second, MaxPolls can be used as seconds; the 5 on top would reveal a poll
        // that runs past its bound.
        Seconds(AdjustService.MaxPolls + 5);

        Assert.Equal(AdjustService.MaxPolls, _sdk.AdidAsks);
        Assert.Null(_service.Poll);
        Assert.Null(VornelService.Instance.AdjustId);
    }

    [Fact]
    public void In_the_editor_neither_sharing_nor_the_poll_is_touched()
    {
        Start(sharingDisabled: true, isEditor: true);
        Seconds(3);

        // Sharing was switched off and three seconds went by, yet the journal holds neither
        // DisableThirdPartySharing nor GetAdid.
        Assert.Equal(["SetEnabled", "Start"], Calls);
    }

    [Fact]
    public void An_attribution_from_a_worker_thread_is_reported_and_decides_the_type_only_on_the_main_thread()
    {
        Start();

        Assert.True(_sdk.DeliverAttribution(new AttributionInfo("brand-cpe", "group-7", "network-x")));
        // Waits until the worker's callback has been queued, so the empty list that follows shows
        // that the report waits for Run, not that the callback is late.
        _dispatcher.WaitUntilQueued();
        Assert.Empty(_tracking.Sent);
        // Runs the queue again and again until the first report appears, and gives up after 5000
        // ms.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _dispatcher.Run();
            return _tracking.Sent.Count > 0;
        }, 5000));

        Assert.Equal(["campaign_details v1 campaign=brand-cpe,medium=group-7,source=network-x", "campaign_type=cpe"], _tracking.Sent);
        Assert.True(_attribution.IsCpeCampaign);

        // A later change is reported but decides nothing.
        _sdk.AttributionThread = SdkCallbackThread.Caller;
        // The callback now comes on the test's own thread, which counts as the main thread, so the
        // report is there without a Run. Null fields go out as empty texts, and since this line is
        // the last one sent, no campaign type followed it.
        _sdk.DeliverAttribution(new AttributionInfo(null, null, null));
        Assert.Equal("campaign_details v1 campaign=,medium=,source=", _tracking.Sent[^1]);
        Assert.True(_attribution.IsCpeCampaign);
    }

    /// <summary>
    /// Both written forms are replaced, the dashed one and the unbroken run of 32 hexadecimal
    /// digits, while an ordinary number such as 3 stays.
    /// </summary>
    [Theory]
    [InlineData("Attribution received for 38400000-8cf0-11bd-b23e-10b96e40000d now", "Attribution received for <id> now")]
    [InlineData("adid 4c1e2f0a9b8d7c6e5f4a3b2c1d0e9f8a", "adid <id>")]
    [InlineData("Session tracked, 3 packages", "Session tracked, 3 packages")]
    public void Sdk_log_lines_keep_no_identifiers(string line, string logged) =>
        Assert.Equal(logged, AdjustService.WithoutIdentifiers(line));
}
