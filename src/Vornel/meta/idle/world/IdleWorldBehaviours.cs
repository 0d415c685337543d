using System.Numerics;
using Engine;

/// <summary>On a building visual: the renderer its area's colour goes to, and a sign that sways on its post.</summary>
public sealed class IdleBuildingAssetView : Behaviour
{
    public const float MaxAngle = 12f;
    public const float Duration = 4f;

    public MeshRenderer? RendererToColor;
    public Transform? SignParent;

    private float _t;

    protected override void Awake() => _t = IdleWorldFeedback.Spread(SceneObject.GetHashCode()) * Duration;

    protected override void Update()
    {
        if (SignParent is null) return;
        _t += (EngineHost.Current?.Clock.DeltaTime ?? 0f) / Duration;
        SignParent.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(_t * 2f * MathF.PI) * MaxAngle);
    }
}

/// <summary>Turns its object steadily, in degrees per second about each axis.</summary>
public sealed class AutoRotateView : Behaviour
{
    public Vector3 Rotation;

    protected override void Update() => Transform.LocalEulerAngles += Rotation * (EngineHost.Current?.Clock.DeltaTime ?? 0f);
}

/// <summary>Moves its object along a straight run and starts again from the beginning, for ever.</summary>
public sealed class IdleTrainView : Behaviour
{
    public Vector3 Speed;
    public float Duration = 20f;

    private readonly TweenSlot _move = new();

    protected override void Awake()
    {
        var start = Transform.LocalPosition;
        _move.Set(Transform.TweenLocalPosition(start + Speed * Duration, Duration).SetEase(Ease.Linear).SetLoops(-1));
    }

    protected override void OnDestroy() => _move.Kill();
}

/// <summary>
/// On a main-scene object: hidden while the idle world is open. It listens through an entity of its own rather than
/// a link, so it can sit on an object that already follows an entity (a canvas).
/// </summary>
public sealed class DisableOnIdleView : Behaviour, IAnyIdleWorldListener, IAnyIdleWorldRemovedListener
{
    private GameEntity? _listener;

    protected override void Awake()
    {
        var game = Contexts.sharedInstance.game;
        _listener = game.CreateListenerEntity(this);
        _listener.AddAnyIdleWorldListener(this);
        _listener.AddAnyIdleWorldRemovedListener(this);
        if (game.isIdleWorld) SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    public void OnAnyIdleWorld(GameEntity entity) => SceneObject.SetActive(false);

    public void OnAnyIdleWorldRemoved(GameEntity entity) => SceneObject.SetActive(true);
}

/// <summary>On the idle scene's camera: makes it known as the idle world's camera while it lives.</summary>
public sealed class IdleWorldCameraView : LinkedView
{
    protected override void Awake()
    {
        var contexts = Contexts.sharedInstance;
        var entity = contexts.game.CreateEntity();
        entity.AddIdleWorldCamera(SceneObject.GetComponent<Camera>());
        Link(contexts, entity);
    }

    protected override void OnDestroy()
    {
        var entity = _linkedEntity;
        if (entity is not null) Unlink();
        if (entity is { IsEnabled: true }) entity.Destroy();
    }
}

/// <summary>The full-screen surface under the idle screens: drags and taps that no button takes go to the world.</summary>
public sealed class IdlePointerSurface : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public IdleWorldView World = null!;

    public void OnBeginDrag(PointerEventData data) => World.OnBeginDrag(data);
    public void OnDrag(PointerEventData data) => World.OnDrag(data);
    public void OnEndDrag(PointerEventData data) => World.OnEndDrag(data);
    public void OnPointerClick(PointerEventData data) => World.OnPointerClick(data);
}

/// <summary>Gives a world text its words from the text table when it wakes.</summary>
public sealed class IdleSceneTextKey : Behaviour
{
    private SceneText? _text;
    private string _key = "";

    public string Key => _key;

    public void Set(SceneText text, string key) => (_text, _key) = (text, key);

    protected override void Awake()
    {
        if (_text is not null) _text.Value = IdleWorldFeedback.Texts(Contexts.sharedInstance)?[_key] ?? _key;
    }
}

/// <summary>The burst when a building rises or an island opens.</summary>
public sealed class IdleConfettiView : EffectView
{
    public const int BurstSize = 30;

    public ParticleEmitter[] Emitters = [];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        foreach (var emitter in Emitters) emitter.Emit(BurstSize);
    }
}
