using Ecs;

/// <summary>The coins the finished level pays out.</summary>
[Game, Unique]
public sealed class LevelEndCurrencyComponent : IComponent
{
    public int Value;
}
