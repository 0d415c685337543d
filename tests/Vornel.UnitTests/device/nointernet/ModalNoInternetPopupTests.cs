/*
 * Tests that the no-internet popup can be asked for before the canvas and splash screen state
 * exist. Show runs on a manual context, so it moves on only when Frames runs a pass. The popup
 * appears as a request entity in the game context, which the test completes by hand.
 */
using Engine;

namespace Vornel.Tests.device.nointernet;

public sealed class ModalNoInternetPopupTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly ManualSynchronizationContext _mainThread = new();

    public ModalNoInternetPopupTests() => _contexts.config.SetAssetsCatalog(new AssetsCatalogCollection());

    public void Dispose() => _engine.Dispose();

    private GameEntity[] Requests() => [.. _contexts.game.GetEntities().Where(e => e.hasAsyncCanvasView)];

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _mainThread.RunPass();
    }

    [Fact]
    public async Task Asked_before_the_root_systems_exist_it_waits_for_them_then_opens_the_popup_with_the_splash_hidden()
    {
        Task<bool> shown;
        // Installed only around the call: what Show awaits then resumes on this context, pass by
        // pass.
        using (_mainThread.Install())
            shown = new ModalNoInternetPopup(_contexts).Show();
        Frames(3);
        Assert.Empty(Requests());
        Assert.False(shown.IsCompleted);

        var canvas = _contexts.game.CreateEntity();
        canvas.isAppCanvas = true;
        canvas.AddView(new SceneObject("AppCanvas").AddComponent<LinkedView>());
        // With the canvas view above, this completes what Show waits for, so one pass is enough to
        // open the popup.
        _contexts.app.SetSplashScreenBlockers([]);
        Frames(1);

        var request = Assert.Single(Requests());
        Assert.Equal(Assets.GetCatalogCollection(_contexts).NoInternet.NoInternetPopupRef, request.assetReference.Value);
        Assert.Equal(ModalCategory.Popup, request.modalCategory.Value);
        Assert.False(request.isPooled);
        Assert.Equal(1, _contexts.app.splashScreenBlockers.Value[SplashScreenBlockerReason.NoInternet]);

        // Completing the request stands for closing the popup, and its value becomes the result of
        // Show.
        request.asyncCanvasView.Value!.SetResult(true);
        Frames(1);

        Assert.True(await shown);
        // The blocker entry is removed, not left at a count of zero.
        Assert.Empty(_contexts.app.splashScreenBlockers.Value);
        Assert.Empty(_mainThread.UnhandledErrors);
    }
}
