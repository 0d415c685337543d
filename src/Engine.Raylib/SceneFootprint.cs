using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The world box around everything a frame's 3D pass draws, and the screen pixels that box can reach. Only those
/// pixels are worth supersampling: everywhere else the pass leaves nothing but the camera's background.
/// </summary>
internal sealed class SceneFootprint
{
    // Room for the edge pixels that the filtered copy blends with the background.
    private const int MarginPixels = 1;

    private Bounds? _world;
    private bool _unbounded;

    public void Clear()
    {
        _world = null;
        _unbounded = false;
    }

    public void Add(Bounds world) => _world = _world is { } box ? box.Encapsulate(world) : world;

    /// <summary>For what has no box to give: the whole screen counts.</summary>
    public void AddUnbounded() => _unbounded = true;

    /// <summary>Whether all of it lies nearer the camera than every part of <paramref name="box"/>, a box in its own
    /// space turned into the world by <paramref name="toWorld"/>.</summary>
    public bool LiesBefore(Bounds box, Matrix4x4 toWorld, Engine.Camera camera)
    {
        if (_unbounded) return false;
        if (_world is not { } world) return true;
        var nearest = float.PositiveInfinity;
        var farthest = float.NegativeInfinity;
        for (var corner = 0; corner < 8; corner++)
        {
            nearest = MathF.Min(nearest, camera.WorldToScreenPoint(Vector3.Transform(box.Corner(corner), toWorld)).Z);
            farthest = MathF.Max(farthest, camera.WorldToScreenPoint(world.Corner(corner)).Z);
        }
        return farthest < nearest;
    }

    /// <summary>Whole pixels, origin top-left, within the screen; empty when nothing is drawn.</summary>
    public PixelRect OnScreen(Engine.Camera camera, int width, int height)
    {
        var whole = new PixelRect(0, 0, width, height);
        if (_unbounded) return whole;
        if (_world is not { } box) return default;
        if (camera.ScreenRectOf(box, Matrix4x4.Identity) is not { } rect) return whole;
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

    /// <summary>The smallest rectangle holding both; an empty one adds nothing.</summary>
    public PixelRect Union(PixelRect other) => IsEmpty ? other : other.IsEmpty ? this : FromEdges(
        System.Math.Min(X, other.X), System.Math.Min(Y, other.Y), System.Math.Max(Right, other.Right), System.Math.Max(Bottom, other.Bottom));
}
