using Ecs;

/// <summary>The player changed a consent choice in the opt-out popup; gone once the frame's listeners have heard it.</summary>
[App, Event(EventTarget.Any, order: 6), Cleanup(CleanupMode.DestroyEntity)]
public sealed class GdprConsentUpdatedComponent : IComponent;

/// <summary>The consent service the opt-out popup on this entity serves.</summary>
[Game]
public sealed class GdprOptOutDataComponent : IComponent
{
    public ConsentService Value = null!;
}
