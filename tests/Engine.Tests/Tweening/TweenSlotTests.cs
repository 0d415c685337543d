/*
 * Checks that a holder of one tween lets go of it as soon as the tween ends, whether by finishing,
 * being killed or failing. That matters because the runner recycles ended tweens: a stale
 * reference would point at somebody else's animation. The tests drive time through a TestHost,
 * which must exist before tweens are made.
 */
namespace Engine.Tests.Tweening;

public class TweenSlotTests
{
    [Fact]
    public void A_slot_lets_go_of_a_finished_tween_so_it_never_kills_the_one_that_reuses_it()
    {
        using var host = new TestHost();
        var slot = new TweenSlot();
        var finished = Tween.DelayedCall(0.01f, () => { });
        slot.Set(finished);
        // Three steps of 1/60 s pass the 0.01 s delay, so the tween ends and its instance is free
        // for the next DelayedCall.
        host.Frames(3);
        var fired = false;
        var reused = Tween.DelayedCall(0.5f, () => fired = true);
        Assert.Same(finished, reused);

        // If the slot still held the old reference, this would kill the reused tween and its
        // callback would not fire.
        slot.Kill();
        host.Frames(60);

        Assert.False(slot.IsPlaying);
        Assert.True(fired);
    }

    [Fact]
    public void Setting_a_new_tween_kills_the_held_one_without_completing_it()
    {
        using var host = new TestHost();
        var slot = new TweenSlot();
        var (first, second) = (false, false);
        slot.Set(Tween.DelayedCall(0.5f, () => first = true));

        slot.Set(Tween.DelayedCall(0.5f, () => second = true));
        host.Frames(60);

        Assert.False(first);
        Assert.True(second);
    }

    [Fact]
    public void A_held_tween_keeps_its_own_kill_handler_and_completing_through_the_slot_runs_both_handlers_then_lets_go()
    {
        using var host = new TestHost();
        var slot = new TweenSlot();
        var calls = new List<string>();
        var tween = Tween.DelayedCall(0.5f, () => calls.Add("complete")).OnKill(() => calls.Add($"kill, held {slot.IsPlaying}"));
        slot.Set(tween);
        Assert.Same(tween, slot.Current);

        slot.Complete();

        // "held False" shows the slot is emptied before the tween's own kill handler runs.
        Assert.Equal(["complete", "kill, held False"], calls);
        Assert.Null(slot.Current);
        slot.Complete();
        Assert.Equal(2, calls.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_tween_keeps_its_own_kill_handler_however_it_was_set_and_the_slot_still_lets_go(bool killHandlerAfter)
    {
        using var host = new TestHost();
        var slot = new TweenSlot();
        var ownKills = 0;

        // Covers a handler added after Set and one added before it; neither may replace the slot's
        // own release.
        var held = killHandlerAfter
            ? slot.Set(Tween.DelayedCall(0.5f, () => { })).OnKill(() => ownKills++)
            : slot.Set(Tween.DelayedCall(0.5f, () => { }).OnKill(() => ownKills++));
        held.Kill();

        Assert.Equal(1, ownKills);
        Assert.Null(slot.Current);
    }

    [Fact]
    public void A_tween_dropped_because_its_callback_failed_is_let_go_so_the_one_that_reuses_it_survives_the_slot()
    {
        using var host = new TestHost();
        var slot = new TweenSlot();
        slot.Set(Tween.DelayedCall(0.01f, () => throw new InvalidOperationException("broken callback")));
        host.Frames(3);
        var reused = Tween.DelayedCall(0.5f, () => { });

        slot.Kill();

        Assert.True(reused.IsActive);
        reused.Kill();
    }
}
