using System.Numerics;
using Engine;

namespace SkinTool;

/// <summary>Fills a picture's shapes over a clear canvas, each edge smoothed over one pixel by the shape's distance.</summary>
internal static class ShapePainter
{
    public static Color[] Paint(IReadOnlyList<IconShape> shapes, int size) => Paint(shapes, size, size);

    /// <summary>Shapes are in units of the height, so a wide picture runs past 1 in x and its discs stay round.</summary>
    public static Color[] Paint(IReadOnlyList<IconShape> shapes, int width, int height)
    {
        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var point = new Vector2((x + 0.5f) / height, (y + 0.5f) / height);
            var colour = new Color(0, 0, 0, 0);
            foreach (var shape in shapes)
            {
                var cover = Math.Clamp(0.5f - shape.Distance(point) * height, 0, 1);
                colour = Over(colour, shape.Color, cover * shape.Color.A);
            }
            pixels[y * width + x] = colour;
        }
        return pixels;
    }

    private static Color Over(Color under, Color over, float cover)
    {
        var a = cover + under.A * (1 - cover);
        if (a <= 0) return under;
        Color mix = new((over.R * cover + under.R * under.A * (1 - cover)) / a, (over.G * cover + under.G * under.A * (1 - cover)) / a,
            (over.B * cover + under.B * under.A * (1 - cover)) / a, a);
        return mix;
    }
}
