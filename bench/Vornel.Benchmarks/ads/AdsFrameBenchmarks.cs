using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Benchmarks.app;

namespace Vornel.Benchmarks.ads;

/// <summary>One headless frame of a running level with the banner shown and an interstitial loaded, over the mediation SDK's stand-in.</summary>
[MemoryDiagnoser]
public class AdsFrameBenchmarks
{
    private const int FrameLimit = 3600;
    private HeadlessApp _app = null!;
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _app = new HeadlessApp();
        _host = _app.Host;
        Until(() => _host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true);
        _host.Scenes.FindObjectOfType<MainMenuView>()!.PlayButton.InvokeButtonClick();
        var sdk = _host.Scenes.FindObjectOfType<AppController>()!.LoadingSequence!.Loaders.GetLoader<CreateAdsLoader>().MediationSdk;
        Until(() => sdk.Unit("banner").IsShown && sdk.IsInterstitialReady("interstitial"));
        // Past the level's entrance, so the frames measured are those of steady play.
        for (var i = 0; i < 300; i++) _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark]
    public bool FrameWithABannerAndALoadedInterstitial() => _host.Step();

    private void Until(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
            if (frames == FrameLimit || !_host.Step())
                throw new TimeoutException("The benchmark's app did not get there.");
    }
}
