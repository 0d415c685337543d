/*
 * Defines the beat and pattern clocks and the one-frame flags they raise. The counter systems poll
 * each clock and set the matching unique flag, which is announced as an event. Cleanup then
 * destroys the flag's entity, so the next beat can raise it anew.
 */
using Ecs;

[Audio]
public sealed class BeatCounterComponent : IComponent
{
    /// <summary>
    /// Initialize it before adding it: until then its period is zero and every poll reports a beat.
    /// </summary>
    public BeatCounter value = null!;
}

[Audio]
public sealed class PatternCounterComponent : IComponent
{
    public PatternCounter value = null!;
}

/// <summary>One beat of a beat clock whose type is <see cref="BeatType.OnBeat"/>.</summary>
[Audio, Unique]
[Event(EventTarget.Any, order: 5)]
[Cleanup(CleanupMode.DestroyEntity, order: 6)]
public sealed class OnBeatComponent : IComponent;

/// <summary>
/// Event and cleanup orders are separate sequences: this flag is 4 among events but 3 among
/// cleanups.
/// </summary>
[Audio, Unique]
[Event(EventTarget.Any, order: 4)]
[Cleanup(CleanupMode.DestroyEntity, order: 3)]
public sealed class OffBeatComponent : IComponent;

[Audio, Unique]
[Event(EventTarget.Any, order: 6)]
[Cleanup(CleanupMode.DestroyEntity, order: 2)]
public sealed class UpBeatComponent : IComponent;

[Audio, Unique]
[Event(EventTarget.Any, order: 1)]
[Cleanup(CleanupMode.DestroyEntity, order: 5)]
public sealed class DownBeatComponent : IComponent;

/// <summary>One step of a pattern clock.</summary>
[Audio, Unique]
[Event(EventTarget.Any, order: 0)]
[Cleanup(CleanupMode.DestroyEntity, order: 1)]
public sealed class BeatPatternComponent : IComponent;
