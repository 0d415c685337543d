using System.Numerics;
using Engine;
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.game.view;

/// <summary>However the piece crosses an edge, the cube turns so that the piece's face ends on top.</summary>
public sealed class CubeViewTurnTests : IDisposable
{
    private readonly CubeWorld _world = new();

    public void Dispose() => _world.Dispose();

    private void AssertPieceFaceOnTop(CubeView cube)
    {
        var side = (Side)cube.Grid.CurrentPosition.X;
        Assert.True(Vector3.Dot(_world.Outward(side), Vector3.UnitY) > 0.999f, $"{side} should face up");
        Assert.Equal(cube.Grid.Size / 2f, cube.Player.Position.Y, 3);
    }

    [Fact]
    public void A_swipe_along_a_ring_turns_the_cube_toward_the_face_the_piece_enters_and_later_swipes_follow_the_screen()
    {
        // On Left (4, 1), a swipe up runs along the ring and crosses onto Front, not onto the face beyond the top.
        var cube = _world.Build(5, new Vector3Int((int)Side.Left, 4, 1), new Vector3Int((int)Side.Front, 3, 2));
        _world.Swipe(Direction.Up);
        _world.PlayTo(0.6f);
        Assert.Equal(new Vector3Int((int)Side.Front, 2, 2), cube.Grid.CurrentPosition);
        AssertPieceFaceOnTop(cube);

        var before = cube.Player.Position;
        _world.Swipe(Direction.Down);
        _world.PlayTo(0.6f);
        // Down the screen is toward the camera, which looks along +z.
        Assert.True(cube.Player.Position.Z < before.Z - 0.5f);
        Assert.Equal(before.X, cube.Player.Position.X, 3);
    }

    public static TheoryData<int> ShippedLevels => [0, 1, 2, 5, 12, 40, 120, 300];

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Playing_a_shipped_solution_keeps_the_piece_on_the_top_face_after_every_swipe_and_wins(int index)
    {
        var name = $"GeneratedLevel_{index}";
        var level = ShippedContent.Level(name);
        var cube = _world.Build(level.size, level.PlayerStart, level.data);
        foreach (var swipe in ShippedContent.Solutions()[name])
        {
            _world.Swipe(swipe);
            _world.PlayTo(2f);
            AssertPieceFaceOnTop(cube);
        }
        Assert.Equal(_world.Game.GetGroup(GameMatcher.ZelvraUnit).Count,
            _world.Game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraUnit, GameMatcher.ZelvraActive)).Count);
    }
}
