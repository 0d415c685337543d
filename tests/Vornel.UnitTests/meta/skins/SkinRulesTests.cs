/*
 * Checks the rules by which skins are ordered, priced, unlocked and marked as unseen. A test
 * starts a SkinWorld over a small catalogue, changes a flag, the settings, the level or the clock,
 * and lets a frame or a level start run the systems. Results are read from the entities or through
 * the static SkinService while that world is alive. The price formula is also tried on its own,
 * without a world.
 */
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.skins;

public sealed class SkinRulesTests
{
    /// <summary>
    /// The chest orders 5, 9 and 2 differ from the listing order, so sorting shows: "c", "a", "b".
    /// The default is a Money skin and stays out of the chest lists.
    /// </summary>
    private static readonly BlockSkinData[] Abc =
    [
        Skin("default", SkinUnlockType.Money, 0, unlockedByDefault: true),
        Skin("a", SkinUnlockType.Chest, 5), Skin("b", SkinUnlockType.Chest, 9), Skin("c", SkinUnlockType.Chest, 2),
    ];

    private static string[] LockedChestIds() => [.. SkinService.GetLockedSkins(SkinUnlockType.Chest).Select(s => s.Id)];

    /// <summary>
    /// A remote order is written into the data objects themselves, so each world gets copies and
    /// the shared array keeps its orders.
    /// </summary>
    private static BlockSkinData[] Fresh(BlockSkinData[] skins) =>
        [.. skins.Select(s => Skin(s.Id, s.UnlockType, s.UnlockOrder, s.UnlockedByDefault))];

    /// <summary>
    /// A named skin takes its zero-based place, the others keep their own order: "b,a" gives b 0
    /// and a 1 while c stays at 2. In "a, b" the second entry is " b" with its blank, so b stays at
    /// 9. In "x,,c" the unknown and the empty entry still count as places, which puts c at 2.
    /// </summary>
    [Theory]
    [InlineData("b,a", new[] { 1, 0, 2 }, new[] { "b", "a", "c" })]
    [InlineData("a, b", new[] { 0, 9, 2 }, new[] { "a", "c", "b" })]
    [InlineData("", new[] { 5, 9, 2 }, new[] { "c", "a", "b" })]
    [InlineData("x,,c", new[] { 5, 9, 2 }, new[] { "c", "a", "b" })]
    public void The_remote_unlock_order_gives_each_named_skin_its_place_and_a_blank_after_a_comma_matches_nothing(
        string remote, int[] orders, string[] locked)
    {
        using var world = new SkinWorld(Fresh(Abc), config: new TemplateSkinConfig { SkinUnlockOrder = remote });

        Assert.Equal(orders, new[] { "a", "b", "c" }.Select(id => world.Entity(id).skinUnlockOrder.Value));
        Assert.Equal(orders, new[] { "a", "b", "c" }.Select(id => world.Entity(id).skinData.Value.UnlockOrder));
        Assert.Equal(locked, LockedChestIds());
    }

    [Fact]
    public void A_place_in_the_remote_order_never_becomes_a_Level_skin_s_level_a_Buy_skin_s_price_or_a_Time_skin_s_delay()
    {
        using var world = new SkinWorld(
        [
            Skin("default", SkinUnlockType.Money, 0, true), Skin("lvl", SkinUnlockType.Level, 7), Skin("buy", SkinUnlockType.Buy, 500),
            Skin("slow", SkinUnlockType.Time, 3600), Skin("box", SkinUnlockType.Chest, 9),
        ], config: new TemplateSkinConfig { SkinUnlockOrder = "lvl,buy,slow,box" });

        // For Level, Buy and Time skins the order holds a level, a price or seconds, so they keep
        // 7, 500 and 3600. Only the Chest skin takes its place, 3.
        Assert.Equal([7, 500, 3600, 3], new[] { "lvl", "buy", "slow", "box" }.Select(id => world.Entity(id).skinUnlockOrder.Value));
        // Had "lvl" taken place 0 as its level, this start would have unlocked it.
        world.StartLevel(1);
        Assert.False(world.Entity("lvl").isSkinUnlocked);
    }

    [Fact]
    public void A_skin_type_whose_skins_come_after_start_up_gets_its_price_and_unseen_marker_too()
    {
        using var world = new SkinWorld([Skin("default", SkinUnlockType.Money, 0, true)]);
        // Built by hand after the start, so the systems have to pick up the type "Hat" without
        // having seen it in the catalogue.
        var hat = world.Game.CreateEntity();
        hat.AddSkinId("hat");
        hat.AddSkinType("Hat");
        hat.AddSkinUnlockType(SkinUnlockType.Money);
        hat.AddSkinUnlockOrder(0);
        hat.AddSkinData(Skin("hat", SkinUnlockType.Money));

        hat.isSkinUnlocked = true;
        world.Frame();

        Assert.Equal(250, world.Game.GetEntityWithSkinCost("Hat")!.skinCost.Value);
        // The hat is unlocked but was never marked as seen, which is enough for a marker.
        Assert.NotNull(world.Game.GetEntityWithUnseenThemes("Hat"));
    }

    [Fact]
    public void A_remote_unlock_order_read_once_holds_until_the_process_restarts()
    {
        using var world = new SkinWorld(Fresh(Abc), config: new TemplateSkinConfig { SkinUnlockOrder = "c" });

        world.Contexts.config.ReplaceSkinConfig(new TemplateSkinConfig { SkinUnlockOrder = "b" });

        // The first order stays in force after the settings are replaced: "c" keeps place 0, and
        // "b", named only in the second order, gets -1 for not listed.
        Assert.Equal((0, -1), (SkinService.GetSkinUnlockOrder("c"), SkinService.GetSkinUnlockOrder("b")));
    }

    [Fact]
    public void The_queries_filter_by_lock_state_type_and_ids_and_answer_new_arrays()
    {
        using var world = new SkinWorld(Fresh(Abc));
        world.Entity("c").isSkinUnlocked = true;

        // The answer follows the unlock order, 5 before 9, and not the order of the ids asked for.
        // "missing" matches nothing, "c" is already unlocked and "default" is no Chest skin.
        Assert.Equal(["a", "b"], SkinService.GetLockedSkins<SkinData>(["b", "missing", "c", "a", "default"], SkinUnlockType.Chest)
            .Select(s => s.Id));
        Assert.Equal(["c", "a", "b"], SkinService.GetAllSkinsByType<SkinData>(SkinUnlockType.Chest).Select(s => s.Id));
        Assert.Equal(["a"], SkinService.GetLockedSkins<SkinData>(SkinUnlockType.Chest, e => e.skinId.Value != "b").Select(s => s.Id));
        Assert.Equal(["default"], SkinService.GetUnlockedSkins<SkinData>("Block", SkinUnlockType.Money).Select(s => s.Id));
        Assert.Empty(SkinService.GetLockedSkins<SkinData>("Hat", SkinUnlockType.Chest));
        Assert.NotSame(SkinService.GetLockedSkins(SkinUnlockType.Chest), SkinService.GetLockedSkins(SkinUnlockType.Chest));
        Assert.Equal(["Block"], SkinService.GetSkinTypes());
    }

    [Fact]
    public void Skins_of_equal_order_are_listed_in_catalogue_order()
    {
        // "y" and "x" share order 1 and are listed against the alphabet, so a sort by id or one
        // that is not stable could show up here.
        using var world = new SkinWorld(
            [Skin("default", SkinUnlockType.Money, 0, true), Skin("y", SkinUnlockType.Chest, 1), Skin("x", SkinUnlockType.Chest, 1), Skin("w", SkinUnlockType.Chest, 0)]);

        Assert.Equal(["w", "y", "x"], LockedChestIds());
    }

    /// <summary>
    /// With a table, n unlocked skins cost entry n - 1, held within the table: 0 gives the first
    /// entry and 5 the last. A negative entry counts as 0. Without a table the price is 250 + (n -
    /// 1) * 50, so no unlocked skin gives 200, one gives 250 and two give 300.
    /// </summary>
    [Theory]
    [InlineData(new int[] { 100, 200, 300 }, 0, 100)]
    [InlineData(new int[] { 100, 200, 300 }, 1, 100)]
    [InlineData(new int[] { 100, 200, 300 }, 2, 200)]
    [InlineData(new int[] { 100, 200, 300 }, 3, 300)]
    [InlineData(new int[] { 100, 200, 300 }, 5, 300)]
    [InlineData(new int[] { -40 }, 1, 0)]
    [InlineData(new int[0], 0, 200)]
    [InlineData(new int[0], 1, 250)]
    [InlineData(new int[0], 2, 300)]
    public void The_next_Money_skin_costs_the_table_s_entry_or_the_base_plus_a_step_per_skin_past_the_first(int[] table, int unlocked, int price)
    {
        var config = new TemplateSkinConfig { SpecificThemeCost = table, BaseThemeCost = 250, ThemeCostIncrease = 50 };

        Assert.Equal(price, SkinCostSystem.Price(config, unlocked));
    }

    [Fact]
    public void Unlocking_a_Money_skin_moves_the_type_s_price_on()
    {
        using var world = new SkinWorld([Skin("default", SkinUnlockType.Money, 0, true), Skin("m", SkinUnlockType.Money, 1)]);
        Assert.Equal(("Block", 250), (world.Game.GetEntityWithSkinCost("Block")!.skinCost.Type, world.Game.GetEntityWithSkinCost("Block")!.skinCost.Value));

        // The default was the first unlocked skin at 250; this second one moves the price up by a
        // step to 300.
        world.Entity("m").isSkinUnlocked = true;
        world.Frame();

        Assert.Equal(300, world.Game.GetEntityWithSkinCost("Block")!.skinCost.Value);
    }

    [Fact]
    public void A_Level_skin_unlocks_at_the_first_level_set_up_with_enough_completed_levels()
    {
        using var world = new SkinWorld([Skin("default", SkinUnlockType.Money, 0, true), Skin("ten", SkinUnlockType.Level, 10)]);

        world.StartLevel(9);
        Assert.False(world.Entity("ten").isSkinUnlocked);
        // Reaching ten completed levels is not enough by itself, even after a frame. The skin
        // unlocks when the next level is set up.
        world.Game.ReplaceCompletedLevels(10);
        world.Frame();
        Assert.False(world.Entity("ten").isSkinUnlocked);
        world.StartLevel(10);
        Assert.True(world.Entity("ten").isSkinUnlocked);
    }

    [Fact]
    public void A_Time_skin_unlocks_its_order_s_seconds_after_the_first_start_also_across_a_restart()
    {
        using var store = new TempStore();
        var clock = new TestClock();
        var start = clock.UtcNow;
        // Builds new data for each start, so the second world depends only on what the store kept.
        BlockSkinData[] Skins() => [Skin("default", SkinUnlockType.Money, 0, true), Skin("hour", SkinUnlockType.Time, 3600)];
        using (var world = new SkinWorld(Skins(), store, clock))
        {
            // The first start saves the moment of unlocking as UTC ticks: the start time plus the
            // skin's order in seconds, 3600.
            Assert.Equal(start.AddHours(1).Ticks.ToString(), world.UserData.GetString("Zelvra.Skin.UnlockTime.hour", ""));
            clock.UtcNow = start.AddMinutes(59);
            world.Frame();
            Assert.False(world.Entity("hour").isSkinUnlocked);
        }

        clock.UtcNow = start.AddMinutes(61);
        using var restarted = new SkinWorld(Skins(), store, clock);
        // The saved moment still counts from the first start. Reckoning it anew would move it to
        // 61 minutes plus an hour.
        Assert.Equal(start.AddHours(1), restarted.Entity("hour").skinUnlockTime.Value);
        restarted.Frame();
        Assert.True(restarted.Entity("hour").isSkinUnlocked);
    }

    [Fact]
    public void A_Time_skin_whose_time_has_passed_unlocks_in_the_first_frame_and_a_broken_time_reads_as_passed()
    {
        using var world = new SkinWorld([Skin("default", SkinUnlockType.Money, 0, true), Skin("t", SkinUnlockType.Time, 60)],
            beforeStart: w => w.UserData.SetString("Zelvra.Skin.UnlockTime.t", "soon", true));

        // "soon" is no tick count and is read as the earliest possible time, so the skin counts as
        // due and the first frame unlocks it.
        Assert.Equal(DateTime.MinValue, world.Entity("t").skinUnlockTime.Value);
        world.Frame();
        Assert.True(world.Entity("t").isSkinUnlocked);
    }

    [Fact]
    public void The_unseen_marker_stands_while_a_type_has_more_unlocked_skins_than_seen_ones()
    {
        using var world = new SkinWorld([Skin("default", SkinUnlockType.Money, 0, true), Skin("gift", SkinUnlockType.Chest)]);
        // The default is both unlocked and seen, one against one, so no marker stands. Unlocking
        // "gift" makes it two against one.
        Assert.Null(world.Game.GetEntityWithUnseenThemes("Block"));

        world.Entity("gift").isSkinUnlocked = true;
        world.Frame();
        var marker = world.Game.GetEntityWithUnseenThemes("Block");
        Assert.NotNull(marker);

        world.Entity("gift").isSkinSeen = true;
        // Running only the feature shows the step in between: the marker is flagged as destroyed
        // but can still be read. The full frame after it removes the entity.
        world.Feature.Execute();
        Assert.True(marker!.isDestroyed);
        world.Frame();
        Assert.Null(world.Game.GetEntityWithUnseenThemes("Block"));
    }

    [Fact]
    public void Default_skins_start_unlocked_and_seen_and_a_progress_skin_turned_Puzzle_is_dropped_with_its_progress()
    {
        using var world = new SkinWorld([Skin("default", SkinUnlockType.Money, 0, true), Skin("pz", SkinUnlockType.Puzzle)],
            beforeStart: w =>
            {
                w.UserData.SetString("Zelvra.Skin.Progress.CurrentSkin", "pz", true);
                w.UserData.SetInt("Zelvra.Skin.Progress", 60, true);
            });
        // The start alone loads the saved progress unchanged. Only the system run by hand below
        // drops the target and sets the progress to 0, because "pz" is now a Puzzle skin.
        Assert.Equal(60, world.Game.skinProgress.Value);

        new SkinProgressResetIfUnlockedByPuzzlesSystem(world.Contexts).Initialize();

        Assert.True(world.Entity("default") is { isSkinUnlocked: true, isSkinSeen: true });
        Assert.False(world.Game.hasSkinProgressCurrentSkin);
        Assert.Equal(0, world.Game.skinProgress.Value);
    }
}
