using Ecs;

/// <summary>The name of the game module an entity was created for.</summary>
// The order of the contexts is the order in which their "GameTag" indices are registered.
[Game, GameState, Input, Config, Audio]
public sealed class GameTagComponent : IComponent
{
    [EntityIndex] public string Value = "";
}
