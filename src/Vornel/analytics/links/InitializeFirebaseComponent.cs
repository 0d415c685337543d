using Ecs;

/// <summary>A request to start the analytics SDK with its answer; declared for the SDK's start, which does not use it here.</summary>
[App]
public sealed class InitializeFirebaseComponent : IComponent
{
    public Action<bool> Value = null!;
}
