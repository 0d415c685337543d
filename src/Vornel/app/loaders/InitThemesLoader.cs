/*
 * Loads the themes from the content and makes them available through the service locator. Load
 * awaits the theme service before publishing it, then checks the shared pictures.
 * InitAppSystemsLoader is ordered after this step, so the root systems initialise with the themes
 * in place.
 */
using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "init_themes_assets": loads the themes and publishes the current one, and checks the pictures every theme
/// shares.
/// </summary>
[LoadAfter(typeof(CreateAppSystemsLoader), typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitThemesLoader(Contexts contexts) : Loader("init_themes_assets")
{
    private static readonly ILogger Log = new NamedLogger(typeof(InitThemesLoader));

    public Contexts Contexts { get; } = contexts;

    public static readonly AssetReference ThemesConfigRef = new("themes/Themes.json");

    public ThemesService Service { get; private set; } = null!;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        Service = new ThemesService(Assets.Content, ThemesConfigRef);
        await Service.Init(Contexts, spine.Prefs);
        spine.VornelService.Themes = Service;
        // Each missing or faulty picture gets its own log entry and nothing is thrown, so a
        // picture problem does not stop the start-up.
        foreach (var problem in ContentValidator.PictureProblems(Assets.Content, UiPictures.All)) Log.Error("Shown as a plain box: " + problem);
    }
}
