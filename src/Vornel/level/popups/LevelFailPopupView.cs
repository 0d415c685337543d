/// <summary>The default popup after a lost level: continue replays the same level after an interstitial.</summary>
public class LevelFailPopupView : LevelEndPopupView
{
    protected override string TitleList(Localization localization) => localization.LevelFailTitle;

    protected override string DefaultTitle => "Out of moves";

    protected override float InteractableAt => 2f;

    // Inert until the ad is over, so repeated taps never stack ads or restarts.
    protected override void Continue(UiButton button)
    {
        button.Enabled = false;
        AdService.Instance.ShowInterstitial(new AdCallParameters("level", "level_fail"), _ =>
        {
            button.Enabled = true;
            RestartLevel();
        });
    }

    private void RestartLevel() => StartAndClose(LevelService.StartCurrentLevel);
}
