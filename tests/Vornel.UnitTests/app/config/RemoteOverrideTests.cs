/*
 * Sends remote texts through the Update of the config classes and checks which settings change and
 * which errors are logged. Apply places the values in a fresh Contexts, makes that the shared
 * instance for the length of the call, and returns the config with its error lines. Packaged
 * supplies known starting values, so a refused text shows up as the starting value staying in
 * place. The shared instance is process-wide state, which is why Apply puts the previous one back.
 */
using System.Text.Json;

namespace Vornel.Tests.app.config;

public class RemoteOverrideTests
{
    /// <summary>
    /// The order matters: the first test compares the logged complaints with this list one by one.
    /// A new remote setting needs its name here at the position where Update reads it.
    /// GdprDeleteDataKey is absent because no remote value may set it.
    /// </summary>
    private static readonly string[] AppKeys =
    [
        "Top30PercentInterstitial", "Top20PercentInterstitial", "Top10PercentInterstitial", "MRecAdsEnabled",
        "FirstAdFreeSeconds", "AdFreeSeconds", "AdFreeSkips", "AggregatedInterstitialsIntervalFacebook",
        "GoogleBiddingKeywordProbability", "ExceptionRegions", "MinimumAppVersion", "LatestAppVersion",
        "GdprDeleteDataUrl", "GdprDeleteDataVersion", "UseWebViewForCompliancePopups",
        "PrivacyPolicyMigrationPopupStartTime", "PrivacyPolicyMigrationPopupEndTime", "MigrationPeriodStart",
        "TosLinkChangeTime", "AggregatedLevelsAndECPM", "LtvPredictionUrlPattern", "ConversionValueTimeWindow",
        "UseReachability", "ConsentAlertShowAfterLevel", "ConsentAlertLevel", "BlockedRegions", "RegionalPrivacyMigrations",
    ];

    /// <summary>
    /// Deserialised anew on each call, because Apply changes the config it is given. The values
    /// differ from those the accepted rows send, so a taken value can be told from one that stayed.
    /// </summary>
    private static AssetAppConfig Packaged() => JsonSerializer.Deserialize<AssetAppConfig>("""
        {"UseReachability":true,"AdFreeSeconds":45,"ConsentAlertLevel":5,"GdprDeleteDataUrl":"https://keep.example",
         "BlockedRegions":{"BlockedRegionsZones":[{"RegionCode":"AA","MaxLatitude":1}]}}
        """, ConfigJson.Options)!;

    /// <summary>
    /// Updates the given object in place and returns that same object, so a caller may ignore the
    /// result and look at its own variable.
    /// </summary>
    private static (T Config, string[] Errors) Apply<T>(T config, Dictionary<string, string> remote) where T : IRemoteConfig
    {
        var contexts = new Contexts();
        contexts.config.SetRemoteConfigValues(remote.ToDictionary(p => p.Key, p => new RemoteConfigValue(p.Value)));
        var previous = Contexts.sharedInstance;
        // Update takes no argument here, so the values can reach it only through the shared
        // instance.
        Contexts.sharedInstance = contexts;
        using var console = new ConsoleCapture();
        try
        {
            config.Update();
        }
        finally
        {
            // Restored even when Update throws; otherwise later tests would see this test's
            // values.
            Contexts.sharedInstance = previous;
        }
        return (config, console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line).ToArray());
    }

    /// <summary>
    /// Spells the wording out instead of using the constant, so a changed message fails here.
    /// MRecAdsEnabled becomes "mRecAdsEnabled could not be loaded...".
    /// </summary>
    private static string Complaint(string property) =>
        char.ToLowerInvariant(property[0]) + property[1..] + " could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?";

    [Fact]
    public void One_remote_key_sets_its_setting_and_every_other_key_complains_in_key_order()
    {
        var (config, errors) = Apply(Packaged(), new() { ["App_AdFreeSeconds"] = "30" });

        Assert.Equal(30, config.AdFreeSeconds);
        // Comparing the whole sequence also rules out a repeated complaint, one for the accepted
        // key, and any unrelated error.
        Assert.Equal(AppKeys.Where(k => k != "AdFreeSeconds").Select(Complaint), errors);
        Assert.True(config.UseReachability);
    }

    /// <summary>
    /// Where complains is true, the expected value is the one held before the update, such as level
    /// 5 or the single packaged zone. 4294967297 is 2^32 + 1 and would pass as 1 if it were cut to
    /// 32 bits. The version row with a line break shows that such text is refused although
    /// "2.1-beta" is taken.
    /// </summary>
    public static TheoryData<string, string, Func<AssetAppConfig, object>, object, bool> Readings => new()
    {
        { "App_UseReachability", "maybe", c => c.UseReachability, true, true },
        { "App_UseReachability", "false", c => c.UseReachability, false, false },
        { "App_ConsentAlertLevel", "4294967297", c => c.ConsentAlertLevel, 5, true },
        { "App_ConsentAlertLevel", "-1", c => c.ConsentAlertLevel, 5, true },
        { "App_ConsentAlertLevel", "12", c => c.ConsentAlertLevel, 12, false },
        { "App_ConsentAlertLevel", "2.5", c => c.ConsentAlertLevel, 5, true },
        { "App_GoogleBiddingKeywordProbability", "0.25", c => c.GoogleBiddingKeywordProbability, 0.25f, false },
        { "App_GdprDeleteDataUrl", "http://plain.example/delete", c => c.GdprDeleteDataUrl, "https://keep.example", true },
        { "App_GdprDeleteDataUrl", "https://user:pw@new.example/delete", c => c.GdprDeleteDataUrl, "https://keep.example", true },
        { "App_GdprDeleteDataVersion", "2.1-beta", c => c.GdprDeleteDataVersion, "2.1-beta", false },
        { "App_GdprDeleteDataVersion", "2\r\nx-api-key: stolen", c => c.GdprDeleteDataVersion, "", true },
        { "App_GdprDeleteDataUrl", "https://new.example/delete", c => c.GdprDeleteDataUrl, "https://new.example/delete", false },
        { "App_BlockedRegions", """{"BlockedRegionsZones":[]}""", c => c.BlockedRegions.BlockedRegionsZones.Count, 0, false },
        { "App_BlockedRegions", "{not json", c => c.BlockedRegions.BlockedRegionsZones.Count, 1, true },
        { "App_BlockedRegions", """{"BlockedRegionsZones":[{"RegionCode":"BB","MinLongitude":-3.5}]}""",
            c => c.BlockedRegions.BlockedRegionsZones[0].RegionCode + c.BlockedRegions.BlockedRegionsZones[0].MinLongitude, "BB-3.5", false },
        { "App_RegionalPrivacyMigrations", """{"regionalPrivacyMigrations":[{"Regions":["EU"],"MigrationPeriodStartUtc":"2024"}]}""",
            c => c.RegionalPrivacyMigrations.regionalPrivacyMigrations[0].Regions[0], "EU", false },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void A_value_is_taken_only_when_it_reads_as_the_setting_s_kind(string key, string text,
        Func<AssetAppConfig, object> read, object expected, bool complains)
    {
        var (config, errors) = Apply(Packaged(), new() { [key] = text });

        Assert.Equal(expected, read(config));
        // Cutting off "App_" turns the key into the property name. The keys not sent complain as
        // well, so the check asks for this setting's line only.
        Assert.Equal(complains, errors.Contains(Complaint(key["App_".Length..])));
    }

    [Fact]
    public void A_remote_value_never_replaces_the_delete_request_key()
    {
        var config = Packaged();
        // The lookup answers for one name and gives null for the rest. The secret goes in before
        // the update, so a remote value that got through would overwrite it.
        config.ApplySecrets(ConfigSecrets.Read(new Engine.DataFolder(Path.GetTempPath()), name => name == "GdprDeleteDataKey" ? "from-secrets" : null));

        Apply(config, new() { ["App_GdprDeleteDataKey"] = "from-remote" });

        Assert.Equal("from-secrets", config.GdprDeleteDataKey);
    }

    [Fact]
    public void The_service_configuration_reads_its_two_keys()
    {
        var (config, errors) = Apply(new AssetServiceConfig(), new()
        {
            ["Service_AggregatedRevenueEventsEnabled"] = "true",
            ["Service_RevenueThresholdsRequestUrl"] = "http://insecure/{0}",
        });

        Assert.True(config.AggregatedRevenueEventsEnabled);
        Assert.Equal("", config.RevenueThresholdsRequestUrl);
        // One complaint in total: the accepted key adds none, and this class reads no further keys
        // that could be missing.
        Assert.Equal([Complaint("RevenueThresholdsRequestUrl")], errors);
    }

    [Fact]
    public void A_remote_value_never_replaces_the_delete_my_data_key()
    {
        // No secrets are applied here, so this shows that the remote text does not serve as a
        // fallback for a key nobody has set.
        var (config, _) = Apply(Packaged(), new() { ["App_GdprDeleteDataKey"] = "remote-key" });

        Assert.Equal("", config.GdprDeleteDataKey);
    }
}
