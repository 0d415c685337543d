using System.Diagnostics;
using Engine;
using Vornel.Desktop;
using Vornel.Tests.game;

// Plays the game headless on random input for a number of frames of a sixtieth of a second each, as a returning
// player who accepted the privacy policy before, and prints the heap and the entity count of every context after a
// full collection at the start, after a minute of game time and at the end. The same seed plays the same game.
//   dotnet run -c Release --project tools/Soak -- [--frames 18000] [--seed 1]

var length = 5 * 60 * EngineHost.DefaultTargetFrameRate;
var seed = 1;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--frames": length = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine($"Unknown option {args[i]}"); return 2;
    }
}

// The game logs to the console; the figures go to the real output alone.
var report = Console.Out;
Console.SetOut(TextWriter.Null);
var dataFolder = Path.Combine(Path.GetTempPath(), "zelvra-soak-" + Guid.NewGuid().ToString("N"));
var backend = new HeadlessBackend();
var errors = 0;
try
{
    // Random taps would not answer the first start's privacy popup, and start-up waits on it.
    var store = new DeviceStore(new DataFolder(dataFolder));
    store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
    store.Save();
    using var host = new EngineHost(backend, new DataFolder(dataFolder), DesktopGame.Identity);
    host.UnhandledException += error =>
    {
        errors++;
        Console.Error.WriteLine(error);
    };
    EngineLog.Shared.Written += entry =>
    {
        if (entry.Severity == LogSeverity.Error) errors++;
    };
    AppScene.Attach(host, DesktopGame.Modules);
    host.Step();
    var controller = host.Scenes.FindObjectOfType<AppController>()!;
    while (!controller.Contexts.app.isGameReady && host.Step())
    {
    }

    var play = new RandomPlay(backend, host.Screen, seed);
    var clock = Stopwatch.StartNew();
    var checkpoints = new Queue<int>(new[] { 0, Math.Min(60 * EngineHost.DefaultTargetFrameRate, length), length }.Distinct());
    report.WriteLine("frame    seconds  levels  heap MB  entities (App Audio Config Game GameState Input)");
    for (var frame = 0; checkpoints.Count > 0; frame++)
    {
        if (frame == checkpoints.Peek())
        {
            checkpoints.Dequeue();
            report.WriteLine(Checkpoint(frame, clock.Elapsed, controller.Contexts));
            if (checkpoints.Count == 0) break;
        }
        play.Next();
        if (!host.Step())
        {
            Console.Error.WriteLine("The app quit.");
            return 1;
        }
    }
}
finally
{
    if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
}
report.WriteLine($"unhandled exceptions and error lines: {errors}");
return errors == 0 ? 0 : 1;

static string Checkpoint(int frame, TimeSpan elapsed, Contexts contexts)
{
    GC.Collect();
    GC.WaitForPendingFinalizers();
    GC.Collect();
    var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    var counts = string.Join(" ", contexts.allContexts.Select(c => c.Count));
    var levels = contexts.game.hasCompletedLevels ? contexts.game.completedLevels.Value : 0;
    return $"{frame,6}  {elapsed.TotalSeconds,8:0.0}  {levels,6}  {heap,7:0.0}  {counts}";
}
