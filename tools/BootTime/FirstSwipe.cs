using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Engine;
using Zelvra;

namespace BootTime;

/// <summary>
/// After the boot: waits for the code warmer, taps Play, waits for the first level's cube, then swipes once and
/// times the swipe's frames and what the main thread compiled during them.
/// </summary>
internal static class FirstSwipe
{
    private const int DragFrames = 6;
    private const int FrameLimit = 3000;

    public static string Measure(EngineHost host, HeadlessBackend backend, LoaderCollection loaders)
    {
        RunUntil(host, () => loaders.All(loader => loader.IsLoaded)
            && host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu");
        // The frame after the last loader starts the warmer; asked before, it would warm nothing.
        host.Step();
        CodeWarmer.Start().Wait();
        backend.Tap("PlayButton");
        RunUntil(host, () => host.Scenes.FindObjectOfType<CubeView>() is { IsMoving: false }, "the first level's cube");
        // Past the level's opening, so only the swipe is timed.
        for (var frame = 0; frame < 120; frame++)
            host.Step();
        var cube = host.Scenes.FindObjectOfType<CubeView>()!;
        var centre = new Vector2(host.Screen.Width / 2f, host.Screen.Height / 2f);
        var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        var compilingBefore = JitInfo.GetCompilationTime(currentThread: true);
        backend.Drag(centre, centre + new Vector2(160f, 0f), DragFrames);
        var frames = 0;
        var slowest = 0.0;
        var total = Stopwatch.StartNew();
        // The drag's frames and the frame that lifts it, then the move until the cube rests.
        while (frames <= DragFrames || (cube.IsMoving && frames < FrameLimit))
        {
            var frame = Stopwatch.StartNew();
            host.Step();
            slowest = Math.Max(slowest, frame.Elapsed.TotalMilliseconds);
            frames++;
        }
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
        var compiling = (JitInfo.GetCompilationTime(currentThread: true) - compilingBefore).TotalMilliseconds;
        return $"first swipe: slowest frame {slowest:F1} ms, {frames} frames {total.Elapsed.TotalMilliseconds:F1} ms, "
            + $"{compiled} methods compiled on the main thread ({compiling:F1} ms)";
    }

    private static void RunUntil(EngineHost host, Func<bool> done, string what)
    {
        for (var frame = 0; !done(); frame++)
            if (frame == FrameLimit || !host.Step())
                throw new InvalidOperationException($"No {what} after {FrameLimit} frames.");
    }
}
