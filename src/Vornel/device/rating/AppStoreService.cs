using Engine;

/// <summary>Opens a store page through the store plug-in.</summary>
public sealed class AppStoreService
{
    private const string NativeClass = "com.tavrin.engineplugins.PlayStore";

    public static AppStoreService? Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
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
