using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// What a frame's 3D pass is drawn from: the screen and the pass's corner of it, the views, the light and fog, and
/// every mesh with its colour and place. While a frame's record matches the one last drawn, the pass's texture already
/// holds its picture, so a cube at rest between swipes costs the renderer only the copy onto the screen. Sprites,
/// particles and scene texts move by themselves, so a pass with any of them is always drawn.
/// </summary>
internal sealed class ScenePassRecord
{
    private List<DrawnMesh> _drawn = [];
    private List<DrawnMesh> _recording = [];
    private readonly List<View> _drawnViews = [];
    private readonly List<View> _views = [];
    private Setting _drawnSetting;
    private Setting _setting;
    private bool _moving;
    private bool _hasDrawn;

    /// <param name="moving">Whether the pass holds something that animates on its own.</param>
    public void Begin(int width, int height, PixelRect corner, RenderSettings settings, Vector3 towardLight, Color diffuse,
        Color ambient, bool moving)
    {
        _setting = new Setting(width, height, corner, towardLight, diffuse, ambient, settings.FogEnabled, settings.FogColor,
            settings.FogMode, settings.FogStart, settings.FogEnd, settings.FogDensity);
        _moving = moving;
        _views.Clear();
        _recording.Clear();
    }

    public void AddView(Camera3D view) => _views.Add(new View(view.Position, view.Target, view.Up, view.FovY, view.Projection));

    public void AddMesh(Engine.Mesh mesh, Color color, Matrix4x4 world) => _recording.Add(new DrawnMesh(mesh, mesh.Version, color, world));

    /// <summary>
    /// Whether this frame's record matches the one last drawn, so the texture can be laid again as it is; otherwise
    /// the record becomes the last drawn, as the caller now draws it.
    /// </summary>
    public bool MatchesLastDrawn()
    {
        if (_hasDrawn && !_moving && _setting == _drawnSetting && Same(_views, _drawnViews) && Same(_recording, _drawn)) return true;
        _drawnSetting = _setting;
        _drawnViews.Clear();
        _drawnViews.AddRange(_views);
        (_drawn, _recording) = (_recording, _drawn);
        _hasDrawn = true;
        return false;
    }

    /// <summary>The texture no longer holds the last drawn picture: the next frame draws again.</summary>
    public void Forget() => _hasDrawn = false;

    private static bool Same<T>(List<T> a, List<T> b) where T : IEquatable<T> =>
        CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    private readonly record struct Setting(int Width, int Height, PixelRect Corner, Vector3 TowardLight, Color Diffuse, Color Ambient,
        bool FogEnabled, Color FogColor, FogMode FogMode, float FogStart, float FogEnd, float FogDensity);

    private readonly record struct View(Vector3 Position, Vector3 Target, Vector3 Up, float FovY, CameraProjection Projection);

    // The mesh by reference: two meshes with equal contents are still two uploads.
    private readonly record struct DrawnMesh(Engine.Mesh Mesh, int Version, Color Color, Matrix4x4 World)
    {
        public bool Equals(DrawnMesh other) =>
            ReferenceEquals(Mesh, other.Mesh) && Version == other.Version && Color == other.Color && World == other.World;

        public override int GetHashCode() => HashCode.Combine(Mesh, Version, Color, World);
    }
}
