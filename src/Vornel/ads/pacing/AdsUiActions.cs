using Engine;

/// <summary>The loading overlay around a full-screen ad.</summary>
public interface IAdsUiActions
{
    void SetLoadingAd();

    void SetLoadingAdComplete();

    void TransitionTo(Action callback);

    Task Transition();
}

/// <summary>
/// Covers the game with the loading overlay (fading in) and marks an ad as showing, so pauses meanwhile are not
/// taken for the player leaving; the transition waits the theme's fade-in in unscaled time.
/// </summary>
public sealed class AdsUiActions(Contexts contexts, AppPausedService appPaused) : IAdsUiActions
{
    public void SetLoadingAd()
    {
        contexts.app.isAsyncLoading = true;
        contexts.app.asyncLoadingEntity!.isAsyncLoadingFadeIn = true;
        appPaused.IsShowingAd = true;
    }

    public void SetLoadingAdComplete()
    {
        contexts.app.isAsyncLoading = false;
        appPaused.IsShowingAd = false;
    }

    public void TransitionTo(Action callback)
    {
        var duration = FadeInDuration;
        if (duration <= 0f) callback();
        else Tween.DelayedCall(duration, callback, unscaled: true);
    }

    public Task Transition()
    {
        var done = new TaskCompletionSource();
        TransitionTo(done.SetResult);
        return done.Task;
    }

    private float FadeInDuration => contexts.config.hasThemeConfig ? contexts.config.theme.AsyncLoadingFadeInDuration : 0f;
}
