using Ecs;

/// <summary>The first system of the root tree: lets the backend save the user data at the start of each execute pass.</summary>
public sealed class BackendSystem : IExecuteSystem
{
    // Built like every system of the tree, though it needs nothing from the contexts.
    public BackendSystem(Contexts contexts)
    {
    }

    public void Execute() => BackendService.Instance.Update();
}
