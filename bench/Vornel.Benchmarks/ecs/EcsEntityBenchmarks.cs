using BenchmarkDotNet.Attributes;
using Ecs;

namespace Vornel.Benchmarks.ecs;

/// <summary>
/// Entity life and component changes in a context as wide as the Game context, with a live group and a live
/// collector on the changed component (cleared once per thousand operations, as a reactive system would each frame).
/// </summary>
[MemoryDiagnoser]
public class EcsEntityBenchmarks
{
    const int Operations = 1000;

    Context<BenchEntity> _context = null!;
    Collector<BenchEntity> _collector = null!;
    BenchEntity _replaced = null!;
    BenchEntity _changed = null!;

    [GlobalSetup]
    public void Setup()
    {
        _context = BenchWorld.CreateContext();
        _context.GetGroup(Matcher<BenchEntity>.AllOf(BenchWorld.Position));
        _context.GetGroup(Matcher<BenchEntity>.AllOf(BenchWorld.Position, BenchWorld.Speed));
        _collector = _context.CreateCollector(Matcher<BenchEntity>.AllOf(BenchWorld.Speed));
        _replaced = _context.CreateEntity();
        _replaced.SetPosition(0);
        _replaced.SetSpeed(0);
        _changed = _context.CreateEntity();
        _changed.SetPosition(0);
        // Warm the pools so that steady state is measured.
        CreateWithThreeComponentsAndDestroy();
        CreateCollectedWithThreeComponentsAndDestroy();
        AddAndRemove();
        Replace();
    }

    /// <summary>The entity is reused at once: two live groups see it come and go.</summary>
    [Benchmark(OperationsPerInvoke = Operations)]
    public void CreateWithThreeComponentsAndDestroy()
    {
        CreateAndDestroy<MassComponent>(BenchWorld.Mass);
    }

    /// <summary>The collector also holds every entity until it is cleared, so a thousand distinct entities cycle.</summary>
    [Benchmark(OperationsPerInvoke = Operations)]
    public void CreateCollectedWithThreeComponentsAndDestroy()
    {
        CreateAndDestroy<SpeedComponent>(BenchWorld.Speed);
        _collector.ClearCollectedEntities();
    }

    /// <summary>Entities with a position, a name and the component at <paramref name="third"/>.</summary>
    void CreateAndDestroy<TThird>(int third) where TThird : class, IComponent, new()
    {
        for (var i = 0; i < Operations; i++)
        {
            var entity = _context.CreateEntity();
            entity.SetPosition(i);
            entity.AddComponent(BenchWorld.Name, entity.CreateComponent<NameComponent>(BenchWorld.Name));
            entity.AddComponent(third, entity.CreateComponent<TThird>(third));
            entity.Destroy();
        }
    }

    [Benchmark(OperationsPerInvoke = Operations)]
    public void Replace()
    {
        for (var i = 0; i < Operations; i++)
            _replaced.SetSpeed(i);
        _collector.ClearCollectedEntities();
    }

    /// <summary>One operation is one add and one remove.</summary>
    [Benchmark(OperationsPerInvoke = Operations)]
    public void AddAndRemove()
    {
        for (var i = 0; i < Operations; i++)
        {
            _changed.AddComponent(BenchWorld.Speed, _changed.CreateComponent<SpeedComponent>(BenchWorld.Speed));
            _changed.RemoveComponent(BenchWorld.Speed);
        }
        _collector.ClearCollectedEntities();
    }
}
