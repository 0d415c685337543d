using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ecs;

namespace Vornel.Benchmarks.ecs;

/// <summary>
/// Walking a group of the generated Game context, touching each entity, then also reading a component of each,
/// against the floor: a plain array of the same component objects, walked in the group's order.
/// The figures are per walk: divide by <see cref="Entities"/> for the cost per entity.
/// </summary>
// The minimum alongside the mean: on a shared machine it is the figure least moved by other work.
[MemoryDiagnoser, MinColumn]
public class EcsGroupIterationBenchmarks
{
    private Group<GameEntity> _group = null!;
    private EffectPositionComponent[] _floor = null!;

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
        _floor = new EffectPositionComponent[_group.Count];
        var position = 0;
        foreach (var entity in _group)
            _floor[position++] = entity.effectPosition;
    }

    [Benchmark(Baseline = true)]
    public float IterateFloor()
    {
        var sum = 0f;
        foreach (var component in _floor)
            sum += component.Value.X;
        return sum;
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
