using System.Numerics;
using Engine;

/// <summary>Installs the console log, measures the safe area and runs the root tree's initialise pass.</summary>
[LoadAfter(typeof(AssetsLoader), typeof(ConfigLoader), typeof(CreateAppSystemsLoader), typeof(InitThemesLoader))]
public sealed class InitAppSystemsLoader(Contexts contexts) : Loader("init_app_systems")
{
    // The canvas size the UI is laid out for, until the app configuration provides it.
    private static readonly Vector2 ReferenceResolution = new(1080, 1920);

    protected override Task Load(LoaderCollection loaders)
    {
        LoggingInitializingService.Initialize();
        var screen = (EngineHost.Current ?? throw new InvalidOperationException("The app boots inside a running EngineHost.")).Screen;
        var safeArea = SafeArea.Measure(screen.SafeArea, screen.Height);
        contexts.app.SetSafeArea(safeArea.Top, safeArea.Bottom, safeArea.Left, safeArea.Right);
        var factor = SafeArea.Factor(safeArea, new Vector2(screen.Width, screen.Height), ReferenceResolution);
        contexts.app.ReplaceSafeAreaFactor(factor.BorderScreenSize, factor.BorderCanvasSize, factor.RequiredCanvasSize);
        Prerequisite<CreateAppSystemsLoader>(loaders).AppSystems!.Initialize();
        return Task.CompletedTask;
    }
}
