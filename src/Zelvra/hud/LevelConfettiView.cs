using System.Numerics;
using Engine;

/// <summary>
/// Sprays confetti and plays its sound half a second after a level is won, on the real clock so that a paused or
/// slowed game still celebrates on time. The bursts rise from the lower corners of the game camera's view.
/// </summary>
public sealed class LevelConfettiView : Behaviour, IAnyLevelCompleteListener
{
    public const float Delay = 0.5f;
    public const int ParticlesPerBurst = 30;

    // In front of the camera, low and to either side, so the bursts fly up across the cube.
    private const float Distance = 8f;
    private const float Side = 2f;
    private const float Low = 3.5f;

    public List<ParticleEmitter> Confettis = [];

    private Contexts _contexts = null!;
    private GameEntity? _listener;
    private readonly TweenSlot _delayedBurst = new();

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        _listener = _contexts.game.CreateListenerEntity(this);
        _listener.AddAnyLevelCompleteListener(this);
        // The HUD hides while the level-end popup is up, and a hidden emitter drops its particles.
        foreach (var confetti in Confettis)
            confetti.Transform.SetParent(null);
    }

    public void OnAnyLevelComplete(GameEntity entity) => _delayedBurst.Set(Tween.DelayedCall(Delay, Burst, unscaled: true));

    // The view may go with its HUD; its listener, a burst still waiting and the emitters go with it.
    protected override void OnDestroy()
    {
        _delayedBurst.Kill();
        _listener?.DestroyListenerEntity(this);
        _listener = null;
        foreach (var confetti in Confettis)
            if (!confetti.SceneObject.IsDestroyed) confetti.SceneObject.Destroy();
    }

    private void Burst()
    {
        _contexts.audio.CreateAppAudio(_contexts.config.level.LevelCompleteConfettiSfx);
        for (var i = 0; i < Confettis.Count; i++)
        {
            if (_contexts.game.hasCamera)
                Place(Confettis[i], _contexts.game.camera.Value.Transform, i % 2 == 0 ? -1f : 1f);
            Confettis[i].Emit(ParticlesPerBurst);
        }
    }

    private static void Place(ParticleEmitter confetti, Transform camera, float side) =>
        confetti.Transform.Position = camera.Position + camera.Forward * Distance + camera.Right * (side * Side) - camera.Up * Low;
}
