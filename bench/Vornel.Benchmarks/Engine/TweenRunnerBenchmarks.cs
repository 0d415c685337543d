using BenchmarkDotNet.Attributes;
using Engine;

namespace Vornel.Benchmarks.Engine;

/// <summary>A frame of a runner busy with sequences, and the churn of tweens replaced every frame; both should allocate nothing.</summary>
[MemoryDiagnoser]
public class TweenRunnerBenchmarks
{
    private readonly FrameClock _clock = new();
    private TweenRunner _runner = null!;
    private float _value;
    private Func<float> _getter = null!;
    private Action<float> _setter = null!;
    private Tween? _churning;

    [GlobalSetup]
    public void Setup()
    {
        _runner = new TweenRunner();
        _getter = () => _value;
        _setter = v => _value = v;
        for (var i = 0; i < 200; i++)
        {
            _runner.Sequence()
                .Append(_runner.To(_getter, _setter, 1f, 0.5f))
                .Join(_runner.To(_getter, _setter, 2f, 0.25f).SetLoops(2, LoopType.Yoyo))
                .Append(_runner.To(_getter, _setter, 0f, 0.5f))
                .SetLoops(-1);
        }
        // Warm the pool so the churn below reuses instances.
        for (var i = 0; i < 4; i++) ReplaceTween();
    }

    [Benchmark]
    public void TickBusyRunner()
    {
        _clock.Advance(1f / 60f);
        _runner.Tick(_clock);
    }

    [Benchmark]
    public void ReplaceTween()
    {
        _churning?.Kill();
        _churning = _runner.To(_getter, _setter, 1f, 1f);
        _clock.Advance(1f / 60f);
        _runner.Tick(_clock);
    }
}
