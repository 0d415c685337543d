/*
 * Runs the app with different remote values and compares the settings it ends up with against
 * those of a start without any. Values reach a start through files in a temporary folder: the
 * remote-config file, and the device store holding the copy activated earlier. The failure tests
 * share one boot helper that gathers warnings and errors, and one lazily made set of packaged
 * settings as their yardstick. The last test needs no remote file: it turns each packaged setting
 * into its remote form and feeds it back through the same Update method.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Engine;

namespace Vornel.Tests.analytics.remoteconfig;

/// <summary>Remote values in the running app: the tester's remote-config file, and a fetch that never answers.</summary>
public sealed class RemoteConfigAppTests : IDisposable
{
    /// <summary>
    /// Starts given this folder share its files, which is how a file written by one start's test
    /// reaches the next start.
    /// </summary>
    private readonly TempStore _folder = new();
    private AppHarness? _app;

    /// <summary>
    /// The app goes first because it works on files in the folder that is removed after it.
    /// </summary>
    public void Dispose()
    {
        _app?.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Editing_the_remote_config_file_changes_the_settings_at_the_next_start()
    {
        _app = AppHarness.Boot(_folder.Folder.Path);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        // The expected values are built from the running ones, so the test holds whatever the
        // package contains, and an unchanged setting cannot pass for a changed one.
        var adFreeSeconds = _app.Contexts.config.app.AdFreeSeconds;
        var previewLevels = _app.Contexts.config.challenge.PreviewLevels;
        File.WriteAllText(Path.Combine(_folder.Folder.Path, RemoteConfigSdkStandIn.FileName),
            $$"""{"App_AdFreeSeconds": {{adFreeSeconds + 13}}, "Challenge_PreviewLevels": {{previewLevels + 2}}, "tavrin_exp_menu": "b"}""");

        // Restart hands back the harness of the next start; it is kept in the field so that
        // Dispose ends that one.
        _app = _app.Restart();
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu on the next start");

        Assert.Equal(adFreeSeconds + 13, _app.Contexts.config.app.AdFreeSeconds);
        Assert.Equal(previewLevels + 2, _app.Contexts.config.challenge.PreviewLevels);
        var start = Assert.Single(_app.Events(RemoteConfigTrackingEvents.AbTestStart));
        // The experiment is named by the end of its key: "tavrin_exp_menu" is reported as "menu".
        Assert.Equal("menu", start[RemoteConfigTrackingEvents.ParameterAbTestExperiment]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fetch_that_never_answers_or_an_analytics_sdk_that_is_not_ready_leaves_the_packaged_settings(bool sdkReady)
    {
        // This first start uses no shared folder, so its value is the packaged one. It is disposed
        // before the second boot, so the two apps do not run side by side.
        var packaged = AppHarness.Boot();
        packaged.RunUntil(() => packaged.AtTheMainMenu, "the main menu");
        var adFreeSeconds = packaged.Contexts.config.app.AdFreeSeconds;
        packaged.Dispose();
        // The file offers a value that would show at once in the final comparison if the fetch
        // were to count.
        File.WriteAllText(Path.Combine(_folder.Folder.Path, RemoteConfigSdkStandIn.FileName), """{"App_AdFreeSeconds": 1}""");
        var modules = Vornel.Desktop.DesktopGame.Modules with
        {
            Sdks = (journal, prefs) =>
            {
                var sdks = SdkStandIns.Auto(journal, prefs);
                // Without a ready analytics SDK no fetch is asked for, so one that would succeed must not count.
                sdks.RemoteConfig.FetchScript = sdkReady ? RemoteConfigFetchScript.Hang : RemoteConfigFetchScript.Succeed;
                if (!sdkReady)
                    sdks.Analytics.DependencyStatus = "missing";
                return sdks;
            },
        };

        // The missing SDK logs errors of its own, which the harness must be told to expect; a
        // hanging fetch has to pass without any.
        _app = AppHarness.Boot(_folder.Folder.Path, modules, expectedErrors: sdkReady ? [] : [.. AnalyticsStartUpAppTests.AnalyticsSdkMissing]);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");

        Assert.Equal(adFreeSeconds, _app.Contexts.config.app.AdFreeSeconds);
    }

    private static readonly string[] RemoteLoggers = [typeof(FirebaseRemoteConfigFetcher).FullName!, typeof(RemoteConfigSdkStandIn).FullName!];

    private static IEnumerable<string> RemoteWarnings() => RemoteLoggers
        .SelectMany(LogRecorder.Shared.MessagesOf).Where(m => m.Level == LogLevel.Warn).Select(m => m.Message);

    /// <summary>
    /// Boots on the folder as the harness sets it up and keeps the remote warnings and every error line of the start,
    /// from the log and from the engine console.
    /// </summary>
    private (string[] Warnings, string[] Errors) BootAndReachTheMenu(string? storedActivated, string? remoteFile)
    {
        // A null argument leaves the matching file unwritten. The store made here also marks the
        // privacy policy as accepted, next to the stored remote values, because it takes the place
        // of whatever store the start would otherwise begin with.
        if (storedActivated is not null)
            File.WriteAllText(Path.Combine(_folder.Folder.Path, "store.json"), JsonSerializer.Serialize(new
            {
                ints = new Dictionary<string, int> { [ConsentService.PrivacyPolicyAcceptedKey] = 1 },
                strings = new Dictionary<string, string> { [RemoteConfigSdkStandIn.ActivatedKey] = storedActivated },
            }));
        if (remoteFile is not null)
            File.WriteAllText(Path.Combine(_folder.Folder.Path, RemoteConfigSdkStandIn.FileName), remoteFile);
        var earlier = RemoteWarnings().Count();
        var errors = new List<string>();
        void Keep(LogEntry entry)
        {
            if (entry.Severity == LogSeverity.Error)
                errors.Add(entry.Message);
        }
        // Subscribed before the boot so that errors from the earliest start-up steps are kept. The
        // shared log outlives this test, so the handler is removed in the finally block even when
        // the menu is not reached.
        EngineLog.Shared.Written += Keep;
        using var console = new ConsoleCapture();
        try
        {
            _app = AppHarness.Boot(_folder.Folder.Path);
            _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        }
        finally
        {
            EngineLog.Shared.Written -= Keep;
        }
        return ([.. RemoteWarnings().Skip(earlier)], [.. errors, .. console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line)]);
    }

    // The settings of a start without remote values, kept after it has ended.
    private static readonly Lazy<Contexts> PackagedSettings = new(() =>
    {
        // The Lazy runs this start once, at the first read. Tests that boot an app of their own
        // read the value beforehand, so that this start is over when theirs begins.
        using var packaged = AppHarness.Boot();
        packaged.RunUntil(() => packaged.AtTheMainMenu, "the main menu");
        return packaged.Contexts;
    });

    // Each start here fails its fetch, so every setting keeps its packaged value and no key complains.
    public static TheoryData<string?, string?, string[]> FailedFetches => new()
    {
        { null, null, ["Could not fetch remote config"] },
        { """{"App_AdFreeSeconds":"1"}""", null, ["Could not fetch remote config"] },
        { null, """{"App_AdFreeSeconds":1,"App_AdFreeSeconds":2}""", ["Could not fetch remote config"] },
        { null, "{not json", ["Could not fetch remote config"] },
        { null, "[1, 2]", ["Could not fetch remote config"] },
        { "{not json", null, ["stored remote values do not read", "Could not fetch remote config"] },
        { """{"App_AdFreeSeconds":5}""", """{"App_AdFreeSeconds":1,"App_AdFreeSeconds":2}""",
            ["stored remote values do not read", "Could not fetch remote config"] },
    };

    /// <summary>
    /// A null stands for a file that is not written. A file with the same key twice fails as a
    /// whole instead of letting the last value win. A stored copy must hold its values as strings:
    /// "1" in quotes reads and adds no warning, while a bare 5 does not read and adds a second one.
    /// Even the copy that reads leaves the packaged setting in place when the fetch fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailedFetches))]
    public void A_missing_or_malformed_file_or_a_stored_copy_that_does_not_read_is_a_warning_and_the_packaged_settings_hold(
        string? storedActivated, string? remoteFile, string[] warnings)
    {
        var packaged = PackagedSettings.Value.config.app.AdFreeSeconds;

        var (warned, errors) = BootAndReachTheMenu(storedActivated, remoteFile);

        Assert.Empty(errors);
        // The equal counts together with one match for each expected text leave no room for a
        // further, unexpected warning.
        Assert.Equal(warnings.Length, warned.Length);
        Assert.All(warnings, w => Assert.Single(warned, line => line.Contains(w, StringComparison.Ordinal)));
        Assert.Equal(packaged, _app!.Contexts.config.app.AdFreeSeconds);
    }

    // Values that do not fit their setting's type, or lie outside its range or rule: each is refused with its line.
    public static TheoryData<string, string, Func<ConfigContext, object>> Refused => new()
    {
        { "Skin_BaseThemeCost", "4294967297", c => c.skin.BaseThemeCost },
        { "Challenge_MaxLifeAmount", "2147483648", c => c.challenge.MaxLifeAmount },
        { "Skin_ChestMaxCurrency", "9223372036854775807", c => c.skin.ChestMaxCurrency },
        { "App_GoogleBiddingKeywordProbability", "\"NaN\"", c => c.app.GoogleBiddingKeywordProbability },
        { "App_GoogleBiddingKeywordProbability", "1.5", c => c.app.GoogleBiddingKeywordProbability },
        { "App_AdFreeSeconds", "-30", c => c.app.AdFreeSeconds },
        { "Skin_BaseThemeCost", "-250", c => c.skin.BaseThemeCost },
        { "Skin_ChestMinCurrency", "-100", c => c.skin.ChestMinCurrency },
        { "Skin_ChestMaxCurrency", "-10", c => c.skin.ChestMaxCurrency },
        { "Challenge_MaxLifeAmount", "-3", c => c.challenge.MaxLifeAmount },
        { "Challenge_RechargeSeconds", "0", c => c.challenge.RechargeSeconds },
        { "Challenge_RemoteCosts", "\"-100,50\"", c => c.challenge.RemoteCosts },
        { "Challenge_RemoteCosts", "\"2147483000,2147483600\"", c => c.challenge.RemoteCosts },
        { "LevelCurrency_CurrencyMultiplier", "-2", c => c.levelCurrency.CurrencyMultiplier },
        { "Level_RatePopupLevelInterval", "-1", c => c.level.RatePopupLevelInterval },
        { "Skin_ChestLevelInterval", "-1", c => c.skin.ChestLevelInterval },
        { "App_GdprDeleteDataUrl", "\"https://user:pw@delete.example/request\"", c => c.app.GdprDeleteDataUrl },
        { "App_LtvPredictionUrlPattern", "\"https://user:pw@ltv.example/{0}\"", c => c.app.LtvPredictionUrlPattern },
        { "App_LatestAppVersion", "\"soon\"", c => c.app.LatestAppVersion },
        { "App_TosLinkChangeTime", "\"next spring\"", c => c.app.TosLinkChangeTime },
    };

    /// <summary>
    /// Some numbers are chosen for what a careless conversion would make of them: 4294967297 is
    /// 2^32 + 1 and would wrap to 1 as a 32-bit integer, and 2147483648 is one more than such an
    /// integer can hold. Others parse well but break a range, such as a probability of 1.5 or a
    /// recharge time of 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void A_remote_value_outside_its_setting_s_type_range_or_rule_is_refused_with_its_line_and_the_packaged_value_kept(
        string key, string json, Func<ConfigContext, object> read)
    {
        var packaged = read(PackagedSettings.Value.config);

        // The value is inserted as raw JSON, which is why text values in the table carry their own
        // quotes.
        var (_, errors) = BootAndReachTheMenu(null, $$"""{"{{key}}": {{json}}}""");

        // The same delegate reads the setting from both starts, so the comparison needs no
        // knowledge of its type.
        Assert.Equal(packaged, read(_app!.Contexts.config));
        // The complaint names the setting without its prefix and with a small first letter:
        // "Skin_BaseThemeCost" gives "baseThemeCost" followed by the suffix.
        var property = key[(key.IndexOf('_') + 1)..];
        Assert.Contains(char.ToLowerInvariant(property[0]) + property[1..] + RemoteOverride.ComplaintSuffix, errors);
        // Every other line is a key the file does not hold.
        Assert.All(errors, e => Assert.EndsWith(RemoteOverride.ComplaintSuffix, e, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_packaged_remote_setting_lies_within_its_declared_range_or_rule()
    {
        var contexts = PackagedSettings.Value;
        var configs = contexts.config.GetGroup(ConfigMatcher.IRemoteConfig).GetEntities([]).Select(e => e.iRemoteConfig.Value).ToList();
        // The framework's settings and the game's, which its own assembly declares.
        var declared = new[] { typeof(RemoteOverride).Assembly, typeof(Zelvra.ZelvraModule).Assembly }.SelectMany(a => a.GetTypes())
            .Where(t => t.GetCustomAttribute<RemoteConfigPrefixAttribute>() is not null).Select(t => t.Name).Order();
        // Guards the loop below: a settings class that is declared but has no entity would
        // otherwise go unchecked without notice. Sorting both sides makes the order of entities
        // and types irrelevant.
        Assert.Equal(declared, configs.Select(c => c.GetType().Name).Order());

        foreach (var config in configs)
        {
            // A new capture for each config keeps its complaints apart from those of the others.
            using var console = new ConsoleCapture();
            // Served back as the remote values, every packaged value must be taken without a complaint.
            config.GetType().GetMethod("Update", [typeof(RemoteOverride)])!.Invoke(config, [new RemoteOverride(PackagedAsRemote(config))]);
            Assert.Empty(console.Lines.Where(l => l.Severity == "Error").Select(l => $"{config.GetType().Name}: {l.Line}"));
        }
    }

    // The remote form of each marked member's packaged value, under its remote key.
    private static Dictionary<string, RemoteConfigValue> PackagedAsRemote(IRemoteConfig config)
    {
        var type = config.GetType();
        var prefix = type.GetCustomAttribute<RemoteConfigPrefixAttribute>()!.Prefix;
        // Private members are included because the marking attribute may sit on a backing field.
        const BindingFlags members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var values = new Dictionary<string, RemoteConfigValue>();
        foreach (var member in type.GetMembers(members).Where(m => m.GetCustomAttribute<RemoteConfigValueAttribute>() is not null))
        {
            var value = member switch
            {
                PropertyInfo property => property.GetValue(config),
                FieldInfo field => field.GetValue(config),
                _ => null,
            };
            // Numbers are written in the invariant culture, so 1.5 does not turn into "1,5" on a
            // machine with other regional settings. What is neither text, a bool nor formattable
            // is sent as JSON, fields included. A null value would throw in the last arm, so each
            // marked member needs a packaged value.
            var text = value switch
            {
                string s => s,
                bool b => b ? "true" : "false",
                IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
                _ => JsonSerializer.Serialize(value, value!.GetType(), new JsonSerializerOptions { IncludeFields = true }),
            };
            // Rebuilds the remote key from the member name: with the prefix "Skin", a field
            // "_baseThemeCost" becomes "Skin_BaseThemeCost". The result must match the key that
            // Update looks up, or the value would count as missing.
            var name = member.Name.TrimStart('_');
            values[prefix + "_" + char.ToUpperInvariant(name[0]) + name[1..]] = new RemoteConfigValue(text);
        }
        return values;
    }
}
