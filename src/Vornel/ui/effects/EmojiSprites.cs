using Engine;

/// <summary>The packaged emoji faces: white pictures that take the tint of the image showing them.</summary>
public static class EmojiSprites
{
    public static readonly Sprite Happy = Face("emoji_happy");
    public static readonly Sprite Sad = Face("emoji_sad");

    private static Sprite Face(string name) => new(name, $"themes/sprites/{name}.png", new Rect(0, 0, 64, 64));
}
