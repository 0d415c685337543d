/*
 * Pins down how a single tween behaves: timing, delay, loops, easing, callback order, killing,
 * completing and recycling. Most tests build a tween through the harness, move its clock by hand
 * with Step or Steps, then compare the animated value and the journal of callbacks. Nothing
 * advances between those calls, so expected values can be worked out exactly from the time given.
 * Later tests cover the runner itself, with kills by target or id, failing callbacks and the
 * static entry points.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

public class TweenerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the value, clock, journal and
    /// runner are not shared between tests.
    /// </summary>
    private readonly TweenHarness _h = new();

    [Fact]
    public void Value_follows_the_driven_clock_and_ends_exactly_at_the_end_value()
    {
        _h.ToValue(10f, 1f);
        _h.Step(0.25f);
        Assert.Equal(2.5f, _h.Value, 4);
        _h.Step(0.5f);
        Assert.Equal(7.5f, _h.Value, 4);
        // Brings the total to 1.25 s for a 1 s tween. The overshoot must land on 10 itself, hence
        // the comparison without a tolerance.
        _h.Step(0.5f);
        Assert.Equal(10f, _h.Value);
    }

    [Fact]
    public void Delay_holds_the_start_and_the_start_value_is_read_when_the_delay_ends()
    {
        var tween = _h.Record(_h.ToValue(10f, 1f).SetDelay(0.5f), "t");
        _h.Step(0.25f);
        Assert.Empty(_h.Journal);
        Assert.Equal(0f, tween.Elapsed);
        // Changed while the delay still runs. The next step reaches 0.75 s, 0.25 s into the
        // motion, so the tween goes from 4 towards 10 and shows 4 + 6 * 0.25 = 5.5.
        _h.Value = 4f;
        _h.Step(0.5f);
        Assert.Equal(["t:Start", "t:Update"], _h.Journal);
        Assert.Equal(4f + 6f * 0.25f, _h.Value, 4);
        Assert.Equal(0.25f, tween.Elapsed, 4);
    }

    [Fact]
    public void Callbacks_run_in_order_over_a_tween_with_loops()
    {
        _h.Record(_h.ToValue(1f, 0.5f).SetLoops(2), "t");
        // The first step ends loop one and the second ends loop two, followed by Complete and
        // Kill. The third finds the tween gone and adds nothing.
        _h.Steps(3, 0.5f);
        Assert.Equal(["t:Start", "t:Update", "t:Step", "t:Update", "t:Step", "t:Complete", "t:Kill"], _h.Journal);
    }

    [Fact]
    public void Zero_duration_tween_completes_on_its_first_tick()
    {
        // Five loops of no length collapse into one: a single Step is reported, not five. The
        // tween still waits for a tick, even one of 0 s, before it completes.
        var tween = _h.Record(_h.ToValue(3f, 0f).SetLoops(5), "t");
        Assert.True(tween.IsActive);
        _h.Step(0f);
        Assert.Equal(3f, _h.Value);
        Assert.Equal(["t:Start", "t:Update", "t:Step", "t:Complete", "t:Kill"], _h.Journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_runs_only_on_kill_and_leaves_the_value_where_it_is()
    {
        var tween = _h.Record(_h.ToValue(10f, 1f), "t");
        _h.Step(0.5f);
        // Drops the entries of the first step, so the journal holds only what the kill and the
        // later steps cause.
        _h.Journal.Clear();
        tween.Kill();
        _h.Steps(3, 0.5f);
        Assert.Equal(["t:Kill"], _h.Journal);
        Assert.Equal(5f, _h.Value, 4);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Completing_jumps_to_the_end_then_runs_complete_and_kill(bool throughKill)
    {
        // Each incremental loop starts where the last one ended, so completing during the first of
        // three lands on 3 * 10 = 30, not on 10.
        var tween = _h.Record(_h.ToValue(10f, 1f).SetLoops(3, LoopType.Incremental), "t");
        _h.Step(0.5f);
        _h.Journal.Clear();
        if (throughKill) tween.Kill(complete: true);
        else tween.Complete();
        Assert.Equal(30f, _h.Value, 4);
        // Updates are filtered out because this test fixes only the order of Complete and Kill.
        Assert.Equal(["t:Complete", "t:Kill"], _h.Journal.Where(e => e != "t:Update"));
        // Completing or killing a tween that has already ended must add no further callbacks.
        var count = _h.Journal.Count;
        tween.Complete();
        tween.Kill(complete: true);
        Assert.Equal(count, _h.Journal.Count);
    }

    [Fact]
    public void Completing_an_endless_tween_ends_its_current_loop()
    {
        var tween = _h.ToValue(10f, 1f).SetLoops(-1, LoopType.Yoyo);
        // 1.25 s is a quarter into the second loop, which runs back from 10 to 0. An endless tween
        // has no final loop, so Complete uses the end of this one, which is 0.
        _h.Step(1.25f);
        tween.Complete();
        Assert.Equal(0f, _h.Value, 4);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Killing_itself_in_a_callback_stops_the_rest_of_that_frame()
    {
        Tween? tween = null;
        // This handler takes the place of the one Record set, so it writes the journal entry
        // itself. The variable is declared first because the lambda needs the tween it is attached
        // to.
        tween = _h.Record(_h.ToValue(1f, 1f), "t").OnUpdate(() =>
        {
            _h.Journal.Add("t:Update");
            if (_h.Value >= 1f) tween!.Kill();
        });
        // The step overshoots the 1 s duration, so without the kill inside the update, Step and
        // Complete would follow in the same frame.
        _h.Step(2f);
        Assert.Equal(["t:Start", "t:Update", "t:Kill"], _h.Journal);
        _h.Step(1f);
        Assert.Equal(3, _h.Journal.Count);
    }

    [Fact]
    public void Killing_and_replacing_a_tween_from_its_own_completion_is_safe()
    {
        Tweener<float>? current = null;
        var generations = 0;
        void StartNext()
        {
            generations++;
            // When called from OnComplete, this kills the very tween whose completion is running,
            // and the next line starts its successor at once.
            current?.Kill();
            current = _h.ToValue(generations, 0.5f).OnComplete(StartNext);
        }
        StartNext();
        // The first call makes generation 1 and each of the six steps completes one tween and
        // starts another, giving 7. The seventh has not moved yet, so the value is still 6, the
        // end of the sixth.
        _h.Steps(6, 0.5f);
        Assert.Equal(7, generations);
        Assert.Equal(6f, _h.Value, 4);
        Assert.Equal(1, _h.Runner.ActiveCount);
    }

    /// <summary>
    /// Samples fall on the middle and end of each 1 s loop. On a boundary the value shown is the
    /// end of the finished loop, so Restart gives 1 there and not 0. The two-loop Yoyo row finishes
    /// at 0 after 2 s and stays there.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, new[] { 0.5f, 1f, 0.5f, 1f, 0.5f, 1f })]
    [InlineData(LoopType.Yoyo, 2, new[] { 0.5f, 1f, 0.5f, 0f, 0f, 0f })]
    [InlineData(LoopType.Yoyo, 3, new[] { 0.5f, 1f, 0.5f, 0f, 0.5f, 1f })]
    [InlineData(LoopType.Incremental, 3, new[] { 0.5f, 1f, 1.5f, 2f, 2.5f, 3f })]
    public void Loops_play_each_loop_by_their_type(LoopType type, int loops, float[] everyHalfSecond)
    {
        _h.ToValue(1f, 1f).SetLoops(loops, type);
        foreach (var expected in everyHalfSecond)
        {
            _h.Step(0.5f);
            Assert.Equal(expected, _h.Value, 4);
        }
    }

    [Fact]
    public void Time_past_the_end_of_a_loop_carries_into_the_next()
    {
        var tween = _h.Record(_h.ToValue(1f, 1f).SetLoops(3), "t");
        _h.Step(1.25f);
        Assert.Equal(0.25f, _h.Value, 4);
        Assert.Equal(1, _h.Journal.Count(e => e == "t:Step"));
        // Reaches 3.75 s, crossing the ends of loops two and three in one step. Both must be
        // reported, which brings the count from 1 to 3.
        _h.Step(2.5f);
        Assert.Equal(1f, _h.Value);
        Assert.Equal(3, _h.Journal.Count(e => e == "t:Step"));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        var tween = _h.Record(_h.ToValue(1f, 0.3f).SetLoops(-1), "t");
        // 25 s of 0.3 s loops is 83.3 loops, so 83 loop ends are due. Steps of 0.25 s do not line
        // up with the loops, so lost remainders would show in the count.
        _h.Steps(100, 0.25f);
        Assert.True(tween.IsActive);
        Assert.DoesNotContain("t:Complete", _h.Journal);
        Assert.Equal(83, _h.Journal.Count(e => e == "t:Step"));
    }

    [Fact]
    public void Scaled_tweens_follow_the_time_scale_and_unscaled_ones_real_time()
    {
        float scaled = 0f, unscaled = 0f;
        _h.Runner.To(() => scaled, v => scaled = v, 1f, 1f);
        _h.Runner.To(() => unscaled, v => unscaled = v, 1f, 1f).SetUpdate(unscaled: true);
        _h.Clock.TimeScale = 0f;
        _h.Step(0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 4);
        // At double speed 0.25 s counts as 0.5 s for the scaled tween, which stood still until
        // now; the unscaled one moves from 0.5 to 0.75.
        _h.Clock.TimeScale = 2f;
        _h.Step(0.25f);
        Assert.Equal(0.5f, scaled, 4);
        Assert.Equal(0.75f, unscaled, 4);
    }

    [Fact]
    public void Paused_tween_holds_until_played()
    {
        var tween = _h.ToValue(1f, 1f);
        _h.Step(0.25f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        _h.Step(0.5f);
        Assert.Equal(0.25f, _h.Value, 4);
        tween.Play();
        Assert.True(tween.IsPlaying);
        // The half second spent paused is not made up: 0.25 + 0.5 = 0.75.
        _h.Step(0.5f);
        Assert.Equal(0.75f, _h.Value, 4);
    }

    [Fact]
    public void From_shows_the_given_value_at_once_and_plays_back_to_the_current_one()
    {
        _h.Value = 2f;
        // Swaps the ends: 10 becomes the start and is written before any tick, and the current 2
        // becomes the goal. Halfway lies (10 + 2) / 2 = 6.
        _h.ToValue(10f, 1f).From();
        Assert.Equal(10f, _h.Value);
        _h.Step(0.5f);
        Assert.Equal(6f, _h.Value, 4);
        _h.Step(0.5f);
        Assert.Equal(2f, _h.Value);
    }

    [Fact]
    public void Ease_shapes_the_progress_by_name_function_or_curve()
    {
        float named = 0f, custom = 0f, curved = 0f;
        _h.Runner.To(() => named, v => named = v, 1f, 1f).SetEase(Ease.InQuad);
        _h.Runner.To(() => custom, v => custom = v, 1f, 1f).SetEase(t => t * t * t);
        _h.Runner.To(() => curved, v => curved = v, 1f, 1f).SetEase(AnimationCurve.Linear(0f, 0f, 1f, 2f));
        // At half time the three eases give 0.5 squared, 0.5 cubed and the midpoint of a curve
        // rising from 0 to 2.
        _h.Step(0.5f);
        Assert.Equal(0.25f, named, 4);
        Assert.Equal(0.125f, custom, 4);
        Assert.Equal(1f, curved, 4);
    }

    [Fact]
    public void New_tweens_take_the_runner_default_ease()
    {
        // Needs its own harness because the default ease is passed in when the harness is built.
        // OutQuad at half time is 1 - 0.5 * 0.5 = 0.75.
        var h = new TweenHarness(Ease.OutQuad);
        h.ToValue(1f, 1f);
        h.Step(0.5f);
        Assert.Equal(0.75f, h.Value, 4);
    }

    [Fact]
    public void Rotation_turns_the_short_way_by_spherical_interpolation()
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.25f);
        var end = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI * 0.25f);
        _h.Runner.To(() => rotation, v => rotation = v, end, 1f);
        // The turn goes from +45 to -45 degrees about Y, so its middle is no rotation at all.
        // Three quarters of the way it stands at -22.5 degrees, which is -PI * 0.125.
        _h.Step(0.5f);
        Assert.True(Quaternion.Dot(Quaternion.Identity, rotation) > 0.9999f);
        _h.Step(0.25f);
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI * 0.125f);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, rotation)) > 0.9999f);
    }

    [Fact]
    public void Vector_and_colour_tweens_interpolate_each_component()
    {
        var position = Vector3.Zero;
        var size = new Vector2(2f, 4f);
        var colour = Color.Black;
        _h.Runner.To(() => position, v => position = v, new Vector3(2f, -4f, 8f), 1f);
        _h.Runner.To(() => size, v => size = v, Vector2.Zero, 1f);
        _h.Runner.To(() => colour, v => colour = v, new Color(1f, 0.5f, 0f, 0f), 1f);
        // Half of each distance is exact in binary floating point, so the results can be compared
        // without a tolerance.
        _h.Step(0.5f);
        Assert.Equal(new Vector3(1f, -2f, 4f), position);
        Assert.Equal(new Vector2(1f, 2f), size);
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.5f), colour);
    }

    [Fact]
    public void Punch_swings_out_and_comes_back_to_where_it_started()
    {
        var scale = Vector3.One;
        // With no vibrato the punch is a single swing. Halfway through, the offset is half the
        // punch, giving 1.1 on X, while Z has no punch and stays at 1.
        _h.Runner.Punch(() => scale, v => scale = v, new Vector3(0.2f, 0.2f, 0f), 1f, vibrato: 0);
        _h.Step(0.5f);
        Assert.Equal(1f + 0.2f * 0.5f, scale.X, 4);
        Assert.Equal(1f, scale.Z);
        _h.Step(0.5f);
        Assert.Equal(Vector3.One, scale);
    }

    [Fact]
    public void Punch_with_vibrato_swings_both_ways_less_far_back_by_its_elasticity()
    {
        var samples = new List<float>();
        // The getter returns a constant 0, so the samples are the bare offsets of the punch.
        _h.Runner.Punch(() => 0f, v => samples.Add(v), 1f, 1f, vibrato: 3, elasticity: 0.5f);
        _h.Steps(40, 0.025f);
        Assert.True(samples.Max() > 0.5f);
        // The lower bound limits the backward swing to half the forward one, as elasticity 0.5
        // asks; the upper bound proves that it swings back at all.
        Assert.InRange(samples.Min(), -0.5f * samples.Max(), -0.05f);
        Assert.Equal(0f, samples[^1], 4);
    }

    [Fact]
    public void KillAll_kills_the_tweens_of_a_target_or_id_and_spares_the_rest()
    {
        var owner = new object();
        var mine = _h.ToValue(1f, 1f).SetTarget(owner);
        var tagged = _h.ToValue(1f, 1f).SetId("fade");
        var other = _h.ToValue(1f, 1f).SetTarget(new object());
        Assert.Equal(1, _h.Runner.KillAll(owner));
        Assert.Equal(1, _h.Runner.KillAll("fade"));
        Assert.False(mine.IsActive);
        Assert.False(tagged.IsActive);
        Assert.True(other.IsActive);
        // The owner's tween is already dead, so it is not counted a second time.
        Assert.Equal(0, _h.Runner.KillAll(owner));
    }

    [Fact]
    public void KillAll_can_complete_what_it_kills()
    {
        var owner = new object();
        _h.Record(_h.ToValue(5f, 1f).SetTarget(owner), "t");
        // The tween has not ticked yet, so completing it writes the end value and reports Update,
        // Complete and Kill, but no Start.
        _h.Runner.KillAll(owner, complete: true);
        Assert.Equal(5f, _h.Value);
        Assert.Equal(["t:Update", "t:Complete", "t:Kill"], _h.Journal);
    }

    [Fact]
    public void KillAll_spares_the_tweens_made_by_the_callbacks_of_those_it_kills()
    {
        var owner = new object();
        Tween? replacement = null;
        // The replacement carries the same target and appears while KillAll is still at work. It
        // must be neither killed nor counted.
        _h.ToValue(5f, 1f).SetTarget(owner).OnComplete(() => replacement = _h.ToValue(0f, 1f).SetTarget(owner));
        Assert.Equal(1, _h.Runner.KillAll(owner, complete: true));
        Assert.True(replacement!.IsActive);
    }

    [Fact]
    public void Killed_tweens_are_recycled_clean_after_the_next_tick()
    {
        var first = _h.Record(_h.ToValue(1f, 1f).SetDelay(3f).SetLoops(4).SetTarget(this), "old");
        first.Kill();
        // A killed tween is not handed out again before the next tick, so code still holding it in
        // the same frame does not touch a new one.
        Assert.NotSame(first, _h.Runner.To(() => 0f, _ => { }, 1f, 1f));
        _h.Step(0f);
        // Removes the kill entry of the first life; whatever appears after this would come from
        // callbacks left on the recycled instance.
        _h.Journal.Clear();

        var reused = _h.ToValue(2f, 1f);
        Assert.Same(first, reused);
        // Delay, loops and target were all set in the first life and must be back at their
        // defaults.
        Assert.Equal((0f, 1, (object?)null), (reused.Delay, reused.Loops, reused.Target));
        _h.Step(1f);
        Assert.Equal(2f, _h.Value);
        Assert.Empty(_h.Journal);
    }

    [Fact]
    public void A_failing_callback_drops_its_tween_and_the_others_play_on()
    {
        var logged = new List<LogEntry>();
        _h.Log.Written += logged.Add;
        var failing = _h.ToValue(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        var other = 0f;
        _h.Runner.To(() => other, v => other = v, 1f, 1f);
        // The exception does not leave Step. It ends up as one logged error, and the second tween
        // still gets its update in this frame.
        _h.Step(0.5f);
        Assert.False(failing.IsActive);
        Assert.Equal(0.5f, other, 4);
        Assert.Equal(LogSeverity.Error, Assert.Single(logged).Severity);
    }

    [Fact]
    public void Tweens_inside_a_sequence_cannot_be_driven_on_their_own()
    {
        var child = _h.ToValue(1f, 1f);
        // Once appended, the child takes its time from the sequence, so pausing, completing or
        // seeking it alone is refused.
        _h.Runner.Sequence().Append(child);
        Assert.Throws<InvalidOperationException>(() => child.Pause());
        Assert.Throws<InvalidOperationException>(() => child.Complete());
        Assert.Throws<InvalidOperationException>(() => child.Goto(0.5f));
    }

    [Fact]
    public void Invalid_settings_are_refused()
    {
        var tween = _h.ToValue(1f, 1f);
        // Loop counts are positive, or -1 for endless; 0 and -2 fit neither.
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(-2));
        // Starts the tween. From swaps the start and end values, so it is accepted only before
        // that.
        _h.Step(0.1f);
        Assert.Throws<InvalidOperationException>(() => tween.From());
    }

    [Fact]
    public void Ambient_entry_points_use_the_settable_runner()
    {
        // The runner is static and shared with other tests, so it is put back in the finally block
        // even when an assertion fails.
        var previous = Tween.Runner;
        try
        {
            Tween.Runner = _h.Runner;
            Tween.To(() => _h.Value, v => _h.Value = v, 1f, 1f);
            Tween.DelayedCall(0.5f, _h.Note("called"));
            _h.Step(1f);
            Assert.Equal(1f, _h.Value);
            Assert.Equal(["called"], _h.Journal);
        }
        finally
        {
            Tween.Runner = previous;
        }
    }
}
