using Ecs;

/// <summary>An asynchronous operation of the engine, which runs its asynchronous work as tasks; nothing sets or reads it yet.</summary>
[App]
public sealed class AsyncOperationComponent : IComponent
{
    public Task Value = null!;
}
