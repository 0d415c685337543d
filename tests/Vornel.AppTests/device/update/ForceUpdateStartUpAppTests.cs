/*
 * Boots the app from an edited copy of its packaged content, so the force-update popup comes up in
 * the course of the real start-up. The test then checks that the services stay uninitialised
 * behind it, and that only a tap on the skip button, where there is one, lets start-up finish.
 */
namespace Vornel.Tests.device.update;

/// <summary>An app whose packaged configuration names a later version than the installed one.</summary>
public sealed class ForceUpdateStartUpAppTests
{
    [Theory]
    [InlineData("0.0", true)]
    [InlineData("9999.0", false)]
    public void Start_up_waits_on_the_force_update_popup_and_goes_on_only_when_the_player_may_skip_and_does(
        string minimum, bool canSkip)
    {
        // Edited before the boot that reads it, and declared before the app so that it is disposed
        // after it.
        using var content = new PackagedContentCopy();
        content.EditJson("config/AppConfig.json", config =>
        {
            config["LatestAppVersion"] = "9999.1";
            config["MinimumAppVersion"] = minimum;
        });
        using var app = AppHarness.Boot(contentRoot: content.Root);
        ForceUpdatePopupView? Popup() => app.Host.Scenes.FindObjectOfType<ForceUpdatePopupView>();

        app.RunUntil(() => Popup()?.UpdateButton.Responds == true, "the force-update popup shown at start-up");
        // Further frames with the popup up show that start-up is held, and not merely unfinished
        // when the popup appeared.
        app.Frames(120);

        Assert.False(app.Contexts.app.areAllServicesInitialized);
        Assert.Contains(SplashScreenBlockerReason.ForceUpdate, app.Contexts.app.splashScreenBlockers.Value.Keys);
        Assert.Equal(canSkip, Popup()!.SkipButton.SceneObject.ActiveInHierarchy);
        if (!canSkip)
            return;

        app.Tap("SkipButton");
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized && Popup() is null, "start-up finished and the popup gone");
        Assert.DoesNotContain(SplashScreenBlockerReason.ForceUpdate, app.Contexts.app.splashScreenBlockers.Value.Keys);
    }
}
