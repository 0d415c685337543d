/*
 * Runs the force-update loader by hand in an app that is already at its main menu, with the store
 * pages replaced by a recorder. UseVersions swaps the version limits first, then the loader is
 * started and its task kept, while the test steps frames, taps the popup and checks when the task
 * completes. The recorder is put in place only after the app is ready.
 */
using System.Text.Json;
using Tavrin.Vornel.Profiling;
using Vornel.Tests.device.rating;

namespace Vornel.Tests.device.update;

public sealed class ForceUpdatePopupAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();
    private readonly RecordedStorePages _store;

    public ForceUpdatePopupAppTests()
    {
        _app.RunUntil(() => _app.Contexts.app.isGameReady, "the game ready with its main menu");
        // The app sets its own rating when it starts.
        _store = new RecordedStorePages(new NoReviewManager(), null);
    }

    public void Dispose()
    {
        _store.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData("0.0", true)]
    [InlineData("9999.0", false)]
    public async Task The_start_up_gate_holds_on_the_popup_that_names_the_app_updates_and_is_skipped_from_the_minimum_on(
        string minimum, bool canSkip)
    {
        // The latest version is beyond the installed one in both cases, so the popup is due. The
        // minimum decides on skipping: 0.0 is already met and allows it, 9999.0 is not met and
        // forbids it.
        UseVersions(latest: "9999.1", minimum);
        var profiler = new PerformanceService();

        // Not awaited here: the task completes only after taps and frames that this same method
        // has to supply.
        var wait = new ShowForceUpdatePopupLoader(_app.Contexts).LoadAsync(new LoaderCollection(profiler), profiler);
        _app.RunUntil(() => Popup()?.UpdateButton.Responds == true, "the force-update popup shown");
        var popup = Popup()!;
        Assert.Equal("Update Zelvra", popup.TitleLabel.Text);
        Assert.Equal(canSkip, popup.SkipButton.SceneObject.ActiveInHierarchy);
        Assert.Contains(SplashScreenBlockerReason.ForceUpdate, _app.Contexts.app.splashScreenBlockers.Value.Keys);

        _app.Tap("UpdateButton");
        _app.Tap("UpdateButton");
        Assert.Equal([RecordedStorePages.StorePage, RecordedStorePages.StorePage], _store.Opened);
        // Going to the store does not pass the gate, however often: the same popup stays up and
        // the task stays open.
        Assert.False(wait.IsCompleted);
        Assert.Same(popup, Popup());
        // Without a skip there is no way on, so this case ends with the task still pending.
        if (!canSkip)
            return;

        _app.Tap("SkipButton");
        _app.RunUntil(() => wait.IsCompleted && Popup() is null, "the gate passed and the popup closed");
        await wait;
        Assert.DoesNotContain(SplashScreenBlockerReason.ForceUpdate, _app.Contexts.app.splashScreenBlockers.Value.Keys);
    }

    private ForceUpdatePopupView? Popup() => _app.Host.Scenes.FindObjectOfType<ForceUpdatePopupView>();

    private void UseVersions(string latest, string minimum)
    {
        // Works on a JSON copy of the current configuration, so the two version keys change and
        // the old object does not.
        var json = JsonSerializer.SerializeToNode((AssetAppConfig)_app.Contexts.config.app, ConfigJson.Options)!.AsObject();
        json["LatestAppVersion"] = latest;
        json["MinimumAppVersion"] = minimum;
        _app.Contexts.config.ReplaceAppConfig(json.Deserialize<AssetAppConfig>(ConfigJson.Options)!);
    }
}
