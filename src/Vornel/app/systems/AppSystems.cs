using Engine;

/// <summary>
/// The root of all systems: the framework's per-frame work for every context in a fixed order, with two empty
/// barriers where the active game's systems are inserted.
/// </summary>
public sealed class AppSystems : Feature
{
    public AppSystems(Contexts contexts, MainThreadDispatcher dispatcher, ITimeService timeService, DeviceStore prefs)
    {
        Add(new BackendSystem(contexts));
        Add(new TimeFeature(timeService));
        Add(new QueueOnMainThreadSystem(contexts, dispatcher));
        Add(new InitAppCanvasSystem(contexts));
        Add(new InitAppCameraSystem(contexts));
        Add(new InitGameCanvasSystem(contexts));
        var dynamicLinks = new DynamicLinkSystems(contexts);
        contexts.app.SetDynamicLinkSystems(dynamicLinks);
        Add(new AppRatingUserDataSystem(contexts, prefs));
        // Inserted, not added: it has no place of its own, and the next member follows the rating setting.
        Insert(new AdsFeature(contexts));
        Add(new VibrationUserDataSystem(contexts, prefs));
        Add(new GoBackSystem(contexts));
        Add(new AsyncLoadingSystem(contexts));
        Add(new InitAppStoreSystem(contexts));
        Add(new InitNativeUiSystem(contexts));
        Add(new FirebaseFeature(contexts));
        Add(new AddAdjustSessionCallbackParameterSystem(contexts));
        Add(new AddAdjustGameSwitchSessionCallbackParameterSystem(contexts));
        Add(new ReachabilityFeature(contexts));
        var viewBarrier = new ViewBarrier();
        contexts.app.SetAppSystemsViewBarrier(viewBarrier);
        Add(viewBarrier);
        Add(new ModalFeature(contexts));
        Add(new GameUiFeature(contexts));
        Add(new AddViewFromResourcesSystem(contexts));
        Add(new AddViewFromAssetReferenceSystem(contexts));
        Add(dynamicLinks);
        Add(new AppEventSystems(contexts));
        Add(new ConfigEventSystems(contexts));
        Add(new InputEventSystems(contexts));
        Add(new GameStateEventSystems(contexts));
        Add(new AudioEventSystems(contexts));
        Add(new GameEventSystems(contexts));
        Add(new AudioFeature(contexts));
        Add(new TapticFeedbackSystem(contexts));
        Add(new AppCleanupSystems(contexts));
        Add(new ConfigCleanupSystems(contexts));
        Add(new InputCleanupSystems(contexts));
        Add(new GameCleanupSystems(contexts));
        Add(new GameStateCleanupSystems(contexts));
        Add(new AudioCleanupSystems(contexts));
        var afterEventsBarrier = new AfterEventsBarrier();
        contexts.app.SetAppSystemsAfterEventsBarrier(afterEventsBarrier);
        Add(afterEventsBarrier);
        Add(new GameSwitcherFeature(contexts));
    }
}
