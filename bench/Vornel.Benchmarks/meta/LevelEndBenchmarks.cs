using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Benchmarks.app;

namespace Vornel.Benchmarks.meta;

/// <summary>One headless frame with the level-complete popup open, its quest list shown and ten coins always in the air.</summary>
[MemoryDiagnoser]
public class LevelEndBenchmarks
{
    private HeadlessApp _app = null!;
    private EngineHost _host = null!;
    private FlyingCurrencyView _flying = null!;
    private GameEntity _request = null!;

    [GlobalSetup]
    public void Setup()
    {
        _app = new HeadlessApp();
        _host = _app.Host;
        _app.StepToMenu().PlayButton.InvokeButtonClick();
        var contexts = Contexts.sharedInstance;
        _app.StepUntil(() => contexts.game.hasCurrentLevel, "a level");
        for (var i = 0; i < 120; i++) _host.Step();
        contexts.game.isLevelComplete = true;
        _app.StepUntil(() => _host.Scenes.FindObjectOfType<ILevelCompletePopup>()?.Continue.IsInteractable == true, "the level-complete popup");
        _flying = _host.Scenes.FindObjectOfType<FlyingCurrencyView>()!;
        _request = contexts.game.CreateEntity();
        // Past the first flights, so the pools hold what a flight needs.
        for (var i = 0; i < 300; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark]
    public bool FrameWithCoinsFlying() => Frame();

    private bool Frame()
    {
        if (_flying.FlightsInAir == 0)
            _flying.OnAnyStartFlyingParticles(_request, FlyingParticleTypeCollection.Currency, new Vector2(300, 600), 10);
        return _host.Step();
    }
}
