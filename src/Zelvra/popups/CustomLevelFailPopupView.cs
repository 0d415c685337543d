using Engine;

/// <summary>
/// The cube game's level-fail popup: retry behind an interstitial, skip behind a rewarded video. While either ad
/// runs neither button acts, so a second tap never stacks ads, restarts or skips.
/// </summary>
public sealed class CustomLevelFailPopupView : ModalUiPopup, IModalDelegate
{
    public UiImage Emoji = null!;
    public UiLabel Title = null!;
    public UiLabel Subtitle = null!;
    public UiButton ContinueButton = null!;
    public UiButton SkipButton = null!;

    private readonly PopupEntrance _initialPositions = new();
    private readonly TweenSlot _showTween = new();
    private bool _adRunning;

    protected override void Awake() => _initialPositions.Record(Title, Subtitle, ContinueButton, SkipButton);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _adRunning = false;
        Title.Text = LevelEndPopups.PickTitle(contexts, table => table.LevelFailTitle);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        _showTween.Kill();
        _showTween.Set(_initialPositions.PlayFailEntrance(Emoji, Title, Subtitle, SkipButton, ContinueButton));
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _showTween.Kill();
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

    public void Continue(UiButton button)
    {
        if (_adRunning) return;
        _adRunning = true;
        // The restart follows any result: a failed or skipped ad still lets the player try again.
        AdService.Instance.ShowInterstitial(new AdCallParameters("level", "level_fail"), RestartLevel);
    }

    public void Skip(UiButton button)
    {
        if (_adRunning) return;
        _adRunning = true;
        // A video that cannot be shown frees the buttons again; the popup stays as it was.
        AdService.Instance.ShowRewardedVideo(new AdCallParameters("level", "level_fail_skip"), rewarded =>
        {
            _adRunning = false;
            if (rewarded) SkipLevel();
        }, () => _adRunning = false);
    }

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
