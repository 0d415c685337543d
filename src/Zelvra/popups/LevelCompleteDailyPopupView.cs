/// <summary>The level-complete popup without quests; its panel only fades in when no progress skin is locked.</summary>
public sealed class LevelCompleteDailyPopupView : ZelvraLevelCompleteSkinPopupView
{
    protected override void ShowPanelWithoutLockedSkins() => SkinProgress.Show();
}
