using Ecs;
using Engine;

/// <summary>A request to play the clip once on the source; destroyed in every cleanup pass.</summary>
[Audio]
[Cleanup(CleanupMode.DestroyEntity, order: 1)]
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
