/*
 * Tests the no-internet popup in its two uses: start-up raising it when critical content fails to
 * load, and other code opening it directly. The first test works on a copy of the packaged
 * content, breaks one file there and mends it between two taps on OK. The second opens the popup
 * through the game context, with or without a completion source for the answer. Popup finds the
 * view in the scene and WaitForPopup runs frames until it can be tapped.
 */
namespace Vornel.Tests.device.nointernet;

public sealed class NoInternetPopupAppTests
{
    /// <summary>
    /// Relative to the content root; the same path is used to break the file, to put it under the
    /// label and to mend it.
    /// </summary>
    private const string LateFile = "config/Reconnected.txt";

    [Fact]
    public void A_failing_critical_group_holds_start_up_on_the_popup_in_place_of_the_splash_until_a_retry_loads_it()
    {
        // The file is made unreadable and added to the label before the boot, since start-up loads
        // that label. The copy leaves the content used by other tests as it was.
        using var content = new PackagedContentCopy();
        UnreadableFile.Make(Path.Combine(content.Root, LateFile));
        content.AddToLabel("PreWarmCritical", LateFile);
        using var app = AppHarness.Boot(contentRoot: content.Root, expectedErrors: ["Assets of the label failed to load."]);

        var first = WaitForPopup(app, null, "the no-internet popup");
        // The count must be exactly 1 here and again at the second popup: if each failed attempt
        // added a blocker without taking back the last, it would be 2 by then.
        Assert.Equal(1, app.Contexts.app.splashScreenBlockers.Value.GetValueOrDefault(SplashScreenBlockerReason.NoInternet));
        Assert.False(app.Controller.AppData.SplashScreenView!.SceneObject.ActiveSelf);
        Assert.False(app.Contexts.app.areAllServicesInitialized);

        // Confirming while the file still cannot be read only leads to the next attempt's popup.
        app.Tap("OkButton");
        // The first popup is passed in, because it may still be in the scene while it closes and
        // would otherwise be taken for the new one.
        var second = WaitForPopup(app, first, "the popup of the second attempt");
        Assert.Equal(1, app.Contexts.app.splashScreenBlockers.Value.GetValueOrDefault(SplashScreenBlockerReason.NoInternet));
        Assert.False(app.Contexts.app.areAllServicesInitialized);

        content.Write(LateFile, "back online");
        app.Tap("OkButton");
        // The popup plays its closing motion before it goes.
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized && Popup(app) is null, "start-up finished and the popup gone");

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.DoesNotContain(SplashScreenBlockerReason.NoInternet, app.Contexts.app.splashScreenBlockers.Value.Keys);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Ok_answers_the_opener_with_true_when_it_waits_and_closes_the_popup(bool awaited)
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.isGameReady, "the game ready with its main menu");
        var completion = awaited ? new TaskCompletionSource<bool>() : null;
        var reference = Assets.GetCatalogCollection(app.Contexts).NoInternet.NoInternetPopupRef;

        if (completion is null)
            app.Contexts.game.CreateAppPopup(reference, false);
        else
            app.Contexts.game.CreateAsyncAppPopup(reference, false, completion);
        WaitForPopup(app, null, "the no-internet popup");
        // The answer must not come before the tap. With no completion source the expression is
        // false, so this check then passes by itself.
        Assert.False(completion?.Task.IsCompleted ?? false);
        app.Tap("OkButton");
        app.RunUntil(() => Popup(app) is null, "the popup closed");

        if (completion is not null)
            Assert.True(await completion.Task);
    }

    private static NoInternetPopupView? Popup(AppHarness app) => app.Host.Scenes.FindObjectOfType<NoInternetPopupView>();

    private static NoInternetPopupView WaitForPopup(AppHarness app, NoInternetPopupView? previous, string what)
    {
        // Waits for a popup other than the previous one whose button responds. Being in the scene
        // is not enough, as a tap on a button that does not respond yet would be lost.
        app.RunUntil(() => Popup(app) is { } popup && popup != previous && popup.OkButton.Responds, what);
        return Popup(app)!;
    }
}
