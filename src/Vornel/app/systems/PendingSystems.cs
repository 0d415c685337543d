using Engine;

// The members of the root tree whose subsystems have not landed yet: each is an empty group in its place until
// its subsystem replaces it with the real one (and deletes it here).

/// <summary>Stands in for the backend's per-frame update.</summary>
public sealed class BackendSystem : Feature
{
    public BackendSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the app canvas.</summary>
public sealed class InitAppCanvasSystem : Feature
{
    public InitAppCanvasSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the app camera.</summary>
public sealed class InitAppCameraSystem : Feature
{
    public InitAppCameraSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the game canvas.</summary>
public sealed class InitGameCanvasSystem : Feature
{
    public InitGameCanvasSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for dynamic links.</summary>
public sealed class DynamicLinkSystems : Feature
{
    public DynamicLinkSystems(Contexts contexts)
    {
    }
}

/// <summary>Stands in for ads.</summary>
public sealed class AdsFeature : Feature
{
    public AdsFeature(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the back key.</summary>
public sealed class GoBackSystem : Feature
{
    public GoBackSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the loading overlay.</summary>
public sealed class AsyncLoadingSystem : Feature
{
    public AsyncLoadingSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the store page.</summary>
public sealed class InitAppStoreSystem : Feature
{
    public InitAppStoreSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for native UI.</summary>
public sealed class InitNativeUiSystem : Feature
{
    public InitNativeUiSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the analytics SDK.</summary>
public sealed class FirebaseFeature : Feature
{
    public FirebaseFeature(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the attribution SDK's first packages.</summary>
public sealed class AddAdjustSessionCallbackParameterSystem : Feature
{
    public AddAdjustSessionCallbackParameterSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the attribution parameter naming the active game.</summary>
public sealed class AddAdjustGameSwitchSessionCallbackParameterSystem : Feature
{
    public AddAdjustGameSwitchSessionCallbackParameterSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for reachability.</summary>
public sealed class ReachabilityFeature : Feature
{
    public ReachabilityFeature(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the modal stack.</summary>
public sealed class ModalFeature : Feature
{
    public ModalFeature(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the in-game HUD and splash blockers.</summary>
public sealed class GameUiFeature : Feature
{
    public GameUiFeature(Contexts contexts)
    {
    }
}

/// <summary>Stands in for view requests by resource name.</summary>
public sealed class AddViewFromResourcesSystem : Feature
{
    public AddViewFromResourcesSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for view requests by asset reference.</summary>
public sealed class AddViewFromAssetReferenceSystem : Feature
{
    public AddViewFromAssetReferenceSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for audio.</summary>
public sealed class AudioFeature : Feature
{
    public AudioFeature(Contexts contexts)
    {
    }
}

/// <summary>Stands in for haptics.</summary>
public sealed class TapticFeedbackSystem : Feature
{
    public TapticFeedbackSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the game switcher.</summary>
public sealed class GameSwitcherFeature : Feature
{
    public GameSwitcherFeature(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the user-data migration.</summary>
public sealed class UserDataMigrationSystem : Feature
{
    public UserDataMigrationSystem(Contexts contexts)
    {
    }
}

/// <summary>Stands in for the rating setting.</summary>
public sealed class AppRatingUserDataSystem : Feature
{
    public AppRatingUserDataSystem(Contexts contexts, DeviceStore prefs)
    {
    }
}

/// <summary>Stands in for the vibration setting.</summary>
public sealed class VibrationUserDataSystem : Feature
{
    public VibrationUserDataSystem(Contexts contexts, DeviceStore prefs)
    {
    }
}
