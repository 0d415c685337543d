/*
 * Tests the beat and pattern counters by handing them times directly, then the systems that turn
 * their beats into flags on the audio context. AudioClock.Source is static, so the constructor
 * points it at _now and Dispose puts the real one back; time then moves only when a test sets it.
 * A counter is initialized before its first CheckBeat, which takes seconds and moves the counter
 * to its next beat when it answers true. The checks therefore run in rising time order.
 */
using Ecs;
using Engine;

namespace Vornel.Tests.audio.beats;

using Contexts = global::Contexts;

public sealed class BeatClockTests : IDisposable
{
    private const int Rate = 1000;
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the real source before it
    /// is replaced.
    /// </summary>
    private readonly Func<double> _realClock = AudioClock.Source;
    /// <summary>
    /// Ten samples at this rate last 0.01 s, while the tests check times up to 10 s, so beats go on
    /// past the clip's end.
    /// </summary>
    private readonly AudioClip _clip = AudioClip.Create("beat", new float[10], 1, Rate);
    private double _now;

    /// <summary>
    /// The lambda reads the field at each call, so a later change to _now is seen.
    /// </summary>
    public BeatClockTests() => AudioClock.Source = () => _now;

    public void Dispose() => AudioClock.Source = _realClock;

    // Checks every hundredth of a second from 0 to 2 s.
    private static int Beats(Func<float, bool> check) => Enumerable.Range(0, 201).Count(i => check(i / 100f));

    [Theory]
    // 120 bpm: a quarter every 0.5 s, an eighth every 0.25 s, a dotted quarter every 0.75 s.
    [InlineData(BeatValue.QuarterBeat, 1, 5)]
    [InlineData(BeatValue.EighthBeat, 1, 9)]
    [InlineData(BeatValue.QuarterDottedBeat, 1, 3)]
    [InlineData(BeatValue.QuarterBeat, 2, 3)]
    [InlineData(BeatValue.None, 1, 1)]
    public void A_beat_clock_beats_once_per_period_of_its_note_length(BeatValue value, int scalar, int expected)
    {
        // Both ends of the 0 to 2 s range count: quarters fall at 0, 0.5, 1, 1.5 and 2, which is
        // five. A scalar of 2 doubles the period to 1 s and leaves three. Without a note length
        // there is a single beat.
        var counter = new BeatCounter { AudioClip = _clip, BeatValue = value, BeatScalar = scalar };
        counter.Initialize(new Contexts());

        Assert.Equal(expected, Beats(counter.CheckBeat));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    // A dotted eighth is 0.375 s; taken from the 0.5 s period it leaves 0.125 s.
    [InlineData(true, 0.125f)]
    public void An_offset_delays_every_beat(bool negative, float firstBeat)
    {
        var counter = new BeatCounter
        {
            AudioClip = _clip, BeatOffset = negative ? BeatValue.EighthDottedBeat : BeatValue.EighthBeat,
            NegativeBeatOffset = negative,
        };
        counter.Initialize(new Contexts());

        // An eighth of offset puts the beats at 0.25 and 0.75 s, the negative dotted eighth at
        // 0.125 and 0.625 s. Nothing beats at 0 in either case.
        Assert.False(counter.CheckBeat(firstBeat - 0.01f));
        Assert.True(counter.CheckBeat(firstBeat));
        Assert.False(counter.CheckBeat(firstBeat + 0.49f));
        Assert.True(counter.CheckBeat(firstBeat + 0.5f));
    }

    [Fact]
    public void A_clock_far_behind_reports_one_beat_per_check()
    {
        var counter = new BeatCounter { AudioClip = _clip };
        counter.Initialize(new Contexts());

        Assert.True(counter.CheckBeat(10f));
        // The first check used up the beat at 0. The next, at 0.5 s, is also overdue, so the same
        // time answers true again: the clock advances one period per check and does not jump to
        // the present.
        Assert.True(counter.CheckBeat(10f));
    }

    [Fact]
    public void A_pattern_clock_steps_through_its_lengths_and_starts_over()
    {
        var counter = new PatternCounter
        {
            AudioClip = _clip, BeatValues = [BeatValue.QuarterBeat, BeatValue.EighthBeat],
        };
        counter.Initialize(new Contexts());

        // Steps at 0, 0.5 (after a quarter), 0.75 (after an eighth), 1.25, 1.5.
        float[] expected = [0f, 0.5f, 0.75f, 1.25f, 1.5f];
        var seen = new List<float>();
        // Ends at 1.6 s, before the next step at 2 s. The expected times are exact as floats, so
        // they can be compared for equality.
        for (var i = 0; i <= 160; i++)
            if (counter.CheckBeat(i / 100f))
                seen.Add(i / 100f);

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void The_systems_raise_each_beat_flag_once_per_frame_for_the_any_listeners_and_cleanup_removes_it()
    {
        var contexts = new Contexts();
        var on = new BeatCounter { AudioClip = _clip, BeatType = BeatType.OnBeat };
        // Beats in the same frame as the first counter, so the same flag is asked for twice.
        var twin = new BeatCounter { AudioClip = _clip, BeatType = BeatType.OnBeat };
        var down = new BeatCounter { AudioClip = _clip, BeatType = BeatType.DownBeat };
        var pattern = new PatternCounter { AudioClip = _clip, BeatValues = [BeatValue.QuarterBeat] };
        foreach (var counter in new[] { on, twin, down })
        {
            counter.Initialize(contexts);
            contexts.audio.CreateEntity().AddBeatCounter(counter);
        }
        pattern.Initialize(contexts);
        contexts.audio.CreateEntity().AddPatternCounter(pattern);
        var root = new Feature();
        root.Add(new BeatCounterSystem(contexts)).Add(new PatternCounterSystem(contexts));
        root.Add(new AudioCleanupSystems(contexts));
        root.CommitChanges();

        // _now is still 0, where the first beat of each counter is due.
        root.Execute();

        Assert.True(contexts.audio.isOnBeat && contexts.audio.isDownBeat && contexts.audio.isBeatPattern);
        Assert.False(contexts.audio.isUpBeat || contexts.audio.isOffBeat);
        root.Cleanup();
        // 0.1 s is before the next beat at 0.5 s, so a flag seen now would be one that cleanup had
        // left behind.
        _now = 0.1;
        root.Execute();
        Assert.False(contexts.audio.isOnBeat || contexts.audio.isDownBeat || contexts.audio.isBeatPattern);
    }
}
