using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws the 3D scene once per camera: each mesh, uploaded once, with its transform and the lit shader (ambient plus
/// one directional light, faded into the scene's fog). The engine's world is left-handed and raylib's right-handed, so
/// z is mirrored on the way out.
/// The scene is drawn at twice the screen's size and filtered down, which smooths its edges where the window's
/// multisampling is not honoured (as under a software renderer).
/// </summary>
internal sealed class SceneRenderer(EngineHost host, TextureCache textures, FontCache fonts) : IDisposable
{
    private const int Supersampling = 2;
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly List<Engine.Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly SpriteAndParticleRenderer _spritesAndParticles = new(host, textures);
    private readonly SceneTextRenderer _texts = new(host, fonts);
    private readonly MeshUploads _meshes = new();
    private readonly LitShader _plain = new(fogged: false, instanced: false);
    private readonly LitShader _fogged = new(fogged: true, instanced: false);
    private readonly LitShader _plainInstanced = new(fogged: false, instanced: true);
    private readonly LitShader _foggedInstanced = new(fogged: true, instanced: true);
    // Opaque meshes grouped by mesh and colour, each group drawn in one call: the cube is hundreds of equal tiles in a
    // few colours, and a software renderer pays for every call. Translucent ones keep their order and go after.
    private readonly Dictionary<(Engine.Mesh Mesh, Color Color), List<Matrix4x4>> _opaque = [];
    private readonly List<(Engine.Mesh Mesh, Color Color)> _unusedGroups = [];
    private readonly List<(Engine.Mesh Mesh, Color Color, Matrix4x4 Transform)> _translucent = [];
    private RenderTexture2D _target;

    public void Draw()
    {
        host.Renderables.CollectCameras(_cameras);
        if (_cameras.Count == 0) return;
        host.Renderables.CollectMeshRenderers(_renderers);
        var light = Light.From(host.Renderables.MainLight, host.RenderSettings.AmbientColor);
        var (width, height) = (GetScreenWidth(), GetScreenHeight());
        BeginTextureMode(TargetFor(width, height));
        foreach (var camera in _cameras)
        {
            ClearBackground(camera.BackgroundColor.ToRaylib());
            var view = ToRaylib(camera);
            BeginMode3D(view);
            var fogged = host.RenderSettings.FogEnabled;
            var (single, instanced) = fogged ? (_fogged, _foggedInstanced) : (_plain, _plainInstanced);
            single.SetScene(Mirror(light.TowardLight), light.Diffuse, light.Ambient, view.Position, host.RenderSettings);
            instanced.SetScene(Mirror(light.TowardLight), light.Diffuse, light.Ambient, view.Position, host.RenderSettings);
            DrawMeshes(single, instanced);
            _spritesAndParticles.Draw(camera);
            _texts.Draw();
            EndMode3D();
        }
        EndTextureMode();
        // Render textures are stored bottom up; each screen pixel's centre falls between four texels, which the
        // bilinear filter averages. Copied without blending: the target's alpha is that of blended sprites, not a mask.
        var texture = _target.Texture;
        Rlgl.DisableColorBlend();
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, width, height),
            System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        _meshes.EndFrame();
    }

    /// <summary>Call after the canvases: draws what goes over the UI through this frame's cameras.</summary>
    public void DrawOverUi()
    {
        foreach (var camera in _cameras)
        {
            BeginMode3D(ToRaylib(camera));
            _spritesAndParticles.DrawOverUi(camera);
            EndMode3D();
        }
    }

    public void Dispose()
    {
        UnloadTarget();
        _meshes.Dispose();
        _plain.Dispose();
        _fogged.Dispose();
        _plainInstanced.Dispose();
        _foggedInstanced.Dispose();
    }

    private void UnloadTarget()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
    }

    private RenderTexture2D TargetFor(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width * Supersampling && _target.Texture.Height == height * Supersampling)
            return _target;
        UnloadTarget();
        _target = LoadRenderTexture(width * Supersampling, height * Supersampling);
        SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        return _target;
    }

    private void DrawMeshes(LitShader single, LitShader instanced)
    {
        foreach (var renderer in _renderers)
        {
            var (mesh, color, transform) = (renderer.Mesh!, renderer.DrawColor, RaylibTransform(renderer));
            if (color.A < 1f) _translucent.Add((mesh, color, transform));
            else if (_opaque.TryGetValue((mesh, color), out var group)) group.Add(transform);
            else _opaque[(mesh, color)] = [transform];
        }
        foreach (var ((mesh, color), transforms) in _opaque)
        {
            if (transforms.Count == 0) _unusedGroups.Add((mesh, color));
            else if (transforms.Count == 1) single.Draw(_meshes.For(mesh), color, transforms[0]);
            else instanced.DrawInstanced(_meshes.For(mesh), color, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(transforms));
            transforms.Clear();
        }
        foreach (var (mesh, color, transform) in _translucent) single.Draw(_meshes.For(mesh), color, transform);
        _translucent.Clear();
        // A group no mesh drew in this frame is let go, so colours that came and went do not pile up.
        foreach (var unused in _unusedGroups) _opaque.Remove(unused);
        _unusedGroups.Clear();
    }

    // raylib multiplies column vectors, System.Numerics row vectors: the mirrored world matrix goes over transposed.
    private static Matrix4x4 RaylibTransform(MeshRenderer renderer) =>
        Matrix4x4.Transpose(MirrorZ * renderer.Transform.LocalToWorldMatrix * MirrorZ);

    private static Camera3D ToRaylib(Engine.Camera camera)
    {
        var transform = camera.Transform;
        var position = Mirror(transform.Position);
        return new Camera3D
        {
            Position = position,
            Target = position + Mirror(transform.Forward),
            Up = Mirror(transform.Up),
            FovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView,
            Projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }

    /// <summary>From the engine's left-handed world into raylib's right-handed one.</summary>
    internal static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    private readonly record struct Light(Vector3 TowardLight, Color Diffuse, Color Ambient)
    {
        public static Light From(DirectionalLight? light, Color ambient) => light == null
            ? new Light(Vector3.Zero, Color.Black, ambient.WithAlpha(1f))
            : new Light(-Vector3.Normalize(light.Direction), Scale(light.Color, light.Intensity), ambient);

        private static Color Scale(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor);
    }
}
