using Engine;

public static class ColorExtension
{
    public static Color WithR(this Color c, float r) => c with { R = r };

    public static Color WithG(this Color c, float g) => c with { G = g };

    public static Color WithB(this Color c, float b) => c with { B = b };

    public static Color WithA(this Color c, float a) => c with { A = a };

    /// <summary>Moves the colour away from (above 1) or toward (below 1) its grey; nothing is clamped.</summary>
    public static Color Saturation(this Color c, float saturation)
    {
        var grey = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        return new Color(
            grey + (c.R - grey) * saturation,
            grey + (c.G - grey) * saturation,
            grey + (c.B - grey) * saturation,
            c.A);
    }

    /// <summary>Red, green and blue as six upper-case hexadecimal digits.</summary>
    internal static string ToHtmlRgb(this Color c) => $"{ToByte(c.R):X2}{ToByte(c.G):X2}{ToByte(c.B):X2}";

    /// <summary>Red, green, blue and alpha as eight upper-case hexadecimal digits.</summary>
    internal static string ToHtmlRgba(this Color c) => $"{ToHtmlRgb(c)}{ToByte(c.A):X2}";

    /// <summary>A channel times 255, rounded half to even and held to 0..255; not-a-number counts as 0.</summary>
    private static byte ToByte(float channel) =>
        float.IsNaN(channel) ? (byte)0 : (byte)Math.Clamp(MathF.Round(channel * 255f, MidpointRounding.ToEven), 0f, 255f);
}
