/*
 * Prepares what the root systems rely on before their first pass. Load runs straight through:
 * logging, frame rate, safe area, then the view templates, and the initialise pass last. The
 * configuration supplies the frame rate and reference resolution, the asset step the content
 * behind most templates, and CreateAppSystemsLoader the tree itself.
 */
using Engine;

/// <summary>
/// Installs the console log, sets the configured frame rate, measures the safe area and runs the root tree's
/// initialise pass.
/// </summary>
[LoadAfter(typeof(AssetsLoader), typeof(ConfigLoader), typeof(CreateAppSystemsLoader), typeof(InitThemesLoader))]
public sealed class InitAppSystemsLoader(Contexts contexts) : Loader("init_app_systems")
{
    protected override Task Load(LoaderCollection loaders)
    {
        LoggingInitializingService.Initialize();
        var host = Host;
        SetTargetFrameRate(host, contexts.config.app.TargetFrameRate);
        var screen = host.Screen;
        var safe = screen.SafeArea;
        // The safe area and the canvas templates share this one resolution, so both are laid out
        // on the same scale.
        var referenceResolution = contexts.config.app.ReferenceResolution;
        SafeAreaUtil.SetSafeArea(contexts.app, safe.YMin, safe.YMax, screen.Width, screen.Height, referenceResolution);
        CanvasTemplates.Register(host.Templates, Assets.Content, referenceResolution);
        UiTemplates.Register(host.Templates, Assets.Content);
        LevelTemplates.Register(host.Templates, Assets.Content);
        DeviceTemplates.Register(host.Templates, Assets.Content);
        NoAdsAvailablePopupView.Register(host.Templates, Assets.Content);
        PrivacyTemplates.Register(host.Templates);
        LifeTemplates.Register(host.Templates, Assets.Content);
        ChallengeCounterTemplates.Register(host.Templates, Assets.Content);
        ChallengePopupTemplates.Register(host.Templates, Assets.Content);
        // Kept last, so systems that create views or read the safe area while initialising find
        // both ready. AppSystems has to be set by CreateAppSystemsLoader before this point.
        Prerequisite<CreateAppSystemsLoader>(loaders).AppSystems!.Initialize();
        return Task.CompletedTask;
    }

    private void SetTargetFrameRate(EngineHost host, int configured)
    {
        if (configured <= 0)
            Logger.Info($"TargetFrameRate {configured} is not a frame rate; the engine's default of {EngineHost.DefaultTargetFrameRate} is kept.");
        // A configured 60 is used as it is, while 0 or -1 gives the engine default, so the host
        // never receives a rate below 1 from the configuration.
        host.TargetFrameRate = configured > 0 ? configured : EngineHost.DefaultTargetFrameRate;
    }
}
