namespace Vornel.Tests.analytics.remoteconfig;

/// <summary>Remote values in the running app: the tester's remote-config file, and a fetch that never answers.</summary>
[Collection(AppCollection.Name)]
public sealed class RemoteConfigAppTests : IDisposable
{
    private readonly TempStore _folder = new();
    private AppHarness? _app;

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
        var adFreeSeconds = _app.Contexts.config.app.AdFreeSeconds;
        var previewLevels = _app.Contexts.config.challenge.PreviewLevels;
        File.WriteAllText(Path.Combine(_folder.Folder.Path, RemoteConfigSdkStandIn.FileName),
            $$"""{"App_AdFreeSeconds": {{adFreeSeconds + 13}}, "Challenge_PreviewLevels": {{previewLevels + 2}}, "tavrin_exp_menu": "b"}""");

        _app = _app.Restart();
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu on the next start");

        Assert.Equal(adFreeSeconds + 13, _app.Contexts.config.app.AdFreeSeconds);
        Assert.Equal(previewLevels + 2, _app.Contexts.config.challenge.PreviewLevels);
        var start = Assert.Single(_app.Events(RemoteConfigTrackingEvents.AbTestStart));
        Assert.Equal("menu", start[RemoteConfigTrackingEvents.ParameterAbTestExperiment]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fetch_that_never_answers_or_an_analytics_sdk_that_is_not_ready_leaves_the_packaged_settings(bool sdkReady)
    {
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

        _app = AppHarness.Boot(_folder.Folder.Path, modules, expectedErrors: sdkReady ? [] : [.. AnalyticsStartUpAppTests.AnalyticsSdkMissing]);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");

        Assert.Equal(adFreeSeconds, _app.Contexts.config.app.AdFreeSeconds);
    }
}
