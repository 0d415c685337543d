using System.Numerics;
using Engine;

/// <summary>
/// The game's first screen and its pause screen. Play resumes a pause or starts the round, and either closes the
/// menu; every show marks the game ready.
/// </summary>
public class MainMenuView : ModalUiScreen, IModalDelegate, IAnyStartRoundListener, IAnyPauseRemovedListener
{
    public UiButton PlayButton = null!;
    public UiButton? SettingsButton;
    public UiButton? RateButton;

    GameStateEntity? _gameStateListener;
    Tween? _playButtonTween;
    bool _opensOnPause;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _opensOnPause = contexts.gameState.isPause;
        _gameStateListener = contexts.gameState.CreateListenerEntity(this);
        _gameStateListener.AddAnyStartRoundListener(this);
        _gameStateListener.AddAnyPauseRemovedListener(this);
        PlayButton.Transform.LocalScale = new Vector3(0.95f);
        _playButtonTween?.Kill();
        _playButtonTween = PlayButton.Transform.TweenScale(1f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        base.Show(onComplete);
        _contexts!.app.isGameReady = true;
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _gameStateListener?.DestroyListenerEntity(this);
        _gameStateListener = null;
        _playButtonTween?.Kill();
        _playButtonTween = null;
    }

    public void AddListeners()
    {
        PlayButton.AddClickListener(OnPlay);
        SettingsButton?.AddClickListener(_ => _contexts!.game.CreateGameScreen(SettingsScreenView.Name, isPooled: false));
        RateButton?.AddClickListener(_ => AppRating.RateUserInitiated("main_menu"));
    }

    public void RemoveListeners()
    {
        PlayButton.RemoveAllClickListeners();
        SettingsButton?.RemoveAllClickListeners();
        RateButton?.RemoveAllClickListeners();
    }

    public void OnAnyStartRound(GameStateEntity entity) => Close();

    /// <summary>Only the pause the menu was opened for closes it; a pause another feature set and cleared does not.</summary>
    public virtual void OnAnyPauseRemoved(GameStateEntity entity)
    {
        if (_opensOnPause) Close();
    }

    void OnPlay(UiButton button)
    {
        var gameState = _contexts!.gameState;
        if (gameState.isPause) gameState.isPause = false;
        else gameState.isStartRound = true;
    }

    void Close()
    {
        if (_linkedEntity is { isEnabled: true } entity) entity.isDestroyed = true;
    }
}
