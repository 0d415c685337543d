/*
 * Checks reading and writing of level files: a good file loads into a CubeGrid, survives a round
 * trip, and a broken one raises a LevelFileException that names the level and the problem. The
 * helpers at the end build six faces of empty cells, set single blocks and write the JSON, so a
 * broken file differs from a good one in a chosen spot. Block data is indexed face, row, column,
 * while the start cell is side, x, y with y counted from the bottom.
 */
using System.Globalization;
using System.Text.Json;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.levels;

public class LevelDataJsonTests
{
    [Fact]
    public void A_level_file_loads_into_a_grid_that_reads_its_blocks()
    {
        var data = Faces(4, 4);
        // Row 0 is the top row, so on size 4 this block sits at y = 3, which is why HasBlock is
        // asked for (2, 3, 3).
        data[3][0][2] = true;
        var text = Json(4, data, [3, 1, 2]);

        var level = LevelDataJson.Parse("Small", text);
        var grid = new CubeGrid();
        grid.Initialise(level.size, level.PlayerStart, level.data);

        Assert.Equal(4, level.size);
        Assert.Equal(new Vector3Int(3, 1, 2), level.PlayerStart);
        Assert.True(grid.HasBlock(2, 3, 3));
        // Exactly one block in total rules out a loader that also sets others.
        Assert.Equal(1, level.data.SelectMany(face => face).SelectMany(row => row).Count(blocked => blocked));
    }

    [Fact]
    public void A_level_survives_writing_and_reading()
    {
        var level = LevelDataJson.Parse("Small", Json(3, Faces(3, 3), [5, 1, 1]));

        var again = LevelDataJson.Parse("Small", level.ToJson());

        Assert.Equal(level.PlayerStart, again.PlayerStart);
        // Flattened in face and row order, so a swapped face or row that holds a block would show
        // up.
        Assert.Equal(level.data.SelectMany(f => f).SelectMany(r => r), again.data.SelectMany(f => f).SelectMany(r => r));
    }

    /// <summary>
    /// Each row holds a reason, the file text and a piece of the expected message. Where several
    /// faces are broken, the first in order is named: the null row replaces the last row of each
    /// face, and row 2 of face 0 is reported. The size 2 file also starts on a corner, yet its size
    /// is the problem named, so size is checked before the start.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { "not JSON", "{\"size\":", "is not valid level JSON" },
        { "a size that is text", "{\"size\":\"3\"}", "is not valid level JSON" },
        { "a block flag that is a number", Json(3, Faces(3, 3), [0, 1, 1]).Replace("false", "0"), "is not valid level JSON" },
        { "nothing", "null", "is empty" },
        { "a face of two cells", Json(2, Faces(2, 2), [0, 1, 1]), "has size 2" },
        { "no data", "{\"size\":3,\"playerstart\":[0,1,1]}", "6 faces" },
        { "five faces", Json(3, Faces(3, 3).Take(5).ToArray(), [0, 1, 1]), "6 faces" },
        { "a face with two rows", Json(3, Faces(3, 3, rowsOnLastFace: 2), [0, 1, 1]), "3 rows on face 5" },
        { "a row of four", Json(3, Faces(3, 4), [0, 1, 1]), "3 cells in row 0 of face 0" },
        { "a null row", Json(3, Faces(3, 3), [0, 1, 1]).Replace("[false,false,false]]", "null]"), "cells in row 2 of face 0" },
        { "no start", Json(3, Faces(3, 3), null), "start cell" },
        { "a start of two numbers", Json(3, Faces(3, 3), [0, 1]), "start cell" },
        { "a seventh side", Json(3, Faces(3, 3), [6, 1, 1]), "outside the cube" },
        { "a negative side", Json(3, Faces(3, 3), [-1, 1, 1]), "outside the cube" },
        { "a column past the edge", Json(3, Faces(3, 3), [0, 3, 1]), "outside the cube" },
        { "a row below the face", Json(3, Faces(3, 3), [0, 1, -1]), "outside the cube" },
        { "a corner", Json(3, Faces(3, 3), [2, 2, 0]), "on a face corner" },
        { "a block", Json(3, Blocked(Faces(3, 3), face: 4, row: 1, column: 1), [4, 1, 1]), "on a block" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_level_file_is_a_load_error_naming_the_level(string because, string text, string problem)
    {
        // Assert.Throws wants this exact type, so a JSON parser error has to be wrapped and must
        // not come through as it is.
        var error = Assert.Throws<LevelFileException>(() => LevelDataJson.Parse("GeneratedLevel_7", text));

        Assert.Equal("GeneratedLevel_7", error.LevelName);
        Assert.StartsWith("Level \"GeneratedLevel_7\" ", error.Message);
        Assert.True(error.Message.Contains(problem), $"{because}: {error.Message}");
    }

    [Fact]
    public void Cell_and_rotation_texts_do_not_depend_on_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.5 as "0,5", which would clash with the commas between the numbers.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("[1, -2, 3]", new SerializableVector3Int(1, -2, 3).ToString());
            Assert.Equal("[0.5, 0, -1.25, 1]", new SerializableQuaternion(0.5f, 0, -1.25f, 1).ToString());
        }
        finally
        {
            // Restored even when an assertion throws, or later code on this thread could format
            // numbers the German way.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// With -1 the last face has as many rows as the others; 0 or more shortens or lengthens face 5
    /// alone.
    /// </summary>
    private static bool[][][] Faces(int rows, int columns, int rowsOnLastFace = -1) =>
        Enumerable.Range(0, 6)
            .Select(face => Enumerable.Range(0, face == 5 && rowsOnLastFace >= 0 ? rowsOnLastFace : rows).Select(_ => new bool[columns]).ToArray())
            .ToArray();

    /// <summary>
    /// Changes the given array in place and returns it, so that it can be used inside an
    /// expression.
    /// </summary>
    private static bool[][][] Blocked(bool[][][] data, int face, int row, int column)
    {
        data[face][row][column] = true;
        return data;
    }

    /// <summary>
    /// The property names of the anonymous object become the JSON keys. A null start is written as
    /// "playerstart":null, not left out.
    /// </summary>
    private static string Json(int size, bool[][][] data, int[]? start) =>
        JsonSerializer.Serialize(new { size, data, playerstart = start });
}
