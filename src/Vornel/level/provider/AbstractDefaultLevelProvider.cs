/*
 * Handles what surrounds a level, while subclasses build it and tag its entities through
 * CreateGameEntity so that CleanUp can find them. A win schedules two delayed calls, one for the
 * particles and one for the feedback and popup; a loss schedules only the second kind. Both slots
 * are killed at level start and at clean-up, so a pending end of the old level cannot appear over
 * the new one.
 */
using Ecs;
using Engine;

/// <summary>
/// The base of level providers: removes the level's entities at clean-up and plays the default level end, the
/// confetti and then the level-complete or fail popup, each after its delay in scaled game time.
/// </summary>
public abstract class AbstractDefaultLevelProvider : ILevelProvider
{
    private static readonly ILogger Log = new NamedLogger(typeof(AbstractDefaultLevelProvider));

    protected readonly Contexts _contexts;
    private readonly TweenSlot _levelEndTween = new();
    /// <summary>
    /// Separate from the level-end slot, because setting a slot replaces what it holds and the
    /// confetti would otherwise cancel the popup or the reverse.
    /// </summary>
    private readonly TweenSlot _delayedParticles = new();
    private readonly Group<GameEntity> _gameEntities;
    /// <summary>
    /// Reused by each clean-up, so the loop there walks a filled list instead of the live group.
    /// </summary>
    private readonly List<GameEntity> _buffer = [];

    protected AbstractDefaultLevelProvider(Contexts contexts)
    {
        _contexts = contexts;
        _gameEntities = contexts.game.GetGroup(GameMatcher.CleanUpWithLevel);
    }

    protected AssetsCatalogCollection Catalogs => Assets.GetCatalogCollection(_contexts);

    private ILevelConfig Config => _contexts.config.level;

    /// <summary>
    /// A delay component on the game overrides the configured win duration; the fail popup has no
    /// such override.
    /// </summary>
    private float CompletePopupDelay =>
        _contexts.game.hasLevelCompletePopupDelay ? _contexts.game.levelCompletePopupDelay.Value : Config.WinAnimationDuration;

    public abstract void Initialize();

    public abstract void CreateLevel(int level);

    /// <summary>
    /// An override should call the base, or pending popups and tagged entities outlive the level.
    /// </summary>
    public virtual void CleanUp()
    {
        StopDelays();
        foreach (var entity in _gameEntities.GetEntities(_buffer))
            entity.isDestroyed = true;
    }

    /// <summary>A Game entity that the next clean-up removes with the level.</summary>
    protected virtual GameEntity CreateGameEntity()
    {
        var entity = _contexts.game.CreateEntity();
        entity.isCleanUpWithLevel = true;
        return entity;
    }

    public virtual void OnLevelStart(int level)
    {
        StopDelays();
        _contexts.game.ReplaceLevelStartTimestamp(TimeService.Instance.UtcNow);
    }

    public virtual void OnLevelComplete(int level)
    {
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(Catalogs.ZelvraLevel.ZelvraLevelCompletePopupRef);
    }

    public virtual void OnLevelFailed(int level) => OpenDefaultFailPopup(Catalogs.ZelvraLevel.ZelvraLevelFailPopupRef);

    protected virtual void PlayLevelCompleteParticles()
    {
        // The camera is looked up when the delay ends, not when the win is reported; without one
        // the effect is created with no parent.
        _delayedParticles.Set(Tween.DelayedCall(Config.WinParticlesDelay, () =>
        {
            var camera = _contexts.game.hasCamera ? _contexts.game.camera.Value.SceneObject.GetComponent<IView>() : null;
            _contexts.game.CreateEffect(Catalogs.Level.LevelCompleteParticlesRef, parent: camera);
            _contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Medium);
            _contexts.audio.CreateGameAudio(Config.LevelCompleteConfettiSfx).AddVolume(0.3f);
        }));
    }

    /// <summary>
    /// The two overloads differ only in how the popup is opened: by name through the asynchronous
    /// call, or by asset reference directly.
    /// </summary>
    protected virtual void OpenDefaultCompletePopup(string popup) =>
        OpenAfter(CompletePopupDelay, CompleteFeedback, game => game.CreateAsyncGamePopup(popup, true, null, true));

    protected virtual void OpenDefaultCompletePopup(AssetReference popup) =>
        OpenAfter(CompletePopupDelay, CompleteFeedback, game => game.CreateGamePopup(popup, true));

    protected virtual void OpenDefaultFailPopup(string popup) =>
        OpenAfter(Config.FailAnimationDuration, FailFeedback, game => game.CreateAsyncGamePopup(popup, true, null, true));

    protected virtual void OpenDefaultFailPopup(AssetReference popup) =>
        OpenAfter(Config.FailAnimationDuration, FailFeedback, game => game.CreateGamePopup(popup, true));

    private void CompleteFeedback()
    {
        _contexts.app.CreateEntity().AddTapticNotificationFeedback(NotificationFeedback.Success);
        _contexts.audio.CreateGameAudio(Config.LevelCompleteSfx);
    }

    private void FailFeedback()
    {
        _contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Medium);
        _contexts.audio.CreateGameAudio(Config.LevelFailedSfx);
    }

    // A new popup replaces one still waiting, whichever operation asked for it.
    private void OpenAfter(float delay, Action feedback, Action<GameContext> open)
    {
        _levelEndTween.Set(Tween.DelayedCall(delay, () =>
        {
            // Feedback comes before the canvas check, so the sound and haptic still play when no
            // popup can be opened.
            feedback();
            if (_contexts.game.gameCanvasEntity is null)
            {
                Log.Warn("There is no game canvas to open the level-end popup on.");
                return;
            }
            open(_contexts.game);
        }));
    }

    private void StopDelays()
    {
        _levelEndTween.Kill();
        _delayedParticles.Kill();
    }
}
