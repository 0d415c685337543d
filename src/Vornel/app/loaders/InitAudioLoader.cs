/// <summary>Step "init_audio_assets"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitAudioLoader(Contexts contexts) : Loader("init_audio_assets")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
