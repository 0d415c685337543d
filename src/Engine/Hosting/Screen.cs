namespace Engine;

/// <summary>The screen as the backend reports it, in pixels.</summary>
public sealed class Screen
{
    private int _changes;
    private int _seenChanges;

    internal Screen()
    {
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Physical pixels per logical pixel; 1 unless the backend knows better.</summary>
    public float DpiScale { get; set; } = 1f;

    /// <summary>Cut-out insets to simulate a phone's screen on the desktop; none by default.</summary>
    public ScreenInsets SimulatedInsets { get; set; }

    /// <summary>The part of the screen free of insets, in pixels with the origin at the bottom-left.</summary>
    public Rect SafeArea
    {
        get
        {
            var insets = SimulatedInsets;
            var left = System.Math.Clamp(insets.Left, 0, Width);
            var bottom = System.Math.Clamp(insets.Bottom, 0, Height);
            var width = System.Math.Max(0, Width - left - System.Math.Max(0, insets.Right));
            var height = System.Math.Max(0, Height - bottom - System.Math.Max(0, insets.Top));
            return new Rect(left, bottom, width, height);
        }
    }

    /// <summary>Called by the backend when the window or virtual screen has this size.</summary>
    public void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        _changes++;
    }

    /// <summary>True once after each size change, so the host can lay the canvases out again.</summary>
    internal bool TakeChange()
    {
        if (_seenChanges == _changes) return false;
        _seenChanges = _changes;
        return true;
    }
}
