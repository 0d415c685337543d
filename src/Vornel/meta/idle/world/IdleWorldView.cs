using System.Numerics;
using Engine;

/// <summary>A 3D object of the idle world that takes taps: the nearest one under the finger gets each.</summary>
public interface IIdleWorldTapHandler
{
    void OnWorldTap();
}

/// <summary>
/// The idle world's free camera. The ground follows a dragging finger, a flick carries on and settles, the rail keeps
/// the camera in line, and an area selection or a show flies the camera to a focus and back. Waking it opens the
/// idle world (<c>IdleWorld</c>); its destruction closes it.
/// </summary>
public class IdleWorldView : LinkedView, IAnyIdleAreaSelectedListener, IAnyIdleAreaSelectedRemovedListener,
    IAnyIdleCameraTargetPositionListener, IAnyIdleCameraTargetPositionRemovedListener,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public const float TransitionSeconds = 1f;

    public Camera Camera = null!;

    private readonly IdleCameraRail _rail = new();
    private readonly TweenSlot _cameraTransitionTween = new();
    private readonly Plane _groundPlane = new(Vector3.UnitY, 0f);
    private Vector3 _dragWorldPosition;
    private Vector3 _cameraOffset;
    private Vector3 _cameraPosition;
    private Vector2 _velocity;
    private Vector2 _acceleration;
    private Vector2 _dragScreenPosition;
    private bool _dragging;
    private TransformData _cameraFreeTransformData;
    private TransformData? _cameraFocusTransformData;

    /// <summary>A focus is held or being left: the frame update leaves the camera alone.</summary>
    public bool IsFocused => _cameraFocusTransformData.HasValue;

    public Vector2 Velocity => _velocity;

    private Transform CameraTransform => Camera.Transform;

    private static float DeltaTime => EngineHost.Current?.Clock.DeltaTime ?? 0f;

    protected override void Awake()
    {
        base.Awake();
        Camera ??= SceneObject.GetComponentInChildren<Camera>()!;
        var contexts = Contexts.sharedInstance;
        _cameraFreeTransformData = RailPose(CameraTransform.Position);
        var entity = contexts.game.CreateEntity();
        entity.isIdleWorld = true;
        Link(contexts, entity);
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        entity.AddAnyIdleCameraTargetPositionListener(this);
        entity.AddAnyIdleCameraTargetPositionRemovedListener(this);
    }

    protected override void OnDestroy()
    {
        var entity = _linkedEntity;
        Unlink();
        entity?.Destroy();
        _cameraTransitionTween.Kill();
        base.OnDestroy();
    }

    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex)
    {
        var game = _contexts!.game;
        if (game.GetEntityWithIdleArea(islandIndex, areaIndex) is not { hasPosition3: true } area) return;
        var zoom = _contexts.config.hasIdleConfig ? _contexts.config.idle.BuildingZoomOnFocus : 0f;
        game.ReplaceIdleCameraTargetPosition(area.position3.Value, zoom, true);
    }

    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity)
    {
    }

    public void OnAnyIdleCameraTargetPosition(GameEntity entity, Vector3 value, float zoom, bool overwriteFreeTransform)
    {
        var rail = RailPose(value);
        var z = Math.Clamp(zoom, 0f, 1f);
        _cameraFocusTransformData = new TransformData(rail.Position + (value - rail.Position) * z, rail.Rotation);
        var tween = TweenCamera(() => _cameraFocusTransformData ?? rail);
        if (overwriteFreeTransform) tween.OnComplete(() => _cameraFreeTransformData = RailPose(value));
    }

    public void OnAnyIdleCameraTargetPositionRemoved(GameEntity entity)
    {
        _cameraTransitionTween.Kill();
        if (_cameraFocusTransformData is null) return;
        TweenCamera(() => _cameraFreeTransformData).OnComplete(() => _cameraFocusTransformData = null);
    }

    public void OnBeginDrag(PointerEventData data) => BeginDrag(ToScreenPoint(data.Position));

    public void OnDrag(PointerEventData data) => Drag(ToScreenPoint(data.Position), new Vector2(data.Delta.X, -data.Delta.Y));

    public void OnEndDrag(PointerEventData data) => EndDrag();

    /// <summary>A press that became a drag is no tap, though it ends where it began.</summary>
    public void OnPointerClick(PointerEventData data)
    {
        if (!data.IsDragging) Tap(ToScreenPoint(data.Position));
    }

    /// <summary>
    /// A tap at a screen point (pixels, origin bottom-left) goes to the nearest tappable 3D object under it, an area
    /// or a bubble; a tap on the open world closes the area.
    /// </summary>
    public void Tap(Vector2 screenPoint)
    {
        if (EngineHost.Current is { } host && host.Picking.Raycast(Camera, screenPoint, out var hit) && TapHandler(hit.Collider.SceneObject) is { } handler)
            handler.OnWorldTap();
        else RemoveAreaSelection();
    }

    private static IIdleWorldTapHandler? TapHandler(SceneObject target)
    {
        for (var node = target.Transform; node != null; node = node.Parent)
            foreach (var handler in node.SceneObject.GetComponents<IIdleWorldTapHandler>())
                if (handler is not Behaviour { IsActiveAndEnabled: false })
                    return handler;
        return null;
    }

    /// <summary>Starts a drag at a screen point (pixels, origin bottom-left); it closes the selected area.</summary>
    public void BeginDrag(Vector2 screenPoint)
    {
        RemoveAreaSelection();
        _dragging = true;
        StartDrag(screenPoint);
    }

    public void Drag(Vector2 screenPoint, Vector2 screenDelta)
    {
        UpdateDrag(screenPoint);
        _velocity = IdleFlick.Velocity(screenDelta, DeltaTime);
        _acceleration = Vector2.Zero;
    }

    public void EndDrag() => _dragging = false;

    protected override void Update()
    {
        var delta = DeltaTime;
        _velocity = Mathf.SmoothDamp(_velocity, Vector2.Zero, ref _acceleration, IdleFlick.SmoothTime(_velocity), delta);
        if (_cameraFocusTransformData.HasValue) return;
        if (!_dragging)
        {
            StartDrag(_dragScreenPosition);
            UpdateDrag(_dragScreenPosition + _velocity * delta);
        }
        CameraTransform.Apply(_cameraFreeTransformData);
    }

    private void StartDrag(Vector2 screenPoint)
    {
        _dragWorldPosition = IdleCameraRail.GetInputPosition(_groundPlane, Camera, screenPoint);
        _cameraPosition = CameraTransform.Position;
        _cameraOffset = _cameraPosition - _dragWorldPosition;
    }

    // From the drag step's start pose, so the ground point under the finger stays under it.
    private void UpdateDrag(Vector2 screenPoint)
    {
        _dragScreenPosition = screenPoint;
        CameraTransform.Position = _cameraPosition;
        var hit = IdleCameraRail.GetInputPosition(_groundPlane, Camera, screenPoint);
        _cameraFreeTransformData = RailPose(_dragWorldPosition - (hit - _dragWorldPosition) + _cameraOffset);
    }

    private void RemoveAreaSelection() => IdleAreaSelection.Remove(_contexts!.game);

    // Pointer positions count from the top; the camera's screen space from the bottom.
    private static Vector2 ToScreenPoint(Vector2 pointer) => new(pointer.X, (EngineHost.Current?.Screen.Height ?? 0) - pointer.Y);

    private TransformData RailPose(Vector3 position)
    {
        var contexts = _contexts ?? Contexts.sharedInstance;
        var offset = contexts.config.hasIdleConfig ? contexts.config.idle.CameraOffset : Vector3.Zero;
        var line = contexts.game.hasIdleIslandCameraLine ? contexts.game.idleIslandCameraLine : null;
        return _rail.GetTransformData(position, CameraTransform.Rotation, offset, line, DeltaTime);
    }

    // The end pose is read at every step, so a focus or free pose that moves meanwhile is still reached.
    private Tween TweenCamera(Func<TransformData> end)
    {
        var start = CameraTransform.GetTransformData();
        var t = 0f;
        return _cameraTransitionTween.Set(Tween.To(() => t, value => t = value, 1f, TransitionSeconds)
            .OnUpdate(() => CameraTransform.Apply(TransformData.Lerp(start, end(), t))));
    }
}
