/*
 * Tests the toggle rules of UiAnimation through Probe, which logs its hook calls, and then the
 * pulse, bounce, glint and notification by reading their transforms after a set time. Each test
 * has its own EngineHost with a fixed step of 0.01 s, and Seconds moves time by stepping it, so
 * the value at a given moment is known beforehand. Adding a component to an active object already
 * runs the first toggle, so its calls begin with init and stop before any Play.
 */
using System.Numerics;
using System.Runtime.ExceptionServices;
using Engine;

namespace Vornel.Tests.ui.animations;

public sealed class UiAnimationTests : IDisposable
{
    private sealed class Probe : UiAnimation
    {
        public List<string> Calls { get; } = [];
        protected override void Initialize() => Calls.Add("init");
        protected override void StartAnimation() => Calls.Add("start");
        protected override void StopAnimation() => Calls.Add("stop");
    }

    private const float Step = 0.01f;
    private readonly EngineHost _host;

    public UiAnimationTests()
    {
        _host = new EngineHost(new HeadlessBackend(fixedDeltaTime: Step));
        // Throws the error again with its stack trace kept, so a failure inside the engine fails
        // the test instead of ending in the event.
        _host.UnhandledException += error => ExceptionDispatchInfo.Capture(error).Throw();
    }

    public void Dispose() => _host.Dispose();

    private void Seconds(float seconds)
    {
        // Rounded because a float quotient such as 0.37 / 0.01 can fall just below the whole
        // number, and a bare cast would then lose a frame.
        for (var i = 0; i < (int)MathF.Round(seconds / Step); i++)
            _host.Step();
    }

    /// <summary>A probe on an object that is active or not from the start, as a template would make it.</summary>
    private static Probe NewProbe(bool active = true)
    {
        var node = new SceneObject("probe");
        // Must come before AddComponent: on an active object the add itself would run the first
        // toggle, and the inactive case would not be tested.
        node.SetActive(active);
        return node.AddComponent<Probe>();
    }

    [Fact]
    public void Becoming_active_is_the_first_toggle_with_no_request_yet_so_it_initialises_and_stops()
    {
        var idle = NewProbe();
        var played = NewProbe();

        // Two calls in a row give one start, because the second finds the animation already
        // playing.
        played.Play();
        played.Play();

        Assert.Equal(["init", "stop"], idle.Calls);
        Assert.Equal(["init", "stop", "start"], played.Calls);
    }

    [Fact]
    public void On_an_inactive_object_the_first_toggle_initialises_and_runs_the_requested_step_even_when_it_is_a_stop()
    {
        var off = NewProbe(active: false);

        off.Toggle(false);

        Assert.Equal(["init", "stop"], off.Calls);
    }

    [Fact]
    public void Play_on_an_inactive_object_waits_for_it_to_become_active()
    {
        var probe = NewProbe(active: false);

        // Play only leaves a request here. Activation then runs the first toggle, init and stop,
        // and the start follows from the request.
        probe.Play();
        probe.SceneObject.SetActive(true);

        Assert.Equal(["init", "stop", "start"], probe.Calls);
        Assert.True(probe.Active);
    }

    [Fact]
    public void Deactivation_stops_the_animation_and_reactivation_does_not_restart_it()
    {
        var probe = NewProbe();
        probe.Play();

        // Deactivation drops the request as well as stopping, so reactivation finds nothing to
        // resume and adds no call.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);

        Assert.Equal(["init", "stop", "start", "stop"], probe.Calls);
        Assert.False(probe.Active);
    }

    [Fact]
    public void A_force_disabled_play_stops_and_counts_as_playing_until_stopped()
    {
        var probe = NewProbe();
        // After init and stop from the add, the first Play runs a stop instead of a start. The
        // second adds nothing, since the probe counts as playing, and lifting the ban does not
        // start it either. Stop gives the third stop, and only the last Play starts.
        probe.SetForceDisabled(true);

        probe.Play();
        probe.Play();
        probe.SetForceDisabled(false);
        probe.Stop();
        probe.Play();

        Assert.Equal(["init", "stop", "stop", "stop", "start"], probe.Calls);
    }

    [Fact]
    public void The_extensions_toggle_every_animation()
    {
        UiAnimation[] probes = [NewProbe(), NewProbe()];

        probes.Toggle(true);
        probes.Toggle(false);

        Assert.All(probes, p => Assert.Equal(["init", "stop", "start", "stop"], ((Probe)p).Calls));
    }

    [Fact]
    public void A_pulse_dips_to_095_after_037_seconds_in_every_loop_of_107_and_eases_back_on_stop()
    {
        var node = new SceneObject("pulse");
        // A scale other than 1 shows that the dip is relative: 0.95 × 2 = 1.9.
        node.Transform.LocalScale = new Vector3(2);
        var pulse = node.AddComponent<UiPulse>();
        pulse.Play();

        Seconds(0.37f);
        Assert.Equal(1.9f, pulse.Transform.LocalScale.X, 2);
        // One whole loop later the pulse is at the same point, the bottom of the dip, so the stop
        // below has a distance to ease back.
        Seconds(1.07f);
        Assert.Equal(1.9f, pulse.Transform.LocalScale.X, 2);

        pulse.Stop();
        Seconds(0.6f);
        // Returns to the object's own scale of 2, not to 1.
        Assert.Equal(2f, pulse.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_scale_bounce_grows_by_its_factor_and_back()
    {
        var bounce = new SceneObject("bounce").AddComponent<UiScaleBounce>();
        bounce.Play();

        // The peak of 1.1 comes at 0.6 s, and the scale is back at 1 after 1.2 s.
        Seconds(0.6f);
        Assert.Equal(1.1f, bounce.Transform.LocalScale.X, 2);
        Seconds(0.6f);
        Assert.Equal(1f, bounce.Transform.LocalScale.X, 2);
    }

    private static (UiGlint Glint, RectTransform Stripe) NewGlint()
    {
        var owner = SceneObject.CreateUi("button");
        var stripe = SceneObject.CreateUi("stripe", owner.Transform).RectTransform!;
        stripe.SizeDelta = new Vector2(40, 200);
        // The stripe is set in the callback because the add already runs the first toggle, which
        // hides it.
        var glint = owner.AddComponent<UiGlint>(g => g.Glint = stripe);
        return (glint, stripe);
    }

    [Fact]
    public void A_glint_sweeps_corner_to_corner_in_loops_of_14_seconds_and_hides_its_stripe_when_stopped()
    {
        var (glint, stripe) = NewGlint();
        glint.Play();
        Assert.Equal(new Vector2(0, 1), stripe.AnchorMin);
        // The sweep starts one stripe width, 40, before the anchor. At 1.15 s it is halfway, with
        // offset 0 and anchor 0.5, and 1.4 s later the next loop is at the same point.
        Assert.Equal(-40f, stripe.AnchoredPosition.X);

        Seconds(1.15f);
        Assert.Equal(0f, stripe.AnchoredPosition.X, 1);
        Assert.Equal(0.5f, stripe.AnchorMax.X, 2);
        Seconds(1.4f);
        Assert.Equal(0f, stripe.AnchoredPosition.X, 1);

        glint.Stop();
        Assert.False(stripe.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Until_played_the_glint_stripe_and_the_notification_bubble_are_hidden()
    {
        var (_, stripe) = NewGlint();
        var bubble = SceneObject.CreateUi("bubble").RectTransform!;
        new SceneObject("owner").AddComponent<UiNotification>(n => n.Notification = bubble);

        Assert.False(stripe.SceneObject.ActiveSelf);
        Assert.False(bubble.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_notification_hops_30_up_in_loops_of_12_seconds()
    {
        var bubble = SceneObject.CreateUi("bubble").RectTransform!;
        // The hop is added to the bubble's own place: 10 + 30 = 40 at the top, while X stays 5.
        bubble.AnchoredPosition = new Vector2(5, 10);
        var notification = new SceneObject("owner").AddComponent<UiNotification>(n => n.Notification = bubble);
        notification.Play();

        Seconds(0.3f);
        Assert.Equal(40f, bubble.AnchoredPosition.Y, 1);
        // At 0.4 s, just past the top of the hop, the bubble is tilted by 10 degrees.
        Seconds(0.1f);
        Assert.Equal(10f, Mathf.ToEulerAngles(bubble.LocalRotation).Z, 0);
        // Brings the total to 1.5 s, one loop of 1.2 s after the first top at 0.3 s.
        Seconds(1.1f);
        Assert.Equal(40f, bubble.AnchoredPosition.Y, 1);
        Assert.Equal(5f, bubble.AnchoredPosition.X);
    }
}
