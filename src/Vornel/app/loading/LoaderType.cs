/// <summary>What a loader does; documentation only, nothing reads it at run time.</summary>
public enum LoaderType
{
    Simple = 0,
    Async = 1,
    AsyncAssets = 2,
    UI = 3,
}
