/// <summary>
/// A bar button bought with a rewarded video. It listens to the level from its first frame, is inert from the tap
/// until the video's callback, and carries out its reward only when the video paid out.
/// </summary>
public abstract class RewardedBottomUiButton : BottomUiButton, IAnyCurrentLevelListener, IAnyLevelFailedListener
{
    private GameEntity? _gameListener;

    /// <summary>The ad location reported with the video.</summary>
    protected abstract string AdLocation { get; }

    protected virtual bool IsAvailable => !_contexts.game.isLevelFailed;

    protected abstract void OnRewarded(GameContext game);

    protected virtual void Listen(GameEntity listener)
    {
        listener.AddAnyCurrentLevelListener(this);
        listener.AddAnyLevelFailedListener(this);
    }

    protected override void Start()
    {
        _gameListener = _contexts.game.CreateListenerEntity(this);
        Listen(_gameListener);
        UpdateVisible();
    }

    protected override void OnDestroy()
    {
        _gameListener?.DestroyListenerEntity(this);
        _gameListener = null;
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateVisible();

    public void OnAnyLevelFailed(GameEntity entity) => UpdateVisible();

    public void UpdateVisible()
    {
        var enabled = IsAvailable;
        SetEnabled(enabled);
        _button.RemoveAllClickListeners();
        if (enabled) _button.AddClickListener(OnClick);
    }

    private void OnClick(UiBottomUiButton button)
    {
        SetEnabled(false);
        _button.RemoveAllClickListeners();
        AdService.Instance.ShowRewardedVideo(new AdCallParameters("level", AdLocation), rewarded =>
        {
            if (rewarded) OnRewarded(_contexts.game);
            else UpdateVisible();
        }, UpdateVisible);
    }
}
