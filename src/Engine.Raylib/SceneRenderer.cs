using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws the 3D scene once per camera, lighting each triangle on the CPU (ambient plus one directional light) and
/// fading it into the scene's fog. The engine's world is left-handed and raylib's right-handed, so z is mirrored on the
/// way out, and each triangle's winding is reversed with it so that raylib still keeps the front faces.
/// The scene is drawn at twice the screen's size and filtered down, which smooths its edges where the window's
/// multisampling is not honoured (as under a software renderer).
/// </summary>
internal sealed class SceneRenderer(EngineHost host, TextureCache textures, FontCache fonts) : IDisposable
{
    private const int Supersampling = 2;

    private readonly List<Engine.Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly SpriteAndParticleRenderer _spritesAndParticles = new(host, textures);
    private readonly SceneTextRenderer _texts = new(host, fonts);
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
            foreach (var renderer in _renderers) DrawMesh(renderer, light, camera);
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
    }

    public void Dispose()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
    }

    private RenderTexture2D TargetFor(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width * Supersampling && _target.Texture.Height == height * Supersampling)
            return _target;
        Dispose();
        _target = LoadRenderTexture(width * Supersampling, height * Supersampling);
        SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        return _target;
    }

    private void DrawMesh(MeshRenderer renderer, Light light, Engine.Camera camera)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var mesh = renderer.Mesh!;
        var world = renderer.Transform.LocalToWorldMatrix;
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        var baseColor = renderer.DrawColor;
        var fog = host.RenderSettings;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[triangles[i]], world);
            var b = Vector3.Transform(vertices[triangles[i + 1]], world);
            var c = Vector3.Transform(vertices[triangles[i + 2]], world);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Raylib culls back faces anyway; dropping them here spares their shading and their room in the batch.
            if (Vector3.Dot(normal, camera.Orthographic ? forward : a - eye) >= 0f) continue;
            var color = light.Shade(baseColor, normal);
            if (fog.FogEnabled) color = Color.Lerp(color, fog.FogColor.WithAlpha(color.A), fog.FogAmount(Vector3.Distance(eye, (a + b + c) / 3f)));
            DrawTriangle3D(Mirror(a), Mirror(c), Mirror(b), color.ToRaylib());
        }
    }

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

        public Color Shade(Color surface, Vector3 normal)
        {
            var lambert = MathF.Max(0f, Vector3.Dot(normal, TowardLight));
            return new Color(
                surface.R * (Ambient.R + Diffuse.R * lambert),
                surface.G * (Ambient.G + Diffuse.G * lambert),
                surface.B * (Ambient.B + Diffuse.B * lambert),
                surface.A);
        }

        private static Color Scale(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor);
    }
}
