using Engine;

/// <summary>Opens the UI's web links in the system's browser: https pages only, whatever the text tables say.</summary>
public static class WebLinks
{
    private static readonly NamedLogger Logger = new(nameof(WebLinks));
    private static readonly Func<string, bool> SystemOpener = url => Url.Open(url);

    /// <summary>Hands an address to the system; tests put in their own.</summary>
    public static Func<string, bool> Opener
    {
        get => AmbientOpener.Value;
        set => AmbientOpener.Value = value;
    }

    private static readonly Ambient<Func<string, bool>> AmbientOpener = new(static () => SystemOpener);

    /// <summary>Opens an https address, blanks escaped; refuses and logs any other.</summary>
    public static bool Open(string url)
    {
        if (WebPageAddress.ForWeb(url) is { } address) return Opener(address);
        Logger.Warn($"Refused to open '{url}': only https pages are opened.");
        return false;
    }

    /// <summary>Hands a file: address inside a folder to the system; tests put in their own.</summary>
    public static Func<string, string, bool> FileOpener
    {
        get => AmbientFileOpener.Value;
        set => AmbientFileOpener.Value = value;
    }

    private static readonly Func<string, string, bool> SystemFileOpener = (url, folder) => Url.OpenFile(url, folder);
    private static readonly Ambient<Func<string, string, bool>> AmbientFileOpener = new(static () => SystemFileOpener);

    /// <summary>Opens a page: a file: address only when it lies in <paramref name="pagesFolder"/>, anything else as
    /// <see cref="Open"/> does.</summary>
    public static bool OpenPage(string url, string pagesFolder)
    {
        if (!url.StartsWith("file:", StringComparison.OrdinalIgnoreCase)) return Open(url);
        if (Url.IsFileInside(url, pagesFolder)) return FileOpener(url, pagesFolder);
        Logger.Warn($"Refused to open '{url}': it is not a page the app staged.");
        return false;
    }

    public static void StaticReload()
    {
        Opener = SystemOpener;
        FileOpener = SystemFileOpener;
    }
}
