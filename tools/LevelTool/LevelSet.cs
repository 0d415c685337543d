/*
 * Runs the tool's two jobs. Generate draws levels in parallel, replaces repeats one by one, checks
 * the full set and only then writes, so a failed check leaves the files untouched. Check reads the
 * written files back, gathers the problems it finds and reports them together. Both rely on
 * LevelCheck for playability and on LevelFingerprint for spotting the same level seen from another
 * side.
 */
using Zelvra;

namespace LevelTool;

/// <summary>All shipped levels: made from fixed seeds along the difficulty curve, checked, written.</summary>
internal static class LevelSet
{
    private const int AttemptsPerLevel = 4000;
    /// <summary>
    /// Each level's seed is a base plus its index, so changing a base redraws that whole group. The
    /// bases lie over a billion apart, which keeps the two ranges from overlapping.
    /// </summary>
    private const ulong LevelSeed = 0x5EED_0000;
    private const ulong ChallengeSeed = 0xC4A1_0000;

    public static void Generate(ContentFiles files, TextWriter log)
    {
        var names = ZelvraLevelService.LevelInfo.Shipped;
        var levels = new GeneratedLevel[ZelvraLevelService.LevelInfo.LevelCount];
        var challenges = new GeneratedLevel[ZelvraLevelService.LevelInfo.ChallengeLevelCount];
        // The shape is a function of the random source because Make draws fresh densities for each
        // attempt. The divisor is a double and one less than the count, so progress ends at
        // exactly 1.
        Func<Rng, LevelShape> LevelShapeAt(int i) => rng =>
            i < Difficulty.TutorialLevels ? Difficulty.ForTutorial(i) : Difficulty.At(i / (levels.Length - 1.0), rng);
        // Challenges run from progress 0.1 to 0.95, which gives faces of size 5 at the start and 8
        // at the end. With 11 challenges, index 5 would get 0.1 + 0.85 * 0.5 = 0.525.
        Func<Rng, LevelShape> ChallengeShapeAt(int i) => rng => Difficulty.At(0.1 + 0.85 * i / (challenges.Length - 1.0), rng);
        // Each index has its own seed and writes only its own slot, so thread timing cannot change
        // the result. Repeats are ignored here because a shared set would make the outcome depend
        // on which thread came first.
        Parallel.For(0, levels.Length, i => levels[i] = Make(LevelSeed + (ulong)i, LevelShapeAt(i), NoneTaken));
        Parallel.For(0, challenges.Length, i => challenges[i] = Make(ChallengeSeed + (ulong)i, ChallengeShapeAt(i), NoneTaken));

        // A level that repeats an earlier one, seen from any side, is drawn again from further along its own seed.
        var taken = new HashSet<string>(StringComparer.Ordinal);
        // Goes in index order, so of two equal levels the earlier one stays, on each run.
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = Unique(levels[i], LevelSeed + (ulong)i, LevelShapeAt(i), taken);
        }

        // The set carries over, so a challenge cannot repeat an ordinary level either.
        for (var i = 0; i < challenges.Length; i++)
        {
            challenges[i] = Unique(challenges[i], ChallengeSeed + (ulong)i, ChallengeShapeAt(i), taken);
        }

        var all = names.LevelNames.Zip(levels).Concat(names.ChallengeLevelNames.Zip(challenges)).ToList();
        // Checks the JSON text instead of the object, which also covers the round trip through the
        // parser.
        var problems = all.SelectMany(entry => LevelCheck.Problems(entry.First, entry.Second.Level.ToJson(), entry.Second.Solution)).ToList();
        if (problems.Count > 0)
        {
            throw new InvalidOperationException("Generated levels failed their check:\n" + string.Join("\n", problems));
        }

        // Budgets are stored by position, in the order of the challenge names. A solution of 23
        // swipes gets 23 + 4 + 2 = 29 moves.
        files.Write(all, names, challenges.Select(level => Difficulty.ChallengeMoves(level.Solution.Length)).ToArray());
        foreach (var (name, level) in all.Where((_, i) => i % 50 == 0 || i < Difficulty.TutorialLevels))
        {
            log.WriteLine($"{name}: size {level.Level.size}, {Blocks.FloorCells(level.Level).Count()} floor cells, {Blocks.Share(level.Level):P0} blocks, {level.Solution.Length} swipes");
        }

        log.WriteLine($"Wrote {all.Count} levels; every one checked.");
    }

    public static bool Check(ContentFiles files, TextWriter log)
    {
        var names = files.ReadNames();
        var solutions = files.ReadSolutions();
        var moves = files.ReadChallengeMoves();
        var problems = names.LevelNames.Concat(names.ChallengeLevelNames)
            .SelectMany(name => solutions.TryGetValue(name, out var solution)
                ? LevelCheck.Problems(name, files.ReadLevel(name), solution)
                : [$"{name}: no stored solution"])
            .ToList();
        // Levels that do not parse all share the null key, so that group is left out instead of
        // being reported as twins.
        problems.AddRange(names.LevelNames.Concat(names.ChallengeLevelNames)
            .GroupBy(name => Fingerprint(name, files))
            .Where(twins => twins.Key is not null && twins.Count() > 1)
            .Select(twins => $"{string.Join(", ", twins)}: the same level seen from different sides"));
        // Has its own test because the Zip below stops at the shorter list without a word.
        if (moves.Length != names.ChallengeLevelNames.Length)
        {
            problems.Add($"{moves.Length} challenge move budgets for {names.ChallengeLevelNames.Length} challenge levels");
        }

        // A budget equal to the solution passes. Names without a solution are skipped, having been
        // reported above.
        problems.AddRange(names.ChallengeLevelNames.Zip(moves)
            .Where(entry => solutions.TryGetValue(entry.First, out var solution) && solution.Length > entry.Second)
            .Select(entry => $"{entry.First}: a budget of {entry.Second} moves is below its solution"));
        foreach (var problem in problems)
        {
            log.WriteLine(problem);
        }

        log.WriteLine(problems.Count == 0 ? $"All {solutions.Count} levels check out." : $"{problems.Count} problems.");
        return problems.Count == 0;
    }

    // A file that does not parse is reported by its own check.
    private static string? Fingerprint(string name, ContentFiles files)
    {
        try
        {
            return LevelFingerprint.Of(LevelDataJson.Parse(name, files.ReadLevel(name)));
        }
        catch (LevelFileException)
        {
            return null;
        }
    }

    private static bool NoneTaken(GeneratedLevel level) => false;

    private static GeneratedLevel Unique(GeneratedLevel level, ulong seed, Func<Rng, LevelShape> shapeOf, HashSet<string> taken)
    {
        // Add returns false for a known fingerprint. Make then replays the same seed, and the
        // taken test rejects the earlier result, so the search runs on to a later candidate, which
        // is recorded in turn.
        if (!taken.Add(LevelFingerprint.Of(level.Level)))
        {
            level = Make(seed, shapeOf, candidate => taken.Contains(LevelFingerprint.Of(candidate.Level)));
            taken.Add(LevelFingerprint.Of(level.Level));
        }

        return level;
    }

    /// <summary>The first candidate whose solution fits the wanted length, else the closest of all tried; never a taken one.</summary>
    private static GeneratedLevel Make(ulong seed, Func<Rng, LevelShape> shapeOf, Func<GeneratedLevel, bool> isTaken)
    {
        var rng = new Rng(seed);
        GeneratedLevel? closest = null;
        var closestMiss = int.MaxValue;
        for (var attempt = 0; attempt < AttemptsPerLevel; attempt++)
        {
            var shape = shapeOf(rng);
            if (LayoutGenerator.TryGenerate(shape, rng) is not { } level || isTaken(level))
            {
                continue;
            }

            // How far the length lies outside the wanted range, zero or less when inside. For 3 to
            // 7 swipes, a solution of 9 misses by 2, one of 1 also by 2, and one of 5 gives -2.
            var miss = Math.Max(shape.MinSwipes - level.Solution.Length, level.Solution.Length - shape.MaxSwipes);
            // Too many blocks rules a candidate out completely; it cannot become the closest one
            // either.
            if (Blocks.Share(level.Level) > shape.MaxBlockShare)
            {
                continue;
            }

            if (miss <= 0)
            {
                return level;
            }

            if (miss < closestMiss)
            {
                (closest, closestMiss) = (level, miss);
            }
        }

        // Reached without a closest level only when each attempt failed to generate, was taken or
        // had too many blocks.
        return closest ?? throw new InvalidOperationException($"No playable level, unlike every one before it, from seed {seed:X}.");
    }
}
