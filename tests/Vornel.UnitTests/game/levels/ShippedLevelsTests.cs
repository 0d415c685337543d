/*
 * Checks the levels that ship with the game as a whole: the name list, that stored solutions win,
 * that no puzzle appears twice, how difficulty rises, and that challenge move budgets suffice.
 * Levels, solutions and config are read through ShippedContent, and the level name is the key that
 * ties them together. The tests over all levels gather their failures and report them in one
 * message, so one run shows each bad level.
 */
using System.Text.Json;
using Zelvra;

namespace Vornel.Tests.game.levels;

public class ShippedLevelsTests
{
    /// <summary>
    /// At most this share of a first level's cells, face corners left out (they are the cube's frame), may be
    /// blocks: a beginner must see mostly floor to paint.
    /// </summary>
    private const double FirstLevelsBlockShare = 0.3;

    /// <summary>
    /// Maps a level name to its swipes. It is static, so the file is read once for the whole class;
    /// a level without an entry makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, Direction[]> Solutions = ShippedContent.Solutions();

    [Fact]
    public void The_level_name_list_names_every_shipped_level_in_order()
    {
        var names = ZelvraLevelService.LevelInfo.Parse(ShippedContent.Read("levels/LevelNames.json"));

        // The file must match the list the game uses, in order, because tests and config refer to
        // levels by position.
        Assert.Equal(ZelvraLevelService.LevelInfo.Shipped.LevelNames, names.LevelNames);
        Assert.Equal(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames, names.ChallengeLevelNames);
        Assert.Equal(500, names.LevelNames.Length);
        Assert.Equal(50, names.ChallengeLevelNames.Length);
        Assert.Equal(["GeneratedLevel_0", "GeneratedLevel_499"], [names.LevelNames[0], names.LevelNames[^1]]);
        Assert.Equal(["GeneratedChallengeLevel_0", "GeneratedChallengeLevel_49"], [names.ChallengeLevelNames[0], names.ChallengeLevelNames[^1]]);
    }

    [Fact]
    public void Every_shipped_level_is_won_by_its_stored_solution()
    {
        var failures = new List<string>();
        foreach (var name in ZelvraLevelService.LevelInfo.Shipped.LevelNames.Concat(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames))
        {
            var level = ShippedContent.Level(name);
            // Replay returns counts of floor cells still unpainted, and the last one has to be 0.
            // A warning from the grid during the replay counts as a failure too, even if the level
            // ends up painted.
            var left = ShippedContent.Replay(level, Solutions[name], warning => failures.Add($"{name}: {warning}"));
            if (left.Count == 0 || left[^1] != 0)
            {
                failures.Add($"{name}: {(left.Count == 0 ? "no solution" : $"{left[^1]} floor cells left unpainted")}");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void No_two_shipped_levels_are_the_same_puzzle_from_any_side()
    {
        // Levels with the same fingerprint are the same puzzle seen from another side, so a group
        // of two or more is a failure, printed as "A = B". Normal and challenge levels are
        // compared together.
        var twins = ZelvraLevelService.LevelInfo.Shipped.LevelNames.Concat(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames)
            .GroupBy(name => LevelFingerprint.Of(ShippedContent.Level(name)))
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(" = ", group));

        Assert.True(!twins.Any(), string.Join("\n", twins));
    }

    [Fact]
    public void Difficulty_rises_from_short_tutorials_to_long_solutions_on_large_cubes()
    {
        var levels = ZelvraLevelService.LevelInfo.Shipped.LevelNames;
        double MeanSwipes(IEnumerable<string> names) => names.Average(name => Solutions[name].Length);
        double MeanSize(IEnumerable<string> names) => names.Average(name => ShippedContent.Level(name).size);

        Assert.InRange(Solutions[levels[0]].Length, 1, 5);
        Assert.All(levels.Take(3), name => Assert.InRange(Solutions[name].Length, 1, 7));
        // The last hundred levels must need more than twice the swipes of the first hundred on
        // average; single levels may still be easier than the one before.
        Assert.True(MeanSwipes(levels.Take(100)) * 2 < MeanSwipes(levels.TakeLast(100)));
        Assert.True(MeanSize(levels.Take(100)) < MeanSize(levels.TakeLast(100)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_first_levels_show_mostly_floor(int index)
    {
        var level = ShippedContent.Level(ZelvraLevelService.LevelInfo.Shipped.LevelNames[index]);
        // For size 5 this is 6 * (25 - 4) = 126 cells, so a share of 0.3 allows at most 37 blocks.
        var open = 6 * (level.size * level.size - 4); // every face but its four corners

        Assert.InRange((open - ShippedContent.FloorCells(level).Count) / (double)open, 0, FirstLevelsBlockShare);
    }

    [Fact]
    public void Every_challenge_gets_a_move_budget_its_solution_fits_in()
    {
        using var file = JsonDocument.Parse(ShippedContent.Read("config/ZelvraChallengeLevelMoves.json"));
        var moves = file.RootElement.GetProperty("ChallengeLevelMoves").EnumerateArray().Select(entry => entry.GetInt32()).ToArray();

        // Zip stops at the shorter list, so without this check missing budgets would go unnoticed.
        Assert.Equal(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames.Length, moves.Length);
        // Budgets are matched by position: the first number belongs to the first challenge name. A
        // solution that uses up its budget exactly still fits.
        Assert.All(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames.Zip(moves), entry => Assert.True(Solutions[entry.First].Length <= entry.Second, entry.First));
    }
}
