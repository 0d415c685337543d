namespace Engine;

/// <summary>
/// A sprite drawn in the world as a quad in its object's local x-y plane, centred on the object and tinted by
/// <see cref="Color"/>. Without a sprite it is a plain square of one unit in that colour.
/// </summary>
public sealed class SpriteRenderer : Behaviour
{
    /// <summary>Sprite pixels per world unit, before the object's scale.</summary>
    public const float PixelsPerUnit = 100f;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The quad's width and height in local units.</summary>
    public Vector2 Size => Sprite is { } sprite ? sprite.Size / PixelsPerUnit : Vector2.One;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (SpriteRenderer)target;
        other.Sprite = Sprite;
        other.Color = Color;
    }
}
