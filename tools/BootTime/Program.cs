using System.Diagnostics;
using System.Runtime;
using Engine;
using Vornel.Desktop;

// Boots the game headless once, in this fresh process, to all services initialised; prints how long that took
// (from the first frame and from the process start), how much the main thread compiled, the slowest loaders with
// when each ended, and the loader graph's critical path (see LoaderTimes).
//   dotnet run -c Release --project tools/BootTime -- [--loaders 10] [--first-swipe]
// --first-swipe then plays the first level's first swipe and times it (see FirstSwipe).

var shown = 10;
var swipe = false;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--first-swipe") swipe = true;
    else if (args[i] == "--loaders" && i + 1 < args.Length) shown = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
}

// The game logs to the console; the figures go to the real output alone.
var report = Console.Out;
Console.SetOut(TextWriter.Null);
var dataFolder = Path.Combine(Path.GetTempPath(), "zelvra-boot-" + Guid.NewGuid().ToString("N"));
var clock = Stopwatch.StartNew();
double booted;
int frames;
double sinceStart;
long compiled;
TimeSpan compiling;
(string Name, double Duration, double End)[] endedAtBoot;
string[] criticalPath;
string? swiped;
try
{
    var backend = new HeadlessBackend();
    using var host = new EngineHost(backend, new DataFolder(dataFolder), DesktopGame.Identity);
    // A player who accepted the policy before, so every privacy gate passes at once. Set in the host's own store:
    // a save of it first would time this tool's disk write, not the game's start.
    host.Store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
    AppScene.Attach(host, DesktopGame.Modules);
    host.Step();
    var loaders = host.Scenes.FindObjectOfType<AppController>()!.LoadingSequence!.Loaders;
    var times = new BootTime.LoaderTimes(clock, loaders);
    times.AfterFrame();
    for (frames = 1; !Contexts.sharedInstance.app.areAllServicesInitialized && host.Step(); frames++)
        times.AfterFrame();
    booted = clock.Elapsed.TotalMilliseconds;
    // The start time is read afterwards: reading it costs this tool, not the game, some milliseconds.
    sinceStart = (TimeProvider.System.GetUtcNow().UtcDateTime - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
    (compiled, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
    endedAtBoot = [.. times.Ended()];
    criticalPath = [.. times.CriticalPath()];
    swiped = swipe ? BootTime.FirstSwipe.Measure(host, backend, loaders) : null;
}
finally
{
    Directory.Delete(dataFolder, recursive: true);
}

report.WriteLine($"all services initialised {booted:F0} ms after the first frame began, {sinceStart:F0} ms after the process started ({frames} frames)");
// Tells a ReadyToRun boot from a plain one, and what compiling still costs the main thread either way.
report.WriteLine($"methods compiled on the main thread: {compiled} ({compiling.TotalMilliseconds:F0} ms)");
report.WriteLine("slowest loaders: own time, end (ms after the first frame began)");
foreach (var (name, duration, end) in endedAtBoot.OrderByDescending(loader => loader.Duration).Take(shown))
    report.WriteLine($"  {name,-36} {duration,7:F1} {end,7:F1}");
report.WriteLine("critical path: each loader, the one it waited for last, own time, and when it was ready, started and ended");
foreach (var line in criticalPath)
    report.WriteLine(line);
if (swiped is not null)
    report.WriteLine(swiped);
return 0;
