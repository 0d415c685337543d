using Engine;

/// <summary>
/// The cube game's level-fail popup: retry behind an interstitial, skip behind a rewarded video, so a second tap
/// never restarts or skips twice.
/// </summary>
public sealed class CustomLevelFailPopupView : AdFailPopup, IModalDelegate
{
    public UiButton SkipButton = null!;

    protected override UiButton VideoButton => SkipButton;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Title.Text = LevelEndPopups.PickTitle(contexts, table => table.LevelFailTitle);
    }

    public void AddListeners()
    {
        SkipButton.AddClickListener(Skip);
        ContinueButton.AddClickListener(Continue);
    }

    public void RemoveListeners()
    {
        SkipButton.RemoveClickListener(Skip);
        ContinueButton.RemoveClickListener(Continue);
    }

    // The restart follows any result: a failed or skipped ad still lets the player try again.
    public void Continue(UiButton button) => ShowInterstitial(new AdCallParameters("level", "level_fail"), RestartLevel);

    public void Skip(UiButton button) => ShowRewardedVideo(new AdCallParameters("level", "level_fail_skip"), SkipLevel);

    public void RestartLevel(AdInterstitialResult result)
    {
        LevelService.StartCurrentLevel();
        LevelEndPopups.Close(this);
    }

    public void SkipLevel()
    {
        LevelSkipView.RecordSkip(_contexts!.game);
        LevelService.StartNextLevel();
        LevelEndPopups.Close(this);
    }
}
