/// <summary>The default popup after a won level: continue leads to the next level.</summary>
public class LevelCompletePopupView : LevelEndPopupView
{
    protected override string TitleList(Localization localization) => localization.LevelCompleteTitle;

    protected override string DefaultTitle => "Level complete!";

    protected override float InteractableAt => 1.5f;

    protected override void Continue(UiButton button) => LevelCompleteHelper.Continue(_contexts!, button, StartNextLevel);

    private void StartNextLevel() => StartAndClose(LevelService.StartNextLevel);
}
