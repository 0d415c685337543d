using System.Numerics;
using Engine;

/// <summary>
/// The app scene: the splash with its label and progress bar, and the persistent root object that carries the
/// <see cref="AppController"/>. The splash covers the whole of loading, so the scene has no first loading screen
/// of its own; its title sits where the main menu shows it, so the menu takes over without a jump.
/// </summary>
public static class AppScene
{
    public const string RootName = "App";
    public const string FatalErrorMessageName = "FatalErrorMessage";

    // Above every canvas the game makes.
    private const int FatalErrorSortOrder = 30000;

    // The packaged theme's background, which the menu opens on.
    private static readonly Color SplashColor = new(0.16f, 0.2f, 0.38f);

    /// <summary>Binds the app to the host's hooks; it boots in the host's first frame.</summary>
    /// <param name="contentRoot">The packaged content's folder; by default the one beside the program.</param>
    /// <param name="modules">The program's framework and game modules.</param>
    public static void Attach(EngineHost host, AppModules modules, string? contentRoot = null)
    {
        EngineLogBridge.Connect(EngineLog.Shared);
        // Before the first frame: the pool thread gets ahead of the root tree's build.
        SystemsWarmer.Start();
        host.StaticReset += () =>
        {
            EngineClock.Frame = host.Clock;
            AppController.StaticReset();
        };
        host.BeforeFirstScene += () => Build(modules, contentRoot);
    }

    public static AppController Build(AppModules modules, string? contentRoot = null)
    {
        var canvas = SceneObject.CreateUi("AppCanvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = AppLayout.ReferenceResolution;
        canvas.DontDestroyOnLoad();

        var splash = Stretched("SplashScreen", canvas, Vector2.Zero, Vector2.One);
        splash.AddComponent<Image>().Color = SplashColor;
        var bar = Stretched("ProgressBar", splash, new Vector2(0.15f, 0.2f), new Vector2(0.85f, 0.23f));
        bar.AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.15f);
        var fill = Stretched("ProgressFill", bar, Vector2.Zero, Vector2.One).AddComponent<Image>();
        fill.Color = new Color(0.95f, 0.55f, 0.2f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var slider = bar.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Value = 0;
        var view = splash.AddComponent<SplashScreenView>(v => v.Slider = slider);

        var title = Label(splash, "Title", MainMenuTemplate.AppTitle, MainMenuTemplate.TitleFontSize, MainMenuTemplate.TitleAnchor, MainMenuTemplate.TitleAnchor);
        title.RectTransform!.SizeDelta = MainMenuTemplate.TitleSize;
        Label(splash, "Loading", "Loading", 48, new Vector2(0, 0.24f), new Vector2(1, 0.3f));

        var appData = new AppData { SplashScreenView = view, ContentRoot = contentRoot };
        var root = new SceneObject(RootName);
        root.AddComponent<DebugOptionsOverlay>();
        return root.AddComponent<AppController>(controller =>
        {
            controller.AppData = appData;
            controller.Modules = modules;
        });
    }

    /// <summary>A screen over everything else that shows why the game cannot run, and takes every tap.</summary>
    public static void ShowFatalError(string message)
    {
        var canvas = SceneObject.CreateUi("FatalErrorCanvas");
        canvas.AddComponent<Canvas>().SortOrder = FatalErrorSortOrder;
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = AppLayout.ReferenceResolution;
        canvas.DontDestroyOnLoad();
        var screen = Stretched("FatalError", canvas, Vector2.Zero, Vector2.One);
        screen.AddComponent<Image>().Color = new Color(0.16f, 0.18f, 0.32f);
        Label(screen, FatalErrorMessageName, message, 24, new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.7f));
    }

    private static Text Label(SceneObject parent, string name, string value, float fontSize, Vector2 anchorMin, Vector2 anchorMax)
    {
        var text = Stretched(name, parent, anchorMin, anchorMax).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = Color.White;
        text.Alignment = TextAlignment.Center;
        return text;
    }

    private static SceneObject Stretched(string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var child = SceneObject.CreateUi(name, parent.Transform);
        var rect = child.RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = Vector2.Zero;
        return child;
    }
}
