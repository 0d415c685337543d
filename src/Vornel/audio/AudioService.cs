/*
 * Creates the app and game source objects from the catalog's templates and publishes their sources
 * as unique components of the audio context, where sound requests and the mute system find them.
 * Init has to finish before app or game requests can sound. Deinit undoes it from the fields Init
 * filled.
 */
using System.Runtime.CompilerServices;
using Engine;

/// <summary>Makes the app and game sources at start-up from their templates and destroys them at quit.</summary>
public sealed class AudioService
{
    private AssetHandle<Template>? _appAudioOperationHandle;
    private AssetHandle<Template>? _gameAudioOperationHandle;
    private SceneObject? _appAudio;
    private SceneObject? _gameAudio;

    /// <summary>Makes both sources, kept across scene loads, and sets the two source components; fails when either
    /// template cannot be made.</summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task Init(Contexts contexts)
    {
        var catalog = Assets.GetCatalogCollection(contexts).Audio;
        var (app, appHandle) = Assets.InstantiateAssetReferenceAsync(catalog.AppAudioSourceRef, parent: null);
        var (game, gameHandle) = Assets.InstantiateAssetReferenceAsync(catalog.GameAudioSourceRef, parent: null);
        // Stored before the await, so Deinit can release both handles even when loading fails.
        _appAudioOperationHandle = appHandle;
        _gameAudioOperationHandle = gameHandle;
        await Task.WhenAll(app, game);
        // Both tasks have completed here, so Result does not block.
        _appAudio = Made(app.Result, appHandle);
        _gameAudio = Made(game.Result, gameHandle);
        // Set only once both objects exist: if either is missing, Made throws first and neither
        // component is set.
        contexts.audio.ReplaceAppAudioSource(SourceOf(_appAudio));
        contexts.audio.ReplaceGameAudioSource(SourceOf(_gameAudio));
    }

    public void Deinit()
    {
        // Instances go before the handles of the templates they were made from; the null checks
        // let this run after a partial Init.
        _appAudio?.Destroy();
        _gameAudio?.Destroy();
        _appAudioOperationHandle?.Release();
        _gameAudioOperationHandle?.Release();
    }

    private static SceneObject Made(SceneObject? instance, AssetHandle<Template> handle)
    {
        if (instance is null)
            throw new InvalidOperationException($"The audio source {handle.Key} could not be made: {handle.Error?.Message}");
        instance.DontDestroyOnLoad();
        return instance;
    }

    private static AudioSource SourceOf(SceneObject instance) =>
        (instance.GetComponent<AudioSourceView>() ?? throw new InvalidOperationException($"{instance.Name} has no audio source.")).Source;
}
