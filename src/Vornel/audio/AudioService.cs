using Engine;

/// <summary>Makes the app and game sources at start-up and releases them at quit.</summary>
public sealed class AudioService
{
    IAudioSourceHandle? _appAudioOperationHandle;
    IAudioSourceHandle? _gameAudioOperationHandle;

    /// <summary>Starts both instantiations at once and sets the two source components when both have arrived.</summary>
    public async Task Init(Contexts contexts, Func<Task<IAudioSourceHandle>> instantiateApp,
        Func<Task<IAudioSourceHandle>> instantiateGame)
    {
        var app = instantiateApp();
        var game = instantiateGame();
        await Task.WhenAll(app, game);
        _appAudioOperationHandle = await app;
        _gameAudioOperationHandle = await game;
        contexts.audio.ReplaceAppAudioSource(_appAudioOperationHandle.Source);
        contexts.audio.ReplaceGameAudioSource(_gameAudioOperationHandle.Source);
    }

    public void Deinit()
    {
        _appAudioOperationHandle?.Release();
        _gameAudioOperationHandle?.Release();
    }
}

/// <summary>An instantiated source template; releasing it destroys the instance.</summary>
public interface IAudioSourceHandle
{
    AudioSource Source { get; }

    void Release();
}
