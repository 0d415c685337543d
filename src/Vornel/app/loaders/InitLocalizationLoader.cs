/*
 * Builds the localization service from the content text files, the stored preferences and the
 * device language, and puts it on the service locator.
 */
using Engine;

/// <summary>Step "init_localization": the text tables in the player's language.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
public sealed class InitLocalizationLoader(Contexts contexts) : Loader("init_localization")
{
    public Contexts Contexts { get; } = contexts;

    public LocalizationService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        // The device's language goes in as text beside the preferences, from which Init can work
        // out the language to use.
        var language = Host.Device.SystemLanguage.ToString();
        Service = new LocalizationService(new ContentTextAssets());
        Service.Init(Contexts, spine.Prefs, language);
        spine.VornelService.Localization = Service;
        return Task.CompletedTask;
    }
}
