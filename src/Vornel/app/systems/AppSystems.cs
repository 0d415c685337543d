using Engine;

/// <summary>
/// The root of all systems: the framework's per-frame work for every context in a fixed order, with two empty
/// barriers where the active game's systems are inserted.
/// </summary>
public sealed class AppSystems : Feature
{
    public AppSystems(Contexts contexts, AppSystemsServices services)
    {
        var store = services.Prefs.Store;
        // The app configuration arrives after the tree is built, so settings are read when they are used.
        var settings = new ConfiguredDeviceSettings(contexts);
        var assets = services.ViewAssets;
        Add(new BackendSystem(contexts));
        Add(new TimeFeature(services.Time));
        Add(new QueueOnMainThreadSystem(contexts, services.Dispatcher));
        Add(new InitAppCanvasSystem(contexts, assets));
        Add(new InitAppCameraSystem(contexts, assets));
        Add(new InitGameCanvasSystem(contexts, assets));
        var dynamicLinks = new DynamicLinkSystems(contexts);
        contexts.app.SetDynamicLinkSystems(dynamicLinks);
        Add(new AppRatingUserDataSystem(contexts, store));
        // Inserted, not added: it has no place of its own, and the next member follows the rating setting.
        Insert(new AdsFeature(contexts));
        Add(new VibrationUserDataSystem(contexts, store, settings));
        Add(new GoBackSystem(contexts));
        Add(new AsyncLoadingSystem(contexts));
        Add(new InitAppStoreSystem(contexts));
        Add(new InitNativeUiSystem(contexts));
        Add(new FirebaseFeature(contexts, () => VornelService.Instance.Sdks?.Analytics));
        Add(new AddAdjustSessionCallbackParameterSystem(contexts, () => VornelService.Instance.Sdks?.Attribution));
        Add(new AddAdjustGameSwitchSessionCallbackParameterSystem(contexts, () => VornelService.Instance.Sdks?.Attribution));
        Add(new ReachabilityFeature(contexts, settings,
            () => new ReachabilityService(contexts, settings, services.Routines, new ModalReachabilityUi(contexts))));
        var viewBarrier = new ViewBarrier();
        contexts.app.SetAppSystemsViewBarrier(viewBarrier);
        Add(viewBarrier);
        Add(new ModalFeature(contexts, new EntityModalViews(), new AppScreenReportHost(contexts, services.Paused)));
        Add(new GameUiFeature(contexts));
        Add(new AddViewFromResourcesSystem(contexts, assets));
        Add(new AddViewFromAssetReferenceSystem(contexts, assets));
        Add(dynamicLinks);
        foreach (var events in EventPasses(contexts))
            Add(events);
        Add(new AudioFeature(contexts, services.Prefs));
        Add(new TapticFeedbackSystem(contexts));
        foreach (var cleanup in CleanupPasses(contexts))
            Add(cleanup);
        var afterEventsBarrier = new AfterEventsBarrier();
        contexts.app.SetAppSystemsAfterEventsBarrier(afterEventsBarrier);
        Add(afterEventsBarrier);
        Add(new GameSwitcherFeature(contexts, services.Games, new GameSwitchTree(this, viewBarrier, afterEventsBarrier), assets));
    }

    /// <summary>The generated event passes of every context, in the order the tree runs them.</summary>
    public static Feature[] EventPasses(Contexts contexts) => Array.ConvertAll(EventPassMakers, make => make(contexts));

    /// <summary>Makers of <see cref="EventPasses"/>, in the same order.</summary>
    public static Func<Contexts, Feature>[] EventPassMakers { get; } =
    [
        contexts => new AppEventSystems(contexts),
        contexts => new ConfigEventSystems(contexts),
        contexts => new InputEventSystems(contexts),
        contexts => new GameStateEventSystems(contexts),
        contexts => new AudioEventSystems(contexts),
        contexts => new GameEventSystems(contexts),
    ];

    /// <summary>The generated cleanup passes of every context, in the order the tree runs them.</summary>
    public static Feature[] CleanupPasses(Contexts contexts) => Array.ConvertAll(CleanupPassMakers, make => make(contexts));

    /// <summary>Makers of <see cref="CleanupPasses"/>, in the same order.</summary>
    public static Func<Contexts, Feature>[] CleanupPassMakers { get; } =
    [
        contexts => new AppCleanupSystems(contexts),
        contexts => new ConfigCleanupSystems(contexts),
        contexts => new InputCleanupSystems(contexts),
        contexts => new GameCleanupSystems(contexts),
        contexts => new GameStateCleanupSystems(contexts),
        contexts => new AudioCleanupSystems(contexts),
    ];
}
