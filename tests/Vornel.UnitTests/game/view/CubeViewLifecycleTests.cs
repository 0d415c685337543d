/*
 * Follows a cube view from its build to its removal: the opening state, the win, a restart,
 * challenge moves, puzzle pickups, tutorial hints and refused swipes. CubeWorld supplies the
 * contexts, the level entity and counters for sounds, vibrations and paint. Tests set flags on the
 * game context or the level, then call the view's listener methods directly or swipe, and play
 * time forward. Flags are set before the listener is called. PlayTo takes a point in time, Play a
 * duration.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.view;

public sealed class CubeViewLifecycleTests : IDisposable
{
    private readonly CubeWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A cell packs the face index into X and its two coordinates on that face into Y and Z.
    /// </summary>
    private static Vector3Int C(Side side, int x, int y) => new((int)side, x, y);

    /// <summary>
    /// The flag goes first so that the cube, when told of the win, finds the level already marked
    /// complete.
    /// </summary>
    private void CompleteLevel()
    {
        _world.Game.isLevelComplete = true;
        _world.Cube.OnAnyLevelComplete(_world.Level);
    }

    /// <summary>
    /// Starts on Front rather than Top, so the cube has to turn for the start face to point up. A
    /// dot product of 1 with the Y axis means the two directions agree.
    /// </summary>
    [Fact]
    public void Building_turns_the_start_face_up_slides_the_cube_in_and_marks_what_needs_paint()
    {
        var cube = _world.Build(5, C(Side.Front, 2, 2), C(Side.Front, 3, 3), C(Side.Back, 0, 2));

        Assert.Equal(1f, Vector3.Dot(_world.Outward(Side.Front), Vector3.UnitY), 3);
        Assert.Equal(Vector3.Zero, cube.Transform.Position);
        Assert.Equal(1f, Vector3.Dot(Vector3.Transform(Vector3.UnitY, cube.Player.Rotation), Vector3.UnitY), 3);
        // Floor on every cell but the ring corners, solid pieces on the two blocks, two pieces per cube corner.
        Assert.Equal(6 * 21 + 2 + 16, _world.Game.GetGroup(GameMatcher.ZelvraUnit).Count);
        // On size 5 a face has 25 - 4 = 21 floor cells, 126 in all. The two cells under blocks
        // need no paint and already count as painted, which leaves 124; the start cell is still
        // among them.
        Assert.Equal(6 * 21 - 2, _world.Game.GetGroup(GameMatcher.ZelvraToBeColored).Count);
        Assert.True(_world.IsPainted(C(Side.Front, 3, 3)));
        Assert.NotNull(cube.UnitAt(C(Side.Back, 0, 2)));
        Assert.Null(cube.InnerUnitAt(C(Side.Top, 0, 0)));
    }

    /// <summary>
    /// The swipe crosses from Top onto Left and stops at (2, 3) before the block. Winning at 0.1
    /// puts piece and paint in their final state at once, but the cube keeps turning, and the hop
    /// may only start when it is done.
    /// </summary>
    [Fact]
    public void A_win_during_a_turn_completes_the_slide_and_paint_at_once_and_waits_for_the_turn_to_hop_and_spin()
    {
        var cube = _world.Build(5, C(Side.Top, 3, 2), C(Side.Left, 2, 2));
        _world.Swipe(Direction.Left);
        _world.PlayTo(0.1f);

        CompleteLevel();
        Assert.True(_world.IsPainted(C(Side.Left, 2, 3)));
        Assert.Equal(cube.Grid.CreateMovePos((int)Side.Left, new Vector2Int(2, 3)), cube.Player.LocalPosition);

        // The turn ends at 0.32; the hop (0.4 s) and its sound follow it, not the moment of the win.
        _world.PlayTo(0.31f);
        // Height just before the turn ends. The hop then runs from 0.32 to 0.72, so 0.5 catches
        // the piece in the air without a sound and 0.75 comes after the landing.
        var before = cube.Player.Position;
        _world.PlayTo(0.5f);
        Assert.True(cube.Player.Position.Y > before.Y);
        Assert.Equal(0, _world.Sounds(cube.CompleteSound));
        _world.PlayTo(0.75f);
        Assert.Equal(1, _world.Sounds(cube.CompleteSound));

        // After the spin every solid piece flies to the centre and shrinks away; the floor stays.
        _world.PlayTo(5f);
        var block = cube.UnitAt(C(Side.Left, 2, 2))!;
        Assert.Equal(Vector3.Zero, block.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, block.Transform.Position);
        Assert.All(cube.Corners, corner => Assert.Equal(Vector3.Zero, corner.Transform.LocalScale));
        Assert.Equal(Vector3.One, cube.InnerUnitAt(C(Side.Left, 2, 3))!.Transform.LocalScale);
        // One sound was counted after the hop; the rest match the solid pieces, the single block
        // plus the corners. The light vibrations equal the number of solid pieces alone.
        Assert.Equal(1 + 1 + cube.Corners.Count, _world.Sounds(cube.CompleteSound));
        Assert.Equal(1 + cube.Corners.Count, _world.Vibrations(ImpactFeedback.Light));
    }

    /// <summary>
    /// The left neighbour is a block, but no swipe is made, so there is no turn to wait for and 0.2
    /// s lies in the middle of the 0.4 s hop.
    /// </summary>
    [Fact]
    public void A_win_with_no_turn_running_hops_at_once()
    {
        var cube = _world.Build(5, C(Side.Top, 2, 2), C(Side.Top, 1, 2));
        var before = cube.Player.Position;

        CompleteLevel();
        _world.Play(0.2f);

        Assert.True(cube.Player.Position.Y > before.Y);
    }

    /// <summary>
    /// At 0.06 only the first two cells of the six-cell path have been painted, so the four checked
    /// below are the ones the teardown itself must fill in.
    /// </summary>
    [Fact]
    public void Restarting_mid_move_paints_the_move_s_cells_posts_nothing_frees_the_idle_button_and_takes_the_old_tiles_out_of_the_win_check()
    {
        var cube = _world.Build(5, C(Side.Top, 3, 2), C(Side.Left, 2, 2));
        _world.Swipe(Direction.Left);
        _world.PlayTo(0.06f);
        var eventsBefore = _world.PaintEvents;

        _world.Level.isDestroyed = true;
        cube.OnDestroyed(_world.Level);

        Assert.True(cube.IsComplete);
        Assert.All([C(Side.Top, 1, 2), C(Side.Top, 0, 2), C(Side.Left, 2, 4), C(Side.Left, 2, 3)],
            cell => Assert.True(_world.IsPainted(cell)));
        // The late paint raises no events, and the unit group is emptied at once although the cube
        // object lives on for its slide out. Otherwise the old tiles could still count towards the
        // win of the level that follows.
        Assert.Equal(eventsBefore, _world.PaintEvents);
        Assert.Equal(0, _world.Game.GetGroup(GameMatcher.ZelvraUnit).Count);
        Assert.Empty(_world.Game.idleOpenButtonBlockers.Value);

        // No more moves: the view is going away.
        var at = cube.Grid.CurrentPosition;
        _world.Swipe(Direction.Right);
        Assert.Equal(at, cube.Grid.CurrentPosition);

        // Half a second in, the cube is on its way out to negative X; after 1.1 s in total its
        // object has been destroyed.
        _world.Play(0.5f);
        Assert.True(cube.Transform.Position.X < 0);
        _world.Play(0.6f);
        Assert.True(cube.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// Left is blocked by (1, 2), so the piece does not slide and the one move is kept. Down slides
    /// from (2, 2) to (2, 1), in front of the block at (2, 0), and spends it. Up would be free to
    /// slide, yet is refused because the count is 0.
    /// </summary>
    [Fact]
    public void A_challenge_level_spends_a_move_per_slide_and_refuses_swipes_when_none_are_left()
    {
        _world.Game.isZelvraChallenge = true;
        _world.Game.ReplaceChallengeRemainingMoves(1);
        var cube = _world.Build(5, C(Side.Top, 2, 2), C(Side.Top, 1, 2), C(Side.Top, 2, 0));

        _world.Swipe(Direction.Left);
        _world.PlayTo(0.5f);
        Assert.Equal(1, _world.Game.challengeRemainingMoves.Value);

        _world.Swipe(Direction.Down);
        _world.PlayTo(0.5f);
        Assert.Equal(0, _world.Game.challengeRemainingMoves.Value);
        Assert.Equal(C(Side.Top, 2, 1), cube.Grid.CurrentPosition);

        _world.Swipe(Direction.Up);
        Assert.Equal(C(Side.Top, 2, 1), cube.Grid.CurrentPosition);
        Assert.Equal(1, _world.Sounds(cube.SwooshSound));
    }

    /// <summary>
    /// The cube itself is the entry in the blocker set. The second swipe cuts the first slide
    /// short, and ending that first move must not leave the button free while the second is still
    /// under way.
    /// </summary>
    [Fact]
    public void A_move_blocks_the_idle_button_until_its_slide_ends_also_when_it_cut_another_short()
    {
        _world.Build(5, C(Side.Top, 1, 2), C(Side.Top, 3, 2), C(Side.Top, 2, 0));

        _world.Swipe(Direction.Right);
        Assert.Contains(_world.Cube, _world.Game.idleOpenButtonBlockers.Value);
        _world.PlayTo(0.02f);
        _world.Swipe(Direction.Down);
        Assert.Contains(_world.Cube, _world.Game.idleOpenButtonBlockers.Value);

        _world.PlayTo(0.5f);
        Assert.Empty(_world.Game.idleOpenButtonBlockers.Value);
    }

    [Fact]
    public void A_puzzle_pickup_is_placed_on_its_floor_cell_under_its_face_until_the_level_is_gone()
    {
        var cube = _world.Build(5, C(Side.Top, 2, 2));
        // View, position and the puzzle flag are all on the entity before it is handed to the
        // cube, which needs the first two to place it.
        GameEntity Pickup(Vector3Int cell)
        {
            var pickup = _world.Game.CreateEntity();
            pickup.AddView(new SceneObject("Pickup").AddComponent<LinkedView>());
            pickup.AddPosition3Int(cell);
            pickup.isZelvraPuzzlePiece = true;
            return pickup;
        }

        var placed = Pickup(C(Side.Back, 1, 3));
        cube.OnZelvraAnyPuzzlePiece(placed);
        var piece = placed.view.Value.sceneObject.Transform;
        Assert.Same(cube.Sides[(int)Side.Back], piece.Parent);
        Assert.Equal(cube.InnerUnitAt(C(Side.Back, 1, 3))!.Transform.LocalPosition, piece.LocalPosition);
        Assert.Equal(Quaternion.Identity, piece.LocalRotation);

        // Once the level is marked destroyed, a pickup that arrives late is left without a parent,
        // so it does not go away together with the old cube.
        _world.Level.isDestroyed = true;
        var late = Pickup(C(Side.Top, 1, 1));
        cube.OnZelvraAnyPuzzlePiece(late);
        Assert.Null(late.view.Value.sceneObject.Transform.Parent);
    }

    /// <summary>
    /// Levels count from 0, so 3 is the fourth and the first without a free hint. The last row
    /// shows that a challenge outweighs a bought hint.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(40, false, false)]
    [InlineData(0, false, true)]
    [InlineData(5, true, true)]
    public void No_hint_shows_past_the_third_level_without_a_bought_hint_nor_in_a_challenge(int level, bool hint, bool challenge)
    {
        _world.Game.ReplaceCurrentLevel(level);
        if (hint) _world.Game.ReplaceLevelHint(level);
        _world.Game.isZelvraChallenge = challenge;
        // Leaves an earlier hint in place on purpose: building the cube has to remove it, not
        // merely refrain from adding one.
        _world.Game.ReplaceZelvraTutorialDrag(Direction.Up);

        _world.Build(5, C(Side.Top, 2, 2));

        Assert.False(_world.Game.hasZelvraTutorialDrag);
    }

    /// <summary>
    /// Covers both ends of the free range, levels 0 and 2, and a later level whose number matches
    /// the bought hint.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(7, true)]
    public void In_the_first_three_levels_and_hinted_ones_the_hint_at_the_start_is_the_first_swipe_that_moves(int level, bool hint)
    {
        _world.Game.ReplaceCurrentLevel(level);
        if (hint) _world.Game.ReplaceLevelHint(level);

        // Left is blocked, so Right comes first.
        var cube = _world.Build(5, C(Side.Top, 2, 2), C(Side.Top, 1, 2));

        Assert.Equal(Direction.Right, _world.Game.zelvraTutorialDrag.Value);
        Assert.Equal(Direction.Right, cube.StartPathFinding());
    }

    /// <summary>
    /// Each action runs after the cube is built, because it may need the world's cube and level.
    /// The label is also read by the test, so the challenge entry must keep its opening words.
    /// </summary>
    public static TheoryData<string, Action<CubeWorld>> Refusals => new()
    {
        { "editing", world => world.Game.isZelvraEditor = true },
        { "going away", world => world.Cube.OnDestroyed(world.Level) },
        { "a challenge with no moves left", world =>
            {
                world.Game.isZelvraChallenge = true;
                world.Game.ReplaceChallengeRemainingMoves(0);
            }
        },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_swipe_leaves_no_trace(string why, Action<CubeWorld> refuse)
    {
        // The challenge flag has to be set before the build, earlier than the refuse action runs,
        // so it is derived from the label.
        _world.Game.isZelvraChallenge = why.StartsWith("a challenge", StringComparison.Ordinal);
        var cube = _world.Build(5, C(Side.Top, 1, 2), C(Side.Top, 3, 2));
        refuse(_world);

        // Right would be a legal slide to (2, 2) here, so an unchanged position comes from the
        // refusal and not from a block. Half a second is played so that delayed sounds, vibrations
        // or paint would be counted too.
        _world.Swipe(Direction.Right);
        _world.PlayTo(0.5f);

        Assert.Equal(C(Side.Top, 1, 2), cube.Grid.CurrentPosition);
        Assert.Equal((0, 0, 0, 0), (_world.Sounds(cube.SwooshSound), _world.Vibrations(ImpactFeedback.Medium), _world.UnitsColored, _world.PaintEvents));
    }
}
