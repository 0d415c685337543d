namespace Engine;

/// <summary>
/// A texture drawn into the rectangle and tinted by the colour; without a texture, a rectangle of solid colour.
/// <see cref="UvRect"/> is the part of the texture shown, in texture coordinates from 0 to 1 with the origin at the
/// bottom left, as the texture's rows run.
/// </summary>
public sealed class RawImage : Graphic
{
    public static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    public Texture2D? Texture { get; set; }

    public Rect UvRect { get; set; } = WholeTexture;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (RawImage)target;
        other.Texture = Texture;
        other.UvRect = UvRect;
    }
}
