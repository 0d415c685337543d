using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The desktop window: reads mouse, touch and keys into the engine, draws each camera's 3D pass, then the canvases.</summary>
/// <param name="input">Where pointer and keys come from; the window's own devices unless given.</param>
public sealed class RaylibBackend(RaylibOptions options, IWindowInput? input = null) : IPlatformBackend
{
    private readonly IWindowInput _input = input ?? new RaylibInput();
    private EngineHost _host = null!;
    private FontCache _fonts = null!;
    private TextureCache _textures = null!;
    private PixelTextureCache _pixelTextures = null!;
    private SceneRenderer _scene = null!;
    private CanvasRenderer _canvases = null!;
    private RaylibAudioDevice? _audio;
    private bool _focused = true;
    private bool _minimised;
    private int _renderedFrames;
    private int _appliedFrameRate;
    private string? _nextFramePath;

    /// <exception cref="WindowUnavailableException">There is no display to open the window on.</exception>
    public void Open(EngineHost host)
    {
        _host = host;
        SetTraceLogLevel(TraceLogLevel.Warning);
        bool multisampled;
        using (X11Display.Connect())
            multisampled = OpenWindow();
        // Escape is the game's back key, not a way out of the program.
        SetExitKey(KeyboardKey.Null);
        ApplyFrameRate();
        _fonts = new FontCache(options.FontFolder, options.DefaultFont);
        host.TextMeasurer = new FontTextMeasurer(options.FontFolder, options.DefaultFont);
        _textures = new TextureCache();
        _pixelTextures = new PixelTextureCache();
        _scene = new SceneRenderer(host, _textures, _fonts, supersampled: !multisampled);
        _canvases = new CanvasRenderer(host, _fonts, _textures, _pixelTextures);
        host.Screen.SetSize(GetScreenWidth(), GetScreenHeight());
        _audio = RaylibAudioDevice.TryOpen();
        if (_audio != null)
        {
            host.Audio = _audio;
            host.AddTicker(_audio);
        }
    }

    // One anti-aliasing: the window's multisampling where the renderer honours it, else the scene's supersampling.
    // The renderer is known only once a window is open, so the first opens hidden and without multisampling, and a
    // GPU's is opened again with it. True when the window is multisampled.
    private bool OpenWindow()
    {
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        InitWindow(options.Width, options.Height, options.Title);
        if (Renderer.RasterisesInSoftware(Renderer.Name()))
        {
            ClearWindowState(ConfigFlags.HiddenWindow);
            return false;
        }
        CloseWindow();
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        InitWindow(options.Width, options.Height, options.Title);
        return Renderer.Samples() > 1;
    }

    public float Poll(PlatformEvents events)
    {
        if (WindowShouldClose()) events.Quit();
        ReportFocus(events);
        if (_host.TargetFrameRate != _appliedFrameRate) ApplyFrameRate();
        _host.Screen.SetSize(GetScreenWidth(), GetScreenHeight());
        _input.Read(_host.Input);
        var delta = GetFrameTime();
        // The first frame has no previous one; the loop still wants a plausible step.
        return delta > 0 ? delta : 1f / System.Math.Max(1, _host.TargetFrameRate);
    }

    public void Render()
    {
        BeginDrawing();
        _scene.Draw();
        _canvases.Draw();
        _scene.DrawOverUi();
        _renderedFrames++;
        if (options.Screenshot is { } shot && shot.Frame == _renderedFrames) Save(shot.Path);
        if (_nextFramePath is { } path)
        {
            _nextFramePath = null;
            Save(path);
        }
        EndDrawing();
    }

    /// <summary>Saves the next frame drawn as PNG.</summary>
    public void CaptureNextFrame(string path) => _nextFramePath = path;

    public void Close()
    {
        _scene.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
        _pixelTextures.Dispose();
        _canvases.Dispose();
        _audio?.Dispose();
        CloseWindow();
    }

    private void ApplyFrameRate()
    {
        _appliedFrameRate = _host.TargetFrameRate;
        SetTargetFPS(_appliedFrameRate);
    }

    private void ReportFocus(PlatformEvents events)
    {
        var minimised = IsWindowMinimized();
        var focused = IsWindowFocused();
        var wasAway = _minimised || !_focused;
        var isAway = minimised || !focused;
        _minimised = minimised;
        _focused = focused;
        if (wasAway != isAway) events.Pause(isAway);
    }

    // Read before the buffers swap (afterwards the back buffer's content is undefined), and after the pending
    // batch of 2D draws has reached it. A screenshot asked for and not written fails the run.
    private void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            if (!ExportImage(image, path)) FailScreenshot(path, "the image could not be written");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FailScreenshot(path, e.Message);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private void FailScreenshot(string path, string reason)
    {
        Console.Error.WriteLine($"Could not write the screenshot to {path}: {reason}");
        _host.ExitCode = EngineHost.FailureExitCode;
    }
}
