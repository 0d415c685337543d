/*
 * Checks which events move which quests, by how much and under what conditions. Most tests build a
 * QuestWorld with one collection per progressing type, so the quest at position n has the n-th
 * type of ZelvraQuestTypes.Progressing and a wrong move shows up in any of them. An event is
 * raised by changing the game context, and the following frame lets the quest systems react.
 * Progress counts twice: CurrentAmount is kept over levels, while EarnedAmount starts again with a
 * normal level.
 */
using Zelvra;
using static Vornel.Tests.meta.quests.QuestWorld;

namespace Vornel.Tests.meta.quests;

public sealed class QuestProgressTests
{
    /// <summary>One collection per type that progresses, so every source has a quest to move.</summary>
    private static QuestCollection[] EveryType() =>
    [
        .. ZelvraQuestTypes.Progressing.Select(type => new QuestCollection(60,
            [Quest(type, 1000), .. ZelvraQuestTypes.Progressing.Where(other => other != type).Select(other => Quest(other, 1000))])),
    ];

    /// <summary>
    /// The unlocked flag is set last, when the entity already has the type and data that decide
    /// whether the unlock counts.
    /// </summary>
    private static void PaySkinUnlock(QuestWorld world, bool unlockedByDefault)
    {
        var skin = world.Game.CreateEntity();
        skin.AddSkinType(SkinType.Block);
        skin.AddSkinData(new BlockSkinData { Id = "s", UnlockedByDefault = unlockedByDefault });
        skin.isSkinUnlocked = true;
    }

    /// <summary>
    /// Each row holds a name for messages, the event, the quest type it should move and the amount.
    /// The counters for tiles, turns and paths are paid out at level end, so these rows complete
    /// the level as well.
    /// </summary>
    private static readonly (string Source, Action<QuestWorld> Happen, string Type, int Amount)[] SourceRows =
    [
        ("level won", w => w.Game.isLevelComplete = true, QuestType.CompleteLevels, 1),
        ("coins paid", w => w.Game.CollectCurrency(CurrencyService.GoldCurrencyId, 40), QuestType.EarnCoins, 40),
        ("a swipe", w => w.Game.ReplaceZelvraMoveDirection(Direction.Up), ZelvraQuestTypes.BounceWall, 1),
        ("tiles painted at level end", w => { w.Game.ReplaceZelvraUnitsColored(17); w.Game.isLevelComplete = true; }, ZelvraQuestTypes.PaintDistance, 17),
        ("cube turns at level end", w => { w.Game.ReplaceZelvraCubeRotations(4); w.Game.isLevelComplete = true; }, ZelvraQuestTypes.FlipTheCube, 4),
        ("paths painted at level end", w => { w.Game.ReplaceZelvraPaintedPaths(6); w.Game.isLevelComplete = true; }, ZelvraQuestTypes.PaintPaths, 6),
        ("a skin unlocked", w => PaySkinUnlock(w, unlockedByDefault: false), QuestType.UnlockSkin, 1),
    ];

    /// <summary>Every source in a normal level and in a challenge, unlocked, and in a normal level while locked.</summary>
    public static TheoryData<string, Action<QuestWorld>, string, int, string, int> Sources()
    {
        var rows = new TheoryData<string, Action<QuestWorld>, string, int, string, int>();
        foreach (var (source, happen, type, amount) in SourceRows)
        {
            rows.Add(source, happen, type, amount, LevelTypes.Normal, 5);
            // A challenge pays everything except the completed level itself.
            rows.Add(source, happen, type, type == QuestType.CompleteLevels ? 0 : amount, LevelTypes.Challenge, 5);
            // With 1 completed level the quests are still locked, so the same event must give 0.
            rows.Add(source, happen, type, 0, LevelTypes.Normal, 1);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void Each_source_moves_only_its_own_quests_by_its_amount_where_it_counts(string source, Action<QuestWorld> happen,
        string type, int amount, string levelType, int completedLevels)
    {
        using var world = new QuestWorld(EveryType(), completedLevels: completedLevels);
        world.Game.ReplaceLevelType(levelType);
        // Settles the world in the chosen level type first, so the event is the one change in the
        // next frame.
        world.Frame();

        happen(world);
        world.Frame();

        // Rows that end the level also earn a completed level, but in a normal level with at least
        // 2 completed.
        var levelWon = world.Game.isLevelComplete && levelType == LevelTypes.Normal && completedLevels >= 2;
        for (var category = 0; category < ZelvraQuestTypes.Progressing.Count; category++)
        {
            var data = world.Data(category);
            // For 17 tiles painted in a normal level after 5 completed ones, PaintDistance gets
            // 17, CompleteLevels gets 1 and the rest 0; in a challenge CompleteLevels gets 0 too.
            var expected = data.Type.Is(type) ? amount : levelWon && data.Type.Is(QuestType.CompleteLevels) ? 1 : 0;
            Assert.True((expected, expected) == (data.CurrentAmount, data.EarnedAmount),
                $"{source} in {levelType} after {completedLevels}: {data.Type} has {data.CurrentAmount}");
        }
    }

    /// <summary>
    /// The level being finished counts towards the unlock: completed plus one must reach the unlock
    /// level. With unlock level 5, 3 completed give 4 and stay locked, while 4 give 5 and count.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2, LevelTypes.Normal, 1)] // the unlock level's own completion counts
    [InlineData(true, 3, 1, LevelTypes.Normal, 0)] // locked
    [InlineData(false, 3, 5, LevelTypes.Normal, 0)] // switched off
    [InlineData(true, 5, 3, LevelTypes.Normal, 0)]
    [InlineData(true, 5, 4, LevelTypes.Normal, 1)]
    [InlineData(true, 3, 5, LevelTypes.Challenge, 0)]
    public void Completed_levels_count_only_in_normal_levels_with_quests_on_and_unlocked(bool enabled, int unlockLevel, int completed,
        string levelType, int expected)
    {
        using var world = new QuestWorld(completedLevels: completed, enabled: enabled, unlockLevel: unlockLevel);
        world.Game.ReplaceLevelType(levelType);

        world.CompleteLevel();

        Assert.Equal(expected, world.Data(0).CurrentAmount);
    }

    [Fact]
    public void A_challenge_s_completion_feeds_the_play_counters_and_removes_them_also_while_locked()
    {
        using var world = new QuestWorld(EveryType());
        world.Game.ReplaceLevelType(LevelTypes.Challenge);
        world.Game.ReplaceZelvraPaintedPaths(3);
        world.CompleteLevel();

        // The position in Progressing is also the collection's index, because EveryType builds the
        // collections in that order.
        Assert.Equal(3, world.Data(ZelvraQuestTypes.Progressing.ToList().IndexOf(ZelvraQuestTypes.PaintPaths)).CurrentAmount);
        Assert.Equal(0, world.Data(0).CurrentAmount);

        // Clears the finished state so that completing again is a new change, and the count of 0
        // below locks the quests.
        world.Game.isLevelComplete = false;
        world.Game.ReplaceCompletedLevels(0);
        world.Game.ReplaceZelvraUnitsColored(9);
        world.Game.ReplaceZelvraCubeRotations(2);
        world.CompleteLevel();

        // The counters must be gone although nothing was credited; left in place, they would be
        // paid out at a later level end.
        Assert.False(world.Game.hasZelvraUnitsColored || world.Game.hasZelvraCubeRotations || world.Game.hasZelvraPaintedPaths);
        Assert.Equal((0, 0), (world.Data(4).CurrentAmount, world.Data(5).CurrentAmount));
    }

    [Fact]
    public void Every_coin_paid_in_one_frame_counts_not_only_the_last_payment()
    {
        using var world = new QuestWorld(EveryType());
        world.Game.CollectCurrency(CurrencyService.GoldCurrencyId, 25);
        world.Game.CollectCurrency(CurrencyService.GoldCurrencyId, 15);
        world.Frame();

        // The two payments of 25 and 15 reach the quest as a sum of 40 in a single frame.
        Assert.Equal(40, world.Data(1).CurrentAmount);
    }

    [Fact]
    public void A_skin_unlocked_by_default_or_while_the_skins_are_being_made_counts_for_nothing()
    {
        using var world = new QuestWorld(EveryType());
        PaySkinUnlock(world, unlockedByDefault: true);
        var restored = world.Game.CreateEntity();
        restored.AddSkinType(SkinType.Block);
        restored.AddSkinData(new BlockSkinData { Id = "r" });
        // Marks the skin as still being set up before it is unlocked, as for a skin whose earlier
        // unlock is restored. Its data does not say unlocked by default, so this flag alone must
        // stop the count.
        restored.isSkinInitializing = true;
        restored.isSkinUnlocked = true;
        world.Frame();

        Assert.Equal(0, world.Data(2).CurrentAmount);
    }

    [Fact]
    public void Type_names_compare_exactly_so_a_name_in_other_letter_case_gets_no_progress()
    {
        // The lower-case type gets a mapping of its own, since the validator refuses collections
        // whose types have none.
        using var world = new QuestWorld([new(60, [Quest("completelevels"), Quest(QuestType.EarnCoins)])],
            mappings: [.. ZelvraQuestContent.Mappings, new QuestMapping(new QuestType("completelevels"), null, "odd")]);

        world.CompleteLevel();

        // The description "odd" shows that the quest took the lower-case mapping, so the 0 comes
        // from the comparison of type names and not from a missing quest.
        Assert.Equal((0, "odd"), (world.Data(0).CurrentAmount, world.Data(0).Description));
    }

    [Fact]
    public void A_normal_level_start_resets_the_earned_amount_and_keeps_the_progress()
    {
        using var world = new QuestWorld();
        world.CompleteLevel();
        Assert.Equal((1, 1), (world.Data(0).EarnedAmount, world.Data(0).CurrentAmount));

        // A new level clears what was earned in the last one, but the progress of 1 towards the
        // goal stays.
        world.StartNextLevel();

        Assert.Equal((0, 1), (world.Data(0).EarnedAmount, world.Data(0).CurrentAmount));
    }
}
