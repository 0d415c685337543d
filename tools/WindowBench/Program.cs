using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using Vornel.Desktop;
using Zelvra;
using static Raylib_cs.Raylib;

// Counts uncapped window frames per second: a bare window opened with no flags that only clears and swaps, the first
// level, and the last of the largest levels at rest and with its cube turning every frame (a still cube's scene is not
// drawn again), each in a fresh process of this program, so the figures come from one run; and how long after its
// process started each showed its first frame.
//   xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project tools/WindowBench -- [--seconds 5]
// A child run: WindowBench bare SECONDS | WindowBench level INDEX SECONDS [--turning] [--screenshot FILE]; a level
// is played as the next one of a player who has completed those before it.

return args switch
{
    ["bare", var seconds] => MeasureBare(Seconds(seconds)),
    ["level", var index, var seconds, ..] => MeasureLevel(int.Parse(index, CultureInfo.InvariantCulture), Seconds(seconds),
        args.Contains("--turning"), args is [.., "--screenshot", var shot] ? shot : null),
    _ => MeasureAll(args is ["--seconds", var seconds] ? seconds : "5"),
};

static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

static int MeasureAll(string seconds)
{
    var largest = LargestLevel();
    Console.WriteLine($"uncapped frames per second over {seconds} s, {BenchWindow.Width}x{BenchWindow.Height}, the process's and its main thread's processor time per frame, and the first frame after process start");
    var bare = Child("bare", seconds);
    var first = Child("level", "0", seconds);
    var lastIndex = largest.Index.ToString(CultureInfo.InvariantCulture);
    var last = Child("level", lastIndex, seconds);
    var turning = Child("level", lastIndex, seconds, "--turning");
    Report("bare window", bare, bare);
    Report("level 1", first, bare);
    Report($"level {largest.Index + 1} (size {largest.Size})", last, bare);
    Report("  the same, cube turning", turning, bare);
    return 0;
}

static void Report(string what, FrameRate rate, FrameRate bare) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"  {what,-24}{rate.PerSecond,8:F1} fps {rate.PerSecond / bare.PerSecond,6:P0} of bare {rate.ProcessorMilliseconds,8:F2} ms {rate.MainThreadMilliseconds,8:F2} ms {rate.FirstFrameMilliseconds,6:F0} ms first {rate.FirstFrameMilliseconds / bare.FirstFrameMilliseconds,5:F2}x"));

// Software GL draws on threads of the process itself: its processor time per frame says what a frame costs even
// when other work on the machine slows the frames. The main thread's share is the part no other thread can take:
// the game, and the renderer's vertex work and set-up.
static FrameRate Count(double seconds, double firstFrame, Action frame)
{
    var process = Process.GetCurrentProcess();
    var processor = process.TotalProcessorTime;
    var mainThread = MainThreadProcessorTime();
    var clock = Stopwatch.StartNew();
    var frames = 0;
    for (; clock.Elapsed.TotalSeconds < seconds; frames++) frame();
    process.Refresh();
    return new FrameRate(frames / clock.Elapsed.TotalSeconds, (process.TotalProcessorTime - processor).TotalMilliseconds / frames,
        (MainThreadProcessorTime() - mainThread).TotalMilliseconds / frames, firstFrame);
}

static double SinceProcessStart() =>
    (TimeProvider.System.GetUtcNow().UtcDateTime - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;

// User and system time of the calling thread, fields 14 and 15 of its stat line, in clock ticks of 10 ms.
static TimeSpan MainThreadProcessorTime()
{
    var stat = File.ReadAllText("/proc/thread-self/stat");
    var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
    return TimeSpan.FromMilliseconds(10 * (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)));
}

// The child prints its figure as the last line; the game's own log lines come before it.
static FrameRate Child(params string[] arguments)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(BenchWindow).Assembly.Location);
    foreach (var argument in arguments) start.ArgumentList.Add(argument);
    using var child = Process.Start(start)!;
    var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    child.WaitForExit();
    if (child.ExitCode != 0 || lines.Length == 0) throw new InvalidOperationException($"{string.Join(' ', arguments)} failed with {child.ExitCode}");
    return FrameRate.Parse(lines[^1]);
}

// The last of the levels with the most cells on a face.
static (int Index, int Size) LargestLevel()
{
    var folder = Path.Combine(System.AppContext.BaseDirectory, "content", "levels");
    return Directory.EnumerateFiles(folder, "GeneratedLevel_*.json")
        .Select(file => (Index: int.Parse(Path.GetFileNameWithoutExtension(file)["GeneratedLevel_".Length..], CultureInfo.InvariantCulture),
            Size: JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("size").GetInt32()))
        .OrderBy(level => level.Size).ThenBy(level => level.Index).Last();
}

static int MeasureBare(double seconds)
{
    SetTraceLogLevel(TraceLogLevel.Warning);
    InitWindow(BenchWindow.Width, BenchWindow.Height, "bare");
    SetTargetFPS(0);
    Action frame = () =>
    {
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        EndDrawing();
    };
    frame();
    var rate = Count(seconds, SinceProcessStart(), frame);
    CloseWindow();
    Console.WriteLine(rate);
    return 0;
}

// Plays the level from the menu on a fresh data folder where it is the next one, waits for its cube to settle, then
// counts frames with the rate unlimited; turning, the cube turns a little every frame, so every frame draws it anew.
static int MeasureLevel(int index, double seconds, bool turning, string? screenshot)
{
    var dataFolder = Path.Combine(Path.GetTempPath(), "zelvra-window-bench-" + Guid.NewGuid().ToString("N"));
    try
    {
        var store = new DeviceStore(new DataFolder(dataFolder));
        store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
        store.SetInt("Zelvra.CompletedLevels", index);
        store.SetInt("Zelvra.HighestLevel", index);
        store.Save();
        var input = new TapInput(new RaylibInput());
        var backend = new RaylibBackend(new RaylibOptions { Title = DesktopGame.Identity.WindowTitle, Width = BenchWindow.Width, Height = BenchWindow.Height }, input);
        using var host = new EngineHost(backend, new DataFolder(dataFolder), DesktopGame.Identity);
        AppScene.Attach(host, DesktopGame.Modules);
        host.Step();
        var firstFrame = SinceProcessStart();
        RunUntil(host, () => host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu");
        input.Tap(host.Scenes.Find("PlayButton")!.RectTransform!.GetScreenRect().Center);
        RunUntil(host, () => host.Scenes.FindObjectOfType<MainMenuView>() is null && LevelShown(host, index), $"level index {index}");
        for (var i = 0; i < BenchWindow.SettleFrames; i++) host.Step();
        if (screenshot != null) backend.CaptureNextFrame(screenshot);
        host.TargetFrameRate = 0;
        var cube = host.Scenes.FindObjectOfType<CubeView>()!.Transform;
        var rest = cube.Rotation;
        var frame = 0;
        Console.WriteLine(Count(seconds, firstFrame, () =>
        {
            if (turning) cube.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Sin(++frame * 0.01f) * 0.1f) * rest;
            host.Step();
        }));
        return 0;
    }
    finally
    {
        Directory.Delete(dataFolder, recursive: true);
    }
}

static void RunUntil(EngineHost host, Func<bool> condition, string what)
{
    for (var frames = 0; !condition(); frames++)
    {
        if (frames == BenchWindow.FrameLimit || !host.Step()) throw new TimeoutException($"Still waiting for {what} after {frames} frames.");
    }
}

static bool LevelShown(EngineHost host, int index) =>
    host.Scenes.FindObjectOfType<AppController>()?.Contexts.game is { hasCurrentLevel: true } game
    && game.currentLevel.Value == index && game.zelvraLevelEntity is { hasView: true } level && level.view.Value is CubeView;

/// <summary>
/// Frames per second, the process's and its main thread's processor milliseconds per frame and the first frame's
/// milliseconds after process start, as one line between the processes.
/// </summary>
internal readonly record struct FrameRate(double PerSecond, double ProcessorMilliseconds, double MainThreadMilliseconds, double FirstFrameMilliseconds)
{
    public static FrameRate Parse(string line) => line.Split(' ') is [var rate, var milliseconds, var mainThread, var firstFrame]
        ? new FrameRate(Number(rate), Number(milliseconds), Number(mainThread), Number(firstFrame))
        : throw new FormatException($"Not a frame rate: {line}");

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{PerSecond} {ProcessorMilliseconds} {MainThreadMilliseconds} {FirstFrameMilliseconds}");

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}

internal static class BenchWindow
{
    public const int Width = 540;
    public const int Height = 960;
    public const int SettleFrames = 120;
    public const int FrameLimit = 3000;
}

/// <summary>The window's own input, but for one scripted tap: down on one frame, up on the next.</summary>
internal sealed class TapInput(IWindowInput window) : IWindowInput
{
    private readonly Queue<(System.Numerics.Vector2 Position, bool Pressed)> _steps = new();

    public void Tap(System.Numerics.Vector2 position)
    {
        _steps.Enqueue((position, true));
        _steps.Enqueue((position, false));
    }

    public void Read(Input input)
    {
        if (_steps.TryDequeue(out var step)) input.SetPointer(step.Position, step.Pressed);
        else window.Read(input);
    }
}
