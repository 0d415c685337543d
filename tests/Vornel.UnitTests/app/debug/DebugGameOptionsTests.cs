/*
 * Runs the debug options against small quest and puzzle worlds and checks the entities they
 * change. The theories find an option by name in GetOptions and run it, so they cover the listing
 * as well as the effect; the other tests call the methods directly. Each world is run for one
 * frame before its options are used.
 */
using Vornel.Tests.meta.puzzles;
using Vornel.Tests.meta.quests;

namespace Vornel.Tests.app.debug;

public class DebugGameOptionsTests
{
    /// <summary>
    /// The timers differ so that applying the wrong collection's timer is noticed. The first and
    /// third share a quest type, so completing by type instead of by collection would also fail.
    /// </summary>
    private static QuestCollection[] ThreeCollections() =>
    [
        new(60, [QuestWorld.Quest(QuestType.CompleteLevels)]),
        new(120, [QuestWorld.Quest(QuestType.EarnCoins)]),
        new(180, [QuestWorld.Quest(QuestType.CompleteLevels)]),
    ];

    /// <summary>
    /// Option names count categories from 1, while the completed indexes count from 0.
    /// </summary>
    [Theory]
    [InlineData(nameof(DebugOptions.CompleteQuestsCategory1), new[] { 0 })]
    [InlineData(nameof(DebugOptions.CompleteQuestsCategory2), new[] { 1 })]
    [InlineData(nameof(DebugOptions.CompleteQuestsCategory3), new[] { 2 })]
    [InlineData(nameof(DebugOptions.CompleteAllQuests), new[] { 0, 1, 2 })]
    public void A_quest_option_completes_its_collections_quests_due_again_after_the_collection_timer(string option, int[] completed)
    {
        using var world = new QuestWorld(ThreeCollections());
        world.Frame();
        var options = new DebugOptions(world.Contexts);
        // The option reads the clock somewhere between before and after, so the unlock time is
        // checked against a range. For the second collection that is before + 120 seconds to after
        // + 120 seconds.
        var before = TimeService.Instance.UtcNow;

        options.GetOptions().Single(o => o.Name == option).Run();

        var after = TimeService.Instance.UtcNow;
        for (var category = 0; category < 3; category++)
        {
            var quest = world.Quest(category);
            Assert.Equal(completed.Contains(category), quest.isQuestCompleted);
            if (!completed.Contains(category)) continue;
            var timer = TimeSpan.FromSeconds(ThreeCollections()[category].CollectionQuestTimer);
            Assert.InRange(quest.questUnlockTime.Value, before + timer, after + timer);
        }
    }

    [Fact]
    public void Completing_quests_without_any_changes_nothing()
    {
        var contexts = new global::Contexts();
        // The configuration lists three collections but no quest entities exist, so the option
        // must cope with their absence and create none.
        contexts.config.SetQuestConfig(new AssetZelvraQuestConfig(true, 0, [], ThreeCollections));

        new DebugOptions(contexts).CompleteAllQuests();

        Assert.Empty(contexts.game.GetEntities());
    }

    /// <summary>
    /// Sorted by pack and then puzzle, so a test can rely on positions whatever order the group
    /// yields.
    /// </summary>
    private static int[][] States(PuzzleWorld world) =>
    [
        .. world.Game.GetGroup(GameMatcher.PuzzleData).GetEntities([])
            .OrderBy(p => p.puzzleIndex.PackIndex).ThenBy(p => p.puzzleIndex.PuzzleIndex)
            .Select(p => p.puzzleState.Value),
    ];

    /// <summary>
    /// The state of a finished puzzle: all nine piece indexes in ascending order.
    /// </summary>
    private static readonly int[] Whole = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [InlineData(nameof(DebugOptions.AlmostUnlockAllPuzzles), 8)]
    [InlineData(nameof(DebugOptions.AlmostUnlockAllPuzzlesForRV), 7)]
    [InlineData(nameof(DebugOptions.UnlockAllPuzzles), 9)]
    public void A_puzzle_option_fills_the_puzzles_and_the_almost_options_leave_each_packs_first_short(string option, int firstHas)
    {
        using var world = new PuzzleWorld(packs: 2, puzzlesPerPack: 3);
        world.Frame();

        new DebugOptions(world.Contexts).GetOptions().Single(o => o.Name == option).Run();

        // With three puzzles in each of two packs, positions 0 and 3 are the packs' first puzzles.
        // For firstHas 7 those two hold pieces 0 to 6; for 9 the slice is the whole puzzle.
        int[][] expected = [Whole[..firstHas], Whole, Whole, Whole[..firstHas], Whole, Whole];
        Assert.Equal(expected, States(world));
    }

    [Fact]
    public void Locking_clears_every_puzzle_and_unlocking_after_it_makes_every_puzzle_whole()
    {
        using var world = new PuzzleWorld(packs: 2, puzzlesPerPack: 3);
        world.Frame();
        var first = world.Game.GetGroup(GameMatcher.PuzzleData).GetEntities([])[0];
        // Set by hand so that locking has a completed flag to clear as well as the piece states.
        first.isPuzzleCompleted = true;
        var options = new DebugOptions(world.Contexts);

        options.LockAllPuzzles();
        Assert.False(first.isPuzzleCompleted);
        Assert.All(States(world), Assert.Empty);

        options.UnlockAllPuzzles();
        Assert.All(States(world), state => Assert.Equal(Whole, state));
    }
}
