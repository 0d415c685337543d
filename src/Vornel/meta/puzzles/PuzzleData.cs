using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

/// <summary>A pack of the puzzle collection; a puzzle's number is its place in <see cref="Puzzles"/>.</summary>
public sealed class PuzzlePack
{
    public string Name = "";

    /// <summary>Id of the Puzzle skin unlocked once every puzzle of the pack is complete.</summary>
    public string RewardSkinName = "";

    public PuzzleData[] Puzzles = [];
}

/// <summary>One puzzle: nine piece pictures laid three by three in reading order, piece number = row × 3 + column.</summary>
public sealed class PuzzleData
{
    public const int PieceCount = 9;

    /// <summary>Names the puzzle in the unlock sequence and in its title.</summary>
    public string Name = "";

    /// <summary>The finished picture.</summary>
    public Sprite? Icon;

    /// <summary>The outline behind the pieces while the puzzle is incomplete; its size is the puzzle's.</summary>
    public Sprite? Pattern;

    public int PatternId;

    public Sprite[] Pieces = [];
}

/// <summary>Names one puzzle by its pack and its place in the pack; saved as JSON with exactly these two fields.</summary>
public sealed record PuzzleIndexData(int PackIndex, int PuzzleIndex);

/// <summary>Writes and reads an array as a JSON object whose one member <c>items</c> holds it.</summary>
public static class JSONHelper
{
    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T> { items = array });

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T[] FromJson<T>(string text) =>
        JsonSerializer.Deserialize<Wrapper<T>>(text)?.items ?? throw new JsonException("The text holds no items.");

    public sealed class Wrapper<T>
    {
        [JsonInclude] public T[]? items;
    }
}
