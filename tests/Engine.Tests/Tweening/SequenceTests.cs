/*
 * Checks how a Sequence places tweens, intervals and callbacks on one timeline and plays them as a
 * unit. A, B and C make tweens on the fields _a, _b and _c, the tests place them in a sequence,
 * and Step then moves the clock and ticks the runner. Values show where the timeline stands, while
 * the harness journal shows which callbacks ran and in what order. Content has to be placed before
 * the sequence first ticks, and the sequence then controls its tweens until it ends or is killed.
 * Finished tweens go back to a pool, which the last tests cover.
 */
namespace Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly TweenHarness _h = new();
    private float _a, _b, _c;

    /// <summary>
    /// The getter supplies the start value when the tween begins to play, not when it is made here,
    /// so tweens placed one after another on the same field join up.
    /// </summary>
    private Tweener<float> A(float end, float duration) => _h.Runner.To(() => _a, v => _a = v, end, duration);
    private Tweener<float> B(float end, float duration) => _h.Runner.To(() => _b, v => _b = v, end, duration);
    private Tweener<float> C(float end, float duration) => _h.Runner.To(() => _c, v => _c = v, end, duration);

    [Fact]
    public void Append_join_insert_and_intervals_place_tweens_in_time()
    {
        // A runs from 0 to 1, B joins it from 0 to 0.5, the gap lasts until 1.5 and C runs from
        // 1.5 to 2.5. The inserted tween runs from 0.25 to 4.25, which sets the duration and keeps
        // the sequence active after C has ended.
        var sequence = _h.Runner.Sequence()
            .Append(A(1f, 1f))
            .Join(B(1f, 0.5f))
            .AppendInterval(0.5f)
            .Append(C(1f, 1f))
            .Insert(0.25f, _h.Runner.To(() => 0f, _ => { }, 1f, 4f));
        Assert.Equal(4.25f, sequence.Duration);

        _h.Step(0.5f);
        Assert.Equal((0.5f, 1f, 0f), (_a, _b, _c));
        _h.Step(1f);
        Assert.Equal((1f, 1f, 0f), (_a, _b, _c));
        _h.Step(0.5f);
        Assert.Equal(0.5f, _c, 4);
        _h.Step(0.5f);
        Assert.Equal(1f, _c);
        Assert.True(sequence.IsActive);
    }

    [Fact]
    public void PrependInterval_moves_what_is_placed_later()
    {
        // The interval pushes back what is already placed: A moves to 1 to 2 and the callback to
        // 2. At 1.5 s A is therefore half done.
        var sequence = _h.Runner.Sequence().Append(A(1f, 1f)).AppendCallback(_h.Note("cb")).PrependInterval(1f);
        Assert.Equal(2f, sequence.Duration);
        _h.Step(1.5f);
        Assert.Equal(0.5f, _a, 4);
        Assert.Empty(_h.Journal);
        _h.Step(0.5f);
        Assert.Equal(["cb"], _h.Journal);
    }

    [Fact]
    public void Steps_passed_in_one_long_frame_run_in_time_order()
    {
        var sequence = _h.Runner.Sequence()
            .Append(_h.Record(A(1f, 2f), "long"))
            .Insert(0.5f, _h.Record(B(1f, 0.5f), "short"))
            .InsertCallback(0.75f, _h.Note("at 0.75"))
            .AppendCallback(_h.Note("at end"))
            .InsertCallback(0f, _h.Note("at 0"));
        _h.Record(sequence, "seq");
        // One step covers the whole 2 s timeline, yet the entries must come out by their time. At
        // equal times the order of placement decides, so "long:Start" comes before "at 0" and
        // "long:Complete" before "at end".
        _h.Step(5f);
        Assert.Equal(
            ["seq:Start", "long:Start", "at 0", "short:Start", "at 0.75", "short:Step", "short:Complete",
             "long:Step", "long:Complete", "at end", "seq:Step", "seq:Complete", "seq:Kill"],
            _h.Journal.Where(e => !e.EndsWith(":Update")));
    }

    [Fact]
    public void A_tween_placed_after_another_on_the_same_value_starts_where_that_one_ended()
    {
        // The second tween runs from 10 to 4 and stands at 7 halfway. Had it taken its start value
        // when it was made, it would run from 0 and stand at 2.
        _h.Runner.Sequence().Append(A(10f, 1f)).Append(A(4f, 1f));
        _h.Step(1f);
        Assert.Equal(10f, _a);
        _h.Step(0.5f);
        Assert.Equal(7f, _a, 4);
        _h.Step(0.5f);
        Assert.Equal(4f, _a);
    }

    [Fact]
    public void Nested_sequences_replay_with_their_callbacks_on_every_restart_loop()
    {
        var inner = _h.Runner.Sequence().Append(A(1f, 1f)).AppendCallback(_h.Note("inner end"));
        var outer = _h.Runner.Sequence().AppendCallback(_h.Note("outer start")).Append(inner).SetLoops(2);
        _h.Step(0.5f);
        Assert.Equal(0.5f, _a, 4);
        // At 1.25 s the first loop is over and the second stands at 0.25. The replayed tween must
        // keep its first start value of 0; reading _a again would start it from 1, and it would
        // not move.
        _h.Step(0.75f);
        Assert.Equal(0.25f, _a, 4);
        Assert.Equal(["outer start", "inner end", "outer start"], _h.Journal);
        _h.Step(1f);
        Assert.Equal(1f, _a);
        Assert.Equal(["outer start", "inner end", "outer start", "inner end"], _h.Journal);
        Assert.False(outer.IsActive);
    }

    [Fact]
    public void Yoyo_sequence_plays_its_timeline_back_and_its_callbacks_on_the_way()
    {
        // Two seconds forward and two back make 4 s. The callback at 1 is passed at 1 s and again
        // at 3 s on the way back, so it is journaled twice.
        var sequence = _h.Runner.Sequence()
            .Append(A(1f, 1f))
            .Append(B(1f, 1f))
            .InsertCallback(1f, _h.Note("middle"))
            .SetLoops(2, LoopType.Yoyo);
        _h.Step(2f);
        Assert.Equal((1f, 1f), (_a, _b));
        _h.Step(0.5f);
        Assert.Equal((1f, 0.5f), (_a, _b));
        _h.Step(1f);
        Assert.Equal(0.5f, _a, 4);
        Assert.Equal(0f, _b);
        Assert.Equal(["middle", "middle"], _h.Journal);
        _h.Step(1f);
        Assert.Equal((0f, 0f), (_a, _b));
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Sequence_ease_bends_the_time_its_content_sees()
    {
        _h.Runner.Sequence().Append(A(1f, 1f)).Append(B(1f, 1f)).SetEase(Ease.OutQuad);
        // OutQuad maps half the time to 0.75, so the content sees 1.5 of its 2 s: A is done and B
        // is halfway.
        _h.Step(1f);
        Assert.Equal(1f, _a);
        Assert.Equal(0.5f, _b, 4);
    }

    [Fact]
    public void Completing_jumps_to_the_end_skips_pending_steps_then_runs_complete_and_kill()
    {
        var sequence = _h.Record(_h.Runner.Sequence(), "seq")
            .Append(A(1f, 1f))
            .AppendCallback(_h.Note("step"))
            .Append(_h.Record(B(2f, 1f), "b"));
        _h.Step(0.5f);
        _h.Journal.Clear();
        // Values jump to their ends, but the pending "step" callback and the callbacks of "b" are
        // left out. Clearing the journal first removes the start entries of the first half second.
        sequence.Complete();
        Assert.Equal((1f, 2f), (_a, _b));
        Assert.Equal(["seq:Complete", "seq:Kill"], _h.Journal.Where(e => !e.EndsWith(":Update")));
    }

    [Fact]
    public void Killing_stops_the_content_and_runs_only_on_kill()
    {
        var sequence = _h.Record(_h.Runner.Sequence(), "seq").Append(A(1f, 1f)).AppendCallback(_h.Note("step"));
        _h.Step(0.5f);
        _h.Journal.Clear();
        sequence.Kill();
        _h.Step(1f);
        Assert.Equal(0.5f, _a, 4);
        Assert.Equal(["seq:Kill"], _h.Journal);
    }

    [Fact]
    public void Killing_the_sequence_from_inside_its_own_callback_stops_what_follows()
    {
        // Declared before it is assigned, because the lambda captures the variable and reads it
        // when the callback runs during Step, by which time it is set.
        Sequence? sequence = null;
        sequence = _h.Runner.Sequence()
            .AppendCallback(() => sequence!.Kill())
            .AppendCallback(_h.Note("after"))
            .Append(A(1f, 1f));
        // The kill happens while the runner is ticking the sequence, which has to notice it before
        // moving on to the next entry at the same time.
        _h.Step(2f);
        Assert.Empty(_h.Journal);
        Assert.Equal(0f, _a);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Goto_on_a_paused_sequence_places_values_without_steps_or_completion()
    {
        var sequence = _h.Record(_h.Runner.Sequence(), "seq")
            .Append(A(1f, 1f))
            .AppendCallback(_h.Note("step"))
            .Append(B(1f, 1f));
        sequence.Pause();
        // Goto sets values for a time in either direction: going back to 0.25 returns B to its
        // start value 0, and 9 stops at the 2 s end. It fires no callbacks, and reaching the end
        // this way leaves the sequence active until it plays again.
        sequence.Goto(1.5f);
        Assert.Equal((1f, 0.5f), (_a, _b));
        sequence.Goto(0.25f);
        Assert.Equal((0.25f, 0f), (_a, _b));
        sequence.Goto(9f);
        Assert.Equal((1f, 1f), (_a, _b));
        _h.Step(1f);
        Assert.True(sequence.IsActive);
        Assert.DoesNotContain(_h.Journal, e => !e.EndsWith(":Update"));

        sequence.Play();
        _h.Step(0.1f);
        // The "step" callback passed by Goto is not made up for, and no start entry appears
        // either.
        Assert.Equal(["seq:Complete", "seq:Kill"], _h.Journal.Where(e => !e.EndsWith(":Update")));
    }

    [Fact]
    public void Sequence_of_only_callbacks_runs_them_and_completes_on_its_first_tick()
    {
        var sequence = _h.Runner.Sequence().AppendCallback(_h.Note("one")).AppendCallback(_h.Note("two")).OnComplete(_h.Note("done"));
        // A tick of zero seconds is enough, because a timeline without length is at its end as
        // soon as it begins.
        _h.Step(0f);
        Assert.Equal(["one", "two", "done"], _h.Journal);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void KillAll_inside_a_sequence_stops_only_the_matching_tween()
    {
        var owner = new object();
        var sequence = _h.Runner.Sequence().Append(A(1f, 1f).SetTarget(owner)).Join(B(1f, 1f));
        _h.Step(0.5f);
        // The count is 1 because the nested tween matches the target and its sequence does not.
        // The sequence carries on without it, so B still reaches its end.
        Assert.Equal(1, _h.Runner.KillAll(owner));
        _h.Step(0.5f);
        Assert.Equal(0.5f, _a, 4);
        Assert.Equal(1f, _b);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Delayed_call_runs_once_after_its_time_unless_killed_first()
    {
        _h.Runner.DelayedCall(1f, _h.Note("scaled"));
        _h.Runner.DelayedCall(1f, _h.Note("real"), unscaled: true);
        var cancelled = _h.Runner.DelayedCall(0.5f, _h.Note("cancelled"));
        // Real time passes twice as fast as game time from here. After four steps of 0.25 s the
        // unscaled call has its 1 s while the scaled one stands at 0.5 s, and it needs four more.
        _h.Clock.TimeScale = 0.5f;
        _h.Step(0.25f);
        cancelled.Kill();
        _h.Steps(3, 0.25f);
        Assert.Equal(["real"], _h.Journal);
        _h.Steps(4, 0.25f);
        Assert.Equal(["real", "scaled"], _h.Journal);
    }

    [Fact]
    public void Delayed_call_completed_early_runs_its_callback()
    {
        var call = _h.Runner.DelayedCall(10f, _h.Note("called"));
        // Completing while killing runs the callback at once, with no tick and 10 s early.
        call.Kill(complete: true);
        Assert.Equal(["called"], _h.Journal);
    }

    [Fact]
    public void Content_that_cannot_be_placed_is_refused()
    {
        var started = A(1f, 1f);
        // Ticks before the sequence exists, so the first tween has started while the sequence can
        // still take content. Each refusal below is then down to the content or the time given.
        _h.Step(0.1f);
        var sequence = _h.Runner.Sequence();
        Assert.Throws<ArgumentException>(() => sequence.Append(started));
        Assert.Throws<ArgumentException>(() => sequence.Append(A(1f, 1f).SetLoops(-1)));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        Assert.Throws<ArgumentException>(() => sequence.Append(new TweenRunner().To(() => 0f, _ => { }, 1f, 1f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => sequence.Insert(-1f, A(1f, 1f)));

        var child = A(1f, 1f);
        sequence.Append(child);
        // A tween can have one parent, since two timelines would otherwise both set its time.
        Assert.Throws<ArgumentException>(() => _h.Runner.Sequence().Append(child));
        var outer = _h.Runner.Sequence().Append(sequence);
        // The outer sequence is unstarted and has no parent, so what gets it refused is the cycle:
        // it already contains the sequence it would be placed in.
        Assert.Throws<ArgumentException>(() => sequence.Append(outer));
    }

    [Fact]
    public void A_started_sequence_cannot_change()
    {
        var sequence = _h.Runner.Sequence().Append(A(1f, 1f));
        _h.Step(0.1f);
        // The tween offered here could be placed, so the refusal comes from the state of the
        // sequence. That is why it is an InvalidOperationException and not the ArgumentException
        // used for bad content.
        Assert.Throws<InvalidOperationException>(() => sequence.Append(B(1f, 1f)));
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => sequence.AppendCallback(() => { }));
    }

    [Fact]
    public void Children_of_a_finished_sequence_are_recycled_with_it()
    {
        var child = A(1f, 1f);
        _h.Runner.Sequence().Append(child);
        _h.Step(1f);
        _h.Step(0f);
        // The pool hands the same object out again, so a reference kept after the end may point to
        // a tween that now does other work.
        Assert.Same(child, _h.Runner.To(() => 0f, _ => { }, 1f, 1f));
    }

    [Fact]
    public void A_sequence_killed_in_the_frame_its_tweens_were_made_pools_each_of_them_once()
    {
        // Killed before any tick, while the tween is both newly made and part of a sequence.
        // Returning it to the pool from both sides would hand one object out twice.
        _h.Runner.Sequence().Insert(0.5f, A(1f, 1f)).Kill();
        _h.Step(0.1f);

        var first = A(1f, 1f);
        var second = B(1f, 1f);

        Assert.NotSame(first, second);
        _h.Runner.Sequence().Insert(0f, first);
        _h.Runner.Sequence().Insert(0f, second);
        // Both tweens must reach their ends independently; a shared object could drive just one of
        // the two fields.
        _h.Step(2f);
        Assert.Equal((1f, 1f), (_a, _b));
    }
}
