/// <summary>The level-complete popup without quests; its panel only fades in when no progress skin is locked.</summary>
public sealed class LevelCompleteDailyPopupView : LevelCompleteSkinPopupView
{
    public SkinProgressDailyView SkinProgress = null!;

    protected override SkinProgressView Panel => SkinProgress;

    protected override void ShowPanelWithoutLockedSkins() => SkinProgress.Show();
}
