using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws the see-through part of a camera's 3D pass after the meshes: sprites as quads in their objects' planes,
/// then particles as small rectangles facing the camera, turned in its plane. Both are two-sided, tested against the meshes' depth but
/// do not write it, so overlapping quads blend instead of cutting holes in each other. Lists are reused and no
/// vertex buffer is built here, so a frame allocates nothing.
/// </summary>
internal sealed class SpriteAndParticleRenderer(EngineHost host, TextureCache textures)
{
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<ParticleEmitter> _emitters = [];

    /// <summary>Whether the last <see cref="Collect"/> found anything to draw in the pass.</summary>
    public bool HasAny => _sprites.Count > 0 || _emitters.Count > 0;

    private static readonly Vector4 WholeTexture = new(0f, 1f, 1f, 0f);

    /// <summary>Gathers the frame's sprites and particles, before any camera draws them, and where they are.</summary>
    public void Collect(SceneFootprint footprint)
    {
        host.Renderables.CollectSpriteRenderers(_sprites);
        host.Renderables.CollectParticleEmitters(_emitters);
        foreach (var sprite in _sprites)
        {
            var (a, b, c, d) = Corners(sprite);
            footprint.Add(new Bounds(a, Vector3.Zero).Encapsulate(b).Encapsulate(c).Encapsulate(d));
        }
        foreach (var emitter in _emitters)
        {
            var toWorld = emitter.SimulationToWorld;
            // A square turned to the camera reaches 0.71 of its size from its centre, whichever way it faces.
            foreach (ref readonly var particle in emitter.Particles)
                footprint.Add(new Bounds(Vector3.Transform(particle.Position, toWorld), new Vector3(particle.Size * 1.5f)));
        }
    }

    /// <summary>Call inside the camera's 3D mode, after the opaque geometry.</summary>
    public void Draw(Engine.Camera camera)
    {
        if (_sprites.Count == 0 && _emitters.Count == 0) return;
        BeginSeeThrough();
        foreach (var sprite in _sprites) DrawSprite(sprite);
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var emitter in _emitters) DrawParticles(emitter, right, up);
        EndSeeThrough();
    }

    /// <summary>Call inside the camera's 3D mode, after the canvases: the particles drawn over the UI, in no depth.</summary>
    public void DrawOverUi(Engine.Camera camera)
    {
        host.Renderables.CollectParticleEmitters(_emitters, overUi: true);
        if (_emitters.Count == 0) return;
        BeginSeeThrough();
        Rlgl.DisableDepthTest();
        foreach (var emitter in _emitters) DrawParticles(emitter, camera.Transform.Right, camera.Transform.Up);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        EndSeeThrough();
    }

    /// <summary>Two-sided quads, depth-tested without writing depth.</summary>
    internal static void BeginSeeThrough()
    {
        // State changes apply to the whole pending batch, so what came before is flushed first.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
    }

    internal static void EndSeeThrough()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawSprite(SpriteRenderer renderer)
    {
        var color = renderer.Color.ToRaylib();
        var (bottomLeft, bottomRight, topRight, topLeft) = Corners(renderer);
        if (renderer.Sprite is { } sprite && textures.Get(sprite.Texture) is { } texture)
        {
            // Texture rows run down from the top, the quad's y up.
            var region = sprite.Region;
            var uv = new Vector4(region.X / texture.Width, (region.Y + region.Height) / texture.Height,
                (region.X + region.Width) / texture.Width, region.Y / texture.Height);
            Quad(bottomLeft, bottomRight, topRight, topLeft, color, texture.Id, uv);
        }
        else
        {
            Quad(bottomLeft, bottomRight, topRight, topLeft, color, Rlgl.GetTextureIdDefault(), WholeTexture);
        }
    }

    private static (Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft) Corners(SpriteRenderer renderer)
    {
        var world = renderer.Transform.LocalToWorldMatrix;
        var half = renderer.Size / 2f;
        return (Vector3.Transform(new Vector3(-half.X, -half.Y, 0f), world), Vector3.Transform(new Vector3(half.X, -half.Y, 0f), world),
            Vector3.Transform(new Vector3(half.X, half.Y, 0f), world), Vector3.Transform(new Vector3(-half.X, half.Y, 0f), world));
    }

    private static void DrawParticles(ParticleEmitter emitter, Vector3 right, Vector3 up)
    {
        var plain = Rlgl.GetTextureIdDefault();
        var toWorld = emitter.SimulationToWorld;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            // Turned in the view's plane; a turning scrap also tumbles, its height narrowing and widening as it turns.
            var (sin, cos) = MathF.SinCos(particle.Rotation);
            var tumble = particle.Spin == 0f ? 1f : MathF.Max(0.2f, MathF.Abs(MathF.Cos(particle.Rotation * 1.7f)));
            var across = (right * cos + up * sin) * (particle.Size / 2f);
            var along = (up * cos - right * sin) * (particle.Size * emitter.Aspect * tumble / 2f);
            Quad(center - across - along, center + across - along, center + across + along, center - across + along,
                particle.Color.ToRaylib(), plain, WholeTexture);
        }
    }

    /// <summary>
    /// Corners counter-clockwise from the bottom left; <paramref name="uv"/> is (left, bottom, right, top). The
    /// texture is set for every quad: raylib keeps the last one bound, so plain quads name its white default.
    /// </summary>
    internal static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Raylib_cs.Color color, uint texture, Vector4 uv)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(a, uv.X, uv.Y);
        Vertex(b, uv.Z, uv.Y);
        Vertex(c, uv.Z, uv.W);
        Vertex(d, uv.X, uv.W);
        Rlgl.End();
    }

    private static void Vertex(Vector3 position, float u, float v)
    {
        var mirrored = SceneRenderer.Mirror(position);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(mirrored.X, mirrored.Y, mirrored.Z);
    }
}
