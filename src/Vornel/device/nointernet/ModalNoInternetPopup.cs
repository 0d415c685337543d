/// <summary>
/// Opens the no-internet popup as an app popup in place of the splash screen and answers when the player confirms it.
/// </summary>
public sealed class ModalNoInternetPopup(Contexts contexts)
{
    public async Task<bool> Show()
    {
        // Start-up can get here before the root systems have built the app canvas and the splash blockers.
        while (!IsReady)
            await AsyncExtensions.WaitForFrame(0);
        var completion = new TaskCompletionSource<bool>();
        contexts.game.CreateAsyncAppPopup(Assets.GetCatalogCollection(contexts).NoInternet.NoInternetPopupRef, false, completion);
        return await SplashScreenService.HideSplashScreenAndRunTask(contexts, SplashScreenBlockerReason.NoInternet, completion.Task);
    }

    private bool IsReady => contexts.game.appCanvasEntity is { hasView: true } && contexts.app.hasSplashScreenBlockers;
}
