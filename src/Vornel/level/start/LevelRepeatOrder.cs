/// <summary>
/// Maps a start value to a list index: the list itself first, then its upper part again and again, each cycle in
/// a shuffled order seeded by the cycle number, so saved progress maps to the same level everywhere.
/// </summary>
public sealed class LevelRepeatOrder
{
    private readonly Dictionary<int, int[]> _cycles = [];

    /// <summary>A part to repeat that is not there (all levels removed, or more) repeats the whole list.</summary>
    /// <exception cref="InvalidDataException">There is no level at all.</exception>
    public int ConvertLevelIndex(int start, int levelCount, int removedLowerLevels, int shuffleGroups)
    {
        if (levelCount <= 0)
            throw new InvalidDataException("The level list names no level to play.");
        if (start < levelCount)
            return start;
        if (removedLowerLevels < 0 || removedLowerLevels >= levelCount)
            removedLowerLevels = 0;
        var repeating = levelCount - removedLowerLevels;
        var offset = start - levelCount;
        var cycle = offset / repeating;
        if (!_cycles.TryGetValue(cycle + 1, out var order))
            _cycles[cycle + 1] = order = GenerateShuffledLevelOrder(cycle + 1, removedLowerLevels, repeating, shuffleGroups);
        return order[offset - cycle * repeating];
    }

    /// <summary>Shuffles the repeated part block by block, so a level never leaves its block.</summary>
    public static int[] GenerateShuffledLevelOrder(int timesCompleted, int removedLowerLevels, int repeating, int shuffleGroups)
    {
        var order = Enumerable.Range(removedLowerLevels, repeating).ToArray();
        var random = new RandomService(timesCompleted);
        var chunk = Math.Max(shuffleGroups == 0 ? 0 : repeating / shuffleGroups, 1);
        for (var start = 0; start < repeating; start += chunk)
        {
            var block = order.AsSpan(start, Math.Min(chunk, repeating - start));
            for (var n = block.Length; n > 1;)
            {
                var j = random.Int(n);
                n--;
                (block[j], block[n]) = (block[n], block[j]);
            }
        }
        return order;
    }
}
