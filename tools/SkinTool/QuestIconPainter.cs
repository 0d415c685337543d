/*
 * Paints a square icon pixel by pixel, laying the shapes over each other in list order, so later
 * ones end up on top. Shapes are measured in units of the icon's side, from 0 to 1.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace SkinTool;

/// <summary>Fills a quest icon's shapes over a clear square, each edge smoothed over one pixel.</summary>
internal static class QuestIconPainter
{
    public static Color[] Paint(IReadOnlyList<IconShape> shapes, int size)
    {
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var point = new Vector2((x + 0.5f) / size, (y + 0.5f) / size);
            var colour = new Color(0, 0, 0, 0);
            foreach (var shape in shapes)
            {
                // Distance times size is in pixels: an edge through the pixel's centre gives 0.5,
                // half a pixel further in gives 1 and half a pixel out gives 0.
                var cover = Math.Clamp(0.5f - shape.Distance(point) * size, 0, 1);
                colour = Over(colour, shape.Color, cover);
            }
            pixels[y * size + x] = colour;
        }
        return pixels;
    }

    private static Color Over(Color under, Color over, float cover)
    {
        var a = cover + under.A * (1 - cover);
        // Nothing covers the pixel yet, and the mix below would divide by zero.
        if (a <= 0) return under;
        Color mix = new((over.R * cover + under.R * under.A * (1 - cover)) / a, (over.G * cover + under.G * under.A * (1 - cover)) / a,
            (over.B * cover + under.B * under.A * (1 - cover)) / a, a);
        return mix;
    }
}
