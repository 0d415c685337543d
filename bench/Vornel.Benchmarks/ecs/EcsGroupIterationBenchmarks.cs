using BenchmarkDotNet.Attributes;
using Ecs;

namespace Vornel.Benchmarks.ecs;

/// <summary>Walking a group of ten thousand entities, touching each, then also reading a component of each.</summary>
[MemoryDiagnoser]
public class EcsGroupIterationBenchmarks
{
    const int Entities = 10_000;

    Group<BenchEntity> _group = null!;

    [GlobalSetup]
    public void Setup()
    {
        var context = BenchWorld.CreateContext();
        _group = context.GetGroup(Matcher<BenchEntity>.AllOf(BenchWorld.Position));
        for (var i = 0; i < Entities; i++)
            context.CreateEntity().SetPosition(i);
    }

    [Benchmark(OperationsPerInvoke = Entities)]
    public int IterateGroup()
    {
        var sum = 0;
        foreach (var entity in _group)
            sum += entity.creationIndex;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = Entities)]
    public float IterateGroupReadingAComponent()
    {
        var sum = 0f;
        foreach (var entity in _group)
            sum += ((PositionComponent)entity.GetComponent(BenchWorld.Position)).X;
        return sum;
    }
}
