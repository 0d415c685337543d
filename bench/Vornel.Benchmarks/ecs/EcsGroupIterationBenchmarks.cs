using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ecs;

namespace Vornel.Benchmarks.ecs;

/// <summary>
/// Walking a group of the generated Game context, touching each entity, then also reading a component of each.
/// The figures are per walk: divide by <see cref="Entities"/> for the cost per entity.
/// </summary>
[MemoryDiagnoser]
public class EcsGroupIterationBenchmarks
{
    private Group<GameEntity> _group = null!;

    /// <summary>A group that stays in the cache, and one that does not.</summary>
    [Params(100, 10_000)]
    public int Entities { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var context = new Contexts().game;
        _group = context.GetGroup(GameMatcher.EffectPosition);
        for (var i = 0; i < Entities; i++)
            context.CreateEntity().AddEffectPosition(new Vector3(i, 0, 0));
    }

    [Benchmark]
    public int IterateGroup()
    {
        var sum = 0;
        foreach (var entity in _group)
            sum += entity.CreationIndex;
        return sum;
    }

    [Benchmark]
    public float IterateGroupReadingAComponent()
    {
        var sum = 0f;
        foreach (var entity in _group)
            sum += entity.effectPosition.Value.X;
        return sum;
    }
}
