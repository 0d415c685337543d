using Ecs;

/// <summary>A chest popup is due after the completed level.</summary>
[Game, Unique]
public sealed class ChestReadyComponent : IComponent;
