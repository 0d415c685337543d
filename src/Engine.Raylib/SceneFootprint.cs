using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The screen pixels a frame's 3D pass can reach: the union of where each thing in it shows. Only those pixels are
/// worth supersampling: everywhere else the pass leaves nothing but the camera's background.
/// </summary>
internal sealed class SceneFootprint
{
    // Room for the edge pixels that the filtered copy blends with the background.
    private const int MarginPixels = 1;

    private Engine.Camera? _camera;
    private Matrix4x4 _worldToView;
    private Rect? _screen;
    private float _farthest;
    private bool _unbounded;

    /// <summary>Starts a frame seen by <paramref name="camera"/>; null for several cameras, which count as the whole screen.</summary>
    public void Begin(Engine.Camera? camera)
    {
        _camera = camera;
        _worldToView = camera?.WorldToViewMatrix ?? Matrix4x4.Identity;
        _screen = null;
        _farthest = float.NegativeInfinity;
        _unbounded = camera == null;
    }

    /// <summary>A box in its own space, turned into the world by <paramref name="toWorld"/>.</summary>
    public void Add(Bounds box, Matrix4x4 toWorld) => Add(SeenAs(box, toWorld));

    public void Add(Bounds world) => Add(world, Matrix4x4.Identity);

    /// <summary>A box as <see cref="SeenAs"/> gave it; null counts as the whole screen.</summary>
    public void Add(ScreenBox? seen)
    {
        if (_unbounded) return;
        if (seen is not { } box)
        {
            _unbounded = true;
            return;
        }
        _screen = _screen is { } screen ? Rect.FromMinMax(Vector2.Min(screen.Min, box.Rect.Min), Vector2.Max(screen.Max, box.Rect.Max)) : box.Rect;
        _farthest = MathF.Max(_farthest, box.Farthest);
    }

    /// <summary>For what has no box to give: the whole screen counts.</summary>
    public void AddUnbounded() => _unbounded = true;

    /// <summary>
    /// Where a box in its own space, turned into the world by <paramref name="toWorld"/>, shows, as
    /// <see cref="Engine.Camera.ScreenBoxOf"/> tells; null as well for several cameras.
    /// </summary>
    public ScreenBox? SeenAs(Bounds box, Matrix4x4 toWorld) => _camera?.ScreenBoxOf(box, toWorld * _worldToView);

    /// <summary>Whether all added so far lies nearer the camera than every part of the box.</summary>
    public bool LiesBefore(ScreenBox seen) => !_unbounded && (_screen == null || _farthest < seen.Nearest);

    /// <summary>Whole pixels, origin top-left, within the screen; empty when nothing is drawn.</summary>
    public PixelRect OnScreen(int width, int height)
    {
        var whole = new PixelRect(0, 0, width, height);
        if (_unbounded) return whole;
        if (_screen is not { } rect) return default;
        // Screen rects count up from the bottom, the window's pixels down from the top.
        var left = (int)MathF.Floor(rect.XMin) - MarginPixels;
        var right = (int)MathF.Ceiling(rect.XMax) + MarginPixels;
        var top = height - (int)MathF.Ceiling(rect.YMax) - MarginPixels;
        var bottom = height - (int)MathF.Floor(rect.YMin) + MarginPixels;
        return PixelRect.FromEdges(left, top, right, bottom).Within(whole);
    }
}

/// <summary>A rectangle of whole window pixels, origin top-left.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect FromEdges(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);

    public PixelRect Within(PixelRect other) => FromEdges(
        System.Math.Max(X, other.X), System.Math.Max(Y, other.Y), System.Math.Min(Right, other.Right), System.Math.Min(Bottom, other.Bottom));

    /// <summary>
    /// Grown left and down, so that its left edge and its bottom edge's distance from the bottom of a screen
    /// <paramref name="screenHeight"/> high are even; an empty one stays as it is.
    /// </summary>
    public PixelRect WithEvenCorner(int screenHeight) => IsEmpty ? this : FromEdges(X & ~1, Y, Right, screenHeight - ((screenHeight - Bottom) & ~1));
}
