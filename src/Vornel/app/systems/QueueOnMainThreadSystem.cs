using Ecs;
using Engine;

/// <summary>Publishes the main-thread dispatcher in the App context while the tree runs.</summary>
public sealed class QueueOnMainThreadSystem(Contexts contexts, MainThreadDispatcher dispatcher) : IInitializeSystem, ITearDownSystem
{
    public void Initialize() => contexts.app.SetMainThreadDispatcher(dispatcher);

    public void TearDown()
    {
        if (contexts.app.hasMainThreadDispatcher)
            contexts.app.RemoveMainThreadDispatcher();
    }
}
