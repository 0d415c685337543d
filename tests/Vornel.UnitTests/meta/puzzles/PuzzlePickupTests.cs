/*
 * Checks where a level's puzzle pickup is laid, when there is one at all, and what collects it.
 * The placement tests call PlacePuzzlePieceSystem.ChooseCell directly with a level and a seed,
 * while the others run frames of a PuzzleWorld and look at the pickup entities that result. A cell
 * is a Vector3Int whose X is the cube side and whose other two parts are the place on that side,
 * so comparing X with the start's X tells whether two cells share a face.
 */
using Engine;
using Vornel.Tests.game.levels;
using Zelvra;
using static Vornel.Tests.meta.puzzles.PuzzleWorld;

namespace Vornel.Tests.meta.puzzles;

public sealed class PuzzlePickupTests
{
    private static LevelDataComponent Component(LevelDataJson level) => new() { Data = level.data, PlayerPosition = level.PlayerStart, Size = level.size };

    [Fact]
    public void On_every_shipped_level_the_pickup_lies_on_paintable_floor_off_the_start_face_and_on_the_same_cell_for_the_same_seed()
    {
        // Failures are gathered over the whole loop, so one run names each level that breaks a
        // rule instead of stopping at the first.
        var problems = new List<string>();
        var names = ZelvraLevelService.LevelInfo.Shipped.LevelNames;
        for (var index = 0; index < names.Length; index++)
        {
            var level = ShippedContent.Level(names[index]);
            var cell = PlacePuzzlePieceSystem.ChooseCell(Component(level), index, []);
            // The level's index doubles as its seed, and a second call with that seed must give
            // the same cell. A null cell counts as a failure too, because the pattern then does
            // not match and the rest is skipped.
            if (cell is not { } chosen || !ShippedContent.FloorCells(level).Contains(chosen) || chosen.X == level.PlayerStart.X
                || PlacePuzzlePieceSystem.ChooseCell(Component(level), index, []) != chosen)
                problems.Add($"{names[index]}: {cell}");
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Seeds_spread_the_pickup_over_many_cells()
    {
        var level = Component(ShippedContent.Level("GeneratedLevel_5"));

        var cells = Enumerable.Range(0, 60).Select(seed => PlacePuzzlePieceSystem.ChooseCell(level, seed, [])).Distinct().Count();

        Assert.True(cells > 10, $"only {cells} cells for 60 seeds");
    }

    [Fact]
    public void With_no_floor_off_the_start_face_the_pickup_lies_on_the_start_face_but_never_under_the_piece_or_on_a_corner()
    {
        // Off side 0 everything is blocked; on it only the start (1, 1) and (2, 2) are free, besides the corners.
        var level = Level(4, (side, x, y) => side != 0 || !(CubeCells.IsCorner(4, x, y) || (x, y) is (1, 1) or (2, 2)));

        // Twenty seeds must collapse into one cell: (1, 1) is the start, the corners are refused
        // although they are free, and that leaves (2, 2).
        var cells = Enumerable.Range(0, 20).Select(seed => PlacePuzzlePieceSystem.ChooseCell(level, seed, [])).Distinct();

        Assert.Equal([new Vector3Int(0, 2, 2)], cells);
    }

    [Fact]
    public void A_level_without_free_floor_gets_no_pickup()
    {
        // The start cell (1, 1) of side 0 is the one free cell, and it may not hold the pickup, so
        // the answer is null and not a fallback cell.
        Assert.Null(PlacePuzzlePieceSystem.ChooseCell(Level(4, (side, x, y) => !(side == 0 && (x, y) == (1, 1))), 3, []));
    }

    /// <summary>
    /// PuzzleWorld sets PieceCollectStart to 3, so starting with 2 completed levels gives an offer
    /// and starting with 3 gives none.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_level_with_an_offer_gets_one_pickup_view_request_and_a_challenge_level_none(bool offered, bool challenge, int pickups)
    {
        using var world = new PuzzleWorld();
        // The challenge has to be in place before StartLevel, since the frame run there decides on
        // the pickup.
        if (challenge) world.Game.ReplaceChallengeRemainingMoves(9);

        world.StartLevel(offered ? 2 : 3, Level(4));

        Assert.Equal(pickups, world.Pickups().Length);
        foreach (var pickup in world.Pickups())
        {
            Assert.True(pickup.isCleanUpWithLevel);
            Assert.Equal((PuzzlePieceTemplate.Name, false), (pickup.assetReference.Value.Key, pickup.assetReference.AutoRelease));
            // The seed is the completed count, here 2, so the direct call predicts the cell the
            // running system picked.
            Assert.Equal(PlacePuzzlePieceSystem.ChooseCell(Level(4), 2, []), pickup.position3Int.Value);
        }
    }

    [Fact]
    public void A_restart_of_the_level_lays_a_fresh_pickup_on_the_same_cell_and_the_old_one_goes_with_the_level()
    {
        using var world = new PuzzleWorld();
        world.StartLevel(2, Level(4));
        var first = Assert.Single(world.Pickups());
        var cell = first.position3Int.Value;

        // StartLevel flags the old level's entities as destroyed, and the unchanged count of 2
        // gives the same seed and so the same cell.
        world.StartLevel(2, Level(4));

        var again = Assert.Single(world.Pickups());
        Assert.NotSame(first, again);
        Assert.Equal(cell, again.position3Int.Value);
    }

    [Fact]
    public void A_slide_that_passes_over_the_pickup_s_cell_collects_it_and_one_that_misses_it_does_not()
    {
        using var world = new PuzzleWorld();
        var level = ShippedContent.Level("GeneratedLevel_5");
        var grid = new CubeGrid();
        grid.Initialise(level.size, level.PlayerStart, level.data);
        var slide = grid.Swipe(ShippedContent.Solutions()["GeneratedLevel_5"][0]).SelectMany(command => command.ColorCommand).ToList();
        // For a slide of 3 cells this is index 1, between start and stop. The assertions below on
        // the length and on the last cell keep it a cell that is passed and not the one the slide
        // ends on.
        var passed = slide[slide.Count / 2];
        var missed = ShippedContent.FloorCells(level).First(cell => !slide.Contains(cell));
        world.Frame();
        // Set by hand, because no level is started here that could make the offer.
        world.Game.isPuzzlePieceReady = true;
        var hit = Pickup(world, passed);
        var other = Pickup(world, missed);

        // The whole slide is painted within one frame, so the collecting system has to look at
        // more than the last event.
        foreach (var cell in slide) world.Game.CreateEntity().AddZelvraPaintedBlockEvent(cell);
        world.Frame();

        Assert.True(slide.Count >= 3);
        Assert.NotEqual(slide[^1], passed);
        Assert.True(hit.isZelvraCollected);
        Assert.False(other.isZelvraCollected);
    }

    [Fact]
    public void Without_a_standing_offer_painting_the_cell_collects_nothing()
    {
        using var world = new PuzzleWorld();
        var pickup = Pickup(world, new Vector3Int(1, 2, 2));

        world.Paint(new Vector3Int(1, 2, 2));

        Assert.False(pickup.isZelvraCollected);
    }

    private static GameEntity Pickup(PuzzleWorld world, Vector3Int cell)
    {
        var pickup = world.Game.CreateEntity();
        pickup.isZelvraPuzzlePiece = true;
        pickup.AddPosition3Int(cell);
        return pickup;
    }
}
