using Engine;

/// <summary>Step "init_localization": the text tables in the player's language.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
public sealed class InitLocalizationLoader(Contexts contexts) : Loader("init_localization")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var language = Host.Device.SystemLanguage.ToString();
        var localization = new LocalizationService(new ContentTextAssets());
        localization.Init(Contexts, spine.Settings, language);
        spine.VornelService.Localization = localization;
        return Task.CompletedTask;
    }
}
