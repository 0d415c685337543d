using Ecs;
using Engine;

/// <summary>What the game module hands the framework when it initialises.</summary>
[TemplateConfig]
public interface IGameConfig
{
    /// <summary>Makes a new source of the pooled-audio template.</summary>
    Func<AudioSource> PooledAudioSource { get; }
}

[Config, Unique]
public sealed class GameConfigComponent : IComponent
{
    public IGameConfig value = null!;
}

public sealed partial class ConfigContext
{
    /// <summary>The game module's configuration held by the unique <see cref="GameConfigComponent"/>.</summary>
    public IGameConfig game => gameConfig.value;
}
