using System.Numerics;
using Engine;

/// <summary>Pieces of procedural meshes, combined into one mesh: boxes and many-sided prisms, cones and frustums.</summary>
public static class MeshParts
{
    private static readonly Mesh UnitCube = Mesh.Cube();

    public readonly record struct Part(Vector3[] Vertices, Vector3[] Normals, int[] Triangles);

    public static Mesh Combine(string name, params Part[] parts)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var part in parts)
        {
            var offset = vertices.Count;
            vertices.AddRange(part.Vertices);
            normals.AddRange(part.Normals);
            foreach (var index in part.Triangles) triangles.Add(index + offset);
        }
        return new Mesh(name, [.. vertices], [.. normals], [.. triangles]);
    }

    /// <summary>The unit cube's faces stretched over the box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Part Box(Vector3 min, Vector3 max)
    {
        var size = max - min;
        var centre = (min + max) / 2f;
        var vertices = Array.ConvertAll(UnitCube.Vertices, vertex => centre + vertex * size);
        return new Part(vertices, [.. UnitCube.Normals], [.. UnitCube.Triangles]);
    }

    /// <summary>
    /// A prism around the y axis from <paramref name="bottom"/> to <paramref name="top"/> with <paramref name="sides"/>
    /// flat sides, its radius going from <paramref name="bottomRadius"/> to <paramref name="topRadius"/> (0 makes a
    /// cone); <paramref name="turn"/> turns it about y, in degrees.
    /// </summary>
    public static Part Prism(int sides, float bottomRadius, float topRadius, float bottom, float top, float turn = 0f,
        Vector3 centre = default)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        Vector3 Corner(int i, float radius, float y)
        {
            var angle = (turn + 360f * i / sides) * MathF.PI / 180f;
            return centre + new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);
        }
        void Add(Vector3 normal, params Vector3[] polygon)
        {
            var first = vertices.Count;
            foreach (var vertex in polygon)
            {
                vertices.Add(vertex);
                normals.Add(normal);
            }
            for (var i = 1; i + 1 < polygon.Length; i++) triangles.AddRange([first, first + i, first + i + 1]);
        }
        for (var i = 0; i < sides; i++)
        {
            var (b0, b1) = (Corner(i, bottomRadius, bottom), Corner(i + 1, bottomRadius, bottom));
            var (t0, t1) = (Corner(i, topRadius, top), Corner(i + 1, topRadius, top));
            // A cone's side has one bottom corner; its top edge then gives the direction round.
            var round = bottomRadius > 0f ? b1 - b0 : t1 - t0;
            var normal = Vector3.Normalize(Vector3.Cross(round, t0 - b0));
            Add(normal, b0, b1, t1, t0);
        }
        if (topRadius > 0f) Add(Vector3.UnitY, [.. Enumerable.Range(0, sides).Select(i => Corner(i, topRadius, top))]);
        if (bottomRadius > 0f) Add(-Vector3.UnitY, [.. Enumerable.Range(0, sides).Reverse().Select(i => Corner(i, bottomRadius, bottom))]);
        return new Part([.. vertices], [.. normals], [.. triangles]);
    }
}
