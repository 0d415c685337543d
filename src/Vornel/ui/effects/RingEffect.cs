/*
 * Plays a one-shot burst: both rings scale up while their alpha flashes, and the particles are
 * emitted at once. OnCreated hides the rings until Link takes the entity's colour, or white if it
 * has none, and hands it to Play. Play runs PlayRing once per ring with that ring's own sprite,
 * scales, timing and pair of tween slots. The four slots hold the tweens so that OnDestroy can
 * stop them.
 */
using System.Numerics;
using Engine;

/// <summary>Two rings that grow and flash in the effect's colour, the second a little later, over a burst of particles.</summary>
public sealed class RingEffect : EffectView
{
    private const float StartAlpha = 0.3f;
    /// <summary>
    /// Share of the duration spent brightening: at 0.5 s the alpha climbs for 0.125 s and falls for
    /// 0.375 s.
    /// </summary>
    private const float RiseShare = 0.25f;
    private const int BurstParticles = 30;

    public SpriteRenderer Ring1Sprite = null!;
    public SpriteRenderer Ring2Sprite = null!;
    public Vector3 Ring1StartScale = Vector3.Zero;
    public Vector3 Ring1EndScale = Vector3.One;
    public Vector3 Ring2StartScale = Vector3.Zero;
    public Vector3 Ring2EndScale = Vector3.One;
    public float Ring1ScaleDuration = 0.5f;
    public float Ring2ScaleDuration = 0.5f;
    public float Ring2Delay = 0.1f;
    public ParticleEmitter ParticleSystem = null!;

    private readonly TweenSlot _scale1 = new();
    private readonly TweenSlot _scale2 = new();
    private readonly TweenSlot _fade1 = new();
    private readonly TweenSlot _fade2 = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        Ring1Sprite.Color = Ring1Sprite.Color.WithAlpha(0f);
        Ring2Sprite.Color = Ring2Sprite.Color.WithAlpha(0f);
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Play(entity.hasEffectColor ? entity.effectColor.Value : Color.White);
    }

    public void Play(Color color)
    {
        PlayRing(Ring1Sprite, color, Ring1StartScale, Ring1EndScale, Ring1ScaleDuration, 0f, _scale1, _fade1);
        PlayRing(Ring2Sprite, color, Ring2StartScale, Ring2EndScale, Ring2ScaleDuration, Ring2Delay, _scale2, _fade2);
        ParticleSystem.Emit(BurstParticles);
    }

    private static void PlayRing(SpriteRenderer ring, Color color, Vector3 start, Vector3 end, float duration, float delay,
        TweenSlot scale, TweenSlot fade)
    {
        // Scale and colour are set at once, not after the delay, so a replay starts from the same
        // state whatever the last run left.
        ring.Transform.LocalScale = start;
        ring.Color = color.WithAlpha(StartAlpha);
        scale.Set(ring.Transform.TweenScale(end, duration).SetDelay(delay));
        // Both parts add up to the duration, so the fade ends together with the growth: 0.6 s
        // after Play with the second ring's defaults.
        fade.Set(Tween.Sequence()
            .Append(ring.TweenAlpha(1f, RiseShare * duration))
            .Append(ring.TweenAlpha(0f, (1f - RiseShare) * duration))
            .SetDelay(delay));
    }

    // Also the effect's own teardown: the pending destroy must not reach a view whose object is gone.
    protected override void OnDestroy()
    {
        KillTweens();
        base.OnDestroy();
    }

    private void KillTweens()
    {
        _scale1.Kill();
        _scale2.Kill();
        _fade1.Kill();
        _fade2.Kill();
    }
}
