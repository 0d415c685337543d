/*
 * Tests how LevelService requests become running levels. A call such as StartLevel updates the
 * counters at once, and the next world frame makes the provider clean up, create and start the
 * level. The tests then compare the service's values, the level's meta data, the provider's call
 * log and the tracked events.
 */
namespace Vornel.Tests.level.start;

public sealed class LevelStartTests : LevelWorldTest
{
    [Fact]
    public void First_run_starts_list_entry_zero_with_a_fresh_record()
    {
        _world.Frame();
        _world.Frame();

        Assert.Equal(0, LevelService.CurrentLevel);
        Assert.Equal(0, LevelService.CompletedLevels);
        // The order counts: the old level is cleaned up before the new one is created, and the
        // start comes last.
        Assert.Equal(["cleanup", "create 0", "start 0"], _world.Provider.Calls);
        Assert.Equal("Normal", _world.Game.currentLevelMetaData.Type);
        Assert.Equal(0, _world.Game.currentLevelMetaData.Data.Retries);
        var start = Assert.Single(_world.Events("level_start"));
        Assert.Equal("app_start", start["previous_result"]);
    }

    [Fact]
    public void StartNextLevel_at_the_last_entry_plays_a_repeat()
    {
        _world.Frame();
        LevelService.StartLevel(7);
        _world.Frame();

        // From the last entry, 7, the completed count becomes 8, which is past the list. The level
        // then comes from entry 0 of the first repeat order, which covers indices 2 to 7, and the
        // highest level stays 7.
        LevelService.StartNextLevel();
        _world.Frame();

        Assert.Equal(8, LevelService.CompletedLevels);
        Assert.True(_world.Game.isLevelReused);
        Assert.Equal(LevelRepeatOrder.GenerateShuffledLevelOrder(1, 2, 6, 2)[0], LevelService.CurrentLevel);
        Assert.Equal(7, LevelService.HighestLevel);
    }

    [Theory]
    [InlineData(-3, 0, 0)]
    [InlineData(4, 4, 4)]
    [InlineData(13, 13, 8)]
    public void StartLevel_clamps_its_start_value(int level, int completed, int highestBeforeStart)
    {
        _world.Frame();
        // No frame follows, so the asserts see what the call itself sets: -3 becomes 0, while 13
        // is kept as the completed count and the highest level stops at 8.
        LevelService.StartLevel(level);

        Assert.Equal(completed, LevelService.CompletedLevels);
        Assert.Equal(highestBeforeStart, LevelService.HighestLevel);
    }

    [Fact]
    public void Two_requests_in_one_frame_start_only_the_last_and_count_once()
    {
        _world.Frame();
        LevelService.StartLevel(2);
        LevelService.StartLevel(3);
        _world.Frame();

        Assert.Equal(3, LevelService.CurrentLevel);
        Assert.DoesNotContain(_world.Game.GetEntities(), e => e.hasStartLevel);
        // One start comes from the first frame and one from the pair of requests, so both totals
        // are 2.
        Assert.Equal(2, _world.Game.totalLevels.Value);
        Assert.Equal(2, _world.Contexts.gameState.totalLevelStarts.Value);
    }

    [Fact]
    public void A_restart_keeps_the_record_and_counts_a_retry()
    {
        _world.Frame();
        // Raised by hand to mark the record. The restart keeps that 1 and counts itself in
        // totalLevelRetries, whereas starting another level brings a new record with 0.
        LevelService.UpdateMetaData(d => d.Retries++);
        LevelService.StartCurrentLevel();
        _world.Frame();

        Assert.Equal(1, _world.Game.currentLevelMetaData.Data.Retries);
        Assert.Equal(1, _world.Contexts.gameState.totalLevelRetries.Value);

        LevelService.StartLevel(1);
        _world.Frame();
        Assert.Equal(0, _world.Game.currentLevelMetaData.Data.Retries);
    }

    [Fact]
    public void Completing_reports_the_end_with_both_level_parameters_in_order()
    {
        _world.Frame();
        _world.Game.isLevelComplete = true;
        _world.Frame();

        Assert.Contains("complete 0", _world.Provider.Calls);
        Assert.Equal("complete", _world.Game.levelEndResult.Value);
        var end = Assert.Single(_world.Events("level_end"));
        // Comparing the names as a list fixes both the order and the two separate "level"
        // parameters, which a lookup by name could not tell apart.
        Assert.Equal(
            ["level", "level_id", "level", "reused", "duration", "hint", "progression", "level_start_ts", "result",
             "meta_data1", "meta_data2", "meta_data3", "version", "event_index"],
            end.Parameters.Select(p => p.Name));
        Assert.Equal([1L, 1L, 1L, "False"], end.Parameters.Take(4).Select(p => p.Value));
        Assert.Equal(3L, end["version"]);
    }

    [Fact]
    public void Failing_counts_a_fail_and_the_next_start_reports_it()
    {
        _world.Frame();
        _world.Game.isLevelFailed = true;
        _world.Frame();
        LevelService.StartCurrentLevel();
        _world.Frame();
        _world.Frame();

        // The fail is still on the record after the restart, because restarting the same level
        // keeps its meta data.
        Assert.Equal(1, _world.Game.currentLevelMetaData.Data.Fails);
        Assert.Equal("fail", _world.Events("level_start").Last()["previous_result"]);
        Assert.Equal(1, _world.Contexts.gameState.totalLevelRetries.Value);
    }
}
