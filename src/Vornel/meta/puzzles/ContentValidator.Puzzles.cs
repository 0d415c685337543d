public static partial class ContentValidator
{
    /// <summary>With one pack the random offer could never pass over the last claimed pack.</summary>
    public const int MinPuzzlePacks = 2;

    /// <summary>The problems of the puzzle packs; a pack's reward must be a Puzzle skin of <paramref name="catalogue"/>.</summary>
    public static List<string> PuzzleProblems(IReadOnlyList<PuzzlePack> packs, ISkinsConfig? catalogue)
    {
        // Problems are collected instead of stopping at the first, and InitializePuzzlesSystem
        // builds pack and puzzle entities only when this list comes back empty.
        var problems = new List<string>();
        if (packs.Count < MinPuzzlePacks) problems.Add($"there are {packs.Count} puzzle packs; at least {MinPuzzlePacks} are needed.");
        // A null catalogue becomes an empty list, so every pack then reports its reward skin as
        // missing rather than the check throwing.
        var skins = catalogue?.GetSkins().ToList() ?? [];
        for (var p = 0; p < packs.Count; p++)
        {
            var pack = packs[p];
            if (pack.Puzzles.Length == 0) problems.Add($"puzzle pack {p} '{pack.Name}' holds no puzzle.");
            if (!skins.Any(s => s.Id == pack.RewardSkinName && s.UnlockType == SkinUnlockType.Puzzle))
                problems.Add($"the reward skin '{pack.RewardSkinName}' of puzzle pack {p} '{pack.Name}' is no Puzzle skin of the catalogue.");
            for (var q = 0; q < pack.Puzzles.Length; q++)
            {
                var puzzle = pack.Puzzles[q];
                // The length is tested as well as the nulls, since either alone lets a bad array
                // through. The message counts only filled slots: nine slots with one null are
                // reported as 8 pieces.
                if (puzzle.Pieces.Length != PuzzleData.PieceCount || puzzle.Pieces.Any(piece => piece is null))
                    problems.Add($"puzzle {q} '{puzzle.Name}' of pack {p} has {puzzle.Pieces.Count(piece => piece is not null)} pieces; it needs {PuzzleData.PieceCount}.");
                if (puzzle.Icon is null || puzzle.Pattern is null)
                    problems.Add($"puzzle {q} '{puzzle.Name}' of pack {p} lacks its finished picture or its outline.");
            }
        }
        return problems;
    }
}
