/// <summary>A pack of puzzles of the puzzle collection, in the order they are offered.</summary>
public sealed class PuzzlePack
{
    public string Id = "";
    public string[] PuzzleIds = [];
}
