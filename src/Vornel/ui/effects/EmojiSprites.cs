using Engine;

/// <summary>The emoji faces: white pictures that take the tint of the image showing them.</summary>
public static class EmojiSprites
{
    public static readonly Sprite Happy = UiPictures.HappyFace.Sprite;
    public static readonly Sprite Sad = UiPictures.SadFace.Sprite;
}
