/*
 * Plays a level world over a temporary store and checks what is left for the next launch.
 * Disposing the world stands for closing the app, so several tests wrap it in a using block and
 * read the store after it. Results are read through a second world, through the live UserData, or
 * through Reopen where only saved data should count. The store is disposed last, after the worlds
 * that use it.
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
            // The extra frame lets the systems pick up the changed record before the world closes.
            world.Frame();
        }

        using var again = new LevelWorld(_store);
        again.Frame();

        Assert.Equal(3, LevelService.CompletedLevels);
        Assert.Equal(3, LevelService.CurrentLevel);
        Assert.Equal(1, again.Game.currentLevelMetaData.Data.Retries);
        // Three starts are counted: the first frame's, StartLevel(3) and the one made by the
        // second launch.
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
    public void From_a_win_to_the_next_start_nothing_is_saved_then_one_save_holds_the_completion_with_the_pay()
    {
        using var world = new LevelWorld(_store);
        world.Frame();
        // This save before the win gives the later check a baseline of 0 completed levels and no
        // currency.
        _store.Store.SaveInBackground();
        world.Game.isLevelComplete = true;
        world.Frame();
        _store.UserData.SetInt("Game.Currency.GC", 40, true);
        // A background save asked for between the win and the next start must write neither
        // number; otherwise a crash here could keep the pay without the completion.
        _store.Store.SaveInBackground();
        Assert.Equal((0, 0), (_store.Reopen().GetInt("Trivial.CompletedLevels"), _store.Reopen().GetInt("Game.Currency.GC")));

        // Starting the next level ends the hold, so the save below carries the completion and the
        // 40 together.
        LevelService.StartNextLevel();
        world.Frame();
        _store.Store.SaveInBackground();

        var saved = _store.Reopen();
        Assert.Equal((1, 1, 40), (saved.GetInt("Trivial.CompletedLevels"), saved.GetInt("Trivial.HighestLevel"), saved.GetInt("Game.Currency.GC")));
    }

    [Fact]
    public void A_skipped_level_stores_the_next_start_record_so_a_crash_on_its_popups_does_not_replay_it()
    {
        using (var world = new LevelWorld(_store))
        {
            world.Frame();
            LevelSkipView.RecordSkip(world.Game);
            world.Game.isLevelComplete = true;
            world.Frame();
            // A second frame is played because the store writes a change in the frame after it was
            // made.
            world.Frame();
            _store.Store.Save();
        }

        // A crash: the app's tear-down never ran, so only what the store holds counts.
        var stored = LevelMetaDataJson.Parse(_store.Reopen().GetString("Trivial.Level.Normal.MetaData"));
        // The record already belongs to level 1 and is not marked skipped, so the next launch
        // opens the following level.
        Assert.Equal((1, false), (stored!.Level, stored.Data.Skipped));
    }

    [Fact]
    public void Closing_on_a_won_challenge_moves_no_normal_level_on()
    {
        using (var world = new LevelWorld(_store))
        {
            world.Frame();
            // Only the level type differs from an ordinary win, so the type alone must keep both
            // normal counters at 0.
            world.Game.ReplaceLevelType(LevelTypes.Challenge);
            world.Game.isLevelComplete = true;
            world.Frame();
        }

        Assert.Equal((0, 0), (_store.UserData.GetInt("Trivial.CompletedLevels", 0), _store.UserData.GetInt("Trivial.HighestLevel", 0)));
    }

    [Fact]
    public void Legacy_keys_move_once_and_never_overwrite()
    {
        // The old key is planted before the world starts, and no frame is played, so the move has
        // to happen while the world is being built.
        using var world = new LevelWorld(_store, beforeStart: s => s.Store.SetInt("Game.CompletedLevels", 4));

        Assert.Equal(4, _store.UserData.GetInt("Trivial.CompletedLevels", 0));
        Assert.False(_store.Store.Has("Game.CompletedLevels"));
        Assert.Equal(4, LevelService.CompletedLevels);
    }
}
