using Engine;

/// <summary>Opens a store page through the store plug-in.</summary>
public sealed class AppStoreService
{
    private const string NativeClass = "com.tavrin.engineplugins.PlayStore";

    public static AppStoreService? Instance => AmbientInstance.Value;

    /// <summary>
    /// Puts <paramref name="service"/> in as the instance of the current scope: the app's when its start-up does it,
    /// a test's own in a test. The one way in, so every write names the scope it lasts for.
    /// </summary>
    public static void Use(AppStoreService? service) => AmbientInstance.Value = service;

    private static readonly Ambient<AppStoreService?> AmbientInstance = new(static () => null);

    public static void StaticReload() => Use(null);

    /// <summary>Without the plug-in (off Android) the store page is opened as a link.</summary>
    public void OpenPlayStore(string appId)
    {
        if (OperatingSystem.IsAndroid())
            AndroidPlugins.Call(NativeClass, "openPlayStore", appId);
        else
            Url.Open(AndroidRating.StorePagePrefix + appId);
    }
}
