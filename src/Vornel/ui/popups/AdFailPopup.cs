using Engine;

/// <summary>
/// A lost level's popup: one button behind an interstitial, one behind a rewarded video. While either ad runs
/// neither button acts, so a second tap never stacks ads; a video that cannot be shown frees both again.
/// </summary>
public abstract class AdFailPopup : ModalUiPopup
{
    public UiImage Emoji = null!;
    public UiLabel Title = null!;
    public UiLabel Subtitle = null!;
    public UiButton ContinueButton = null!;

    private readonly PopupEntrance _initialPositions = new();
    private readonly TweenSlot _showTween = new();
    private bool _adRunning;

    /// <summary>The button behind the rewarded video.</summary>
    protected abstract UiButton VideoButton { get; }

    protected override void Awake() => _initialPositions.Record(Title, Subtitle, ContinueButton, VideoButton);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _adRunning = false;
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        _showTween.Kill();
        _showTween.Set(_initialPositions.PlayFailEntrance(Emoji, Title, Subtitle, VideoButton, ContinueButton));
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _showTween.Kill();
    }

    /// <summary>Shows an interstitial unless an ad runs; <paramref name="then"/> follows whatever its result.</summary>
    protected void ShowInterstitial(AdCallParameters call, Action<AdInterstitialResult> then)
    {
        if (_adRunning) return;
        _adRunning = true;
        AdService.Instance.ShowInterstitial(call, then);
    }

    /// <summary>Shows a rewarded video unless an ad runs; <paramref name="rewarded"/> follows a watched one.</summary>
    protected void ShowRewardedVideo(AdCallParameters call, Action rewarded)
    {
        if (_adRunning) return;
        _adRunning = true;
        AdService.Instance.ShowRewardedVideo(call, watched =>
        {
            _adRunning = false;
            if (watched) rewarded();
        }, () => _adRunning = false);
    }
}
