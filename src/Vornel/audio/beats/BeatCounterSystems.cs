using Ecs;
using Engine;

// The beat flags are unique: clocks that beat together in one frame raise their flag once.

/// <summary>Raises the one-frame flag of its clock's beat type for every beat clock that reports a beat.</summary>
public sealed class BeatCounterSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _counters = contexts.audio.GetGroup(AudioMatcher.BeatCounter);
    private readonly List<AudioEntity> _buffer = [];

    public void Execute()
    {
        var now = (float)AudioClock.DspTime;
        foreach (var entity in _counters.GetEntities(_buffer))
        {
            var counter = entity.beatCounter.value;
            if (!counter.CheckBeat(now))
                continue;
            switch (counter.BeatType)
            {
                case BeatType.OffBeat: contexts.audio.isOffBeat = true; break;
                case BeatType.OnBeat: contexts.audio.isOnBeat = true; break;
                case BeatType.UpBeat: contexts.audio.isUpBeat = true; break;
                case BeatType.DownBeat: contexts.audio.isDownBeat = true; break;
            }
        }
    }
}

/// <summary>Raises the one-frame <c>BeatPattern</c> flag when a pattern clock that reports a step.</summary>
public sealed class PatternCounterSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _counters = contexts.audio.GetGroup(AudioMatcher.PatternCounter);
    private readonly List<AudioEntity> _buffer = [];

    public void Execute()
    {
        var now = (float)AudioClock.DspTime;
        foreach (var entity in _counters.GetEntities(_buffer))
            if (entity.patternCounter.value.CheckBeat(now))
                contexts.audio.isBeatPattern = true;
    }
}
