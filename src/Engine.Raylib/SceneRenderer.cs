using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws the 3D scene once per camera: each mesh, uploaded once, with its transform and the lit shader (ambient plus
/// one directional light, faded into the scene's fog). The engine's world is left-handed and raylib's right-handed, so
/// z is mirrored on the way out.
/// Supersampled, where the window is not multisampled (as under a software renderer), the scene is drawn at one and a
/// half times the screen's size and filtered down, which smooths its edges; only the part of the screen it can reach
/// is drawn so, as every supersampled pixel costs a software renderer more than two. Edges drawn so look as smooth as
/// at twice the size, for little more than half the pixels. A pass with nothing changed since the last one drawn is
/// not drawn again (<see cref="ScenePassRecord"/>). In a multisampled window it is drawn straight on the screen, as
/// a render texture would not be multisampled.
/// </summary>
internal sealed class SceneRenderer(EngineHost host, TextureCache textures, FontCache fonts, bool supersampled) : IDisposable
{
    private const float Supersampling = 1.5f;
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly List<Engine.Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly SpriteAndParticleRenderer _spritesAndParticles = new(host, textures);
    private readonly SceneTextRenderer _texts = new(host, fonts);
    private readonly MeshUploads _meshes = new();
    private readonly SceneFootprint _footprint = new();
    private readonly ScenePassRecord _pass = new();
    // Each shader is compiled when a frame first needs it, not before the first frame: a scene without fog never
    // pays for the fogged pair.
    private LitShader? _plain;
    private LitShader? _fogged;
    private LitShader? _plainInstanced;
    private LitShader? _foggedInstanced;
    // Opaque meshes grouped by mesh and colour, each group drawn in one call: the cube is hundreds of equal tiles in a
    // few colours, and a software renderer pays for every call. Translucent ones keep their order and go after.
    private readonly Dictionary<(Engine.Mesh Mesh, Color Color), OpaqueGroup> _opaque = [];
    private readonly List<OpaqueGroup> _opaqueInOrder = [];
    private readonly List<(Engine.Mesh Mesh, Color Color)> _unusedGroups = [];
    // How far ahead of the lone camera each renderer's nearest corner lies, in the order of _renderers.
    private readonly List<float> _nearest = [];
    private readonly List<(Engine.Mesh Mesh, Color Color, Matrix4x4 Transform)> _translucent = [];
    private RenderTexture2D _target;

    /// <summary>Clears the screen to the scene's background and draws the scene over it.</summary>
    public void Draw()
    {
        host.Renderables.CollectCameras(_cameras);
        if (_cameras.Count == 0)
        {
            ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        host.Renderables.CollectMeshRenderers(_renderers);
        var (width, height) = (GetScreenWidth(), GetScreenHeight());
        var (drawn, backdrop) = Footprint(width, height);
        var light = Light.From(host.Renderables.MainLight, host.RenderSettings.AmbientColor);
        var flat = backdrop == null ? null : FlatColor(backdrop, _cameras[0], light);
        if (!supersampled)
        {
            DrawOnScreen(light, backdrop, flat);
            return;
        }
        var redrawn = !drawn.IsEmpty && !StillSinceLastPass(drawn, width, height, light, backdrop);
        // The supersampled pass goes first: a software renderer finishes all that was drawn on one target before it
        // draws on another, and the screen is then begun once rather than twice.
        if (redrawn) DrawSupersampled(drawn, width, height, light, backdrop);
        // Each camera clears all it draws on, so outside the footprint the last one's background is what shows.
        ClearBackground((flat ?? _cameras[^1].BackgroundColor).ToRaylib());
        if (backdrop != null && flat == null) DrawBackdrop(backdrop, _cameras[0], light);
        if (!drawn.IsEmpty) LaySupersampled(drawn);
        // A pass laid again used its meshes as much as the one that drew it, so it ages none of them.
        if (redrawn || drawn.IsEmpty) _meshes.EndFrame();
    }

    // Each camera clears all it draws on, as in the supersampled pass.
    private void DrawOnScreen(Light light, MeshRenderer? backdrop, Color? flat)
    {
        foreach (var camera in _cameras)
        {
            ClearBackground((flat ?? camera.BackgroundColor).ToRaylib());
            if (backdrop != null && flat == null) DrawBackdrop(backdrop, camera, light);
            DrawCamera(camera, light, backdrop);
        }
        _meshes.EndFrame();
    }

    private void DrawCamera(Engine.Camera camera, Light light, MeshRenderer? backdrop)
    {
        var view = ToRaylib(camera);
        BeginMode3D(view);
        var (single, instanced) = ShadersFor(light, view);
        DrawMeshes(single, instanced, backdrop);
        _spritesAndParticles.Draw(camera);
        _texts.Draw();
        EndMode3D();
    }

    private bool StillSinceLastPass(PixelRect drawn, int width, int height, Light light, MeshRenderer? backdrop)
    {
        _pass.Begin(width, height, drawn, host.RenderSettings, light.TowardLight, light.Diffuse, light.Ambient,
            moving: _spritesAndParticles.HasAny || _texts.HasAny);
        foreach (var camera in _cameras) _pass.AddView(ToRaylib(camera));
        foreach (var renderer in _renderers)
            if (renderer != backdrop) _pass.AddMesh(renderer.Mesh!, renderer.DrawColor, renderer.Transform.LocalToWorldMatrix);
        return _pass.MatchesLastDrawn();
    }

    // A backdrop is an opaque mesh that fills a lone camera's whole view from behind all else, such as a level's
    // background plane: no edge of it shows and nothing crosses it, so it needs no supersampling.
    private (PixelRect Drawn, MeshRenderer? Backdrop) Footprint(int width, int height)
    {
        _footprint.Begin(_cameras.Count == 1 ? _cameras[0] : null);
        _nearest.Clear();
        (MeshRenderer Renderer, ScreenBox Seen)? backdrop = null;
        foreach (var renderer in _renderers)
        {
            var seen = _footprint.SeenAs(renderer.Mesh!.Bounds, renderer.Transform.LocalToWorldMatrix);
            _nearest.Add(seen?.Nearest ?? float.PositiveInfinity);
            if (backdrop == null && renderer.DrawColor.A >= 1f && seen is { } box && Fills(box.Rect, width, height)) backdrop = (renderer, box);
            else _footprint.Add(seen);
        }
        _spritesAndParticles.Collect(_footprint);
        _texts.Collect(_footprint);
        if (backdrop is { } candidate && !_footprint.LiesBefore(candidate.Seen))
        {
            _footprint.Add(candidate.Seen);
            backdrop = null;
        }
        return (_footprint.OnScreen(width, height).WithEvenCorner(height), backdrop?.Renderer);
    }

    private static bool Fills(Rect rect, int width, int height) => rect.XMin <= 0f && rect.YMin <= 0f && rect.XMax >= width && rect.YMax >= height;

    // A flat backdrop facing the camera is one colour all over, unless fog shades it by distance: clearing to that
    // colour costs the renderer far less than filling the screen with the plane.
    private Color? FlatColor(MeshRenderer backdrop, Engine.Camera camera, Light light)
    {
        if (host.RenderSettings.FogEnabled || _meshes.FlatNormal(backdrop.Mesh!) is not { } local) return null;
        var transform = backdrop.Transform;
        var normal = Vector3.TransformNormal(local, Matrix4x4.Transpose(transform.WorldToLocalMatrix));
        var towardEye = camera.Orthographic
            ? -camera.Transform.Forward
            : camera.Transform.Position - Vector3.Transform(backdrop.Mesh!.Vertices[0], transform.LocalToWorldMatrix);
        // Turned away it is culled, which drawing it shows as well as anything.
        if (Vector3.Dot(normal, towardEye) <= 0f) return null;
        return LitShader.LitColor(backdrop.DrawColor, normal, light.TowardLight, light.Diffuse, light.Ambient);
    }

    private void DrawBackdrop(MeshRenderer backdrop, Engine.Camera camera, Light light)
    {
        var view = ToRaylib(camera);
        BeginMode3D(view);
        ShadersFor(light, view).Single.Draw(_meshes.For(backdrop.Mesh!), backdrop.DrawColor, RaylibTransform(backdrop));
        EndMode3D();
    }

    // The pass is drawn as if over the whole screen, with the viewport shifted so that the footprint lands in the
    // texture's bottom-left corner (the footprint's corner lies on even pixels, so it lands on whole texels); the
    // scissor keeps the rasteriser and the clears to that corner. It is drawn over transparency with the colours
    // weighed by their alpha, so the filtered copy lays it over whatever the screen shows, backdrop or background,
    // edges blended as if they had been drawn on it.
    private void DrawSupersampled(PixelRect drawn, int width, int height, Light light, MeshRenderer? backdrop)
    {
        BeginTextureMode(TargetFor(width, height));
        Rlgl.Viewport(-Scaled(drawn.X), -Scaled(height - drawn.Bottom), Scaled(width), Scaled(height));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, (int)MathF.Ceiling(drawn.Width * Supersampling), (int)MathF.Ceiling(drawn.Height * Supersampling));
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        foreach (var camera in _cameras)
        {
            ClearBackground(Raylib_cs.Color.Blank);
            DrawCamera(camera, light, backdrop);
        }
        EndBlendMode();
        Rlgl.DisableScissorTest();
        EndTextureMode();
    }

    // Render textures are stored bottom up; each screen pixel's centre falls between four texels, which the bilinear
    // filter weighs by nearness.
    private void LaySupersampled(PixelRect drawn)
    {
        BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawTexturePro(_target.Texture, new Rectangle(0, 0, drawn.Width * Supersampling, -drawn.Height * Supersampling),
            new Rectangle(drawn.X, drawn.Y, drawn.Width, drawn.Height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        EndBlendMode();
    }

    private static int Scaled(int pixels) => (int)MathF.Round(pixels * Supersampling);

    private (LitShader Single, LitShader Instanced) ShadersFor(Light light, Camera3D view)
    {
        var (single, instanced) = host.RenderSettings.FogEnabled
            ? (_fogged ??= new LitShader(fogged: true, instanced: false), _foggedInstanced ??= new LitShader(fogged: true, instanced: true))
            : (_plain ??= new LitShader(fogged: false, instanced: false), _plainInstanced ??= new LitShader(fogged: false, instanced: true));
        single.SetScene(Mirror(light.TowardLight), light.Diffuse, light.Ambient, view.Position, host.RenderSettings);
        instanced.SetScene(Mirror(light.TowardLight), light.Diffuse, light.Ambient, view.Position, host.RenderSettings);
        return (single, instanced);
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
        _plain?.Dispose();
        _fogged?.Dispose();
        _plainInstanced?.Dispose();
        _foggedInstanced?.Dispose();
    }

    private void UnloadTarget()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
        _pass.Forget();
    }

    private RenderTexture2D TargetFor(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == Scaled(width) && _target.Texture.Height == Scaled(height)) return _target;
        UnloadTarget();
        // Its shape is the screen's, as the camera's projection is taken from it.
        _target = LoadRenderTexture(Scaled(width), Scaled(height));
        SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        return _target;
    }

    private void DrawMeshes(LitShader single, LitShader instanced, MeshRenderer? backdrop)
    {
        GroupOpaque(backdrop);
        // Opaque colour replaces what is under it, so blending would only make the rasteriser read each pixel back.
        Rlgl.DisableColorBlend();
        foreach (var group in _opaqueInOrder)
        {
            var transforms = group.Transforms;
            if (transforms.Count == 1) single.Draw(_meshes.For(group.Mesh), group.Color, transforms[0]);
            else instanced.DrawInstanced(_meshes.For(group.Mesh), group.Color, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(transforms));
            transforms.Clear();
        }
        Rlgl.EnableColorBlend();
        _opaqueInOrder.Clear();
        foreach (var (mesh, color, transform) in _translucent) single.Draw(_meshes.For(mesh), color, transform);
        _translucent.Clear();
    }

    // The groups go nearest first: what lies behind them then fails the depth test before it is shaded, and the
    // cube's body, under all its tiles, is hardly drawn at all.
    private void GroupOpaque(MeshRenderer? backdrop)
    {
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (renderer == backdrop) continue;
            var (mesh, color, transform) = (renderer.Mesh!, renderer.DrawColor, RaylibTransform(renderer));
            if (color.A < 1f)
            {
                _translucent.Add((mesh, color, transform));
                continue;
            }
            if (!_opaque.TryGetValue((mesh, color), out var group)) _opaque[(mesh, color)] = group = new OpaqueGroup(mesh, color);
            if (group.Transforms.Count == 0) group.Nearest = float.PositiveInfinity;
            group.Transforms.Add(transform);
            group.Nearest = MathF.Min(group.Nearest, _nearest[i]);
        }
        foreach (var (key, group) in _opaque)
        {
            if (group.Transforms.Count == 0) _unusedGroups.Add(key);
            else _opaqueInOrder.Add(group);
        }
        // A group no mesh drew in this frame is let go, so colours that came and went do not pile up.
        foreach (var unused in _unusedGroups) _opaque.Remove(unused);
        _unusedGroups.Clear();
        _opaqueInOrder.Sort(OpaqueGroup.NearestFirst);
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

    private sealed class OpaqueGroup(Engine.Mesh mesh, Color color)
    {
        public static readonly Comparison<OpaqueGroup> NearestFirst = static (a, b) => a.Nearest.CompareTo(b.Nearest);

        public Engine.Mesh Mesh { get; } = mesh;
        public Color Color { get; } = color;
        public List<Matrix4x4> Transforms { get; } = [];
        /// <summary>The nearest corner of any of this frame's copies, ahead of the lone camera.</summary>
        public float Nearest { get; set; }
    }

    private readonly record struct Light(Vector3 TowardLight, Color Diffuse, Color Ambient)
    {
        public static Light From(DirectionalLight? light, Color ambient) => light == null
            ? new Light(Vector3.Zero, Color.Black, ambient.WithAlpha(1f))
            : new Light(-Vector3.Normalize(light.Direction), Scale(light.Color, light.Intensity), ambient);

        private static Color Scale(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor);
    }
}
