using System.Diagnostics;
using System.Numerics;
using Engine;
using Vornel.Desktop;

// Plays the game headless on random taps and drags for a while, as a returning player who accepted the privacy
// policy before, and prints the heap and the entity count of every context after a full collection at the start,
// after a minute and at the end.
//   dotnet run -c Release --project tools/Soak -- [--minutes 5] [--seed 1]

var minutes = 5.0;
var seed = 1;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--minutes": minutes = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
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
    AppScene.Attach(host, DesktopGame.Modules);
    host.Step();
    var controller = host.Scenes.FindObjectOfType<AppController>()!;
    while (!controller.Contexts.app.isGameReady && host.Step())
    {
    }

    var random = new RandomService(seed);
    var clock = Stopwatch.StartNew();
    var frames = 0L;
    var checkpoints = new Queue<TimeSpan>(new[] { 0, Math.Min(1, minutes), minutes }.Distinct().Select(TimeSpan.FromMinutes));
    report.WriteLine("minute  frames     levels  heap MB  entities (App Audio Config Game GameState Input)");
    while (checkpoints.Count > 0)
    {
        if (clock.Elapsed >= checkpoints.Peek())
        {
            checkpoints.Dequeue();
            report.WriteLine(Checkpoint(clock.Elapsed, frames, controller.Contexts));
            continue;
        }
        if (!backend.HasPendingInput)
            RandomInput(backend, new Vector2(host.Screen.Width, host.Screen.Height), random);
        if (!host.Step())
        {
            Console.Error.WriteLine("The app quit.");
            return 1;
        }
        frames++;
    }
}
finally
{
    if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
}
report.WriteLine($"unhandled errors: {errors}");
return errors == 0 ? 0 : 1;

static void RandomInput(HeadlessBackend backend, Vector2 screen, IRandomService random)
{
    var from = RandomPoint(screen, random);
    switch (random.Int(3))
    {
        case 0:
            backend.Tap(from);
            break;
        case 1:
            backend.Drag(from, RandomPoint(screen, random), random.Int(1, 12));
            break;
        default:
            backend.Flick(from, RandomPoint(screen, random), random.Int(1, 12));
            break;
    }
}

static Vector2 RandomPoint(Vector2 screen, IRandomService random) => new Vector2(random.Float(), random.Float()) * screen;

static string Checkpoint(TimeSpan elapsed, long frames, Contexts contexts)
{
    GC.Collect();
    GC.WaitForPendingFinalizers();
    GC.Collect();
    var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    var counts = string.Join(" ", contexts.allContexts.Select(c => c.Count));
    var levels = contexts.game.hasCompletedLevels ? contexts.game.completedLevels.Value : 0;
    return $"{elapsed.TotalMinutes,6:0.00}  {frames,9}  {levels,6}  {heap,7:0.0}  {counts}";
}
