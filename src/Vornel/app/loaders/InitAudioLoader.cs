using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "init_audio_assets": makes the app and game audio sources and publishes the audio service. It waits for the
/// configuration step too, which puts the catalog collection where the service reads its templates.
/// </summary>
[LoadAfter(typeof(AssetsLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitAudioLoader(Contexts contexts) : Loader("init_audio_assets")
{
    public Contexts Contexts { get; } = contexts;

    public AudioService Service { get; private set; } = null!;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        AudioSourceTemplates.Register(Host.Templates, Assets.Content);
        Service = new AudioService();
        await Service.Init(Contexts);
        VornelService.Instance.Audio = Service;
    }
}
