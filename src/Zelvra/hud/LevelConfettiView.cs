using System.Numerics;
using Engine;

/// <summary>
/// Sprays confetti and plays its sound half a second after a level is won, on the real clock so that a paused or
/// slowed game still celebrates on time. The scraps start along the top of the game camera's view, across its whole
/// width, and flutter down over the screen.
/// </summary>
public sealed class LevelConfettiView : Behaviour, IAnyLevelCompleteListener
{
    public const float Delay = 0.5f;
    // Few enough per colour that the popup's reward and buttons stay readable while the scraps fall over it.
    public const int ParticlesPerBurst = 15;

    // In front of the camera, between it and the cube; the scraps start in a band round the view's top edge.
    private const float Distance = 8f;
    private const float BandHeight = 0.3f;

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
                Place(Confettis[i], _contexts.game.camera.Value);
            Confettis[i].Emit(ParticlesPerBurst);
        }
    }

    private static void Place(ParticleEmitter confetti, Camera camera)
    {
        var view = camera.Transform;
        var halfHeight = camera.Orthographic ? camera.OrthographicSize : Distance * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        confetti.Transform.Position = view.Position + view.Forward * Distance + view.Up * halfHeight;
        confetti.Transform.Rotation = view.Rotation;
        // Down the screen, not the world: falling away from a camera that looks down would draw the scraps together.
        confetti.GravityDirection = -view.Up;
        confetti.StartArea = new Vector3(halfHeight * camera.Aspect, halfHeight * BandHeight, 0.5f);
    }
}
