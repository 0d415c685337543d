/*
 * Runs the full app against a remote-config file in its data folder and checks which settings win.
 * One test edits the file between two starts and expects the new values; the others make the fetch
 * hang, be skipped or fail, and expect the packaged values to hold. All of them use one temporary
 * folder per test and keep the app in _app, so that Dispose can clean up after a failed assertion
 * too. Packaged values are read from a running app, not written into the tests.
 */
using System.Text.Json;
using Engine;

namespace Vornel.Tests.analytics.remoteconfig;

/// <summary>Remote values in the running app: the tester's remote-config file, and a fetch that never answers.</summary>
[Collection(AppCollection.Name)]
public sealed class RemoteConfigAppTests : IDisposable
{
    private readonly TempStore _folder = new();
    private AppHarness? _app;

    public void Dispose()
    {
        // The app goes first because it saves its store on quitting, which needs the folder to be
        // there.
        _app?.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Editing_the_remote_config_file_changes_the_settings_at_the_next_start()
    {
        _app = AppHarness.Boot(_folder.Folder.Path);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        // Read from the first start so the edited values are sure to differ: a packaged 60 would
        // be written to the file as 73.
        var adFreeSeconds = _app.Contexts.config.app.AdFreeSeconds;
        var previewLevels = _app.Contexts.config.challenge.PreviewLevels;
        File.WriteAllText(Path.Combine(_folder.Folder.Path, RemoteConfigSdkStandIn.FileName),
            $$"""{"App_AdFreeSeconds": {{adFreeSeconds + 13}}, "Challenge_PreviewLevels": {{previewLevels + 2}}, "tavrin_exp_menu": "b"}""");

        // The file is written while the first app runs, and the restart on the same folder is what
        // brings it into effect. The harness returned here replaces the old one, so Dispose closes
        // the right app.
        _app = _app.Restart();
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu on the next start");

        Assert.Equal(adFreeSeconds + 13, _app.Contexts.config.app.AdFreeSeconds);
        Assert.Equal(previewLevels + 2, _app.Contexts.config.challenge.PreviewLevels);
        var start = Assert.Single(_app.Events(RemoteConfigTrackingEvents.AbTestStart));
        // The experiment is reported by the last part of its key: "tavrin_exp_menu" gives "menu".
        Assert.Equal("menu", start[RemoteConfigTrackingEvents.ParameterAbTestExperiment]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fetch_that_never_answers_or_an_analytics_sdk_that_is_not_ready_leaves_the_packaged_settings(bool sdkReady)
    {
        // This start uses a folder of its own, without the file, so it yields the packaged value.
        // It is disposed before the app under test boots.
        var packaged = AppHarness.Boot();
        packaged.RunUntil(() => packaged.AtTheMainMenu, "the main menu");
        var adFreeSeconds = packaged.Contexts.config.app.AdFreeSeconds;
        packaged.Dispose();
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

        _app = AppHarness.Boot(_folder.Folder.Path, modules);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");

        // The file says 1, so a 1 here would mean the remote value had been applied.
        Assert.Equal(adFreeSeconds, _app.Contexts.config.app.AdFreeSeconds);
    }

    private static readonly string[] RemoteLoggers = [typeof(FirebaseRemoteConfigFetcher).FullName!, typeof(RemoteConfigSdkStandIn).FullName!];

    /// <summary>
    /// Evaluated afresh on each enumeration, so a later read includes warnings logged since the
    /// earlier one. Messages come grouped by logger, in the order of RemoteLoggers, and not by
    /// time.
    /// </summary>
    private static IEnumerable<string> RemoteWarnings() => RemoteLoggers
        .SelectMany(LogRecorder.Shared.MessagesOf).Where(m => m.Level == LogLevel.Warn).Select(m => m.Message);

    /// <summary>Boots on the folder as the harness sets it up and keeps the remote warnings and every error line of the start.</summary>
    private (string[] Warnings, string[] Errors) BootAndReachTheMenu(string? storedActivated, string? remoteFile)
    {
        // Null leaves the store unwritten. Otherwise the file must also carry the accepted privacy
        // policy, because it is the whole store the app starts from and the start has to reach the
        // menu unattended.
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
        // Attached before the boot so errors from the earliest steps are caught, and detached in
        // the finally block because the shared log outlives this test and would go on filling the
        // list.
        EngineLog.Shared.Written += Keep;
        try
        {
            _app = AppHarness.Boot(_folder.Folder.Path);
            _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        }
        finally
        {
            EngineLog.Shared.Written -= Keep;
        }
        return ([.. RemoteWarnings().Skip(earlier)], [.. errors]);
    }

    /// <summary>
    /// One boot serves all the rows of the theory, since starting the app is slow and the packaged
    /// value does not change between them.
    /// </summary>
    private static readonly Lazy<int> PackagedAdFreeSeconds = new(() =>
    {
        using var packaged = AppHarness.Boot();
        packaged.RunUntil(() => packaged.AtTheMainMenu, "the main menu");
        return packaged.Contexts.config.app.AdFreeSeconds;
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

    [Theory]
    [MemberData(nameof(FailedFetches))]
    public void A_missing_or_malformed_file_or_a_stored_copy_that_does_not_read_is_a_warning_and_the_packaged_settings_hold(
        string? storedActivated, string? remoteFile, string[] warnings)
    {
        // Read before the start under test, so that the extra boot it may cause falls outside the
        // recording of errors and warnings.
        var packaged = PackagedAdFreeSeconds.Value;

        var (warned, errors) = BootAndReachTheMenu(storedActivated, remoteFile);

        Assert.Empty(errors);
        // The equal count and the single match per text work together: the first rules out extra
        // warnings, the second a missing or repeated one. A stored copy "{not json" with no remote
        // file must give two lines, one for the stored values and one for the fetch.
        Assert.Equal(warnings.Length, warned.Length);
        Assert.All(warnings, w => Assert.Single(warned, line => line.Contains(w, StringComparison.Ordinal)));
        Assert.Equal(packaged, _app!.Contexts.config.app.AdFreeSeconds);
    }
}
