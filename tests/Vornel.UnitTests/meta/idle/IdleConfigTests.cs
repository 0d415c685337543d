/*
 * Checks the idle world's settings: whether the shipped content validates, whether damaged
 * settings are reported and kept out of the game, and how a remote value changes the opening
 * level. The damaged cases start from IdleWorld.SmallConfig, and Broken and Copy replace one
 * setting at a time, so the expected message belongs to that change. The remote tests run Update
 * on freshly created shipped content and read the resulting level back.
 */
namespace Vornel.Tests.meta.idle;

public sealed class IdleConfigTests
{
    [Fact]
    public void The_shipped_idle_world_passes_the_validator_with_two_islands_the_second_opening_later()
    {
        var content = Zelvra.ZelvraIdleContent.Create();

        Assert.Empty(ContentValidator.IdleProblems(content));
        // The first island needs 1 and the second needs SecondIslandLevel, in this order, because
        // island indices follow the list.
        Assert.Equal([1, Zelvra.ZelvraIdleContent.SecondIslandLevel], content.IdleIslands.Select(i => i.UnlockAmountRequired));
        Assert.All(content.IdleIslands.SelectMany(i => i.Areas), area =>
            Assert.Equal((2, 1, 1), (area.Buildings.Count, area.Decorations.Count, area.IslandUpgrades.Count)));
    }

    private static TemplateIdleConfig Broken(Func<TemplateIdleConfig, TemplateIdleConfig> change) => change(IdleWorld.SmallConfig());

    /// <summary>
    /// Pairs a fragment of the expected message with a config that has one setting broken. The
    /// per-island and per-area lists must match the two islands and two areas of the small config,
    /// so a single entry is one short.
    /// </summary>
    public static TheoryData<string, TemplateIdleConfig> BrokenSettings => new()
    {
        { "experience table is empty", Broken(c => Copy(c, experience: [])) },
        { "gives 0 for level 1", Broken(c => Copy(c, experience: [10, 0])) },
        { "IslandMultiplier has 1 entries for 2 island", Broken(c => Copy(c, islandMultiplier: [1f])) },
        { "AreaMultiplier has 1 entries for 2 area", Broken(c => Copy(c, areaMultiplier: [1f])) },
        { "IdleCooldownInSeconds has 1 entries", Broken(c => Copy(c, cooldowns: [60])) },
        { "LevelMultiplierStart[1].Multiplier has 1 entries", Broken(c => Copy(c, starts: [new IslandMultiplier([1, 2]), new IslandMultiplier([3])])) },
        { "building 0 of island 0, area 1 has no level", Broken(c => Copy(c, islands: [new IdleIslandConfig(IdleIslandUnlockType.Level, 1,
            [c.IdleIslands[0].Areas[0], new IdleAreaConfig([new IdleBuildingConfig(0)], [], [])]), c.IdleIslands[1]])) },
    };

    [Theory]
    [MemberData(nameof(BrokenSettings))]
    public void The_validator_names_each_gap_of_broken_settings_and_the_game_then_leaves_the_idle_world_off(string problem, TemplateIdleConfig config)
    {
        // Only a fragment has to match, and further problems in the list do not fail the test.
        Assert.Contains(ContentValidator.IdleProblems(config), p => p.Contains(problem, StringComparison.Ordinal));

        var contexts = new global::Contexts();
        Assert.False(Zelvra.InitializeIdleFeatureSystem.Place(contexts.config, config));
        Assert.False(contexts.config.hasIdleConfig);
    }

    /// <summary>
    /// 0x1_0000_0005 is 4,294,967,301. Cut down to 32 bits it would become 5, so the expected 3
    /// proves that an oversized value is refused and the packaged level stays. -1 is refused in the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData(5L, 5)]
    [InlineData(0x1_0000_0005L, 3)]
    [InlineData(-1L, 3)]
    public void A_remote_level_within_range_replaces_the_level_the_idle_world_opens_at(long remote, int expected)
    {
        var config = Zelvra.ZelvraIdleContent.Create();

        config.Update(new RemoteOverride(new Dictionary<string, RemoteConfigValue> { [TemplateIdleConfig.MinLevelForIdleWorldKey] = new RemoteConfigValue(remote.ToString(System.Globalization.CultureInfo.InvariantCulture)) }));

        Assert.Equal(expected, config.MinLevelForIdleWorld);
    }

    [Fact]
    public void Without_a_remote_value_the_packaged_level_stays()
    {
        var config = Zelvra.ZelvraIdleContent.Create();

        config.Update(new RemoteOverride(new Dictionary<string, RemoteConfigValue>()));

        Assert.Equal(3, config.MinLevelForIdleWorld);
    }

    [Fact]
    public void A_structure_has_as_many_records_as_its_levels_list_has_entries()
    {
        var records = IdleLevelRecords.Decoration(IdleWorld.SmallConfig(), 5);

        Assert.Equal(5, records.Length);
        Assert.All(records, r => Assert.Equal(1, ((IdleDecorationLevelConfig)r).AdCosts));
    }

    /// <summary>
    /// A null argument keeps the value from c, while an empty list counts as a replacement, which
    /// is how the empty experience table is built. A setting that is not assigned here gets the
    /// type's default instead of the value from c, so a test that depends on another setting must
    /// add it.
    /// </summary>
    private static TemplateIdleConfig Copy(TemplateIdleConfig c, IReadOnlyList<int>? experience = null, IReadOnlyList<float>? islandMultiplier = null,
        IReadOnlyList<float>? areaMultiplier = null, IReadOnlyList<int>? cooldowns = null, IReadOnlyList<IslandMultiplier>? starts = null,
        IReadOnlyList<IdleIslandConfig>? islands = null) => new()
    {
        ExperienceBase = experience ?? c.ExperienceBase,
        IslandMultiplier = islandMultiplier ?? c.IslandMultiplier,
        AreaMultiplier = areaMultiplier ?? c.AreaMultiplier,
        IdleCooldownInSeconds = cooldowns ?? c.IdleCooldownInSeconds,
        LevelMultiplierStart = starts ?? c.LevelMultiplierStart,
        IdleIslands = islands ?? c.IdleIslands,
        BuildingExp = c.BuildingExp,
        BaseValue = c.BaseValue,
        Difficulty = c.Difficulty,
        DecorationExp = c.DecorationExp,
    };
}
