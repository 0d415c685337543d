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
    return 2;
}

IPlatformBackend backend = options.Headless
    ? new HeadlessBackend()
    : new RaylibBackend(new RaylibOptions
    {
        Title = DesktopGame.Identity.WindowTitle,
        Screenshot = options.ScreenshotPath is { } path ? (options.Frames!.Value, path) : null,
    });

using var host = new EngineHost(backend, DataFolder.Resolve(DesktopGame.Identity, options.DataDirectory), DesktopGame.Identity);
host.Screen.SimulatedInsets = options.SafeAreaInsets;
AppScene.Attach(host, DesktopGame.Modules);
host.Run(options.Frames ?? int.MaxValue);
return 0;
