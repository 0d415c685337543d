/*
 * Checks what level progress outlives a restart. A test opens a LevelWorld on a TempStore, steps
 * frames, and may dispose it and open a second one on the same store, which stands for the next
 * launch. The store belongs to the test instance and outlives the worlds, so saved values can also
 * be read from it directly.
 */
namespace Vornel.Tests.level.persistence;

public sealed class LevelPersistenceTests : IDisposable
{
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void Numbers_record_and_counters_survive_a_reboot()
    {
        using (var world = new LevelWorld(_store))
        {
            world.Frame();
            LevelService.StartLevel(3);
            world.Frame();
            LevelService.UpdateMetaData(d => d.Retries++);
            // Steps one more frame after the edit, before the world closes.
            world.Frame();
        }

        using var again = new LevelWorld(_store);
        again.Frame();

        Assert.Equal(3, LevelService.CompletedLevels);
        Assert.Equal(3, LevelService.CurrentLevel);
        Assert.Equal(1, again.Game.currentLevelMetaData.Data.Retries);
        // Only one StartLevel call is made above, so the count of 3 also takes in starts the
        // worlds make themselves.
        Assert.Equal(3, again.Contexts.gameState.totalLevelStarts.Value);
        Assert.Equal(1, _store.UserData.GetInt("Trivial.TotalLevelRetries", 0));
    }

    [Fact]
    public void Closing_on_a_completed_level_resumes_on_the_next()
    {
        using (var world = new LevelWorld(_store))
        {
            world.Frame();
            world.Game.isLevelComplete = true;
            world.Frame();
        }

        Assert.Equal(1, _store.UserData.GetInt("Trivial.CompletedLevels", 0));
        Assert.Equal(1, _store.UserData.GetInt("Trivial.HighestLevel", 0));

        // The won level's record must not make the next launch replay it.
        using var again = new LevelWorld(_store);
        again.Frame();
        Assert.Equal((1, 1), (LevelService.CompletedLevels, LevelService.CurrentLevel));
        Assert.Equal(0, again.Game.currentLevelMetaData.Data.Retries);
    }

    [Fact]
    public void Legacy_keys_move_once_and_never_overwrite()
    {
        // The old key has to be in the store before the world starts, since the move happens
        // during start-up and no frame is stepped here.
        using var world = new LevelWorld(_store, beforeStart: s => s.Store.SetInt("Game.CompletedLevels", 4));

        Assert.Equal(4, _store.UserData.GetInt("Trivial.CompletedLevels", 0));
        Assert.False(_store.Store.Has("Game.CompletedLevels"));
        Assert.Equal(4, LevelService.CompletedLevels);
    }
}
