using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Benchmarks.app;

namespace Vornel.Benchmarks.ads;

/// <summary>One headless frame of a running level with the banner shown and an interstitial loaded, over the mediation SDK's stand-in.</summary>
[MemoryDiagnoser]
public class AdsFrameBenchmarks
{
    private HeadlessApp _app = null!;
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _app = new HeadlessApp();
        _host = _app.Host;
        // The first frame wakes the app; its start-up steps are reachable from then on.
        _host.Step();
        var loaders = _host.Scenes.FindObjectOfType<AppController>()!.LoadingSequence!.Loaders;
        _app.StepToMenu().PlayButton.InvokeButtonClick();
        var sdk = loaders.GetLoader<CreateAdsLoader>().MediationSdk;
        _app.StepUntil(() => sdk.Unit("banner").IsShown && sdk.IsInterstitialReady("interstitial"), "a shown banner and a loaded interstitial");
        // Past the level's entrance, so the frames measured are those of steady play.
        for (var i = 0; i < 300; i++) _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark]
    public bool FrameWithABannerAndALoadedInterstitial() => _host.Step();

    // Loading waits on the clock as well as on frames.
}
