using BenchmarkDotNet.Attributes;

namespace Vornel.Benchmarks.ecs;

/// <summary>
/// One frame with a thousand changed entities: each is flagged, the Game event feature tells its Destroyed listener,
/// and the flag is cleared again so the next frame starts alike.
/// </summary>
[MemoryDiagnoser]
public class EcsEventPassBenchmarks
{
    private const int Changed = 1000;

    private sealed class Listener : IGameDestroyedListener
    {
        public int Told;
        public void OnDestroyed(GameEntity entity) => Told++;
    }

    private readonly List<GameEntity> _entities = [];
    private GameEventSystems _events = null!;

    [GlobalSetup]
    public void Setup()
    {
        var contexts = new Contexts();
        var listener = new Listener();
        for (var i = 0; i < Changed; i++)
        {
            var entity = contexts.game.CreateEntity();
            entity.AddGameDestroyedListener(listener);
            _entities.Add(entity);
        }
        _events = new GameEventSystems(contexts);
        _events.CommitChanges();
        Frame();
    }

    [Benchmark]
    public void Frame()
    {
        foreach (var entity in _entities)
            entity.isDestroyed = true;
        _events.Execute();
        foreach (var entity in _entities)
            entity.isDestroyed = false;
    }
}
