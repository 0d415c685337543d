using Ecs;

[App, Unique]
[Event(EventTarget.Any)]
public sealed class LocalizationComponent : IComponent
{
    public Localization value = null!;
}
