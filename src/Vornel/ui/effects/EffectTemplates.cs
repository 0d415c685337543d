/*
 * Builds the ring effect's object tree in code and registers its builder under the asset name that
 * requests use. The root carries the view; two ring sprites and a particle emitter hang below it,
 * so moving, turning or scaling the root carries them along.
 */
using System.Numerics;
using Engine;

/// <summary>The framework's own effect templates, requested through <see cref="GameContextEffectsExtension"/>.</summary>
public static class EffectTemplates
{
    public const string RingEffect = "Effects/RingEffect";

    private static readonly Sprite Ring = new("effect_ring", "themes/sprites/ring.png", new Rect(0, 0, 128, 128));

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(RingEffect, BuildRingEffect));

    // A world-space flash about one cell across: the first ring grows to it, the second a little past it.
    private static SceneObject BuildRingEffect()
    {
        var root = new SceneObject(RingEffect);
        // As a type argument RingEffect means the component class; on the line above it is the
        // string constant.
        var view = root.AddComponent<RingEffect>();
        view._duration = 1f;
        view.Ring1Sprite = RingSprite(root, "Ring1");
        view.Ring2Sprite = RingSprite(root, "Ring2");
        view.Ring1StartScale = new Vector3(0.002f);
        view.Ring1EndScale = new Vector3(0.012f);
        view.Ring2StartScale = new Vector3(0.002f);
        view.Ring2EndScale = new Vector3(0.018f);
        view.Ring1ScaleDuration = 0.45f;
        view.Ring2ScaleDuration = 0.6f;
        // With this delay the second ring needs 0.12 + 0.6 = 0.72 seconds, which fits in the 1
        // second of _duration; longer timings need a longer _duration too.
        view.Ring2Delay = 0.12f;
        var particles = new SceneObject("Particles", root.Transform).AddComponent<ParticleEmitter>();
        particles.StartLifetime = 0.6f;
        particles.StartSpeed = 3f;
        particles.StartSize = 0.08f;
        particles.MaxParticles = 60;
        view.ParticleSystem = particles;
        return root;
    }

    private static SpriteRenderer RingSprite(SceneObject root, string name)
    {
        var renderer = new SceneObject(name, root.Transform).AddComponent<SpriteRenderer>();
        renderer.Sprite = Ring;
        return renderer;
    }
}
