/// <summary>Opens the force-update popup as a modal popup and hides the splash screen while it waits.</summary>
public sealed class ModalForceUpdatePopup(Contexts contexts) : IForceUpdatePopup
{
    public Task<bool> Show()
    {
        var completion = new TaskCompletionSource<bool>();
        contexts.game.CreateAsyncModalPopup(Assets.GetCatalogCollection(contexts).ForceUpdate.ForceUpdatePopupRef, false, completion);
        return SplashScreenService.HideSplashScreenAndRunTask(contexts, SplashScreenBlockerReason.ForceUpdate, completion.Task);
    }
}
