/// <summary>The platform flags of the running build.</summary>
public sealed class CurrentPlatformData
{
    public readonly bool isEditor;
    public readonly bool isAndroid;
    public readonly bool isIos;
    public readonly bool isDevelopmentBuild;

    /// <summary>The flags of this build: never the editor, the device branch of this system, debug as development.</summary>
    public CurrentPlatformData()
        : this(isEditor: false, isAndroid: TakesAndroidBranch(OperatingSystem.IsIOS()), OperatingSystem.IsIOS(), IsDebugBuild)
    {
    }

    /// <summary>
    /// Where the game branches only between Android and iOS, every system but iOS takes the Android branch: the
    /// desktop has the Android build's ids and popups, its plug-in calls answered by the platform bridge's stand-in.
    /// </summary>
    public static bool TakesAndroidBranch(bool runsOnIos) => !runsOnIos;

    /// <summary>Given flags, for hosts and tests that stand in for another platform.</summary>
    public CurrentPlatformData(bool isEditor, bool isAndroid, bool isIos, bool isDevelopmentBuild)
    {
        this.isEditor = isEditor;
        this.isAndroid = isAndroid;
        this.isIos = isIos;
        this.isDevelopmentBuild = isDevelopmentBuild;
    }

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif
}
