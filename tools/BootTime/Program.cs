using System.Diagnostics;
using Engine;
using Vornel.Desktop;

// Boots the game headless once, in this fresh process, to all services initialised; prints how long that took
// (from the first frame and from the process start) and the slowest loaders with when each ended.
//   dotnet run -c Release --project tools/BootTime -- [--loaders 10]

var shown = args is ["--loaders", var count] ? int.Parse(count, System.Globalization.CultureInfo.InvariantCulture) : 10;
var processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
// The game logs to the console; the figures go to the real output alone.
var report = Console.Out;
Console.SetOut(TextWriter.Null);
var dataFolder = Path.Combine(Path.GetTempPath(), "zelvra-boot-" + Guid.NewGuid().ToString("N"));
var ended = new List<(string Name, double Duration, double End)>();
var clock = Stopwatch.StartNew();
double booted;
int frames;
try
{
    using var host = new EngineHost(new HeadlessBackend(), new DataFolder(dataFolder), DesktopGame.Identity);
    // A player who accepted the policy before, so every privacy gate passes at once. Set in the host's own store:
    // a save of it first would time this tool's disk write, not the game's start.
    host.Store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
    AppScene.Attach(host, DesktopGame.Modules);
    host.Step();
    foreach (var loader in host.Scenes.FindObjectOfType<AppController>()!.LoadingSequence!.Loaders)
        loader.OnLoaderFinished += done => ended.Add((done.Name, done.Duration, clock.Elapsed.TotalMilliseconds));
    for (frames = 1; !Contexts.sharedInstance.app.areAllServicesInitialized && host.Step(); frames++)
    {
    }
    booted = clock.Elapsed.TotalMilliseconds;
}
finally
{
    Directory.Delete(dataFolder, recursive: true);
}

report.WriteLine($"all services initialised {booted:F0} ms after the first frame began, {(DateTime.UtcNow - processStart).TotalMilliseconds:F0} ms after the process started ({frames} frames)");
report.WriteLine("slowest loaders: own time, end (ms after the first frame began)");
foreach (var (name, duration, end) in ended.OrderByDescending(loader => loader.Duration).Take(shown))
    report.WriteLine($"  {name,-36} {duration,7:F1} {end,7:F1}");
return 0;
