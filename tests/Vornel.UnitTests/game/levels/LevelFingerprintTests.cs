/*
 * Checks that LevelFingerprint gives one value to a level however the cube is turned or mirrored,
 * and another value once a block or the start cell changes. A shipped level is moved through space
 * cell by cell, so the expected result comes from geometry and not from the fingerprint's own
 * code. The level is shared by the tests, so changes are made on deep copies.
 */
using Engine;
using Zelvra;

namespace Vornel.Tests.game.levels;

public class LevelFingerprintTests
{
    private static readonly LevelDataJson Level = ShippedContent.Level(ZelvraLevelService.LevelInfo.Shipped.LevelNames[40]);

    public static TheoryData<string> Symmetries => ["turn about y", "turn about x", "turn about z", "mirror x", "mirror across x = y"];

    [Theory]
    [MemberData(nameof(Symmetries))]
    public void A_level_seen_from_another_side_of_the_cube_has_the_same_fingerprint(string symmetry)
    {
        var moved = Transformed(Level, symmetry);

        // Makes sure the symmetry really changed the level; otherwise equal fingerprints would
        // prove nothing.
        Assert.NotEqual(Level.ToJson(), moved.ToJson());
        Assert.Equal(LevelFingerprint.Of(Level), LevelFingerprint.Of(moved));
    }

    [Fact]
    public void A_level_with_one_block_moved_is_another_level()
    {
        // The record's "with" copies just the reference to the arrays, so writing without this
        // copy would change the shared level.
        var data = Copy(Level.data);
        var (side, row, column) = FirstOpenCell(data, Level);
        data[side][row][column] = true;

        Assert.NotEqual(LevelFingerprint.Of(Level), LevelFingerprint.Of(Level with { data = data }));
    }

    [Fact]
    public void A_level_started_from_another_cell_is_another_level()
    {
        var (side, row, column) = FirstOpenCell(Level.data, Level);
        // A row counts from the top and a start y from the bottom, so on size 5 row 1 becomes y =
        // 5 - 1 - 1 = 3. The blocks stay the same, so the start alone makes the difference.
        var other = Level with { playerstart = [side, column, Level.size - 1 - row] };

        Assert.NotEqual(LevelFingerprint.Of(Level), LevelFingerprint.Of(other));
    }

    /// <summary>
    /// Looks through rows and columns 1 to size - 2, so ring cells and corners are left out, and
    /// passes over the start cell so that no block lands on it. First throws if the level has no
    /// such cell.
    /// </summary>
    private static (int Side, int Row, int Column) FirstOpenCell(bool[][][] data, LevelDataJson level) =>
        (from side in Enumerable.Range(0, 6)
         from row in Enumerable.Range(1, level.size - 2)
         from column in Enumerable.Range(1, level.size - 2)
         where !data[side][row][column] && !(side == level.playerstart[0] && column == level.playerstart[1] && row == level.size - 1 - level.playerstart[2])
         select (side, row, column)).First();

    private static bool[][][] Copy(bool[][][] data) => data.Select(face => face.Select(row => row.ToArray()).ToArray()).ToArray();

    /// <summary>The level moved as a whole by a symmetry of the cube, found cell by cell by where each lands in space.</summary>
    private static LevelDataJson Transformed(LevelDataJson level, string symmetry)
    {
        // Maps a point in space, with the cube's centre as origin: three quarter turns and two
        // mirrorings, each of which lays the cube exactly onto itself.
        System.Numerics.Vector3 Apply(System.Numerics.Vector3 p) => symmetry switch
        {
            "turn about y" => new(p.Z, p.Y, -p.X),
            "turn about x" => new(p.X, -p.Z, p.Y),
            "turn about z" => new(-p.Y, p.X, p.Z),
            "mirror x" => new(-p.X, p.Y, p.Z),
            "mirror across x = y" => new(p.Y, p.X, p.Z),
            _ => throw new ArgumentException(symmetry),
        };

        var cells = (from side in Enumerable.Range(0, 6)
                     from x in Enumerable.Range(0, level.size)
                     from y in Enumerable.Range(0, level.size)
                     select (side, x, y)).ToList();
        (int Side, int X, int Y) Target((int Side, int X, int Y) cell)
        {
            var to = Apply(CubeGrid.CellPosition(level.size, cell.Side, new Vector2Int(cell.X, cell.Y)));
            // Finds the cell whose position matches the moved point; the tolerance takes up float
            // rounding. Single throws when no cell or more than one matches, so a wrong mapping
            // cannot pass unseen.
            return cells.Single(c => System.Numerics.Vector3.Distance(CubeGrid.CellPosition(level.size, c.side, new Vector2Int(c.x, c.y)), to) < 0.01f);
        }

        // The copy provides the shape; the loop then overwrites each cell, since a symmetry sends
        // different cells to different targets.
        var data = Copy(level.data);
        foreach (var cell in cells)
        {
            var (side, x, y) = Target(cell);
            data[side][level.size - 1 - y][x] = level.data[cell.side][level.size - 1 - cell.y][cell.x];
        }

        // The start cell goes through the same mapping, or the moved level would be another
        // puzzle.
        var start = Target((level.playerstart[0], level.playerstart[1], level.playerstart[2]));
        return level with { data = data, playerstart = [start.Side, start.X, start.Y] };
    }
}
