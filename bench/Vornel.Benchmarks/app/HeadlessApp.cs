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

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public EngineHost Host { get; }

    /// <summary>Steps frames until the condition holds; a set-up that never gets there fails rather than hangs.</summary>
    public void StepUntil(Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
            if (clock.Elapsed > Patience || !Host.Step())
                throw new TimeoutException($"The benchmark's app never reached {what}.");
    }

    /// <summary>Steps until the main menu answers taps.</summary>
    public MainMenuView StepToMenu()
    {
        Host.Step();
        StepUntil(() => Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu");
        return Host.Scenes.FindObjectOfType<MainMenuView>()!;
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
