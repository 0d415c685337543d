using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>What draws the window: the graphics driver's name, read once a window's context is current.</summary>
internal static partial class Renderer
{
    private const int GlRenderer = 0x1F01;
    private const int GlSamples = 0x80A9;

    /// <summary>The driver's renderer name, or "" when the GL library does not answer.</summary>
    public static string Name()
    {
        try
        {
            return Marshal.PtrToStringAnsi(GetString(GlRenderer)) ?? "";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    /// <summary>The samples per pixel of the window's framebuffer; 0 when it is not multisampled.</summary>
    public static int Samples()
    {
        try
        {
            var samples = 0;
            GetIntegerv(GlSamples, ref samples);
            return samples;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>
    /// A renderer that rasterises on the processor. These take a multisampled window's cost (a bare window's frames
    /// three times as dear) without smoothing any edge, as measured under a virtual display. An unknown name counts as
    /// one, as supersampling smooths edges on any renderer.
    /// </summary>
    public static bool RasterisesInSoftware(string name) =>
        name.Length == 0 || SoftwareNames.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "SwiftShader", "Basic Render Driver"];

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(int name);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetIntegerv")]
    private static partial void GetIntegerv(int name, ref int value);
}
