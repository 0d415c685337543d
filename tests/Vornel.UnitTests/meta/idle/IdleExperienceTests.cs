/*
 * Checks how idle experience turns into idle levels, how it is rebuilt from saved structure
 * levels, and which tracking, particles and errors go with it. A test sets its own requirement
 * table through SmallConfig, adds experience and runs a frame, and the systems then subtract
 * requirements until the rest is too small. Log messages come from a recorder shared between
 * tests, so counts are taken beforehand and older lines skipped.
 */
using System.Numerics;

namespace Vornel.Tests.meta.idle;

public sealed class IdleExperienceTests
{
    [Fact]
    public void A_gain_of_35_on_10_20_30_rises_two_levels_leaves_5_and_reports_each_level_as_a_debug_line_only()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(experience: [10, 20, 30]));
        var before = DebugLines().Count;

        world.Game.CollectExperience(35);
        world.Frame();

        // 35 - 10 - 20 leaves 5, which is below the third requirement of 30.
        Assert.Equal((2, 5), (world.Game.idleLevel.Value, world.Game.idleExperience.Value));
        Assert.Equal(["TrackIdleLevelUp : 1", "TrackIdleLevelUp : 2"], DebugLines().Skip(before).Where(l => l.StartsWith("TrackIdleLevelUp", StringComparison.Ordinal)));
        Assert.DoesNotContain(world.Tracking.Sent, s => !s.StartsWith("idle_xp=", StringComparison.Ordinal));
        Assert.Equal("idle_xp=5", world.Tracking.Sent[^1]);
    }

    /// <summary>
    /// For 100 the requirements are 10, 20, 30 and then 30 again, 90 in total, so level 4 is
    /// reached with 10 left. Meeting a requirement exactly is enough to rise, while 9 stays one
    /// short.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(9, 0, 9)]
    [InlineData(100, 4, 10)]
    public void Levels_past_the_table_use_its_last_entry_and_an_exact_requirement_leaves_nothing(int gain, int level, int left)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(experience: [10, 20, 30]));

        world.Game.CollectExperience(gain);
        world.Frame();

        Assert.Equal((level, left), (world.Game.idleLevel.Value, world.Game.idleExperience.Value));
    }

    [Fact]
    public void The_rebuild_from_saved_levels_gives_the_level_and_experience_they_imply_and_a_second_rebuild_changes_nothing()
    {
        using var store = new TempStore();
        // This world only writes the save and is disposed before the second one opens the same
        // store and loads it.
        using (var first = new IdleWorld(IdleWorld.SmallConfig(experience: [10, 20, 30]), store, load: false))
            IdleService.UpdateIdleSave(save =>
            {
                save.SetBuildingLevel(0, 0, 0, 3);
                save.SetBuildingLevel(0, 0, 1, 3);
                save.SetDecorationLevel(0, 0, 0, 2);
            });

        using var world = new IdleWorld(IdleWorld.SmallConfig(experience: [10, 20, 30]), store);
        // The saved levels are worth 50 experience: 10 + 20 pay for two levels and 20 remain. A
        // second load that added instead of replacing would reach 100, which is level 4 with 10
        // left.
        Assert.Equal((2, 20), (world.Game.idleLevel.Value, world.Game.idleExperience.Value));
        world.Load();

        Assert.Equal((2, 20), (world.Game.idleLevel.Value, world.Game.idleExperience.Value));
    }

    [Fact]
    public void Buying_from_level_4_grants_the_experience_of_record_5()
    {
        // The requirement of 1000 keeps the gain visible as experience, with no level up to
        // subtract from it.
        using var world = new IdleWorld(IdleWorld.SmallConfig(experience: [1000]));
        var building = world.Building(0, 0);
        // Record k grants k × 100, so the result shows which record was used: 500 is the one being
        // bought, 400 would be the one being left.
        building.ReplaceIdleStructureConfigs([.. Enumerable.Range(0, 6).Select(k => new IdleBuildingLevelConfig { Experience = k * 100 })]);
        building.ReplaceIdleStructureMaxLevel(5);
        building.ReplaceIdleStructureLevel(4);
        world.Frame();

        building.doIdleStructureUpgrade = true;
        world.Frame();

        Assert.Equal(500, world.Game.idleExperience.Value);
    }

    [Fact]
    public void A_gain_sends_its_particles_from_a_screen_point_capped_at_the_flying_count_and_none_without_a_point()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        var flights = new List<(Vector2, int)>();

        world.Game.CollectExperienceAt(4f, 5f, 1000);
        world.Game.CollectExperienceAt(1f, 2f, 3);
        world.Game.CollectExperience(7);
        world.Feature.Execute();
        // Execute and Cleanup are called separately so that the particle requests can be read
        // before cleanup gets a chance to remove them.
        foreach (var entity in world.Game.GetGroup(GameMatcher.StartFlyingParticles).GetEntities([]))
            flights.Add((entity.startFlyingParticles.ScreenPosition, entity.startFlyingParticles.Amount));
        world.Feature.Cleanup();

        // The gain of 1000 is capped at 10 particles, the gain of 3 sends 3, and the gain without
        // a point sends none. Sorting by amount makes the check independent of the group's order.
        Assert.Equal([(new Vector2(4f, 5f), 10), (new Vector2(1f, 2f), 3)], flights.OrderByDescending(f => f.Item2));
    }

    /// <summary>
    /// A requirement of 0 or less never uses up experience, so the level loop would not end. With
    /// 10 and 0 the first level is still paid and the loop stops at the second; the other tables
    /// stop at level 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 10, 0 })]
    [InlineData(new[] { -5 })]
    public void A_table_without_a_positive_requirement_stops_the_level_loops_with_an_error(int[] table)
    {
        // Counted before the world is built, so an error logged while it loads is accepted as
        // well.
        var before = LogRecorder.Shared.MessagesOf(typeof(IdleLevels).FullName!).Count;
        using var world = new IdleWorld(IdleWorld.SmallConfig(experience: table));

        world.Game.CollectExperience(50);
        world.Frame();

        Assert.Equal(table.Length > 0 && table[0] > 0 ? 1 : 0, world.Game.idleLevel.Value);
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(IdleLevels).FullName!).Skip(before),
            m => m.Level == LogLevel.Error && m.Message.Contains("experience table", StringComparison.Ordinal));
    }

    private static List<string> DebugLines() =>
        [.. LogRecorder.Shared.MessagesOf(typeof(RecordingTracking).FullName!).Where(m => m.Level == LogLevel.Debug).Select(m => m.Message)];
}
