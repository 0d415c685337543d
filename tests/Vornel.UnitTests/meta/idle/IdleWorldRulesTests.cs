/*
 * Pins down the small rules behind the idle screens: which visual and colour a structure gets, how
 * countdowns, levels and experience are shown, what an area offers next, and when the entry button
 * and its badge appear. The pure calculations are called directly with table rows. The others
 * start an IdleWorld over SmallConfig, overwrite a few components and ask the rule straight away.
 * No frame runs in between unless stated, because the feature's systems could recompute the values
 * set by hand.
 */
namespace Vornel.Tests.meta.idle;

public class IdleWorldRulesTests
{
    /// <summary>
    /// Level 0 has its own visual, and levels past the last one repeat 1 to visuals: with 5
    /// visuals, level 10 gives (10 - 1) % 5 + 1 = 5 and level 11 gives 1. Without visuals the level
    /// itself is returned, but not below 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(3, 5, 3)]
    [InlineData(5, 5, 5)]
    [InlineData(6, 5, 1)]
    [InlineData(10, 5, 5)]
    [InlineData(11, 5, 1)]
    [InlineData(7, 0, 7)]
    [InlineData(-2, 0, 0)]
    public void A_building_level_picks_its_own_visual_then_cycles_through_the_built_ones(int level, int visuals, int expected) =>
        Assert.Equal(expected, IdleStructureVisuals.BuildingVisualIndex(level, visuals));

    /// <summary>
    /// The rows fit island * 4 + area, wrapped by the number of colours: island 1, area 2 is 6,
    /// which stays 6 of 8 and becomes 2 of 4. An empty palette gives 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 8, 6)]
    [InlineData(1, 2, 4, 2)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 1, 0, 0)]
    public void Each_area_of_an_island_gets_its_colour_wrapped_around_the_palette(int island, int area, int colors, int expected) =>
        Assert.Equal(expected, IdleStructureVisuals.BuildingColorIndex(island, area, colors));

    /// <summary>
    /// Hours do not roll over into days, so 25 hours stay 25. 3723 is 3600 + 2 * 60 + 3, and a time
    /// already past shows as zero.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, "25:00:00")]
    [InlineData(3723, "01:02:03")]
    [InlineData(59, "00:00:59")]
    [InlineData(-5, "00:00:00")]
    public void The_countdown_shows_every_hour_left(int seconds, string expected) =>
        Assert.Equal(expected, IdleCountdown.Format(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The cooldown lasts 60 seconds: 30 in gives 30 / 60 = 0.5, while 90 in would give 1.5 and is
    /// capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(30, 0.5f)]
    [InlineData(90, 1f)]
    public void The_cooldown_ring_fills_as_time_passes_and_stays_full_after(int secondsIn, float expected)
    {
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        Assert.Equal(expected, IdleCountdown.Progress(start, start.AddSeconds(60), start.AddSeconds(secondsIn)), 4);
    }

    [Fact]
    public void A_cooldown_without_length_is_full()
    {
        var now = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

        // Start and end coincide, so there is no length to divide by, and the ring counts as
        // complete.
        Assert.Equal(1f, IdleCountdown.Progress(now, now, now));
    }
}

public class IdleBuildOfferTests
{
    /// <summary>
    /// On equal experience the decoration wins.
    /// </summary>
    [Theory]
    [InlineData(20, 10, "upgrade")]
    [InlineData(10, 20, "decoration")]
    [InlineData(10, 10, "decoration")]
    public void The_offer_is_the_extra_whose_next_level_gives_the_least_experience(int decorationXp, int upgradeXp, string expected)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 1);
        var (decoration, upgrade) = (world.Decoration(0, 0), world.IslandUpgrade(0, 0));
        decoration.ReplaceIdleStructureNextConfig(new IdleStructureConfig { Experience = decorationXp });
        upgrade.ReplaceIdleStructureNextConfig(new IdleStructureConfig { Experience = upgradeXp });

        var offered = IdleBuildOffer.Candidate(world.Game, 0, 0);

        Assert.Same(expected == "upgrade" ? upgrade : decoration, offered);
    }

    [Fact]
    public void A_finished_extra_is_passed_over_and_with_all_finished_the_bonus_shows_what_they_give()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 1);
        var (decoration, upgrade) = (world.Decoration(0, 0), world.IslandUpgrade(0, 0));
        // With 1 experience the decoration would be the cheapest offer, so only its maxed flag can
        // make the upgrade win.
        decoration.ReplaceIdleStructureNextConfig(new IdleStructureConfig { Experience = 1 });
        decoration.isIdleStructureMaxed = true;
        decoration.ReplaceIdleStructureMaxLevel(3);
        decoration.ReplaceIdleStructureLevel(3);
        upgrade.ReplaceIdleStructureMaxLevel(3);
        upgrade.ReplaceIdleStructureLevel(2);
        Assert.Same(upgrade, IdleBuildOffer.Candidate(world.Game, 0, 0));

        // Lowering the maximum to the current level 2 finishes the upgrade. Levels and maximums
        // then both add up to 3 + 2 = 5, and 5 levels show as 25%, so a level is worth 5%.
        upgrade.ReplaceIdleStructureMaxLevel(2);
        upgrade.isIdleStructureMaxed = true;
        var (progress, goal) = IdleBuildOffer.Progress(world.Game, 0, 0);

        Assert.Null(IdleBuildOffer.Candidate(world.Game, 0, 0));
        Assert.Equal((5, 5), (progress, goal));
        Assert.Equal("All income +25%", IdleBuildOffer.BonusText(progress));
    }

    [Fact]
    public void An_area_without_extras_offers_nothing_and_a_bonus_of_none()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 1);

        // SmallConfig has areas 0 and 1 only, so area 7 finds no extras.
        Assert.Null(IdleBuildOffer.Candidate(world.Game, 0, 7));
        Assert.Equal("All income +0%", IdleBuildOffer.BonusText(IdleBuildOffer.Progress(world.Game, 0, 7).Progress));
    }
}

public class IdleAreaSelectionTests
{
    /// <summary>
    /// Selections are written island:area. Tapping the selected area closes it, and any other area
    /// takes over, even one with the same index on another island, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1, "0:1")]
    [InlineData("0:0", 0, 1, "0:1")]
    [InlineData("0:1", 0, 1, null)]
    [InlineData("1:1", 0, 1, "0:1")]
    public void A_tap_opens_moves_or_closes_the_selection(string? selected, int island, int area, string? expected)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 1);
        if (selected is not null)
        {
            // Subtracting '0' turns a digit character into its number, so indexes here must be
            // single digits.
            world.Game.ReplaceIdleAreaSelected(selected[0] - '0', selected[2] - '0');
            // Gives the camera a target, so that closing the selection can be seen to remove it.
            world.Game.ReplaceIdleCameraTargetPosition(System.Numerics.Vector3.Zero, 0f, true);
        }

        IdleAreaSelection.Tap(world.Game, island, area);

        var game = world.Game;
        Assert.Equal(expected, game.hasIdleAreaSelected ? $"{game.idleAreaSelected.IslandIndex}:{game.idleAreaSelected.AreaIndex}" : null);
        if (expected is null) Assert.False(game.hasIdleCameraTargetPosition);
    }
}

public class IdleLevelDisplayTests
{
    [Theory]
    [InlineData(0, "1")]
    [InlineData(9, "10")]
    public void The_idle_level_shows_from_one(int level, string expected) => Assert.Equal(expected, IdleLevelDisplay.LevelText(level));

    /// <summary>
    /// Experience is held between 0 and the required amount before it is shown: 35 of 20 reads
    /// 20/20. With nothing required the bar is full, which avoids 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(5, 20, "5/20", 0.25f)]
    [InlineData(35, 20, "20/20", 1f)]
    [InlineData(-3, 20, "0/20", 0f)]
    [InlineData(0, 0, "0/0", 1f)]
    public void The_experience_shows_up_to_what_the_level_needs(int experience, int required, string text, float fill)
    {
        var (shown, bar) = IdleLevelDisplay.Experience(experience, required);

        Assert.Equal(text, shown);
        Assert.Equal(fill, bar, 4);
    }
}

public class IdleWorldEntryTests
{
    /// <summary>
    /// MinLevelForIdleWorld is 3 and counts the level being played, which is one above the
    /// completed ones: 2 completed means level 3 is on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(7, true)]
    public void The_way_in_shows_from_the_configured_level_being_played(int completedLevels, bool shown)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: completedLevels);

        Assert.Equal(shown, IdleWorldEntry.IsShown(world.Game, world.Config));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("complete", true)]
    [InlineData("failed", true)]
    [InlineData("popup", true)]
    [InlineData("moving", true)]
    public void A_tap_is_refused_while_the_level_has_ended_a_popup_is_open_or_the_cube_moves(string state, bool refused)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 3);
        var game = world.Game;
        game.isLevelComplete = state == "complete";
        game.isLevelFailed = state == "failed";
        // A moving cube is represented by any object in the blocker collection; the popup is
        // passed as an argument below instead.
        if (state == "moving") game.idleOpenButtonBlockers.Value.Add(new object());

        Assert.Equal(refused, IdleWorldEntry.IsRefused(game, popupOpen: state == "popup"));
    }

    [Fact]
    public void The_badge_shows_for_a_ready_area_or_once_an_open_building_is_affordable()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 3);
        var upgradable = world.Game.GetGroup(GameMatcher.IdleStructureUpgradable);
        var ready = world.Game.GetGroup(GameMatcher.IdleAreaReadyToCollect);
        // Reads both groups again on each call, so it reflects flags and balance at that moment.
        bool Badge() => IdleWorldEntry.HasSomethingToDo(Entities(upgradable), Entities(ready));
        var building = world.Building(0, 0, 1);
        building.ReplaceIdleCurrencyCosts(world.Balance + 50);
        // Closes the other structures, so the badge depends on this one building, priced 50 above
        // the balance.
        foreach (var structure in Entities(upgradable).Where(s => s != building)) structure.isIdleStructureUpgradable = false;
        building.isIdleStructureUpgradable = true;
        Assert.False(Badge());

        // The balance now equals the price exactly, which is enough; taking 1 coin away makes it
        // too little again.
        world.Pay(50);
        Assert.True(Badge());
        Assert.True(world.Wallet.TryTakeCurrency(CurrencyService.GoldCurrencyId, 1));
        Assert.False(Badge());

        // A ready area lights the badge by itself, while the building is still unaffordable.
        world.Area(0, 0).isIdleAreaReadyToCollect = true;
        Assert.True(Badge());
    }

    /// <summary>
    /// Copies the group into a new list, so flags can be changed while looping without disturbing
    /// the iteration.
    /// </summary>
    private static List<GameEntity> Entities(Ecs.Group<GameEntity> group) => group.GetEntities([]);
}
