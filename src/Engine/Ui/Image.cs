namespace Engine;

/// <summary>A rectangle of solid colour, or a sprite tinted by the colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>0 to 1; used when <see cref="Type"/> is <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount
    {
        get;
        set => field = System.Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Sizes the rectangle to the sprite's pixels, pulling the anchors together; nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        var rect = RectTransform;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = Sprite.Size;
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var other = (Image)target;
        other.Sprite = Sprite;
        other.Type = Type;
        other.FillMethod = FillMethod;
        other.FillAmount = FillAmount;
    }
}
