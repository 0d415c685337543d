using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Whether the window's display can be reached. The window library speaks X11 alone here, and when it cannot start
/// it does not stop the window from opening: the first drawing call then crashes the process. So it is asked first.
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    /// <summary>Why no window can be opened, or null when the display answers.</summary>
    public static string? WhyUnreachable()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display is set (DISPLAY is empty)";
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return $"the display '{name}' does not answer";
            _ = XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"the X11 library ({Library}) is not installed";
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}

/// <summary>The window cannot be opened on this machine; the message says why.</summary>
public sealed class WindowUnavailableException(string reason) : Exception($"The game window cannot be opened: {reason}.");
