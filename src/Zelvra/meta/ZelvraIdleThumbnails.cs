/*
 * Paints the build panel's pictures in software, without a camera, and registers them as textures.
 * Register goes through the buildings, decorations and upgrades, picks the template and colour for
 * each picture and calls Paint, which turns the meshes into shaded triangles that Rasterize fits
 * to the texture and Fill draws pixel by pixel. The key methods are the link to whoever shows a
 * picture: a lookup must use the same config as Register did, or its key may name nothing.
 * Register needs templates for the building, decoration and upgrade visuals, found by name.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The build panel's pictures, drawn from the same models the world shows: each visual is built, seen from above
/// at three quarters, lit from the upper left and painted into a small picture with a depth test.
/// </summary>
public static class ZelvraIdleThumbnails
{
    public const int Size = 96;
    private const string Prefix = "Idle/Thumbnail/";
    private static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.5f, -1f, 0.6f));
    /// <summary>
    /// Vectors are rows here, so the left factor acts first: the model turns about its upright axis
    /// and is then tilted. There is no perspective; after this, x and y are the picture and z is
    /// the depth.
    /// </summary>
    private static readonly Matrix4x4 View = Matrix4x4.CreateRotationY(-0.6f) * Matrix4x4.CreateRotationX(0.5f);

    /// <summary>A building's picture depends on its visual and its area's colour.</summary>
    public static string BuildingKey(int island, int area, int level, IIdleConfig config) =>
        $"{Prefix}Building{IdleStructureVisuals.BuildingVisualIndex(level, config.MaxBuildingVisuals)}_{IdleStructureVisuals.BuildingColorIndex(island, area, config.BuildingColors.Count)}";

    /// <summary>
    /// Levels past the last model share the last picture. Register paints levels from 1 up to that
    /// limit.
    /// </summary>
    public static string DecorationKey(int level) => $"{Prefix}Decoration{Math.Min(level, ZelvraIdleWorld.StructureLevels)}";

    public static string UpgradeKey(int level) => $"{Prefix}Upgrade{Math.Min(level, ZelvraIdleWorld.StructureLevels)}";

    /// <summary>Paints every picture the catalog names and registers it under its key.</summary>
    public static void Register(ContentAssets content, IIdleConfig config, IEnumerable<Template> templates)
    {
        // Two templates of the same name make this throw, and so does a missing one when it is
        // looked up below.
        var byName = templates.ToDictionary(t => t.Name);
        var painted = new HashSet<string>();
        var catalog = ZelvraIdleWorld.Catalog(config);
        foreach (var island in catalog.Islands.Select((value, index) => (value, index)))
            foreach (var area in island.value.Areas.Select((value, index) => (value, index)))
                foreach (var building in config.IdleIslands[island.index].Areas[area.index].Buildings)
                    for (var level = 1; level <= building.LevelCount; level++)
                    {
                        // The key is made of the visual and colour indexes, the very two things
                        // that decide the picture. Levels or areas that agree in both need
                        // painting just once.
                        var key = BuildingKey(island.index, area.index, level, config);
                        if (!painted.Add(key)) continue;
                        var visual = byName[ZelvraIdleWorld.BuildingPrefix + IdleStructureVisuals.BuildingVisualIndex(level, config.MaxBuildingVisuals)];
                        var color = config.BuildingColors[IdleStructureVisuals.BuildingColorIndex(island.index, area.index, config.BuildingColors.Count)];
                        content.Register(key, Paint(visual, color));
                    }
        for (var level = 1; level <= ZelvraIdleWorld.StructureLevels; level++)
        {
            // No tint is passed, so these models keep the colours of their own renderers.
            content.Register(DecorationKey(level), Paint(byName[ZelvraIdleWorld.DecorationPrefix + level], null));
            content.Register(UpgradeKey(level), Paint(byName[ZelvraIdleWorld.UpgradePrefix + level], null));
        }
    }

    /// <summary>Builds the visual out of sight, paints it and throws it away.</summary>
    public static Texture2D Paint(Template template, Color? bodyColor)
    {
        // The copy is destroyed in the finally block, so a failure while painting leaves no stray
        // object in the scene.
        var visual = SceneObject.Instantiate(template);
        visual.SetActive(false);
        try
        {
            return Paint(visual, bodyColor);
        }
        finally
        {
            visual.Destroy();
        }
    }

    public static Texture2D Paint(SceneObject visual, Color? bodyColor)
    {
        var body = visual.GetComponent<IdleBuildingAssetView>()?.RendererToColor;
        var triangles = new List<(Vector3 A, Vector3 B, Vector3 C, Color Color)>();
        // Undoes the root's own placement, so the picture doesn't depend on where the visual
        // stands. A root that can't be inverted, such as one scaled to zero, falls back to the
        // identity.
        var toRoot = Matrix4x4.Invert(visual.Transform.LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        // Inactive objects must be included: the template overload switches the visual off before
        // it gets here.
        foreach (var renderer in visual.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is not { } mesh) continue;
            var matrix = renderer.Transform.LocalToWorldMatrix * toRoot * View;
            var color = renderer == body && bodyColor is { } tint ? tint : renderer.DrawColor;
            var worldMatrix = renderer.Transform.LocalToWorldMatrix * toRoot;
            for (var i = 0; i < mesh.Triangles.Length; i += 3)
            {
                var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
                var normal = Vector3.Normalize(Vector3.Cross(Vector3.Transform(mesh.Vertices[b], worldMatrix) - Vector3.Transform(mesh.Vertices[a], worldMatrix),
                    Vector3.Transform(mesh.Vertices[c], worldMatrix) - Vector3.Transform(mesh.Vertices[a], worldMatrix)));
                // Light is worked out before the view rotation, in the model's own space. A face
                // turned straight to the light gets 1, one at 60 degrees 0.55 + 0.45 * 0.5 =
                // 0.775, and one turned away stays at 0.55.
                var light = 0.55f + 0.45f * MathF.Max(0f, Vector3.Dot(normal, -LightDirection));
                triangles.Add((Vector3.Transform(mesh.Vertices[a], matrix), Vector3.Transform(mesh.Vertices[b], matrix),
                    Vector3.Transform(mesh.Vertices[c], matrix), new Color(color.R * light, color.G * light, color.B * light)));
            }
        }
        return Rasterize(triangles);
    }

    private static Texture2D Rasterize(List<(Vector3 A, Vector3 B, Vector3 C, Color Color)> triangles)
    {
        var texture = new Texture2D(Size, Size);
        var pixels = new Color[Size * Size];
        // Without triangles the bounds below would keep their extreme starting values, so an
        // untouched picture is returned early.
        if (triangles.Count == 0)
        {
            texture.SetPixels(pixels);
            texture.Apply();
            return texture;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var (a, b, c, _) in triangles)
            foreach (var p in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        // The longer side fills 86% of the picture, 82.56 of 96 pixels, leaving about 6.7 at each
        // end. One scale for both axes keeps the proportions: a model 2 by 1 gets 41.28 and covers
        // 82.56 by 41.28.
        var scale = Size * 0.86f / MathF.Max(max.X - min.X, max.Y - min.Y);
        var offset = new Vector2(Size, Size) / 2f - (min + max) / 2f * scale;
        var depth = new float[Size * Size];
        Array.Fill(depth, float.MaxValue);
        foreach (var (a, b, c, color) in triangles)
            Fill(ToPixel(a), ToPixel(b), ToPixel(c), color, pixels, depth);
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;

        Vector3 ToPixel(Vector3 p) => new(p.X * scale + offset.X, p.Y * scale + offset.Y, p.Z);
    }

    // Rows from the bottom, as the texture keeps them; the nearer surface (smaller depth) wins.
    private static void Fill(Vector3 a, Vector3 b, Vector3 c, Color color, Color[] pixels, float[] depth)
    {
        var area = Edge(a, b, c);
        // A triangle seen edge-on covers no pixels, and its area is the divisor below.
        if (MathF.Abs(area) < 1e-6f) return;
        var (x0, x1) = ((int)MathF.Max(0, MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))), (int)MathF.Min(Size - 1, MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)))));
        var (y0, y1) = ((int)MathF.Max(0, MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))), (int)MathF.Min(Size - 1, MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0f);
                // Weights of the three corners at the pixel's centre; they add up to 1. Dividing
                // by the signed area makes them positive inside for either winding, so faces
                // turned away are drawn too and the depth test sorts them out.
                var (w0, w1, w2) = (Edge(b, c, p) / area, Edge(c, a, p) / area, Edge(a, b, p) / area);
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                var z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                var index = y * Size + x;
                // At equal depth the triangle drawn first stays.
                if (z >= depth[index]) continue;
                depth[index] = z;
                pixels[index] = color;
            }
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, p, positive when p lies left of the way from a
    /// to b with y up. For (0,0), (4,0), (0,3) it is 4 * 3 - 0 * 0 = 12.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
