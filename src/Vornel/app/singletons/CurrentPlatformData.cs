/// <summary>The platform flags of the running build.</summary>
public sealed class CurrentPlatformData
{
    public readonly bool isEditor;
    public readonly bool isAndroid;
    public readonly bool isIos;
    public readonly bool isDevelopmentBuild;

    /// <summary>The flags of this build: never the editor, the operating system as it reports, debug as development.</summary>
    public CurrentPlatformData()
        : this(isEditor: false, OperatingSystem.IsAndroid(), OperatingSystem.IsIOS(), IsDebugBuild)
    {
    }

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
