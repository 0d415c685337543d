using Engine;
using Vornel.Desktop;

namespace Vornel.Benchmarks.app;

/// <summary>
/// The app attached to a headless host over a fresh data folder, which it removes when disposed. The player has
/// accepted the privacy policy, so the main menu is not held behind its popup.
/// </summary>
public sealed class HeadlessApp : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-bench-" + Guid.NewGuid().ToString("N"));

    public HeadlessApp()
    {
        var store = new DeviceStore(new DataFolder(_folder));
        store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
        store.Save();
        Host = new EngineHost(new HeadlessBackend(), new DataFolder(_folder), DesktopGame.Identity);
        AppScene.Attach(Host, DesktopGame.Modules);
    }

    public EngineHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
