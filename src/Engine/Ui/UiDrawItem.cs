namespace Engine;

/// <summary>
/// A graphic in draw order with the canvas-group state above it and, under a mask, the screen rectangle (origin
/// top-left) it is clipped to.
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, float GroupAlpha, bool BlocksRaycasts, Rect? Clip = null)
{
    /// <summary>Whether a screen point falls on the graphic's visible part.</summary>
    public bool Shows(Vector2 screenPoint) =>
        (Clip is not { } clip || clip.Contains(screenPoint)) && Graphic.RectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>The graphic's colour with its alpha multiplied by the canvas groups'.</summary>
    public Color Color => Graphic.Color.WithAlpha(Graphic.Color.A * GroupAlpha);
}
