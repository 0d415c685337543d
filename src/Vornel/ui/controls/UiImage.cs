using Engine;

/// <summary>A wrapped engine image; setting <see cref="Alpha"/> keeps the colour.</summary>
public class UiImage : Behaviour
{
    public Image Image = null!;

    public Sprite? Sprite { get => Image.Sprite; set => Image.Sprite = value; }

    public Color Color { get => Image.Color; set => Image.Color = value; }

    public float Alpha { get => Image.Color.A; set => Image.Color = Image.Color.WithAlpha(value); }
}
