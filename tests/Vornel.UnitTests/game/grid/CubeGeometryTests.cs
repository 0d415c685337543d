/*
 * Checks the cube's geometry: where cells lie in space, where a piece lands when it crosses an
 * edge, and how a swipe turns the cube. The position and crossing tests visit the cells of all six
 * faces at several sizes, using CubeGrid.rotations and distances between cell centres as
 * independent evidence. Cross picks the transition method for the edge being crossed.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.grid;

public class CubeGeometryTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Odd and even sizes are both needed: the middle of a face is a cell centre at size 5 but
    /// falls between cells at size 4.
    /// </summary>
    public static TheoryData<int> Sizes => [3, 4, 5, 8];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_face_position_is_its_rotation_of_the_top_position(int size)
    {
        var grid = Grid(size);
        // Shifts cell indices so the face is centred on the origin. At size 5, h is 2, x runs from
        // -2 to 2, and the top face lies at height 2.5.
        var h = (size - 1) / 2f;
        foreach (var (side, x, y) in Cells(size))
        {
            var fromTop = Vector3.Transform(new Vector3(x - h, size / 2f, y - h), CubeGrid.rotations[side]);

            AssertNear(fromTop, grid.CreateMovePos(side, new Vector2Int(x, y)));
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_crossing_lands_across_the_same_edge_and_leads_back(int size)
    {
        var n = size - 1;
        // Corners are left out because they touch two edges, which would make the crossing
        // ambiguous.
        foreach (var (side, x, y) in Cells(size).Where(c => CubeCells.IsRing(size, c.X, c.Y) && !CubeCells.IsCorner(size, c.X, c.Y)))
        {
            // A new grid for each crossing keeps state left by one from affecting the next.
            var grid = Grid(size);
            var ring = new Vector2Int(x, y);
            var overX = x == 0 || x == n;
            var (partner, direction) = Cross(grid, overX, side, ring);
            var partnerCell = new Vector2Int(partner.Y, partner.Z);

            Assert.NotEqual(side, partner.X);
            Assert.False(CubeCells.IsCorner(size, partner.Y, partner.Z));
            var gap = grid.CreateMovePos(side, ring) - grid.CreateMovePos(partner.X, partnerCell);
            // The two cell centres each lie half a unit from the shared edge on perpendicular
            // faces, so they are sqrt(0.25 + 0.25), about 0.707, apart.
            Assert.Equal(MathF.Sqrt(0.5f), gap.Length(), Tolerance);
            var inward = partnerCell + direction;
            Assert.True(CubeCells.IsInside(size, inward.X, inward.Y) && !CubeCells.IsRing(size, inward.X, inward.Y),
                $"direction {direction} from {partner} does not point into the new face");

            // The partner is no corner either, so one coordinate alone tells which edge leads
            // back.
            var backOverX = partner.Y == 0 || partner.Y == n;
            var (back, _) = Cross(Grid(size), backOverX, partner.X, partnerCell);
            Assert.Equal(new Vector3Int(side, x, y), back);
        }
    }

    [Theory]
    [InlineData(Direction.Left, -1f, 0f)]
    [InlineData(Direction.Right, 1f, 0f)]
    [InlineData(Direction.Up, 0f, 1f)]
    [InlineData(Direction.Down, 0f, -1f)]
    public void A_swipe_turn_brings_the_face_beyond_that_screen_edge_on_top(Direction swipe, float faceX, float faceZ)
    {
        var turn = MoveElement.Of(swipe).Rotation;

        // The vector is the outward normal of the face at that edge; after the turn it must point
        // straight up.
        AssertNear(Vector3.UnitY, Vector3.Transform(new Vector3(faceX, 0, faceZ), turn));
    }

    [Fact]
    public void The_crossing_toward_an_unknown_side_goes_nowhere()
    {
        var grid = Grid(5);

        // Faces are numbered 0 to 5, so 6 has no neighbours; the cell comes back unchanged with a
        // zero direction.
        grid.TransitionX(6, new Vector2Int(0, 2), out var cell, out _, out var direction);

        Assert.Equal(new Vector3Int(6, 0, 2), cell);
        Assert.Equal(Vector2Int.Zero, direction);
    }

    private static (Vector3Int Partner, Vector2Int Direction) Cross(CubeGrid grid, bool overX, int side, Vector2Int ring)
    {
        Vector3Int partner;
        Vector2Int direction;
        if (overX)
        {
            grid.TransitionX(side, ring, out partner, out _, out direction);
        }
        else
        {
            grid.TransitionY(side, ring, out partner, out _, out direction);
        }

        return (partner, direction);
    }

    private static CubeGrid Grid(int size)
    {
        var grid = new CubeGrid();
        // The start cell (0, 1, 1) is off the ring at every size from 3 up, and nothing is
        // blocked.
        grid.Initialise(size, new Vector3Int(0, 1, 1), CubeFixture.Blocks(size));
        return grid;
    }

    private static IEnumerable<(int Side, int X, int Y)> Cells(int size) =>
        from side in Enumerable.Range(0, 6) from x in Enumerable.Range(0, size) from y in Enumerable.Range(0, size) select (side, x, y);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
}
