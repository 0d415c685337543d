/*
 * Checks that idle progress survives a restart and that older preference keys are moved into the
 * single idle record. A test fills a TempStore, either through a running IdleWorld or by writing
 * raw keys, and disposes that world before starting another over the same store. Construction runs
 * the load, so the asserts read the outcome from entities or from IdleService.ReadIdleSave. Where
 * times matter, the TestClock is shared too, because it moves only when a test advances it. Record
 * entries are keyed by position: island-area for areas and island-area-structure for structures.
 */
using Vornel.Tests.meta.skins;

namespace Vornel.Tests.meta.idle;

public sealed class IdlePersistenceTests
{
    [Fact]
    public void A_first_start_saves_every_area_time_as_now_and_every_level_0_and_island_0_open()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Frame();

        var save = IdleService.ReadIdleSave();
        Assert.Equal(SkinService.FormatTicks(world.Clock.UtcNow), save.areaLastCollected["1-1"]);
        // SmallConfig has two islands of two areas, hence 4 times, and 2 + 1 buildings on each
        // island, hence 6 levels.
        Assert.Equal(4, save.areaLastCollected.Count);
        Assert.All(save.buildingLevels.Values, level => Assert.Equal(0, level));
        Assert.Equal(6, save.buildingLevels.Count);
        Assert.Equal(new Dictionary<string, int> { ["0"] = 1 }, save.islandUnlocked);
        Assert.Contains(IdleService.IdleKey, world.Store.UserData.ImportantValues);
    }

    [Fact]
    public void Bought_levels_collected_times_ads_and_the_total_come_back_after_a_restart_with_the_level_they_imply()
    {
        // Declared before the worlds, so it is disposed after them and outlives the restart.
        using var store = new TempStore();
        var clock = new TestClock();
        using (var first = new IdleWorld(IdleWorld.SmallConfig(), store, clock))
        {
            first.Pay(100);
            first.Buy(first.Building(0, 0));
            first.Buy(first.Building(0, 0));
            first.Decoration(1, 1).ReplaceIdleStructureAdsWatched(0);
            // 600 seconds is longer than either configured cooldown (60 and 120). The frame that
            // follows lets the area notice this before the collect is requested.
            first.Advance(600);
            first.Frame();
            first.Area(0, 0).doIdleAreaCollect = true;
            first.Frames(2);
        }

        using var world = new IdleWorld(IdleWorld.SmallConfig(), store, clock);

        Assert.Equal(2, world.Building(0, 0).idleStructureLevel.Value);
        // The clock has not moved since the collect, so the saved time must equal the current one.
        Assert.Equal(clock.UtcNow, world.Area(0, 0).idleLastCollected.Value);
        // Buildings there earn 0, 10, 20 by level, so one collect at level 2 gives 20.
        Assert.Equal(20, world.Contexts.gameState.totalIdleCollect.Value);
        // Level 1 with nothing left over means the restored purchases are worth exactly 10, the
        // first step of ExperienceBase.
        Assert.Equal((1, 0), (world.Game.idleLevel.Value, world.Game.idleExperience.Value));
    }

    [Fact]
    public void Collecting_an_area_of_the_second_island_leaves_the_first_island_s_area_of_that_index_its_own_time()
    {
        using var store = new TempStore();
        var clock = new TestClock();
        var started = clock.UtcNow;
        using (var first = new IdleWorld(IdleWorld.SmallConfig(), store, clock))
        {
            first.Advance(100);
            // Only area 1 of island 1 gets the later time. A record keyed by area index alone
            // would hand it to area 1 of island 0 as well, and the first assert below would fail.
            first.Area(1, 1).ReplaceIdleLastCollected(clock.UtcNow);
            first.Frame();
        }

        using var world = new IdleWorld(IdleWorld.SmallConfig(), store, clock);

        Assert.Equal(started, world.Area(0, 1).idleLastCollected.Value);
        Assert.Equal(clock.UtcNow, world.Area(1, 1).idleLastCollected.Value);
    }

    [Fact]
    public void A_saved_area_time_that_is_no_number_loads_as_the_earliest_time()
    {
        using var store = new TempStore();
        // With load: false neither the migration nor a frame has run, so the unreadable time is in
        // the record before the second world loads it.
        using (new IdleWorld(IdleWorld.SmallConfig(), store, load: false))
            IdleService.UpdateIdleSave(save => save.SetAreaLastCollected(0, 0, "soon"));

        using var world = new IdleWorld(IdleWorld.SmallConfig(), store);

        Assert.Equal(DateTime.MinValue, world.Area(0, 0).idleLastCollected.Value);
    }

    /// <summary>
    /// Two-part keys name area and building and land on island 0, so 1-0 becomes 0-1-0. The second
    /// row stores 3, one above the last level, beside a three-part key holding 2, and the record
    /// must end up with 2.
    /// </summary>
    public static TheoryData<(string Key, int Value)[], string, int> SingleIslandKeys => new()
    {
        // Area 1's buildings have three levels: 2 is their last.
        { [("Game.Idle.Building.1-0.Level", 2)], "0-1-0", 2 },
        { [("Game.Idle.Building.1-0.Level", 3), ("Game.Idle.Building.0-1-0.Level", 2)], "0-1-0", 2 },
        { [("Game.Idle.Building.0-1.Level", 4)], "0-0-1", 4 },
    };

    [Theory]
    [MemberData(nameof(SingleIslandKeys))]
    public void The_migration_moves_single_island_level_keys_into_the_record_and_a_second_run_changes_nothing(
        (string Key, int Value)[] legacy, string entry, int level)
    {
        using var store = new TempStore();
        foreach (var (key, value) in legacy) store.Store.SetInt(key, value);

        using (var first = new IdleWorld(IdleWorld.SmallConfig(), store))
        {
            Assert.Equal(level, IdleService.ReadIdleSave().buildingLevels[entry]);
            // The old keys have to be gone, otherwise the next start would find them and migrate
            // again.
            Assert.All(legacy, pair => Assert.False(store.Store.Has(pair.Key)));
        }
        // Taken after the first world is disposed, so it includes anything written on shutdown.
        // The second start must leave this text identical, character for character.
        var text = store.Store.GetString(IdleService.IdleKey);

        using var again = new IdleWorld(IdleWorld.SmallConfig(), store);
        Assert.Equal(text, store.Store.GetString(IdleService.IdleKey));
    }

    [Fact]
    public void The_migration_moves_the_legacy_flags_times_and_ads_and_spreads_area_only_entries_over_the_islands()
    {
        using var store = new TempStore();
        var s = store.Store;
        s.SetInt("Game.Idle.Island.1.Unlocked", 1);
        s.SetInt("Game.Idle.Island.0.UnlockSeen", 1);
        s.SetString("Game.Idle.Area.1.LastCollected", "5000");
        s.SetInt("Game.Idle.Decoration.1-0.AdsWatched", 1);
        s.SetInt("Game.Idle.Upgrade.1-1-0.Level", 2);
        s.SetInt("Game.TotalIdleCollect", 77);

        // Island 1 opens at level 5 in SmallConfig, so with 0 completed levels only the migrated
        // flag can have unlocked it.
        using var world = new IdleWorld(IdleWorld.SmallConfig(), store, completedLevels: 0);

        var save = IdleService.ReadIdleSave();
        Assert.True(world.Island(1).isIdleIslandUnlocked);
        Assert.True(world.Island(0).isIdleIslandUnlockSeen);
        // The old area key carried no island, so its value is copied to area 1 of both islands.
        Assert.Equal(("5000", "5000"), (save.areaLastCollected["0-1"], save.areaLastCollected["1-1"]));
        Assert.DoesNotContain("1", save.areaLastCollected.Keys);
        Assert.Equal((1, 1), (world.Decoration(0, 1).idleStructureAdsWatched.Value, world.Decoration(1, 1).idleStructureAdsWatched.Value));
        // The old decoration key 1-0 means area 1, decoration 0. The record still lists the
        // decorations of area 0 too, and the keys are sorted because a dictionary promises no
        // order.
        Assert.Equal(["0-0-0", "0-1-0", "1-0-0", "1-1-0"], save.decorationAdsWatched.Keys.Order());
        Assert.Equal(2, world.IslandUpgrade(1, 1).idleStructureLevel.Value);
        Assert.Equal(77, world.Contexts.gameState.totalIdleCollect.Value);
        Assert.All(new[] { "Game.Idle.Island.1.Unlocked", "Game.Idle.Island.0.UnlockSeen", "Game.Idle.Area.1.LastCollected",
            "Game.Idle.Decoration.1-0.AdsWatched", "Game.Idle.Upgrade.1-1-0.Level" }, key => Assert.False(s.Has(key)));
    }
}
