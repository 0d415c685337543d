using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Vornel.Desktop;

DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (ArgumentException error)
{
    Console.Error.WriteLine(error.Message);
    return ExitCodes.BadCommandLine;
}
if (options.Help)
{
    Console.WriteLine(DesktopOptions.HelpText);
    return ExitCodes.Success;
}

DataFolder dataFolder;
try
{
    dataFolder = DataFolder.Resolve(DesktopGame.Identity, options.DataDirectory);
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return ExitCodes.BadCommandLine;
}

// Opening the window holds the main thread (a fifth of a second under software GL); the systems load on the pool meanwhile.
_ = SystemsWarmer.Start();
IPlatformBackend backend = options.Headless
    ? new HeadlessBackend { PaceToRealTime = true }
    : new RaylibBackend(new RaylibOptions
    {
        Title = DesktopGame.Identity.WindowTitle,
        Screenshot = options.ScreenshotPath is { } path ? (options.Frames!.Value, path) : null,
    });

EngineHost host;
try
{
    host = new EngineHost(backend, dataFolder, DesktopGame.Identity);
}
catch (DataFolderInUseException error)
{
    Console.Error.WriteLine(error.Message);
    return ExitCodes.AlreadyRunning;
}
catch (WindowUnavailableException error)
{
    Console.Error.WriteLine($"{error.Message} Run with --headless to play without one.");
    return EngineHost.FailureExitCode;
}
// Once the folder is this run's alone: a second game refused above must not roll this one's log.
using var console = DesktopConsoleSink.Install(dataFolder, DesktopGame.Identity, options.Verbose);
using (host)
{
    // A signal to end is a closed window: the quit save runs and the program ends as it does then.
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
    host.UnhandledException += error => EngineLog.Shared.Error("Unhandled exception", error);
    host.Screen.SimulatedInsets = options.SafeAreaInsets;
    host.OpensDesktopPrograms = true;
    AppScene.Attach(host, options.Link is { } link ? DesktopGame.Modules.OpenedByLink(link) : DesktopGame.Modules);
    // Nobody sees a headless run's error message, so it ends as soon as one is shown; a window keeps it up.
    host.Run(options.Frames ?? int.MaxValue, until: () => options.Headless && host.ExitCode != ExitCodes.Success);
}
// A run that ended before start-up set logging up still writes what it logged.
LoggingInitializingService.InitializeUnlessLogging();
return host.ExitCode;

void QuitOnSignal(PosixSignalContext signal)
{
    signal.Cancel = true;
    host.QuitFromAnyThread();
}
