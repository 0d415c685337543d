/*
 * Checks an effect of two rings and a particle burst: colour, alpha flash, scaling, the second
 * ring's delay, reuse from the pool and clean-up on destruction. The constructor registers the
 * "Ring" template, and Play requests it and runs one frame so that the view exists and has
 * started. Each ring scales from 0.5 to 2 over 0.6 s, the second starting 0.3 s late. Both are
 * done by 0.9 s, well inside the effect's 1.5 s.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.views;

namespace Vornel.Tests.ui.effects;

public sealed class RingEffectTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private const float ScaleTime = 0.6f;
    private const float Ring2Delay = 0.3f;
    private readonly ViewWorld _world = new();

    public RingEffectTests()
    {
        var template = _world.Host.Templates.Register("Ring", () =>
        {
            var root = new SceneObject("built ring");
            var ring = root.AddComponent<RingEffect>();
            ring._duration = 1.5f;
            ring.Ring1Sprite = Child(root, "ring 1");
            ring.Ring2Sprite = Child(root, "ring 2");
            ring.Ring1StartScale = ring.Ring2StartScale = new Vector3(0.5f);
            ring.Ring1EndScale = ring.Ring2EndScale = new Vector3(2f);
            ring.Ring1ScaleDuration = ring.Ring2ScaleDuration = ScaleTime;
            ring.Ring2Delay = Ring2Delay;
            ring.ParticleSystem = root.AddComponent<ParticleEmitter>();
            return root;
        });
        _world.Content.Register("Ring", template);
    }

    private static SpriteRenderer Child(SceneObject root, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        return child.AddComponent<SpriteRenderer>();
    }

    public void Dispose() => _world.Dispose();

    private void RunSeconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
            _world.RunFrame();
    }

    /// <summary>
    /// The returned view is already one frame into its effect, so ring 1 has left its start values
    /// while ring 2 is still waiting.
    /// </summary>
    private RingEffect Play(Color? color)
    {
        var entity = _world.Game.CreateEffect("Ring", color: color);
        _world.RunFrame();
        return (RingEffect)entity.view.Value;
    }

    /// <summary>
    /// The first row requests no colour and expects white; the second expects the requested colour
    /// unchanged.
    /// </summary>
    public static TheoryData<Color?, Color> Colours => new()
    {
        { null, Color.White },
        { new Color(1f, 0.2f, 0f, 1f), new Color(1f, 0.2f, 0f, 1f) },
    };

    [Theory, MemberData(nameof(Colours))]
    public void Both_rings_take_the_colour_at_a_low_alpha_then_flash_and_fade_out(Color? requested, Color expected)
    {
        var ring = Play(requested);

        Assert.Equal(30, ring.ParticleSystem.ParticleCount);
        // Ring 2 is the one to read for the starting alpha, since its delay still holds it at 0.3.
        Assert.Equal(expected.WithAlpha(0.3f), ring.Ring2Sprite.Color);
        var peak1 = 0f;
        // The alpha rises and falls within this time, so the peak has to be gathered frame by
        // frame. Sampling can miss the exact top, hence a lower bound of 0.95 and not 1.
        for (var t = 0f; t < ScaleTime; t += Frame)
        {
            _world.RunFrame();
            peak1 = Math.Max(peak1, ring.Ring1Sprite.Color.A);
        }

        Assert.InRange(peak1, 0.95f, 1f);
        Assert.Equal(0f, ring.Ring1Sprite.Color.A, 3);
        Assert.Equal(new Vector3(2f), ring.Ring1Sprite.Transform.LocalScale);
        // Compares red, green and blue only: alpha is set to zero on both sides, having been
        // checked with a tolerance above.
        Assert.Equal(expected.WithAlpha(0f), ring.Ring1Sprite.Color with { A = 0f });
        // Ring 2 ends one delay after ring 1; the extra frame absorbs rounding in the summed frame
        // times.
        RunSeconds(Ring2Delay + Frame);
        Assert.Equal(0f, ring.Ring2Sprite.Color.A, 3);
        // Still the 30 particles of the start, so the burst is not repeated during the effect.
        Assert.Equal(30, ring.ParticleSystem.EmittedCount);
    }

    [Fact]
    public void The_second_ring_waits_at_its_start_scale_through_its_delay()
    {
        var ring = Play(null);
        RunSeconds(Ring2Delay / 2);

        Assert.Equal(new Vector3(0.5f), ring.Ring2Sprite.Transform.LocalScale);
        Assert.Equal(0.3f, ring.Ring2Sprite.Color.A);
        // Ring 1 has moved on, which shows that the delay holds back ring 2 alone.
        Assert.NotEqual(new Vector3(0.5f), ring.Ring1Sprite.Transform.LocalScale);
    }

    [Fact]
    public void A_ring_reused_from_the_pool_plays_again_from_its_start()
    {
        var first = Play(null);
        // Longer than the 1.5 s duration, so the first ring is back in the pool before the next
        // request.
        RunSeconds(2f);

        var second = Play(new Color(0f, 0f, 1f, 1f));

        Assert.Same(first, second);
        Assert.Equal(new Vector3(0.5f), second.Ring2Sprite.Transform.LocalScale);
        Assert.Equal(new Color(0f, 0f, 1f, 0.3f), second.Ring2Sprite.Color);
        Assert.True(second.Ring1Sprite.Color.A > 0.3f);
        // The count adds up over the emitter's life: 30 from each of the two plays.
        Assert.Equal(60, second.ParticleSystem.EmittedCount);
    }

    [Fact]
    public void A_ring_whose_object_is_destroyed_mid_effect_leaves_no_tween_or_delayed_call_behind()
    {
        var entity = _world.Game.CreateEffect("Ring");
        _world.RunFrame();
        // Counted after the frame that starts the effect, so the ring's own tweens are included.
        var before = Tween.Runner.ActiveCount;

        ((RingEffect)entity.view.Value).SceneObject.Destroy();
        _world.RunFrame();

        Assert.False(entity.IsEnabled);
        // The ring accounts for five active entries at this point; starting more or fewer of them
        // changes this number.
        Assert.Equal(before - 5, Tween.Runner.ActiveCount);
        // Passes the time at which the effect would have ended, so a leftover call that throws on
        // the destroyed object would fail the test.
        RunSeconds(2f);
    }
}
