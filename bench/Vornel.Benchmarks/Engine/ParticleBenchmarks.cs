using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Vornel.Benchmarks.Engine;

/// <summary>
/// Confetti on the headless host: ten emitters bursting 30 particles a frame into a steady crowd, as the level-end
/// effects do. Once the buffers have grown, a frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class ParticleBenchmarks
{
    private EngineHost _host = null!;
    private readonly List<ParticleEmitter> _emitters = [];

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new HeadlessBackend());
        var cube = new SceneObject("cube").Transform;
        for (var i = 0; i < 10; i++)
        {
            var emitter = new SceneObject($"confetti {i}").AddComponent<ParticleEmitter>();
            emitter.Transform.Position = new Vector3(i, 0, 0);
            emitter.GravityModifier = 1f;
            emitter.StartLifetime = 2f;
            // Half of them turn with a transform, like the player piece's trail.
            if (i % 2 == 0) emitter.SimulationSpace = cube;
            _emitters.Add(emitter);
        }
        for (var frame = 0; frame < 240; frame++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame: every emitter bursts, then the loop moves the 10,000 live particles (a thousand each, the limit) on.</summary>
    [Benchmark]
    public bool Frame()
    {
        foreach (var emitter in _emitters) emitter.Emit(30);
        return _host.Step();
    }
}
