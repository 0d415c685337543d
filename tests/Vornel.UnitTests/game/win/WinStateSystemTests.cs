/*
 * Checks when the win system sets isLevelComplete, using bare tile entities with no cube or view
 * behind them. Each test makes tiles through Tile, flips isZelvraActive and runs Execute by hand,
 * reading the flag only after that call. xUnit builds a new instance per test, so contexts, system
 * and flag start fresh.
 */
namespace Vornel.Tests.game.win;

using Contexts = global::Contexts;

public class WinStateSystemTests
{
    private readonly Contexts _contexts = new();
    private readonly Zelvra.WinStateSystem _system;

    public WinStateSystemTests() => _system = new Zelvra.WinStateSystem(_contexts);

    private GameEntity Tile(bool active)
    {
        var tile = _contexts.game.CreateEntity();
        tile.isZelvraUnit = true;
        tile.isZelvraActive = active;
        return tile;
    }

    [Fact]
    public void A_level_is_won_when_its_last_tile_is_painted_and_not_before()
    {
        // With one tile already active, the passes see 1 of 3, 2 of 3 and then 3 of 3 active; only
        // the last may win.
        var floor = new[] { Tile(false), Tile(false) };
        Tile(true);
        _system.Execute();
        Assert.False(_contexts.game.isLevelComplete);

        floor[0].isZelvraActive = true;
        _system.Execute();
        Assert.False(_contexts.game.isLevelComplete);

        floor[1].isZelvraActive = true;
        _system.Execute();
        Assert.True(_contexts.game.isLevelComplete);
    }

    [Fact]
    public void A_level_with_nothing_to_paint_is_won_as_soon_as_its_tiles_are_built()
    {
        for (var i = 0; i < 5; i++)
            Tile(true);

        _system.Execute();

        Assert.True(_contexts.game.isLevelComplete);
    }

    [Fact]
    public void A_tile_painted_and_cleared_again_within_the_frame_wins_nothing()
    {
        // Both changes happen before Execute, so the system has to judge the state it finds and
        // not the fact that a tile was touched.
        var floor = Tile(false);
        floor.isZelvraActive = true;
        floor.isZelvraActive = false;

        _system.Execute();

        Assert.False(_contexts.game.isLevelComplete);
    }

    [Fact]
    public void An_active_entity_that_is_no_tile_completes_nothing_while_tiles_wait()
    {
        // One waiting tile and one active stranger give equal counts of 1, so comparing tiles with
        // every active entity would win here by mistake.
        Tile(false);
        _contexts.game.CreateEntity().isZelvraActive = true;
        _system.Execute();
        Assert.False(_contexts.game.isLevelComplete);

        // Separate contexts hold no tile at all: zero tiles must not count as all painted.
        var lone = new Contexts();
        var system = new Zelvra.WinStateSystem(lone);
        lone.game.CreateEntity().isZelvraActive = true;
        system.Execute();
        Assert.False(lone.game.isLevelComplete);
    }

    [Fact]
    public void A_new_level_with_nothing_to_paint_is_won_once_the_old_cube_s_unpainted_tiles_are_gone()
    {
        var old = new[] { Tile(false), Tile(false) };
        for (var i = 0; i < 3; i++)
            Tile(true);
        _system.Execute();
        Assert.False(_contexts.game.isLevelComplete);

        // Destroying the two unpainted tiles turns 3 of 5 into 3 of 3 without any tile becoming
        // active, so the removal alone has to lead to the win.
        foreach (var tile in old)
            tile.Destroy();
        _system.Execute();

        Assert.True(_contexts.game.isLevelComplete);
    }
}
