using System.Numerics;
using Engine;

/// <summary>The screen's unsafe borders and the canvas scaling that leaves room for them.</summary>
public static class SafeArea
{
    // A top inset above this is not a notch but a bad report; it counts as none.
    private const int MaxTop = 300;

    public readonly record struct Borders(int Top, int Bottom, int Left, int Right);

    public readonly record struct Scaling(Vector2 BorderScreenSize, Vector2 BorderCanvasSize, Vector2 RequiredCanvasSize);

    /// <param name="safe">The safe rectangle in pixels, origin at the bottom left.</param>
    public static Borders Measure(Rect safe, int screenHeight)
    {
        var top = (int)(screenHeight - (safe.Y + safe.Height));
        return new Borders(top > MaxTop ? 0 : top, (int)safe.Y, 0, 0);
    }

    public static Scaling Factor(Borders borders, Vector2 screen, Vector2 reference)
    {
        var horizontal = (float)(borders.Left + borders.Right);
        var vertical = (float)(borders.Top + borders.Bottom);
        var required = new Vector2((horizontal + screen.X) / screen.X * reference.X, (vertical + screen.Y) / screen.Y * reference.Y);
        return new Scaling(new Vector2(horizontal, vertical),
            new Vector2(horizontal / screen.X * required.X, vertical / screen.Y * required.Y), required);
    }
}
