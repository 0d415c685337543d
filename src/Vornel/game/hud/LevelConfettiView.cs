using Engine;

/// <summary>
/// Sprays confetti and plays its sound half a second after a level is won, on the real clock so that a paused or
/// slowed game still celebrates on time.
/// </summary>
public sealed class LevelConfettiView : Behaviour, IAnyLevelCompleteListener
{
    public const float Delay = 0.5f;
    public const int ParticlesPerBurst = 30;

    public List<ParticleEmitter> Confettis = [];

    Contexts _contexts = null!;
    GameEntity? _listener;
    readonly TweenSlot _delayedBurst = new();

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        _listener = _contexts.game.CreateListenerEntity(this);
        _listener.AddAnyLevelCompleteListener(this);
    }

    public void OnAnyLevelComplete(GameEntity entity)
    {
        _delayedBurst.Set(Tween.DelayedCall(Delay, Burst, unscaled: true));
    }

    // The view may go with its HUD; its listener and a burst still waiting go with it.
    protected override void OnDestroy()
    {
        _delayedBurst.Kill();
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    void Burst()
    {
        _contexts.audio.CreateAppAudio(_contexts.config.level.LevelCompleteConfettiSfx);
        foreach (var confetti in Confettis)
            confetti.Emit(ParticlesPerBurst);
    }
}
