/*
 * Checks the quests packaged with the game and the validator that guards quest settings. The first
 * tests hold the shipped collections, icons and unlock level to their limits; the others feed
 * small made-up collections over the types A and B to ContentValidator.QuestProblems and to the
 * system that places the config.
 */
using Vornel.Tests.game.levels;
using Zelvra;
using static Vornel.Tests.meta.quests.QuestWorld;

namespace Vornel.Tests.meta.quests;

public sealed class QuestContentTests
{
    /// <summary>
    /// Only A and B are mapped, which is what makes a quest of type C a problem in the cases below.
    /// </summary>
    private static readonly QuestMapping[] Ab = [.. "AB".Select(t => new QuestMapping(new QuestType(t.ToString()), null, t.ToString()))];

    [Fact]
    public void The_shipped_quests_pass_the_validator_with_three_collections_of_five_or_six_over_the_seven_progressing_types()
    {
        var config = ZelvraQuestContent.Create();
        var collections = config.QuestData.Collections;

        Assert.Empty(ContentValidator.QuestProblems(collections, config.QuestMappings));
        Assert.Equal(3, collections.Length);
        Assert.All(collections, c => Assert.InRange(c.Quests.Length, 5, 6));
        // The timer is in seconds, so the range is half an hour to four hours, 1800 to 14400.
        Assert.All(collections, c => Assert.InRange(c.CollectionQuestTimer, 30 * 60, 4 * 60 * 60));
        var types = collections.SelectMany(c => c.Quests).Select(q => q.Type.Value).ToHashSet();
        // Both sides are sorted and compared whole, so a progressing type without a quest fails
        // just as a quest of a type that cannot progress does.
        Assert.Equal(ZelvraQuestTypes.Progressing.Order(), types.Order());
        Assert.All(config.QuestMappings, m => Assert.False(string.IsNullOrWhiteSpace(m.Description)));
    }

    [Fact]
    public void Every_shipped_quest_type_shows_its_own_icon_file()
    {
        var icons = ZelvraQuestContent.Mappings.Select(m => m.Icon!.Texture).ToList();

        Assert.Equal(icons.Count, icons.Distinct().Count());
        // Icon paths are relative to the content folder beside the test binaries, and the path is
        // the failure message.
        Assert.All(icons, icon => Assert.True(File.Exists(Path.Combine(System.AppContext.BaseDirectory, "content", icon)), icon));
    }

    [Fact]
    public void The_game_unlocks_the_shipped_quests_between_levels_three_and_five()
    {
        IZelvraConfig game = AssetZelvraConfig.Parse(ShippedContent.Read("config/ZelvraConfig.json"), ShippedContent.Read("config/ZelvraChallengeLevelMoves.json"));

        Assert.True(game.QuestsEnabled);
        Assert.InRange(game.QuestUnlockLevel, 3, 5);
        Assert.Equal("", game.QuestDataJSON);
    }

    /// <summary>
    /// The needed number of distinct types is the number of collections plus one: 2 for one
    /// collection, 3 for two. A, B, A has three quests but 2 types, so it falls short in the second
    /// case.
    /// </summary>
    public static TheoryData<QuestCollection[]?, string> Problems => new()
    {
        { null, "no quest collection" },
        { [], "no quest collection" },
        { [new(60, [])], "collection 0 holds no quest" },
        { [new(60, [Quest("A"), Quest("A")])], "holds 1 distinct types; with 1 collections it needs at least 2" },
        { [new(60, [Quest("A"), Quest("B")]), new(60, [Quest("A"), Quest("B"), Quest("A")])], "collection 1 holds 2 distinct types; with 2 collections it needs at least 3" },
        { [new(-1, [Quest("A"), Quest("B")])], "negative timer" },
        { [new(60, [Quest("A", goal: 0), Quest("B")])], "goal below 1" },
        { [new(60, [Quest("A", reward: -5), Quest("B")])], "negative reward" },
        { [new(60, [Quest("A"), Quest("C")])], "'C', which has no mapping" },
        { [new(60, [Quest("A"), new QuestData { Type = null! }])], "quest 1 of collection 0 has no type" },
    };

    /// <summary>
    /// Looks for the expected text among the problems, so a case may raise others as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Problems))]
    public void The_validator_names_each_problem_of_the_collections(QuestCollection[]? collections, string problem) =>
        Assert.Contains(ContentValidator.QuestProblems(collections, Ab), p => p.Contains(problem, StringComparison.Ordinal));

    [Fact]
    public void Refused_settings_are_logged_problem_by_problem_and_leave_the_game_without_quests()
    {
        // Touches the shared recorder first, so that it exists before the refusal is logged.
        _ = LogRecorder.Shared;
        using var world = new MetaWorld();
        // Two quests of type A are 1 distinct type where 2 are needed, so the validator refuses
        // the settings.
        var refused = new AssetZelvraQuestConfig(true, 3, Ab, () => [new(60, [Quest("A"), Quest("A")])]);

        Assert.False(InitializeQuestFeatureSystem.PlaceConfig(world.Contexts.config, refused));

        // A refused config is not placed at all, and hasQuestConfig is how other code can tell
        // that there are no quests.
        Assert.False(world.Contexts.config.hasQuestConfig);
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(InitializeQuestFeatureSystem).FullName!),
            m => m.Level == LogLevel.Error && m.Message.StartsWith("Quests switched off: quest collection 0 holds 1 distinct types", StringComparison.Ordinal));
    }
}
