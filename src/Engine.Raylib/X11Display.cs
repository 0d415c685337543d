using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// The window's display, asked before the window opens. The window library speaks X11 alone here, and when it cannot
/// start it does not stop the window from opening: the first drawing call then crashes the process.
/// </summary>
internal sealed partial class X11Display : IDisposable
{
    private const string Library = "libX11.so.6";

    private nint _display;

    private X11Display(nint display) => _display = display;

    /// <summary>
    /// A connection to the display, to hold until the window has its own: an X server whose last client leaves
    /// resets itself, and the window's connection would meet it mid-reset. Null off Linux, where nothing is asked.
    /// </summary>
    /// <exception cref="WindowUnavailableException">No display answers.</exception>
    public static X11Display? Connect()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) throw new WindowUnavailableException("no display is set (DISPLAY is empty)");
        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            throw new WindowUnavailableException($"the X11 library ({Library}) is not installed");
        }
        if (display == 0) throw new WindowUnavailableException($"the display '{name}' does not answer");
        return new X11Display(display);
    }

    public void Dispose()
    {
        if (_display == 0) return;
        _ = XCloseDisplay(_display);
        _display = 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}

/// <summary>The window cannot be opened on this machine; the message says why.</summary>
public sealed class WindowUnavailableException(string reason) : Exception($"The game window cannot be opened: {reason}.");
