/*
 * Runs the decisions behind the privacy gates on fixed inputs: whether an acceptance holds,
 * whether a region is blocked, whether the migration notice was seen and which text heads the
 * policy popup. The current time goes in as a UTC DateTime or a TestClock and the location through
 * the Place stub, so the results do not hang on the machine. Dates travel as text, mainly month
 * first, and text that does not parse gives an ordinary result instead of an exception.
 */
namespace Vornel.Tests.privacy;

/// <summary>The rules of the start-up privacy gates: when an acceptance still holds, and who is blocked where.</summary>
public sealed class PrivacyGateRulesTests
{
    private sealed class Place(string region, float latitude, float longitude) : ILocaleService
    {
        public string Region { get; } = region;
        public string SubRegion => Region;
        public float Latitude { get; } = latitude;
        public float Longitude { get; } = longitude;
    }

    /// <summary>
    /// The same moment as the DateTime in the validity test, for the case where a change starts
    /// exactly now.
    /// </summary>
    private const string Now = "06/01/2026 12:00:00";

    /// <summary>
    /// The given region stands second behind IT, so a lookup that read just the first entry would
    /// fail the FR cases.
    /// </summary>
    private static RegionalPrivacyMigrations Regional(string region, string start) =>
        new() { regionalPrivacyMigrations = [new RegionalPrivacyMigration { Regions = ["IT", region], MigrationPeriodStartUtc = start }] };

    /// <summary>
    /// A change voids an acceptance only if it started after the acceptance and before now:
    /// accepted in January, a start in May voids it by June, a start in July does not. Equality on
    /// either side keeps it valid. A start that does not parse counts as no change, and regions
    /// match by case, so "fr" escapes the FR change. An empty acceptance passes against a worldwide
    /// start but fails against a regional one.
    /// </summary>
    [Theory]
    // accepted, worldwide start, region, regional start for FR, valid
    [InlineData("01/01/2026 00:00:00", "05/01/2026 00:00:00", "DE", "", false)]
    [InlineData("01/01/2026 00:00:00", "07/01/2026 00:00:00", "DE", "", true)]
    [InlineData("05/01/2026 00:00:00", "05/01/2026 00:00:00", "DE", "", true)]
    [InlineData("01/01/2026 00:00:00", Now, "DE", "", true)]
    [InlineData("05/02/2026 00:00:00", "05/01/2026 00:00:00", "DE", "", true)]
    [InlineData("2026-01-01T00:00:00Z", "2026-05-01T00:00:00Z", "DE", "", false)]
    [InlineData("01/01/2026 00:00:00", "not a date", "DE", "", true)]
    [InlineData("01/01/2026 00:00:00", "", "DE", "05/01/2026 00:00:00", true)]
    [InlineData("01/01/2026 00:00:00", "", "FR", "05/01/2026 00:00:00", false)]
    [InlineData("01/01/2026 00:00:00", "", "fr", "05/01/2026 00:00:00", true)]
    [InlineData("01/01/2026 00:00:00", "", "FR", "07/01/2026 00:00:00", true)]
    [InlineData("01/01/2026 00:00:00", "", "FR", "garbage", true)]
    [InlineData("", "05/01/2026 00:00:00", "DE", "", true)]
    [InlineData("", "", "FR", "05/01/2026 00:00:00", false)]
    public void An_acceptance_holds_unless_it_came_before_a_change_that_has_started(string accepted, string worldwideStart, string region,
        string frenchStart, bool valid)
    {
        var now = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

        Assert.Equal(valid, PrivacyPolicyValidity.CheckIfPrivacyPolicyIsValid(worldwideStart, Regional("FR", frenchStart), new TestClock { UtcNow = now }, region, accepted));
    }

    [Fact]
    public void The_acceptance_time_the_consent_service_writes_reads_back_as_the_same_utc_time()
    {
        var time = new DateTime(2026, 3, 4, 15, 6, 7, DateTimeKind.Utc);

        // Written with the consent service's format and read by PrivacyDates, so changing one
        // without the other fails here.
        Assert.True(PrivacyDates.TryParseUtc(time.ToString(ConsentService.AcceptedTimeFormat, System.Globalization.CultureInfo.InvariantCulture), out var read));
        Assert.Equal(time, read);
        // DateTime equality ignores the kind, so it needs its own check.
        Assert.Equal(DateTimeKind.Utc, read.Kind);
        Assert.Equal("03/04/2026 15:06:07", PrivacyDates.Format(time));
    }

    /// <summary>
    /// The numbers are the lowest longitude, lowest latitude, highest longitude and highest
    /// latitude: Crimea spans longitude 32.5 to 36.7 and latitude 44.3 to 46.2.
    /// </summary>
    private static readonly GeoZone Crimea = new(32.5f, 44.3f, 36.7f, 46.2f, "UA");
    private static readonly GeoZone Whole = new(40f, 41f, 180f, 82f, "RU");

    /// <summary>
    /// Without an exception the region code decides alone, so RU is blocked even at 0, 0. An
    /// excepted UA is judged by position, also against the zone named RU: latitude 60, longitude
    /// 100 is blocked. Points on an edge, such as latitude 44.3, are outside. DE, which no zone
    /// names, is free even at a point inside Crimea.
    /// </summary>
    [Theory]
    // region, latitude, longitude, exception text, blocked
    [InlineData("RU", 0f, 0f, "", true)]
    [InlineData("RU", 55.7f, 37.6f, "", true)]
    [InlineData("UA", 50.4f, 30.5f, "", true)]
    [InlineData("UA", 50.4f, 30.5f, "UA", false)]
    [InlineData("UA", 45f, 34f, "UA", true)]
    [InlineData("UA", 44.3f, 34f, "UA", false)]
    [InlineData("UA", 45f, 36.7f, "UA", false)]
    [InlineData("UA", 60f, 100f, "UA", true)]
    [InlineData("UA", 50.4f, 30.5f, "RU, UA", true)]
    [InlineData("UA", 50.4f, 30.5f, "RU,UA", false)]
    [InlineData("DE", 45f, 34f, "", false)]
    [InlineData("DE", 45f, 34f, "DE", false)]
    [InlineData("ua", 45f, 34f, "", false)]
    public void A_zone_blocks_its_whole_region_unless_excepted_and_an_exception_only_inside_a_zone(string region, float latitude,
        float longitude, string exceptions, bool blocked)
    {
        // Split does not trim, so "RU, UA" yields " UA" with a space, which does not match and
        // leaves UA blocked.
        var service = new BlockedRegionsService(new Place(region, latitude, longitude), [Crimea, Whole], exceptions.Split(','));

        Assert.Equal(blocked, service.IsUserFromBlockedRegion());
    }

    [Fact]
    public void No_zones_block_no_one()
    {
        Assert.False(new BlockedRegionsService(new Place("RU", 55.7f, 37.6f), [], [""]).IsUserFromBlockedRegion());
    }

    [Theory]
    [InlineData("06/01/2026 00:00:01", true)]
    [InlineData("06/01/2026 00:00:00", false)]
    [InlineData("05/31/2026 23:59:59", false)]
    [InlineData("garbage", false)]
    [InlineData(null, false)]
    public void The_migration_notice_counts_as_seen_only_when_shown_strictly_after_the_window_start(string? shown, bool seen)
    {
        using var store = new TempStore();
        // For null the key is not written at all, which stands for a user without a stored time.
        if (shown is not null)
            store.Store.SetString(MigrationNoticeLoader.ShowTime, shown);

        Assert.Equal(seen, MigrationNoticeLoader.HasUserAlreadySeenPopup(store.Prefs, new DateTime(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc)));
    }

    /// <summary>
    /// A change time equal to now already gives the new text; the old one needs a change still
    /// ahead. Without a readable time there is no key.
    /// </summary>
    [Theory]
    [InlineData("07/01/2026 00:00:00", Localization.KeyGdprPPNativeTextTopOld)]
    [InlineData("06/01/2026 12:00:00", Localization.KeyGdprPPNativeTextTopNew)]
    [InlineData("01/01/2020 00:00:00", Localization.KeyGdprPPNativeTextTopNew)]
    [InlineData("", null)]
    [InlineData("soon", null)]
    public void The_policy_popup_says_the_terms_changed_only_before_the_terms_link_change(string tosLinkChangeTime, string? key)
    {
        Assert.Equal(key, PrivacyPolicyPopup.TopTextKey(tosLinkChangeTime, new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc)));
    }
}
