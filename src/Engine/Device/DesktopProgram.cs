using System.ComponentModel;
using System.Diagnostics;

namespace Engine;

/// <summary>Starting the desktop's helper programs (opener, notifier) directly, never through a shell.</summary>
public static class DesktopProgram
{
    /// <summary>Only while a host runs that allows it, so tests and tools never open a browser or notifier.</summary>
    internal static bool MayStart => EngineHost.Current is { OpensDesktopPrograms: true };

    /// <summary>The full path of an executable found on PATH, or null.</summary>
    internal static string? Find(string name, string? searchPath = null)
    {
        searchPath ??= Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate) && (OperatingSystem.IsWindows() || IsExecutable(candidate))) return candidate;
        }
        return null;
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static bool IsExecutable(string path) =>
        (File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;

    /// <summary>Each argument is passed as it is, so text from outside cannot become a command.</summary>
    internal static ProcessStartInfo StartInfo(string program, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        return info;
    }

    /// <summary>Starts the program found on PATH without waiting for it; false (and a warning) when it cannot or may not.</summary>
    internal static bool TryStart(string name, IEnumerable<string> arguments, EngineLog log)
    {
        if (!MayStart) return false;
        var program = Find(name);
        if (program is null) return false;
        try
        {
            using var process = Process.Start(StartInfo(program, arguments));
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"Could not start '{program}': {e.Message}");
            return false;
        }
    }
}
