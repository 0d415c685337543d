using System.Text.Json.Serialization;
using Engine;

/// <summary>A packaged game configuration: pooled sources play on the running host's audio device.</summary>
public sealed class TemplateGameConfig : IGameConfig
{
    [JsonIgnore]
    public Func<AudioSource> PooledAudioSource { get; } = () => new AudioSource(EngineHost.Current!.Audio);
}
