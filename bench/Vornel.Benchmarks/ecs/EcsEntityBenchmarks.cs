using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ecs;

namespace Vornel.Benchmarks.ecs;

/// <summary>
/// Entity life and component changes in the generated Game context, with a live group and a live collector on the
/// changed component (cleared once per thousand operations, as a reactive system would each frame).
/// </summary>
[MemoryDiagnoser, MinColumn]
public class EcsEntityBenchmarks
{
    private const int Operations = 1000;

    private GameContext _context = null!;
    private Collector<GameEntity> _collector = null!;
    private GameEntity _replaced = null!;
    private GameEntity _changed = null!;

    [GlobalSetup]
    public void Setup()
    {
        _context = new Contexts().game;
        _context.GetGroup(GameMatcher.EffectPosition);
        _context.GetGroup(GameMatcher.AllOf(GameMatcher.EffectPosition, GameMatcher.EffectScale));
        _collector = _context.CreateCollector(GameMatcher.EffectScale);
        _replaced = _context.CreateEntity();
        _replaced.AddEffectPosition(Vector3.Zero);
        _replaced.AddEffectScale(Vector3.One);
        _changed = _context.CreateEntity();
        _changed.AddEffectPosition(Vector3.Zero);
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
        for (var i = 0; i < Operations; i++)
        {
            var entity = CreateWithPositionAndColor(i);
            entity.AddZelvraMoveDirection(Zelvra.Direction.Up);
            entity.Destroy();
        }
    }

    /// <summary>The collector also holds every entity until it is cleared, so a thousand distinct entities cycle.</summary>
    [Benchmark(OperationsPerInvoke = Operations)]
    public void CreateCollectedWithThreeComponentsAndDestroy()
    {
        for (var i = 0; i < Operations; i++)
        {
            var entity = CreateWithPositionAndColor(i);
            entity.AddEffectScale(Vector3.One);
            entity.Destroy();
        }
        _collector.ClearCollectedEntities();
    }

    private GameEntity CreateWithPositionAndColor(int i)
    {
        var entity = _context.CreateEntity();
        entity.AddEffectPosition(new Vector3(i, 0, 0));
        entity.AddEffectColor(global::Engine.Color.White);
        return entity;
    }

    [Benchmark(OperationsPerInvoke = Operations)]
    public void Replace()
    {
        for (var i = 0; i < Operations; i++)
            _replaced.ReplaceEffectScale(new Vector3(i, 1, 1));
        _collector.ClearCollectedEntities();
    }

    /// <summary>One operation is one add and one remove.</summary>
    [Benchmark(OperationsPerInvoke = Operations)]
    public void AddAndRemove()
    {
        for (var i = 0; i < Operations; i++)
        {
            _changed.AddEffectScale(Vector3.One);
            _changed.RemoveEffectScale();
        }
        _collector.ClearCollectedEntities();
    }
}
