using Ecs;

/// <summary>The last deep link that opened the app; a processor that handles it removes it.</summary>
[App, Unique]
public sealed class DynamicLinkComponent : IComponent
{
    public Uri Value = null!;
}
