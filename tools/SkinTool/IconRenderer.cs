/*
 * Rasterizes a skin's meshes into an icon in software. Triangles turns the visible faces into view
 * space and lights them, Fit finds the scale and centre that frame them, Draw fills them into a
 * large image with a depth buffer, and Downsample shrinks that to the icon. In view space the
 * viewer looks along positive z, so a smaller z is nearer and a face towards the viewer has a
 * negative normal z. There is no perspective: z decides only what hides what.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace SkinTool;

/// <summary>
/// Draws a look as the player sees the piece: from above and to the side, flat-shaded by one light, on a clear
/// background, fitted to the icon. It draws four times larger and averages down, so edges come out smooth.
/// </summary>
internal static class IconRenderer
{
    /// <summary>
    /// Per axis, so each icon pixel averages 16 samples, and the colour and depth buffers grow with
    /// the square of this value.
    /// </summary>
    private const int Supersample = 4;
    /// <summary>
    /// The share of the icon that the longer side of the look takes: at 100 pixels it spans 86,
    /// leaving 7 free at both ends.
    /// </summary>
    private const float Fill = 0.86f;
    private const float Ambient = 0.5f;
    /// <summary>
    /// The right factor applies first: a turn of -35 degrees about y, then a tilt of -28 about x. A
    /// top face's normal (0, 1, 0) becomes about (0, 0.88, -0.47), facing the viewer.
    /// </summary>
    private static readonly Quaternion View =
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -28f * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -35f * MathF.PI / 180f);
    /// <summary>
    /// Points towards the light in view space, so it is compared with normals already turned by
    /// View and stays put if the view angle changes.
    /// </summary>
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.45f));

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Colour);

    /// <summary>The icon's pixels, rows from the top, as straight RGBA.</summary>
    public static Color[] Render(SkinLook look, Color paint, int size)
    {
        var triangles = Triangles(look, paint);
        var big = size * Supersample;
        var (scale, offset) = Fit(triangles, big);
        var colour = new Color[big * big];
        var depth = new float[big * big];
        // Starts every sample at the farthest depth, so the first triangle to reach it wins and
        // triangles need no sorting.
        Array.Fill(depth, float.MaxValue);
        foreach (var t in triangles)
            Draw(t with { A = ToPixels(t.A, scale, offset, big), B = ToPixels(t.B, scale, offset, big), C = ToPixels(t.C, scale, offset, big) },
                big, colour, depth);
        return Downsample(colour, size);
    }

    private static List<Triangle> Triangles(SkinLook look, Color paint)
    {
        var triangles = new List<Triangle>();
        for (var p = 0; p < look.Parts.Count; p++)
        {
            var part = look.Parts[p];
            // Only the first part takes the paint, and only if the look does not keep its own
            // colour; the other parts stay as designed.
            var baseColour = p == 0 && !look.KeepColor ? paint : part.Color;
            var mesh = part.Mesh;
            for (var i = 0; i < mesh.Triangles.Length; i += 3)
            {
                // The normal of the first corner stands for the whole triangle, which gives the
                // flat shading.
                var normal = Vector3.Transform(mesh.Normals[mesh.Triangles[i]], View);
                // Drops faces turned away or seen edge-on, which also keeps them out of the fit.
                if (normal.Z >= 0f) continue;
                // Faces turned from the light still get 0.5. A top face has a dot product of about
                // 0.88 with the light, so it gets 0.5 + 0.5 × 0.88 = 0.94.
                var shade = Ambient + (1f - Ambient) * MathF.Max(0f, Vector3.Dot(normal, Light));
                var lit = new Color(baseColour.R * shade, baseColour.G * shade, baseColour.B * shade);
                triangles.Add(new Triangle(Vector3.Transform(mesh.Vertices[mesh.Triangles[i]], View),
                    Vector3.Transform(mesh.Vertices[mesh.Triangles[i + 1]], View), Vector3.Transform(mesh.Vertices[mesh.Triangles[i + 2]], View), lit));
            }
        }
        return triangles;
    }

    private static (float Scale, Vector2 Offset) Fit(List<Triangle> triangles, int size)
    {
        var points = triangles.SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        // Min and Max throw on an empty list, so a look must have at least one face towards the
        // viewer.
        var min = new Vector2(points.Min(p => p.X), points.Min(p => p.Y));
        var max = new Vector2(points.Max(p => p.X), points.Max(p => p.Y));
        // One scale for both axes, taken from the longer side, keeps proportions and lets the
        // shorter side fit as well.
        var scale = size * Fill / MathF.Max(max.X - min.X, max.Y - min.Y);
        return (scale, (min + max) / 2f);
    }

    // Image rows run from the top, so y turns over.
    private static Vector3 ToPixels(Vector3 view, float scale, Vector2 offset, int size) =>
        new(size / 2f + (view.X - offset.X) * scale, size / 2f - (view.Y - offset.Y) * scale, view.Z);

    private static void Draw(Triangle t, int size, Color[] colour, float[] depth)
    {
        var area = Edge(t.A, t.B, t.C);
        // A triangle with almost no area covers nothing visible, and the weights below are divided
        // by this area.
        if (MathF.Abs(area) < 1e-6f) return;
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(t.A.X, MathF.Min(t.B.X, t.C.X))));
        var maxX = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(t.A.X, MathF.Max(t.B.X, t.C.X))));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(t.A.Y, MathF.Min(t.B.Y, t.C.Y))));
        var maxY = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(t.A.Y, MathF.Max(t.B.Y, t.C.Y))));
        for (var y = minY; y <= maxY; y++)
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each weight belongs to the corner opposite its edge, and the three add up to 1.
                // Dividing by the signed area cancels its sign, so either winding order works, and
                // a negative weight means the sample lies outside.
                var (w0, w1, w2) = (Edge(t.B, t.C, p) / area, Edge(t.C, t.A, p) / area, Edge(t.A, t.B, p) / area);
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                var z = w0 * t.A.Z + w1 * t.B.Z + w2 * t.C.Z;
                var index = y * size + x;
                // At equal depth the triangle drawn first stays.
                if (z >= depth[index]) continue;
                depth[index] = z;
                colour[index] = t.Colour;
            }
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, p: zero when p is on the line, with the sign
    /// telling the side.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    // Colour is averaged over the covered samples only, so edges fade in alpha and keep their colour.
    private static Color[] Downsample(Color[] big, int size)
    {
        var result = new Color[size * size];
        var bigSize = size * Supersample;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (var sy = 0; sy < Supersample; sy++)
                    for (var sx = 0; sx < Supersample; sx++)
                    {
                        var c = big[(y * Supersample + sy) * bigSize + x * Supersample + sx];
                        // Weighting by alpha leaves empty samples out of the colour. With 4 of 16
                        // samples red, r / a is still full red and the alpha is 4 / 16 = 0.25.
                        r += c.R * c.A;
                        g += c.G * c.A;
                        b += c.B * c.A;
                        a += c.A;
                    }
                result[y * size + x] = a == 0 ? default : new Color(r / a, g / a, b / a, a / (Supersample * Supersample));
            }
        return result;
    }
}
