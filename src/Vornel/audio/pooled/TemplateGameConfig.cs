using Engine;

/// <summary>
/// The framework's game configuration as a game module hands it over: pooled sources are made by the host, which
/// ticks them, so a pooled source falls silent when its sound ends and goes back to the pool.
/// </summary>
public sealed class TemplateGameConfig(AudioSources sources) : SearchableBehaviour, IGameConfig
{
    public Func<AudioSource> PooledAudioSource { get; } = sources.Create;
}
