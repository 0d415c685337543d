using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The idle world's low-poly shapes: rings stacked into plates, posts and cones, and gable roofs. Every face is
/// flat, with its own vertices, so the light picks out each facet.
/// </summary>
public static class ZelvraIdleMeshes
{
    public static readonly Mesh Box = Mesh.Cube();

    /// <summary>A round plate whose top edge is bevelled in: the land of an island.</summary>
    public static readonly Mesh IslandPlate = Plate("IslandPlate", 9, [(1.05f, -1.4f), (1.12f, -0.5f), (1f, -0.1f), (0.86f, 0f)], seed: 3);

    /// <summary>The sand ring around the land, a little lower and wider.</summary>
    public static readonly Mesh Shore = Plate("Shore", 9, [(1.08f, -0.6f), (1.18f, -0.35f), (1.1f, -0.2f)], seed: 5);

    public static readonly Mesh Post = Plate("Post", 6, [(1f, 0f), (1f, 1f)]);

    public static readonly Mesh Cone = Plate("Cone", 7, [(1f, 0f), (0.02f, 1f)]);

    public static readonly Mesh Disc = Plate("Disc", 10, [(1f, 0f), (1f, 1f)]);

    /// <summary>A roof over a unit box: ridge along x, eaves a little over the walls.</summary>
    public static readonly Mesh Roof = GableRoof();

    /// <summary>
    /// A solid of revolution from rings, bottom to top: each ring is (radius, height); the top and the bottom are
    /// closed. A seed makes the outline a little uneven, the same every time.
    /// </summary>
    public static Mesh Plate(string name, int sides, (float Radius, float Height)[] rings, int seed = 0)
    {
        var builder = new FacetBuilder();
        var wobble = Enumerable.Range(0, sides).Select(i => seed == 0 ? 1f : 0.9f + 0.2f * Hash(seed * 31 + i)).ToArray();
        Vector3 Point(int ring, int side)
        {
            var angle = side * 2f * MathF.PI / sides;
            var radius = rings[ring].Radius * wobble[side % sides];
            return new Vector3(MathF.Cos(angle) * radius, rings[ring].Height, MathF.Sin(angle) * radius);
        }
        for (var r = 0; r + 1 < rings.Length; r++)
            for (var s = 0; s < sides; s++)
            {
                var (low, high) = (Point(r, s), Point(r + 1, s + 1));
                var side = ((low + high) / 2f) with { Y = 0 };
                // A ring closing to a point leaves a triangle.
                Vector3[] face = rings[r + 1].Radius < 0.05f ? [low, Point(r, s + 1), high] : [low, Point(r, s + 1), high, Point(r + 1, s)];
                builder.Face(side, face);
            }
        builder.Face(Vector3.UnitY, [.. Enumerable.Range(0, sides).Select(s => Point(rings.Length - 1, s))]);
        builder.Face(-Vector3.UnitY, [.. Enumerable.Range(0, sides).Select(s => Point(0, s))]);
        return builder.Build(name);
    }

    private static Mesh GableRoof()
    {
        var builder = new FacetBuilder();
        const float x = 0.6f, z = 0.62f, ridge = 0.55f;
        Vector3 a = new(-x, 0, -z), b = new(x, 0, -z), c = new(x, 0, z), d = new(-x, 0, z);
        Vector3 ridgeLeft = new(-x, ridge, 0), ridgeRight = new(x, ridge, 0);
        builder.Face(new Vector3(0, 1, -1), a, b, ridgeRight, ridgeLeft);
        builder.Face(new Vector3(0, 1, 1), d, c, ridgeRight, ridgeLeft);
        builder.Face(-Vector3.UnitX, a, d, ridgeLeft);
        builder.Face(Vector3.UnitX, b, c, ridgeRight);
        builder.Face(-Vector3.UnitY, a, b, c, d);
        return builder.Build("Roof");
    }

    // A fraction in 0..1 from an integer, the same on every machine.
    private static float Hash(int value)
    {
        var h = (uint)value * 2654435761u;
        h ^= h >> 15;
        return (h & 0xFFFF) / 65535f;
    }

    /// <summary>Flat faces, each turned so its front looks the given way out of the shape.</summary>
    private sealed class FacetBuilder
    {
        private readonly List<Vector3> _vertices = [];
        private readonly List<Vector3> _normals = [];
        private readonly List<int> _triangles = [];

        public void Face(Vector3 outward, params Vector3[] ring)
        {
            if (Vector3.Dot(Vector3.Cross(ring[1] - ring[0], ring[2] - ring[0]), outward) < 0) Array.Reverse(ring);
            var normal = Vector3.Normalize(Vector3.Cross(ring[1] - ring[0], ring[2] - ring[0]));
            var first = _vertices.Count;
            foreach (var point in ring)
            {
                _vertices.Add(point);
                _normals.Add(normal);
            }
            for (var i = 1; i + 1 < ring.Length; i++) _triangles.AddRange([first, first + i, first + i + 1]);
        }

        public Mesh Build(string name) => new(name, [.. _vertices], [.. _normals], [.. _triangles]);
    }
}
