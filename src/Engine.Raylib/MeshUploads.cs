using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The scene's meshes on the GPU, uploaded once and again only when a mesh changes. Each triangle gets its own three
/// vertices with the triangle's normal, so faces are shaded flat; z is mirrored into raylib's right-handed world and
/// the winding reversed with it, so raylib keeps the front faces. A mesh no renderer drew for a while is let go.
/// </summary>
internal sealed class MeshUploads : IDisposable
{
    private const int FramesKeptUnused = 600;
    // Faces this close in direction are lit alike to the last step of an 8-bit colour.
    private const float FlatWithin = 0.99999f;

    private readonly Dictionary<Engine.Mesh, Upload> _uploads = new(ReferenceEqualityComparer.Instance);
    private readonly List<Engine.Mesh> _stale = [];
    private int _frame;

    public Raylib_cs.Mesh For(Engine.Mesh mesh) => UploadOf(mesh).Gpu;

    /// <summary>The one normal all of a mesh's faces share (in the engine's space), or null when they differ.</summary>
    public Vector3? FlatNormal(Engine.Mesh mesh) => UploadOf(mesh).FlatNormal;

    /// <summary>Ends a frame: meshes unused for long are unloaded.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % FramesKeptUnused != 0) return;
        foreach (var (mesh, upload) in _uploads)
            if (_frame - upload.LastFrame > FramesKeptUnused) _stale.Add(mesh);
        foreach (var mesh in _stale)
        {
            UnloadMesh(_uploads[mesh].Gpu);
            _uploads.Remove(mesh);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var upload in _uploads.Values) UnloadMesh(upload.Gpu);
        _uploads.Clear();
    }

    private Upload UploadOf(Engine.Mesh mesh)
    {
        if (_uploads.TryGetValue(mesh, out var upload) && upload.Version == mesh.Version)
        {
            upload.LastFrame = _frame;
            return upload;
        }
        if (upload is not null) UnloadMesh(upload.Gpu);
        _uploads[mesh] = upload = Build(mesh);
        upload.LastFrame = _frame;
        return upload;
    }

    private static unsafe Upload Build(Engine.Mesh source)
    {
        var vertices = source.Vertices;
        var triangles = source.Triangles;
        var gpu = new Raylib_cs.Mesh(triangles.Length, triangles.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        var positions = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        Vector3? flat = triangles.Length > 0 ? FaceNormal(vertices[triangles[0]], vertices[triangles[1]], vertices[triangles[2]]) : null;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var a = vertices[triangles[i]];
            var b = vertices[triangles[i + 1]];
            var c = vertices[triangles[i + 2]];
            var face = FaceNormal(a, b, c);
            if (flat is { } shared && (face == Vector3.Zero || Vector3.Dot(face, shared) < FlatWithin)) flat = null;
            var normal = SceneRenderer.Mirror(face);
            positions[i] = SceneRenderer.Mirror(a);
            positions[i + 1] = SceneRenderer.Mirror(c);
            positions[i + 2] = SceneRenderer.Mirror(b);
            normals[i] = normals[i + 1] = normals[i + 2] = normal;
        }
        UploadMesh(ref gpu, false);
        return new Upload(gpu, source.Version, flat);
    }

    // A sliver with no area has no direction: it is drawn unlit rather than with a NaN.
    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        return cross.LengthSquared() > 0f ? Vector3.Normalize(cross) : Vector3.Zero;
    }

    private sealed class Upload(Raylib_cs.Mesh gpu, int version, Vector3? flatNormal)
    {
        public Raylib_cs.Mesh Gpu { get; } = gpu;
        public int Version { get; } = version;
        public Vector3? FlatNormal { get; } = flatNormal;
        public int LastFrame { get; set; }
    }
}
