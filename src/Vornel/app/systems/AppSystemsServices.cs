using Engine;

/// <summary>What the members of the root tree need of the running app.</summary>
public sealed record AppSystemsServices(
    Routines Routines,
    MainThreadDispatcher Dispatcher,
    ITimeService Time,
    EnginePrefs Prefs,
    AppPausedService Paused,
    IViewAssets ViewAssets,
    IReadOnlyList<IGame> Games);
