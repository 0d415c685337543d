/// <summary>Ad requests from a button: the button takes no clicks until the request has answered.</summary>
public static class AdServiceUiButtonExtension
{
    /// <summary>
    /// The result is ignored, so callback runs after a failed request too. The button is enabled
    /// before it, which lets callback disable the button again.
    /// </summary>
    public static void ShowInterstitial<T>(this ThemedButton<T> button, AdCallParameters parameters, Action? callback)
        where T : Delegate
    {
        button.IsInteractable = false;
        AdService.Instance.ShowInterstitial(parameters, _ =>
        {
            button.IsInteractable = true;
            callback?.Invoke();
        });
    }

    /// <summary>
    /// A video that ends without a reward enables the button but calls neither action;
    /// onRewardedVideoFailed runs only when the request failed.
    /// </summary>
    public static void ShowRewardedVideo<T>(this ThemedButton<T> button, AdCallParameters parameters, Action? onReward,
        Action? onRewardedVideoFailed) where T : Delegate
    {
        button.IsInteractable = false;
        AdService.Instance.ShowRewardedVideo(parameters, rewarded =>
        {
            button.IsInteractable = true;
            if (rewarded) onReward?.Invoke();
        }, () =>
        {
            button.IsInteractable = true;
            onRewardedVideoFailed?.Invoke();
        });
    }
}
