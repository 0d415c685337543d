using Ecs;

/// <summary>
/// Asks for the entity's destruction: the event pass tells its Destroyed listeners (last among each context's events)
/// and the cleanup pass destroys it.
/// </summary>
[App, Audio, Config, Game, GameState, Input]
[Event(EventTarget.Self, order: int.MaxValue)]
// 0 is the Destroyed clean-up's place; clean-ups that must run before it take negative orders.
[Cleanup(CleanupMode.DestroyEntity, order: 0)]
public sealed class DestroyedComponent : IComponent;
