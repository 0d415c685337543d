/// <summary>Installs the console log, measures the safe area and runs the root tree's initialise pass.</summary>
[LoadAfter(typeof(AssetsLoader), typeof(ConfigLoader), typeof(CreateAppSystemsLoader), typeof(InitThemesLoader))]
public sealed class InitAppSystemsLoader(Contexts contexts) : Loader("init_app_systems")
{
    protected override Task Load(LoaderCollection loaders)
    {
        LoggingInitializingService.Initialize();
        var host = Host;
        var screen = host.Screen;
        var safe = screen.SafeArea;
        var referenceResolution = contexts.config.app.ReferenceResolution;
        SafeAreaUtil.SetSafeArea(contexts.app, safe.YMin, safe.YMax, screen.Width, screen.Height, referenceResolution);
        CanvasTemplates.Register(host.Templates, Assets.Content, referenceResolution);
        UiTemplates.Register(host.Templates);
        LevelTemplates.Register(host.Templates, Assets.Content);
        DeviceTemplates.Register(host.Templates, Assets.Content);
        NoAdsAvailablePopupView.Register(host.Templates, Assets.Content);
        Prerequisite<CreateAppSystemsLoader>(loaders).AppSystems!.Initialize();
        return Task.CompletedTask;
    }
}
