/*
 * Reads and writes a level as JSON and rejects a malformed one with an error naming the level.
 * Parse deserialises the text, then Validate checks the size, the block data and the start cell in
 * that order, because each check relies on the ones before it. Only Parse validates: the
 * constructor and ToJson take the values as they are.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Zelvra;

/// <summary>
/// A level file: the face edge length, the block data data[face][row][column] (row 0 is the top row) and the
/// start cell [side, x, y]. <see cref="Parse"/> checks everything, so a grid built from it never reads outside its data.
/// </summary>
public sealed record LevelDataJson(int size, bool[][][] data, int[] playerstart)
{
    public const int MinimumSize = 3;

    /// <summary>The start cell (side, x, y).</summary>
    [JsonIgnore]
    public Vector3Int PlayerStart => new(playerstart[0], playerstart[1], playerstart[2]);

    /// <exception cref="LevelFileException">The text is not a well-formed level; the message names the level.</exception>
    public static LevelDataJson Parse(string levelName, string json)
    {
        LevelDataJson? level;
        try
        {
            level = JsonSerializer.Deserialize(json, LevelJsonContext.Default.LevelDataJson);
        }
        catch (JsonException e)
        {
            throw new LevelFileException(levelName, $"is not valid level JSON ({e.Message})", e);
        }

        // The JSON literal null deserialises to null without an exception; blank text is a
        // JsonException and ends in the catch above.
        if (level is null)
        {
            throw new LevelFileException(levelName, "is empty");
        }

        level.Validate(levelName);
        return level;
    }

    public string ToJson() => JsonSerializer.Serialize(this, LevelJsonContext.Default.LevelDataJson);

    private void Validate(string levelName)
    {
        if (size < MinimumSize)
        {
            throw new LevelFileException(levelName, $"has size {size}; a face needs at least {MinimumSize} cells along its edge");
        }

        // Must come before the start cell checks: the last of them indexes data without testing
        // for null or length.
        ValidateData(levelName);

        // A property missing from the JSON leaves its array null, so null is tested as well as
        // length. Entries after the third are ignored.
        if (playerstart is null || playerstart.Length < 3)
        {
            throw new LevelFileException(levelName, "needs a start cell [side, x, y] in \"playerstart\"");
        }

        var (side, x, y) = (playerstart[0], playerstart[1], playerstart[2]);
        if (side is < 0 or > 5 || !CubeCells.IsInside(size, x, y))
        {
            throw new LevelFileException(levelName, $"starts at [{side}, {x}, {y}], outside the cube of size {size}");
        }

        if (CubeCells.IsCorner(size, x, y))
        {
            throw new LevelFileException(levelName, $"starts at [{side}, {x}, {y}], on a face corner");
        }

        // Rows count down from the top while y counts up, so y is flipped: with size 5, y = 4
        // reads row 0 and y = 0 reads row 4. True marks a block.
        if (data[side][size - 1 - y][x])
        {
            throw new LevelFileException(levelName, $"starts at [{side}, {x}, {y}], on a block");
        }
    }

    private void ValidateData(string levelName)
    {
        // Checks each level of nesting before indexing into it, so missing or short arrays give a
        // message with the count found, 0 for null.
        if (data is null || data.Length != 6)
        {
            throw new LevelFileException(levelName, $"needs block data for 6 faces in \"data\", has {data?.Length ?? 0}");
        }

        for (var face = 0; face < 6; face++)
        {
            var rows = data[face];
            if (rows is null || rows.Length != size)
            {
                throw new LevelFileException(levelName, $"needs {size} rows on face {face}, has {rows?.Length ?? 0}");
            }

            for (var row = 0; row < size; row++)
            {
                if (rows[row] is null || rows[row].Length != size)
                {
                    throw new LevelFileException(levelName, $"needs {size} cells in row {row} of face {face}, has {rows[row]?.Length ?? 0}");
                }
            }
        }
    }
}
