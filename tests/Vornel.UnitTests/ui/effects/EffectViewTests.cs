/*
 * Follows effects from the request entity through their view to the pool and back. The constructor
 * registers a "Sparkle" template under the same name in the host and in the content, and
 * CreateEffect refers to it by that name. A request only becomes a view once a frame has run, so
 * tests call RunFrame before ViewOf. Time passes only through RunFrame and RunSeconds.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.views;

namespace Vornel.Tests.ui.effects;

public sealed class EffectViewTests : IDisposable
{
    private const float Duration = 0.5f;
    /// <summary>
    /// Differs from zero and from the positions requested, so a reused view shows whether its
    /// template placement came back.
    /// </summary>
    private static readonly Vector3 LaidOut = new(1, 2, 3);
    private readonly ViewWorld _world = new();

    public EffectViewTests()
    {
        var template = _world.Host.Templates.Register("Sparkle", () =>
        {
            var root = new SceneObject("built sparkle");
            root.Transform.LocalPosition = LaidOut;
            root.Transform.LocalScale = new Vector3(2);
            root.AddComponent<EffectView>()._duration = Duration;
            return root;
        });
        _world.Content.Register("Sparkle", template);
    }

    public void Dispose() => _world.Dispose();

    private GameContext Game => _world.Game;

    /// <summary>
    /// Runs whole frames until the time is reached, so it may overshoot by a frame: 0.25 s takes
    /// about 15 frames. Tests keep a wider margin than that around Duration.
    /// </summary>
    private void RunSeconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
            _world.RunFrame();
    }

    private static EffectView ViewOf(GameEntity entity) => (EffectView)entity.view.Value;

    [Fact]
    public void A_request_carries_only_the_values_given_and_is_always_pooled()
    {
        var parent = new SceneObject("parent").AddComponent<LinkedView>();

        var plain = Game.CreateEffect("Sparkle");
        var full = Game.CreateEffect(new AssetReference("Sparkle"), Vector3.One, Quaternion.Identity, Vector3.One,
            new Color(1, 0, 0), parent);

        // No frame has run yet, so these checks look at the request entities alone and not at a
        // view.
        Assert.True(plain.isPooled && full.isPooled);
        Assert.False(plain.hasEffectPosition || plain.hasEffectRotation || plain.hasEffectScale
            || plain.hasEffectColor || plain.hasParent);
        Assert.True(full.hasEffectPosition && full.hasEffectRotation && full.hasEffectScale && full.hasEffectColor);
        Assert.Same(parent, full.parent.Value);
        Assert.False(full.assetReference.AutoRelease);
    }

    [Fact]
    public void An_effect_lives_its_duration_then_returns_to_the_pool_and_is_reused_with_its_template_placement()
    {
        // Position and scale both differ from the template's (1, 2, 3) and 2, so values left over
        // from this use would show up in the next one.
        var moved = Game.CreateEffect("Sparkle", position: new Vector3(9, 9, 9), scale: Vector3.One);
        _world.RunFrame();
        var view = ViewOf(moved);
        Assert.Equal(new Vector3(9, 9, 9), view.Transform.LocalPosition);

        RunSeconds(Duration + 0.1f);
        Assert.False(moved.IsEnabled);
        // The view is switched off rather than destroyed, which is what allows the next request to
        // get the same instance.
        Assert.False(view.SceneObject.ActiveSelf);

        var plain = Game.CreateEffect("Sparkle");
        _world.RunFrame();
        Assert.Same(view, ViewOf(plain));
        Assert.Equal(LaidOut, view.Transform.LocalPosition);
        Assert.Equal(new Vector3(2), view.Transform.LocalScale);
    }

    [Fact]
    public void An_effect_destroyed_early_leaves_no_delayed_call_for_the_next_user_of_its_view()
    {
        var first = Game.CreateEffect("Sparkle");
        _world.RunFrame();
        // Stops at 0.25 s of 0.5 s, with the first effect's end still pending when its entity is
        // destroyed.
        RunSeconds(Duration / 2);
        first.isDestroyed = true;
        _world.RunFrame();

        var second = Game.CreateEffect("Sparkle");
        _world.RunFrame();
        // The second effect is now about 0.35 s old and should live to 0.5 s. A call left from the
        // first would have come due after about 0.25 s and ended it early.
        RunSeconds(Duration * 0.7f);

        Assert.True(second.IsEnabled && !second.isDestroyed);
    }

    [Fact]
    public void An_effect_under_a_parent_is_detached_when_it_goes_back_to_the_pool()
    {
        var parent = new SceneObject("parent").AddComponent<LinkedView>();
        var effect = Game.CreateEffect("Sparkle", parent: parent);
        _world.RunFrame();
        var view = ViewOf(effect);
        Assert.Same(parent.Transform, view.Transform.Parent);

        RunSeconds(Duration + 0.1f);

        // Checked after the effect has ended, so a pooled view does not stay in the hierarchy of
        // its last parent.
        Assert.Null(view.Transform.Parent);
    }

    [Fact]
    public void Destroying_the_effects_object_destroys_its_entity()
    {
        var effect = Game.CreateEffect("Sparkle");
        _world.RunFrame();

        // Here the scene object goes first and the entity has to follow, the reverse of the usual
        // order.
        ViewOf(effect).SceneObject.Destroy();
        _world.RunFrame();

        Assert.False(effect.IsEnabled);
    }
}
