namespace Engine;

/// <summary>
/// Shows a part of <see cref="Content"/> (a child of <see cref="Viewport"/>) through the viewport and moves it
/// with the pointer's drag, kept inside the viewport's edges; content smaller than the viewport rests at its top
/// left. With <see cref="Inertia"/> the content glides on after a flick, slowing by <see cref="DecelerationRate"/>
/// a second. Scroll-bar handles, when set, are sized and placed by their anchors inside their parents.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float StopSpeed = 1f;
    private Vector2 _velocity;
    private bool _dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the object's own rectangle when not set.</summary>
    public RectTransform Viewport
    {
        get => field ?? (RectTransform)Transform;
        set;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public Image? HorizontalScrollbar { get; set; }

    public Image? VerticalScrollbar { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>x: 0 at the left end, 1 at the right; y: 0 at the bottom, 1 at the top. 0 on an axis without room to scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = Bounds();
            var room = content.Size - view.Size;
            return new Vector2(
                room.X > 0f ? (view.XMin - content.XMin) / room.X : 0f,
                room.Y > 0f ? 1f - (content.YMax - view.YMax) / room.Y : 0f);
        }
        set
        {
            var (view, content) = Bounds();
            var room = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var target = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            var wantedLeft = view.XMin - target.X * room.X;
            var wantedTop = view.YMax + (1f - target.Y) * room.Y;
            MoveBy(new Vector2(wantedLeft - content.XMin, wantedTop - content.YMax));
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>The content's speed in viewport units a second; zero unless gliding or dragging.</summary>
    public Vector2 Velocity => _velocity;

    internal override bool RequiresRectTransform => true;

    public void OnBeginDrag(PointerEventData data)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData data)
    {
        var moved = MoveBy(ToViewport(data.Delta));
        var delta = SceneObject.Host.Clock.UnscaledDeltaTime;
        // Smoothed over a few frames, so the release speed is not one jittery frame's.
        if (delta > 0f) _velocity = Vector2.Lerp(_velocity, moved / delta, 0.5f);
    }

    public void OnEndDrag(PointerEventData data)
    {
        _dragging = false;
        if (!Inertia) _velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (!_dragging && _velocity != Vector2.Zero) Glide(SceneObject.Host.Clock.UnscaledDeltaTime);
        PlaceScrollbars();
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (ScrollRect)target;
        other.Horizontal = Horizontal;
        other.Vertical = Vertical;
        other.Inertia = Inertia;
        other.DecelerationRate = DecelerationRate;
    }

    private void Glide(float delta)
    {
        var wanted = _velocity * delta;
        var moved = MoveBy(wanted);
        _velocity *= MathF.Pow(DecelerationRate, delta);
        // An edge stops the glide along that axis.
        if (MathF.Abs(moved.X - wanted.X) > 1e-3f) _velocity.X = 0f;
        if (MathF.Abs(moved.Y - wanted.Y) > 1e-3f) _velocity.Y = 0f;
        if (_velocity.Length() < StopSpeed) _velocity = Vector2.Zero;
    }

    /// <summary>Moves the content along the scrolling axes, then back inside their edges; returns how far it went.</summary>
    private Vector2 MoveBy(Vector2 offset)
    {
        if (Content == null) return Vector2.Zero;
        var axes = new Vector2(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = before + offset * axes;
        var (view, content) = Bounds();
        Content.AnchoredPosition += Correction(view, content) * axes;
        var moved = Content.AnchoredPosition - before;
        if (moved != Vector2.Zero) ValueChanged?.Invoke(NormalizedPosition);
        return moved;
    }

    /// <summary>The move that brings the content back inside the viewport's edges.</summary>
    private static Vector2 Correction(Rect view, Rect content)
    {
        var x = content.Width <= view.Width || content.XMin > view.XMin ? view.XMin - content.XMin
            : content.XMax < view.XMax ? view.XMax - content.XMax : 0f;
        var y = content.Height <= view.Height || content.YMax < view.YMax ? view.YMax - content.YMax
            : content.YMin > view.YMin ? view.YMin - content.YMin : 0f;
        return new Vector2(x, y);
    }

    /// <summary>The viewport's and the content's rectangles in the viewport's own space.</summary>
    private (Rect View, Rect Content) Bounds()
    {
        var view = Viewport.Rect;
        if (Content == null) return (view, view);
        var rect = Content.Rect;
        var at = Content.LocalPosition;
        return (view, rect with { X = rect.X + at.X, Y = rect.Y + at.Y });
    }

    /// <summary>A screen-pixel movement (y down) in viewport units (y up).</summary>
    private Vector2 ToViewport(Vector2 screenDelta)
    {
        var world = Viewport.LocalToWorldMatrix;
        return new Vector2(world.M11 != 0f ? screenDelta.X / world.M11 : 0f, world.M22 != 0f ? -screenDelta.Y / world.M22 : 0f);
    }

    private void PlaceScrollbars()
    {
        if (HorizontalScrollbar == null && VerticalScrollbar == null) return;
        var (view, content) = Bounds();
        var position = NormalizedPosition;
        if (HorizontalScrollbar?.RectTransform is { } across)
        {
            var shown = Shown(view.Width, content.Width);
            across.AnchorMin = across.AnchorMin with { X = (1f - shown) * position.X };
            across.AnchorMax = across.AnchorMax with { X = (1f - shown) * position.X + shown };
        }
        if (VerticalScrollbar?.RectTransform is { } down)
        {
            var shown = Shown(view.Height, content.Height);
            down.AnchorMin = down.AnchorMin with { Y = (1f - shown) * position.Y };
            down.AnchorMax = down.AnchorMax with { Y = (1f - shown) * position.Y + shown };
        }
    }

    private static float Shown(float view, float content) => content > view ? view / content : 1f;
}
