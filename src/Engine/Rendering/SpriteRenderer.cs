namespace Engine;

/// <summary>
/// A sprite drawn in the world at its object's position, facing the camera and tinted by <see cref="Color"/>.
/// It spans <see cref="PixelsPerUnit"/> of its pixels per world unit, times the object's scale.
/// </summary>
public sealed class SpriteRenderer : Behaviour
{
    public const float PixelsPerUnit = 100f;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (SpriteRenderer)target;
        other.Sprite = Sprite;
        other.Color = Color;
    }
}
