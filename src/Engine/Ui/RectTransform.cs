namespace Engine;

/// <summary>
/// A UI transform placed by anchors inside its parent's rectangle. UI world space is screen pixels with the
/// origin at the bottom-left and y up; under a root <see cref="Canvas"/> the canvas drives its own rectangle from
/// the screen. The rectangle is recomputed when anything it depends on changes.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private Rect _rect;

    internal RectTransform()
    {
    }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchor reference point (the anchors' box at the pivot's fraction).</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition == value) return;
            _anchoredPosition = value;
            MarkDirty();
            Moved();
        }
    }

    /// <summary>How much larger than the anchors' box the rectangle is.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - OffsetMin;
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
            MarkDirty();
            SceneObject.Host.LayoutChanged();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - OffsetMax;
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
            MarkDirty();
            SceneObject.Host.LayoutChanged();
        }
    }

    /// <summary>The rectangle in this transform's own space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            EnsureWorld();
            return _rect;
        }
    }

    /// <summary>Fills four corners in UI world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Room for four corners is needed.", nameof(corners));
        var rect = Rect;
        var world = LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0), world);
        corners[1] = Vector3.Transform(new Vector3(rect.XMin, rect.YMax, 0), world);
        corners[2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0), world);
        corners[3] = Vector3.Transform(new Vector3(rect.XMax, rect.YMin, 0), world);
    }

    /// <summary>The world corners in screen pixels (origin top-left, y down), in the same order.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Room for four corners is needed.", nameof(corners));
        Span<Vector3> world = stackalloc Vector3[4];
        GetWorldCorners(world);
        var height = SceneObject.Host.Screen.Height;
        for (var i = 0; i < 4; i++) corners[i] = new Vector2(world[i].X, height - world[i].Y);
    }

    /// <summary>The smallest screen rectangle (origin top-left, y down) around the world corners.</summary>
    public Rect GetScreenRect()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetScreenCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// The rectangle as it is drawn turned on screen: its centre, its scaled size and its turn in degrees, clockwise
    /// on screen (origin top-left, y down).
    /// </summary>
    public (Vector2 Center, Vector2 Size, float Degrees) GetScreenBox()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetScreenCorners(corners);
        var bottom = corners[3] - corners[0];
        var size = new Vector2(bottom.Length(), Vector2.Distance(corners[1], corners[0]));
        return ((corners[0] + corners[2]) / 2f, size, MathF.Atan2(bottom.Y, bottom.X) * (180f / MathF.PI));
    }

    /// <summary>Whether a screen point (origin top-left) falls inside the rectangle, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var world = new Vector3(screenPoint.X, SceneObject.Host.Screen.Height - screenPoint.Y, 0);
        var local = InverseTransformPoint(world);
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    private protected override Vector3 GetLocalPosition()
    {
        EnsureWorld();
        return _localPosition;
    }

    private protected override void SetLocalPosition(Vector3 value)
    {
        var (anchorMin, anchorMax) = AnchorBox(ParentRect());
        var reference = AnchorReference(anchorMin, anchorMax);
        _anchoredPosition = new Vector2(value.X, value.Y) - reference;
        _localPosition.Z = value.Z;
        MarkDirty();
        Moved();
    }

    private protected override void ComputeWorld(out Matrix4x4 world, out Quaternion rotation)
    {
        if (DrivingCanvas() is { } canvas)
        {
            ComputeCanvasWorld(canvas, out world, out rotation);
            return;
        }

        var (anchorMin, anchorMax) = AnchorBox(ParentRect());
        var size = anchorMax - anchorMin + _sizeDelta;
        _rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        _localPosition = new Vector3(AnchorReference(anchorMin, anchorMax) + _anchoredPosition, _localPosition.Z);
        base.ComputeWorld(out world, out rotation);
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (RectTransform)target;
        other._anchorMin = _anchorMin;
        other._anchorMax = _anchorMax;
        other._pivot = _pivot;
        other._anchoredPosition = _anchoredPosition;
        other._sizeDelta = _sizeDelta;
    }

    /// <summary>A root canvas fills the screen at its scale factor, wherever its object sits.</summary>
    private void ComputeCanvasWorld(Canvas canvas, out Matrix4x4 world, out Quaternion rotation)
    {
        var screen = SceneObject.Host.Screen;
        var scale = canvas.ScaleFactor;
        var size = new Vector2(screen.Width, screen.Height) / scale;
        _rect = new Rect(-size.X / 2f, -size.Y / 2f, size.X, size.Y);
        _localPosition = new Vector3(screen.Width / 2f, screen.Height / 2f, 0);
        world = Matrix4x4.CreateScale(scale, scale, 1f) * Matrix4x4.CreateTranslation(_localPosition);
        rotation = Quaternion.Identity;
    }

    private Canvas? DrivingCanvas() => SceneObject.GetComponent<Canvas>() is { IsRootCanvas: true } canvas ? canvas : null;

    private Rect ParentRect() => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>The anchors as corners of a box in the parent's space.</summary>
    private (Vector2 Min, Vector2 Max) AnchorBox(Rect parentRect) =>
        (parentRect.Min + parentRect.Size * _anchorMin, parentRect.Min + parentRect.Size * _anchorMax);

    private Vector2 AnchorReference(Vector2 anchorMin, Vector2 anchorMax) => anchorMin + (anchorMax - anchorMin) * _pivot;

    // A layout reads sizes, anchors and pivots.
    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkDirty();
        SceneObject.Host.LayoutChanged();
    }

    // No layout reads a position, but a group owns its children's: one moved is placed again. Any other moves freely,
    // as a tweened badge does every frame, without laying out the screen.
    private void Moved()
    {
        if (Parent?.SceneObject.GetComponent<LayoutGroup>() != null) SceneObject.Host.LayoutChanged();
    }
}
