/// <summary>
/// What the packaged skin and puzzle content must hold for those features to run: unique skin ids and an
/// unlocked-by-default skin of every type; at least two puzzle packs, nine pieces to every puzzle and an existing
/// Puzzle skin as every pack's reward.
/// </summary>
public static class SkinCatalogValidator
{
    /// <summary>With one pack the random offer could never pass over the last claimed pack.</summary>
    public const int MinPuzzlePacks = 2;

    public static List<string> Problems(ISkinsConfig catalogue)
    {
        var problems = new List<string>();
        var skins = catalogue.GetSkins().ToList();
        if (skins.Count == 0) problems.Add("the skin catalogue holds no skin.");
        foreach (var id in skins.GroupBy(s => s.Id).Where(g => g.Count() > 1).Select(g => g.Key))
            problems.Add($"the skin id '{id}' is used more than once.");
        foreach (var type in skins.GroupBy(s => s.Type).Where(g => !g.Any(s => s.UnlockedByDefault)).Select(g => g.Key))
            problems.Add($"no skin of type '{type}' is unlocked by default.");
        return problems;
    }

    /// <summary>The problems of the puzzle packs; a pack's reward must be a Puzzle skin of <paramref name="catalogue"/>.</summary>
    public static List<string> PuzzleProblems(IReadOnlyList<PuzzlePack> packs, ISkinsConfig? catalogue)
    {
        var problems = new List<string>();
        if (packs.Count < MinPuzzlePacks) problems.Add($"there are {packs.Count} puzzle packs; at least {MinPuzzlePacks} are needed.");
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
                if (puzzle.Pieces.Length != PuzzleData.PieceCount || puzzle.Pieces.Any(piece => piece is null))
                    problems.Add($"puzzle {q} '{puzzle.Name}' of pack {p} has {puzzle.Pieces.Count(piece => piece is not null)} pieces; it needs {PuzzleData.PieceCount}.");
                if (puzzle.Icon is null || puzzle.Pattern is null)
                    problems.Add($"puzzle {q} '{puzzle.Name}' of pack {p} lacks its finished picture or its outline.");
            }
        }
        return problems;
    }
}
