using System.Text.Json;

/// <summary>The puzzle keys of the device store, the rules over a puzzle's state and the piece draw.</summary>
public static class PuzzleService
{
    private static readonly ILogger Log = new NamedLogger(typeof(PuzzleService));

    public static string StateKey(int packIndex, int puzzleIndex) => GameKey($".Puzzle.Pack{packIndex}.Puzzle{puzzleIndex}.State");

    public static string UnlockSequenceKey => GameKey(".Puzzle.UnlockSequence");

    public static string LastClaimedPuzzleKey => GameKey(".Puzzle.Claimed.Last.Puzzle");

    public static string SkippedLevelsKey => GameKey(".Puzzle.SkippedLevels");

    public static readonly string EmptyState = JSONHelper.ToJson(Array.Empty<int>());

    /// <summary>Whether the state holds every piece of a puzzle of <paramref name="pieceCount"/> pieces.</summary>
    public static bool IsComplete(int[] state, int pieceCount) => state.Length >= pieceCount;

    /// <summary>
    /// A saved state: the piece numbers in their order, each once and each a piece the puzzle has. Anything else
    /// comes only from edited data; it is logged and dropped, and a text that is no state starts the puzzle empty.
    /// </summary>
    public static int[] ParseState(string text, int pieceCount, string key)
    {
        int[] saved;
        try
        {
            saved = JSONHelper.FromJson<int>(text);
        }
        catch (JsonException)
        {
            Log.Warn($"The puzzle state under '{key}' cannot be read; the puzzle starts empty.");
            return [];
        }
        var pieces = saved.Where(p => p >= 0 && p < pieceCount).Distinct().ToArray();
        if (pieces.Length != saved.Length)
            Log.Warn($"The puzzle state under '{key}' names pieces twice or outside 0 to {pieceCount - 1}; they are dropped.");
        return pieces;
    }

    /// <summary>
    /// The r-th missing piece of a puzzle of <paramref name="pieceCount"/> pieces for a uniform r, counting up from 0;
    /// -1 when none is missing. Sorts <paramref name="collected"/> in place.
    /// </summary>
    public static int RandomExceptList(int pieceCount, int[] collected, IRandomService random)
    {
        if (collected.Length >= pieceCount) return -1;
        Array.Sort(collected);
        var r = random.Int(0, pieceCount - collected.Length);
        var i = 0;
        while (i < collected.Length && r + i >= collected[i]) i++;
        return r + i;
    }

    /// <summary>The piece numbers with <paramref name="piece"/> added at the end.</summary>
    public static int[] Append(int[] state, int piece) => [.. state, piece];

    private static string GameKey(string suffix) => Contexts.sharedInstance.app.activeGameEntity!.game.GameName + suffix;
}
