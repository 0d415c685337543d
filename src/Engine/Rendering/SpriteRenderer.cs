namespace Engine;

/// <summary>A sprite drawn in the world at its object's transform, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : Behaviour
{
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
