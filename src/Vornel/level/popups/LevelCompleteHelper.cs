/// <summary>The continue rule of every level-complete popup: the rating prompt at its levels, else an interstitial.</summary>
public static class LevelCompleteHelper
{
    public static void Continue(Contexts contexts, UiButton button, Action onContinue)
    {
        var config = contexts.config.level;
        if (!contexts.app.isAppRated
            && LevelService.CompletedLevels.IsInIntervalSequence(config.RatePopupLevelStart - 1, config.RatePopupLevelInterval))
        {
            AppRating.RateOrganically("level_complete", true, onContinue);
            return;
        }
        // Inert until the ad is over, so repeated taps never stack ads or level starts.
        button.Enabled = false;
        AdService.Instance.ShowInterstitial(new AdCallParameters("level", "level_complete"), _ =>
        {
            button.Enabled = true;
            onContinue();
        });
    }
}
