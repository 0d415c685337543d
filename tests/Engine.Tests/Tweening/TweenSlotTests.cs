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
        host.Frames(3);
        var fired = false;
        var reused = Tween.DelayedCall(0.5f, () => fired = true);
        Assert.Same(finished, reused);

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
    public void A_held_tween_keeps_its_own_kill_handler_and_the_slot_still_lets_go()
    {
        using var host = new TestHost();
        var slot = new TweenSlot();
        var ownKills = 0;

        var held = slot.Set(Tween.DelayedCall(0.5f, () => { }).OnKill(() => ownKills++));
        held.Kill();

        Assert.Equal(1, ownKills);
        Assert.Null(slot.Current);
    }
}
