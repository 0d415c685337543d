namespace Engine;

/// <summary>A graphic in draw order with the canvas-group state above it.</summary>
public readonly record struct UiDrawItem(Graphic Graphic, float GroupAlpha, bool BlocksRaycasts)
{
    /// <summary>The graphic's colour with its alpha multiplied by the canvas groups'.</summary>
    public Color Color => Graphic.Color.WithAlpha(Graphic.Color.A * GroupAlpha);
}
