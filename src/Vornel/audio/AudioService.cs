using Engine;

/// <summary>Makes the app and game sources at start-up and releases them at quit.</summary>
public sealed class AudioService
{
    private HostedAudioSource? _appAudioOperationHandle;
    private HostedAudioSource? _gameAudioOperationHandle;

    /// <summary>Makes both sources on the host, which ticks them, and sets the two source components.</summary>
    public Task Init(Contexts contexts, AudioSources sources)
    {
        _appAudioOperationHandle = new HostedAudioSource(sources);
        _gameAudioOperationHandle = new HostedAudioSource(sources);
        contexts.audio.ReplaceAppAudioSource(_appAudioOperationHandle.Source);
        contexts.audio.ReplaceGameAudioSource(_gameAudioOperationHandle.Source);
        return Task.CompletedTask;
    }

    public void Deinit()
    {
        _appAudioOperationHandle?.Release();
        _gameAudioOperationHandle?.Release();
    }
}

/// <summary>A source made by the host; releasing it silences it and stops the host ticking it.</summary>
internal sealed class HostedAudioSource(AudioSources sources)
{
    public AudioSource Source { get; } = sources.Create();

    public void Release() => sources.Destroy(Source);
}
