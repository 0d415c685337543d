namespace Engine;

/// <summary>Opening web and store links in the desktop's own handler.</summary>
public static class Url
{
    private const string Opener = "xdg-open";

    /// <summary>Only http and https addresses with a host, and store ("market:") links, may be opened.</summary>
    public static bool IsAllowed(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme switch
        {
            "http" or "https" => uri.Host.Length > 0,
            "market" => true,
            _ => false,
        };

    /// <summary>Hands an allowed link to the desktop opener; logs and answers false when it is refused or there is no opener.</summary>
    public static bool Open(string url, EngineLog? log = null) =>
        Open(url, log ?? EngineLog.Shared, (program, arguments, l) => DesktopProgram.TryStart(program, arguments, l));

    internal static bool Open(string url, EngineLog log, Func<string, IReadOnlyList<string>, EngineLog, bool> start)
    {
        if (!IsAllowed(url))
        {
            log.Warning($"Refused to open '{url}': only http, https and market links are opened.");
            return false;
        }
        return Start(url, log, start);
    }

    /// <summary>Whether a file: address names a file that exists inside <paramref name="folder"/>.</summary>
    public static bool IsFileInside(string? fileUrl, string folder)
    {
        if (!Uri.TryCreate(fileUrl, UriKind.Absolute, out var uri) || !uri.IsFile) return false;
        var path = Path.GetFullPath(uri.LocalPath);
        var root = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        return path.StartsWith(root, StringComparison.Ordinal) && File.Exists(path);
    }

    /// <summary>Hands a file of <paramref name="folder"/> (a page the app put there) to the desktop opener; any other
    /// file is refused and logged.</summary>
    public static bool OpenFile(string fileUrl, string folder, EngineLog? log = null) =>
        OpenFile(fileUrl, folder, log ?? EngineLog.Shared, (program, arguments, l) => DesktopProgram.TryStart(program, arguments, l));

    internal static bool OpenFile(string fileUrl, string folder, EngineLog log, Func<string, IReadOnlyList<string>, EngineLog, bool> start)
    {
        if (!IsFileInside(fileUrl, folder))
        {
            log.Warning($"Refused to open '{fileUrl}': only files the app placed in its own folder are opened.");
            return false;
        }
        return Start(fileUrl, log, start);
    }

    private static bool Start(string url, EngineLog log, Func<string, IReadOnlyList<string>, EngineLog, bool> start)
    {
        if (start(Opener, [url], log)) return true;
        log.Info($"No desktop opener could open '{url}'.");
        return false;
    }
}
