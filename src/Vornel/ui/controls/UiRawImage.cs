using Engine;

/// <summary>A wrapped engine raw image, a texture where <see cref="UiImage"/> has a sprite; setting <see cref="Alpha"/> keeps the colour.</summary>
public class UiRawImage : Behaviour
{
    public RawImage Image = null!;

    public Texture2D? Texture { get => Image.Texture; set => Image.Texture = value; }

    public Color Color { get => Image.Color; set => Image.Color = value; }

    public float Alpha { get => Image.Color.A; set => Image.Color = Image.Color.WithAlpha(value); }
}
