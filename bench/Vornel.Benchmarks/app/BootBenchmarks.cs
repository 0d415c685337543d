using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Desktop;

namespace Vornel.Benchmarks.app;

/// <summary>A full headless boot to AllServicesInitialized with every privacy gate passing at once, and one idle frame of the booted root tree.</summary>
[MemoryDiagnoser]
public class BootBenchmarks
{
    private string _folder = null!;
    private EngineHost? _host;
    private AppSystems _tree = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "zelvra-bench-" + Guid.NewGuid().ToString("N"));
        _host = Boot();
        _tree = Contexts.sharedInstance.app.appSystems.value;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void IdleFrameOfTheRootTree()
    {
        _tree.Execute();
        _tree.Cleanup();
    }

    [Benchmark]
    public int BootToAllServicesInitialized()
    {
        _host?.Dispose();
        _host = Boot();
        _tree = Contexts.sharedInstance.app.appSystems.value;
        return _host.Clock.FrameCount;
    }

    private EngineHost Boot()
    {
        var host = new EngineHost(new HeadlessBackend(), new DataFolder(_folder), DesktopGame.Identity);
        // Every privacy gate passes at once: the player accepted the policy before.
        host.Store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
        AppScene.Attach(host, DesktopGame.Modules);
        // The first frame resets the shared state, so the flag is read only after it.
        do
            host.Step();
        while (!Contexts.sharedInstance.app.areAllServicesInitialized);
        return host;
    }
}
