namespace Vornel.Tests.level;

/// <summary>A test over a level world on a data folder of its own; a new world over the same folder is a reboot.</summary>
public abstract class LevelWorldTest : IDisposable
{
    protected readonly TempStore _store = new();
    protected LevelWorld _world;

    protected LevelWorldTest() => _world = new LevelWorld(_store);

    protected void Reboot(int levelCount = 8, TestLevelConfig? config = null)
    {
        _world.Dispose();
        _world = new LevelWorld(_store, levelCount, config);
    }

    public void Dispose()
    {
        _world.Dispose();
        _store.Dispose();
    }
}
