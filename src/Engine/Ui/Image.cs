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

    /// <summary>
    /// Whether a shine shows: a bright band across the sprite, drawn only where the sprite itself is, so it follows
    /// the picture's own outline.
    /// </summary>
    public bool ShineOn { get; set; }

    /// <summary>Where the shine's band is, 0 just before the left edge to 1 just past the right edge.</summary>
    public float ShineLocation
    {
        get;
        set => field = System.Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The radius of the corners of a plain (sprite-less) rectangle, or of the filled part of a bar filled along its
    /// length, in canvas units; 0 keeps them square. A rounded rectangle is drawn upright and with smooth edges.
    /// </summary>
    public float CornerRadius
    {
        get;
        set => field = System.Math.Max(0f, value);
    }

    /// <summary>Whether a soft shadow falls below the rectangle, as under a card lifted off the screen.</summary>
    public bool Shadow { get; set; }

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
        other.ShineOn = ShineOn;
        other.ShineLocation = ShineLocation;
        other.CornerRadius = CornerRadius;
        other.Shadow = Shadow;
    }
}
