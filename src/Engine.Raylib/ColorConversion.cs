/*
 * Converts the engine's float colours to raylib's byte colours.
 */
namespace Engine.Raylib;

internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Color color) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Clamping comes before the cast: 1.2 scales to 306 and ends as 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)System.Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
