using Ecs;
using Engine;

/// <summary>A request to play the clip once on the source; destroyed in every cleanup pass.</summary>
[Audio]
[Cleanup(CleanupMode.DestroyEntity, order: 4)]
public sealed class AudioComponent : IComponent
{
    public AudioClip? AudioClip;
    public AudioSource AudioSource = null!;
}

[Audio]
public sealed class VolumeComponent : IComponent
{
    public float Value;
}

[Audio]
public sealed class PitchComponent : IComponent
{
    public float Value;
}

/// <summary>The source of interface sounds.</summary>
[Audio, Unique]
public sealed class AppAudioSourceComponent : IComponent
{
    public AudioSource Value = null!;
}

/// <summary>The source of game sounds.</summary>
[Audio, Unique]
public sealed class GameAudioSourceComponent : IComponent
{
    public AudioSource Value = null!;
}

/// <summary>Sound is off.</summary>
[Audio, Unique]
[Event(EventTarget.Any, order: 2)]
[Event(EventTarget.Any, EventType.Removed, order: 3)]
public sealed class MutedComponent : IComponent;

/// <summary>Spare sources for pooled requests.</summary>
[Audio, Unique]
public sealed class AudioSourcePoolComponent : IComponent
{
    public AudioSourcePool Value = null!;
}

/// <summary>A source taken from the pool, kept until it falls silent.</summary>
[Audio]
public sealed class PooledAudioSourceComponent : IComponent
{
    public AudioSource Value = null!;
}

/// <summary>The music and the source that plays it; no clip stops it.</summary>
[Audio, Unique]
public sealed class MusicComponent : IComponent
{
    public AudioClip? AudioClip;
    public AudioSource AudioSource = null!;
}
