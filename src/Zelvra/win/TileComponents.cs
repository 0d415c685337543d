using Ecs;

namespace Zelvra;

/// <summary>A tile of the cube: the level is won when every unit is active.</summary>
[Game]
public sealed class UnitComponent : IComponent;

/// <summary>The tile is painted, or needs no paint.</summary>
[Game]
public sealed class ActiveComponent : IComponent;

/// <summary>A floor tile that must be painted to win.</summary>
[Game]
public sealed class ToBeColoredComponent : IComponent;
