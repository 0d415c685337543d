namespace Engine;

public enum ImageType
{
    Simple,

    /// <summary>Only <see cref="Image.FillAmount"/> of the image shows, as <see cref="Image.FillMethod"/> says.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise from the top, around the centre.</summary>
    Radial360,
}
