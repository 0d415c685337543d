/// <summary>The loading overlay raised through the App flag it is shown for.</summary>
public sealed class AppLoadingOverlay(AppContext app) : ILoadingOverlay
{
    public bool IsShown => app.isAsyncLoading;

    public void Show(bool cancelable)
    {
        app.isAsyncLoading = true;
        // The overlay reads its close button's flag when it links, so it is set in the same step.
        app.asyncLoadingEntity!.isCancelable = cancelable;
    }

    public void Hide() => app.isAsyncLoading = false;
}
