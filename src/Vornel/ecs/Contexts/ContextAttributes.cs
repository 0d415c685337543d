using Ecs;

// The six contexts. Placing one or more of these on a component type makes it a component of those contexts.

public sealed class AppAttribute() : ContextAttribute("App");

public sealed class AudioAttribute() : ContextAttribute("Audio");

public sealed class ConfigAttribute() : ContextAttribute("Config");

public sealed class GameAttribute() : ContextAttribute("Game");

public sealed class GameStateAttribute() : ContextAttribute("GameState");

public sealed class InputAttribute() : ContextAttribute("Input");
