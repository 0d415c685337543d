using Ecs;

/// <summary>The loading progress, on the progress entity of the loading sequence.</summary>
[App]
[Event(EventTarget.Any, order: 10)]
public sealed class ProgressComponent : IComponent
{
    public float Value;
}
