namespace Engine;

/// <summary>
/// Triangles in local space. For a front face, cross(v1 - v0, v2 - v0) points along its normal: clockwise when
/// seen from the front in this left-handed world (x right, y up, z forward). Build a mesh once and share it
/// between filters; <see cref="Version"/> tells a backend when to upload it again.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, int[] triangles)
    {
        Name = name;
        Set(vertices, normals, triangles);
    }

    public string Name { get; }

    public Vector3[] Vertices { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up on every <see cref="Set"/>.</summary>
    public int Version { get; private set; }

    public void Set(Vector3[] vertices, Vector3[] normals, int[] triangles)
    {
        if (normals.Length != vertices.Length) throw new ArgumentException("A mesh needs one normal per vertex.", nameof(normals));
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangles come in threes of vertex indices.", nameof(triangles));
        foreach (var index in triangles)
            if (index < 0 || index >= vertices.Length)
                throw new ArgumentException($"Triangle index {index} is outside the {vertices.Length} vertices.", nameof(triangles));
        Vertices = vertices;
        Normals = normals;
        Triangles = triangles;
        Bounds = MeasureBounds(vertices);
        Version++;
    }

    /// <summary>A unit cube centred on the origin, with four vertices per face so each face has its own normal.</summary>
    public static Mesh Cube()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
            AddFace(normal * 0.5f, normal, vertices, normals, triangles);
        return new Mesh("Cube", vertices.ToArray(), normals.ToArray(), triangles.ToArray());
    }

    /// <summary>A unit square in the xy plane centred on the origin, facing -z (towards a camera in front of it).</summary>
    public static Mesh Quad()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        AddFace(Vector3.Zero, -Vector3.UnitZ, vertices, normals, triangles);
        return new Mesh("Quad", vertices.ToArray(), normals.ToArray(), triangles.ToArray());
    }

    /// <summary>A unit square centred on <paramref name="center"/> facing <paramref name="normal"/> (an axis).</summary>
    private static void AddFace(Vector3 center, Vector3 normal, List<Vector3> vertices, List<Vector3> normals, List<int> triangles)
    {
        // The face's right and up as seen by someone looking at its front.
        var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ * MathF.Sign(normal.Y) : Vector3.UnitY;
        var right = Vector3.Cross(normal, up);
        var first = vertices.Count;
        vertices.Add(center + (-right - up) * 0.5f);
        vertices.Add(center + (-right + up) * 0.5f);
        vertices.Add(center + (right + up) * 0.5f);
        vertices.Add(center + (right - up) * 0.5f);
        for (var i = 0; i < 4; i++) normals.Add(normal);
        triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    private static Bounds MeasureBounds(Vector3[] vertices)
    {
        if (vertices.Length == 0) return default;
        var bounds = new Bounds(vertices[0], Vector3.Zero);
        foreach (var vertex in vertices) bounds = bounds.Encapsulate(vertex);
        return bounds;
    }
}
