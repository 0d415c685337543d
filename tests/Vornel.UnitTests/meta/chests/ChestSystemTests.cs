/*
 * Checks when completing a level makes a chest ready. World sets up the skins and the chest
 * settings, Complete runs a ChestSystem for one completion, and the tests read isChestReady
 * afterwards. That flag stays on the game context between completions, so a later run has to clear
 * it.
 */
using Vornel.Tests.meta.skins;
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.chests;

/// <summary>The chest decision at level completion over a catalogue with and without Chest skins.</summary>
public sealed class ChestSystemTests
{
    /// <summary>
    /// The default Money skin is no chest prize, so chestSkins alone decides how many there are.
    /// </summary>
    private static BlockSkinData[] Catalogue(int chestSkins) =>
    [
        Skin("d", SkinUnlockType.Money, 0, unlockedByDefault: true),
        .. Enumerable.Range(0, chestSkins).Select(i => Skin($"chest{i}", SkinUnlockType.Chest, i)),
    ];

    private static SkinWorld World(int chestSkins, int start = 5, int interval = 5, bool withoutSkins = false) =>
        new(Catalogue(chestSkins), config: new TemplateSkinConfig
        {
            ChestLevelStart = start, ChestLevelInterval = interval, ChestWithoutSkinsEnabled = withoutSkins,
        });

    // The game runs the decision in its level flow; here it runs on its own over the skin feature's entities.
    private static void Complete(SkinWorld world, int completedBefore, string type = LevelTypes.Normal)
    {
        // The system exists before the completion flag is raised, and the flag is lowered after
        // the run so that the next call raises it anew. The level being completed is
        // completedBefore + 1.
        var chests = new ChestSystem(world.Contexts);
        world.Game.ReplaceCompletedLevels(completedBefore);
        world.Game.ReplaceLevelType(type);
        world.Game.isLevelComplete = true;
        chests.Execute();
        world.Game.isLevelComplete = false;
        chests.Deactivate();
    }

    /// <summary>
    /// A start of 3 with an interval of 4 gives 3, 7, 11, 15; an interval of 0 leaves the start
    /// level as the single chest level.
    /// </summary>
    [Theory]
    [InlineData(5, 5, new[] { 5, 10, 15 })]
    [InlineData(3, 4, new[] { 3, 7, 11, 15 })]
    [InlineData(2, 0, new[] { 2 })]
    public void Chests_are_due_on_the_shown_levels_of_the_start_and_interval(int start, int interval, int[] shownLevels)
    {
        using var world = World(chestSkins: 2, start, interval);
        var due = new List<int>();
        for (var shown = 1; shown <= 16; shown++)
        {
            Complete(world, shown - 1);
            if (world.Game.isChestReady) due.Add(shown);
        }

        Assert.Equal(shownLevels, due);
    }

    /// <summary>
    /// The last row shows a limit: with no Chest skin in the catalogue, allowing coins only does
    /// not bring a chest.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(2, true, true, true)]
    [InlineData(0, false, true, false)]
    public void On_a_chest_level_the_row_is_offered_while_a_chest_skin_is_locked_or_coins_only_are_allowed(
        int chestSkins, bool allUnlocked, bool withoutSkins, bool due)
    {
        using var world = World(chestSkins, withoutSkins: withoutSkins);
        if (allUnlocked)
            foreach (var skin in SkinService.GetAllSkinsByType<SkinData>(SkinUnlockType.Chest)) world.Entity(skin.Id).isSkinUnlocked = true;

        Complete(world, 4);

        Assert.Equal(due, world.Game.isChestReady);
    }

    [Fact]
    public void A_challenge_completion_leaves_the_decision_as_it_was()
    {
        using var world = World(chestSkins: 1);
        Complete(world, 4);
        Assert.True(world.Game.isChestReady);

        Complete(world, 5, LevelTypes.Challenge);
        Assert.True(world.Game.isChestReady);

        // Level 6 is no chest level, so a normal completion clears the flag that the challenge
        // before it left standing.
        Complete(world, 5);
        Assert.False(world.Game.isChestReady);
    }
}
