using BenchmarkDotNet.Attributes;
using Ecs;

namespace Vornel.Benchmarks.ecs;

/// <summary>
/// Walking a group, touching each entity, then also reading a component of each. The figures are per walk: divide by
/// <see cref="Entities"/> for the cost per entity.
/// </summary>
[MemoryDiagnoser]
public class EcsGroupIterationBenchmarks
{
    Group<BenchEntity> _group = null!;

    /// <summary>A group that stays in the cache, and one that does not.</summary>
    [Params(100, 10_000)]
    public int Entities { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var context = BenchWorld.CreateContext();
        _group = context.GetGroup(Matcher<BenchEntity>.AllOf(BenchWorld.Position));
        for (var i = 0; i < Entities; i++)
            context.CreateEntity().SetPosition(i);
    }

    [Benchmark]
    public int IterateGroup()
    {
        var sum = 0;
        foreach (var entity in _group)
            sum += entity.creationIndex;
        return sum;
    }

    [Benchmark]
    public float IterateGroupReadingAComponent()
    {
        var sum = 0f;
        foreach (var entity in _group)
            sum += ((PositionComponent)entity.GetComponent(BenchWorld.Position)).X;
        return sum;
    }
}
