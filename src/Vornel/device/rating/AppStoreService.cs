using Engine;

/// <summary>Opens a store page through the store plug-in.</summary>
public sealed class AppStoreService
{
    private const string NativeClass = "com.tavrin.engineplugins.PlayStore";

    public static AppStoreService? Instance
    {
        get => AmbientInstance.Value;
        set => AmbientInstance.Value = value;
    }

    private static readonly Ambient<AppStoreService?> AmbientInstance = new(static () => null);

    public static void StaticReload() => Instance = null;

    /// <summary>Without the plug-in (off Android) the store page is opened as a link.</summary>
    public void OpenPlayStore(string appId)
    {
        if (OperatingSystem.IsAndroid())
            AndroidPlugins.Call(NativeClass, "openPlayStore", appId);
        else
            Url.Open(AndroidRating.StorePagePrefix + appId);
    }
}
