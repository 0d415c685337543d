/*
 * Holds the dispatcher that QueueOnMainThreadSystem sets on Initialize and removes on TearDown.
 */
using Ecs;

[App, Unique]
public sealed class MainThreadDispatcherComponent : IComponent
{
    public Engine.MainThreadDispatcher Value = null!;
}
