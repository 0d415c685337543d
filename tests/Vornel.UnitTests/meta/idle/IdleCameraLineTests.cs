/*
 * Checks the range of x the idle camera may travel, which runs from 5 below the lowest building to
 * 7.5 above the highest, counting the buildings of unlocked islands. The tests place buildings,
 * run a frame so that the line is worked out again, and read it through Line.
 */
using System.Numerics;

namespace Vornel.Tests.meta.idle;

public class IdleCameraLineTests
{
    [Fact]
    public void With_no_placed_building_the_line_is_around_the_origin()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 1);

        // With nothing placed the span is taken as 0 to 0, giving -5 and 7.5.
        Assert.Equal((-5f, 7.5f), Line(world));
    }

    [Theory]
    [InlineData(0f, 20f, -5f, 27.5f)]
    [InlineData(-8f, 3f, -13f, 10.5f)]
    [InlineData(4f, 4f, -1f, 11.5f)]
    public void The_line_spans_the_open_islands_buildings_with_room_either_side(float first, float second, float min, float max)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(), completedLevels: 1);

        world.Building(0, 0, 0).ReplacePosition3(new Vector3(first, 0, 0));
        world.Building(0, 1, 0).ReplacePosition3(new Vector3(second, 0, 3));
        world.Frame();

        Assert.Equal((min, max), Line(world));
    }

    [Fact]
    public void A_locked_islands_building_counts_once_the_island_opens()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig(secondIslandLevel: 5), completedLevels: 1);
        world.Building(0, 0, 0).ReplacePosition3(new Vector3(0, 0, 0));
        world.Building(1, 0, 0).ReplacePosition3(new Vector3(40, 0, 0));
        world.Frame();
        // The building at 40 is ignored while its island is locked.
        Assert.Equal((-5f, 7.5f), Line(world));

        world.Island(1).isIdleIslandUnlocked = true;
        world.Frame();

        // Opening the island brings the building in without moving it: 40 + 7.5 = 47.5.
        Assert.Equal((-5f, 47.5f), Line(world));
    }

    private static (float, float) Line(IdleWorld world) => (world.Game.idleIslandCameraLine.MinX, world.Game.idleIslandCameraLine.MaxX);
}
