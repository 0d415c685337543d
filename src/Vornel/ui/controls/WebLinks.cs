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

    public static void StaticReload() => Opener = SystemOpener;
}
