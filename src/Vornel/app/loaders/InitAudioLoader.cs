/// <summary>Step "init_audio_assets": makes the app and game audio sources and publishes the audio service.</summary>
[LoadAfter(typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitAudioLoader(Contexts contexts) : Loader("init_audio_assets")
{
    public Contexts Contexts { get; } = contexts;

    public AudioService Service { get; private set; } = null!;

    protected override async Task Load(LoaderCollection loaders)
    {
        Service = new AudioService();
        await Service.Init(Contexts, Host.AudioSources);
        VornelService.Instance.Audio = Service;
    }
}
