/*
 * Drives Routines, which steps enumerators once per Tick, with a FrameClock that moves when a test
 * calls Frame. Start runs a routine to its first yield, and later frames carry it on from there.
 * The local iterators write to _journal, so the order of entries shows when each part ran.
 * Failures inside a routine do not reach the test as exceptions; they are read from _log through
 * its Written event.
 */
using System.Collections;

namespace Engine.Tests.Threading;

public class RoutinesTests
{
    private readonly FrameClock _clock = new();
    private readonly EngineLog _log = new() { WritesToConsole = false };
    private readonly List<string> _journal = [];
    private readonly Routines _routines;

    public RoutinesTests() => _routines = new Routines(_log);

    /// <summary>
    /// The clock has to advance before the tick, because timed waits are measured against the clock
    /// that Tick receives.
    /// </summary>
    private void Frame(float seconds = 0.1f)
    {
        _clock.Advance(seconds);
        _routines.Tick(_clock);
    }

    /// <summary>
    /// Takes count + 1 steps to end: Frames(2) journals "frame 0" in Start, "frame 1" on the first
    /// frame and "done" on the second.
    /// </summary>
    private IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _journal.Add($"frame {i}");
            yield return null;
        }
        _journal.Add("done");
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_then_one_step_per_frame()
    {
        var routine = _routines.Start(Frames(2));
        Assert.Equal(["frame 0"], _journal);
        Frame();
        Assert.Equal(["frame 0", "frame 1"], _journal);
        Frame();
        Assert.Equal("done", _journal[^1]);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Waiting_seconds_follows_game_time()
    {
        IEnumerator Wait()
        {
            yield return new WaitForSeconds(1f);
            _journal.Add("waited");
        }
        _routines.Start(Wait());
        // At half speed a frame of 0.5 s adds 0.25 s of game time, so three frames reach 0.75 s
        // and the fourth reaches the 1 s that ends the wait.
        _clock.TimeScale = 0.5f;
        for (var i = 0; i < 3; i++) Frame(0.5f);
        Assert.Empty(_journal);
        Frame(0.5f);
        Assert.Equal(["waited"], _journal);
    }

    [Fact]
    public void Waiting_until_checks_the_condition_each_frame()
    {
        var ready = false;
        var checks = 0;
        IEnumerator Wait()
        {
            yield return new WaitUntil(() => { checks++; return ready; });
            _journal.Add("ready");
        }
        _routines.Start(Wait());
        Frame();
        Frame();
        Assert.Empty(_journal);
        ready = true;
        Frame();
        Assert.Equal(["ready"], _journal);
        // Three frames give three checks, so Start does not ask the condition when it is yielded.
        // Countdown below, a WaitInstruction, is asked at that point.
        Assert.Equal(3, checks);
    }

    [Fact]
    public void The_last_yielded_value_goes_to_the_result_callback()
    {
        IEnumerator Produce()
        {
            yield return "first";
            yield return new WaitForSeconds(0.05f);
            yield return "response";
        }
        _routines.Start<string>(Produce(), value => _journal.Add(value));
        // Start takes "first", this frame yields the wait, the next sees 0.1 s pass and yields
        // "response", and the third finds the iterator finished. The callback has to wait for that
        // end, since a value is known to be the last one only then.
        Frame();
        Frame();
        Assert.Empty(_journal);
        Frame();
        Assert.Equal(["response"], _journal);
    }

    [Fact]
    public void A_last_value_of_another_type_is_logged_instead_of_passed()
    {
        var logged = new List<LogEntry>();
        _log.Written += logged.Add;
        IEnumerator Produce()
        {
            yield return 42;
        }
        _routines.Start<string>(Produce(), value => _journal.Add(value));
        // The iterator ends on this frame with a boxed int as its last value, which cannot be
        // passed to a callback that takes a string.
        Frame();
        Assert.Empty(_journal);
        Assert.Equal(LogSeverity.Error, Assert.Single(logged).Severity);
    }

    [Fact]
    public void A_yielded_enumerator_runs_to_its_end_before_the_outer_one_goes_on()
    {
        IEnumerator Outer()
        {
            _journal.Add("outer before");
            yield return Frames(1);
            _journal.Add("outer after");
        }
        _routines.Start(Outer());
        // One frame is enough because the inner enumerator takes its first step within Start, and
        // the outer one goes on in the same step in which the inner one ends.
        Frame();
        Assert.Equal(["outer before", "frame 0", "done", "outer after"], _journal);
    }

    [Fact]
    public void Stopping_ends_the_routine_runs_its_cleanup_and_skips_the_result()
    {
        IEnumerator Guarded()
        {
            try
            {
                yield return null;
                yield return "value";
            }
            finally
            {
                _journal.Add("cleanup");
            }
        }
        var routine = _routines.Start<string>(Guarded(), v => _journal.Add(v));
        // The iterator is suspended inside its try block, so disposing it runs the finally block.
        // The result is skipped even though frames follow.
        routine.Stop();
        Frame();
        Frame();
        Assert.Equal(["cleanup"], _journal);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void StopAll_stops_the_routines_of_one_owner()
    {
        var owner = new object();
        // Five yields outlast the single frame below, so a routine that has ended by then was
        // stopped and did not run out.
        var mine = _routines.Start(Frames(5), owner);
        var other = _routines.Start(Frames(5), new object());
        _routines.StopAll(owner);
        Frame();
        Assert.False(mine.IsRunning);
        Assert.True(other.IsRunning);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_cleaned_up_and_stopped()
    {
        var logged = new List<LogEntry>();
        _log.Written += logged.Add;
        IEnumerator Failing()
        {
            try
            {
                yield return null;
                // The throw comes on the first Frame, after Start has returned. Tick must catch
                // it, or the exception would surface in the test and could keep other routines
                // from being stepped.
                throw new InvalidOperationException("boom");
            }
            finally
            {
                _journal.Add("cleanup");
            }
        }
        var routine = _routines.Start<object>(Failing(), _ => _journal.Add("result"));
        Frame();
        Assert.False(routine.IsRunning);
        Assert.Equal(["cleanup"], _journal);
        Assert.IsType<InvalidOperationException>(Assert.Single(logged).Exception);
    }

    [Fact]
    public void A_routine_started_during_a_tick_takes_its_next_step_on_the_next_tick()
    {
        IEnumerator Starter()
        {
            yield return null;
            // This Start runs inside Tick and journals "frame 0" straight away. If the same tick
            // also stepped the new routine, "done" would already show up in the first assertion.
            _routines.Start(Frames(1));
        }
        _routines.Start(Starter());
        Frame();
        Assert.Equal(["frame 0"], _journal);
        Frame();
        Assert.Equal(["frame 0", "done"], _journal);
    }

    /// <summary>
    /// Keeps a routine waiting for the given number of polls and counts how often it was asked.
    /// With frames = 1 the first poll gives 1 &lt;= 1 and waits, the second gives 2 &lt;= 1 and
    /// lets go. A negative count throws on the first poll.
    /// </summary>
    private sealed class Countdown(int frames) : WaitInstruction
    {
        public int Polls { get; private set; }

        public override bool KeepWaiting
        {
            get
            {
                Polls++;
                if (frames < 0) throw new InvalidOperationException("broken");
                return Polls <= frames;
            }
        }
    }

    /// <summary>
    /// The first poll comes in the step that yields the instruction, so polls is one more than the
    /// frames waited. With 0 the routine goes on in that same step and no frame is lost.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(3, 4, 3)]
    public void A_wait_instruction_is_asked_as_soon_as_it_is_yielded_then_once_a_frame(int frames, int polls, int framesWaited)
    {
        var wait = new Countdown(frames);
        IEnumerator Wait()
        {
            // The wait instruction yielded next does not replace this value as the result, so
            // "kept" is what reaches the callback at the end.
            yield return "kept";
            yield return wait;
            _journal.Add("after");
        }
        var waited = 0;
        _routines.Start<string>(Wait(), value => _journal.Add(value));
        Frame();
        // The limit of 10 turns a wait that never ends into a failed assertion instead of a
        // hanging test.
        while (!_journal.Contains("after") && waited < 10)
        {
            waited++;
            Frame();
        }

        Assert.Equal(framesWaited, waited);
        Assert.Equal(polls, wait.Polls);
        Assert.Equal(["after", "kept"], _journal);
    }

    [Fact]
    public void A_wait_instruction_that_throws_fails_the_waiting_routine()
    {
        var logged = new List<LogEntry>();
        _log.Written += logged.Add;
        IEnumerator Wait()
        {
            yield return new Countdown(-1);
            _journal.Add("after");
        }
        // The first poll throws within Start, which still returns normally, with a routine that
        // has already ended.
        var routine = _routines.Start(Wait());

        Assert.False(routine.IsRunning);
        Assert.Empty(_journal);
        Assert.Equal("broken", Assert.Single(logged).Exception!.Message);
    }
}
