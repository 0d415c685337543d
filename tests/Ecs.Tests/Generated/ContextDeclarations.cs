using Ecs;

// The contexts and the components every context holds, as a game declares them; the generator tests compile
// this file too, so both see the same world.

public sealed class AppAttribute() : ContextAttribute("App");

public sealed class AudioAttribute() : ContextAttribute("Audio");

public sealed class ConfigAttribute() : ContextAttribute("Config");

public sealed class GameAttribute() : ContextAttribute("Game");

public sealed class GameStateAttribute() : ContextAttribute("GameState");

public sealed class InputAttribute() : ContextAttribute("Input");

[App, Audio, Config, Game, GameState, Input]
[Event(EventTarget.Self, order: int.MaxValue)]
[Cleanup(CleanupMode.DestroyEntity, order: 0)]
public sealed class DestroyedComponent : IComponent;

[Game, GameState, Input, Config, Audio]
public sealed class GameTagComponent : IComponent
{
    [EntityIndex] public string Value = "";
}
