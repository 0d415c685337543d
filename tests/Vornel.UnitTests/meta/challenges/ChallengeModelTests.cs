/*
 * Checks the data behind challenges: lookup by index and difficulty, cleanup of flags at the end
 * of a frame, remote settings laid over packaged ones, the shipped series and the asset catalogs.
 * Tests that need entities build their own ChallengeWorld of a chosen size and do not load saved
 * progress into it. The settings tests work on plain config objects, with a second packaged copy
 * or literal values to compare against.
 */
using Zelvra;

namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeModelTests
{
    /// <summary>
    /// Normal adds 0 and Hard adds 1, so twins have neighbouring keys: index 2 on Hard gives 2 *
    /// 65536 + 1 = 131073, and index 49 gives 49 * 65536 + 1 = 3211265.
    /// </summary>
    [Theory]
    [InlineData(0, ChallengeDifficulty.Normal, 0)]
    [InlineData(0, ChallengeDifficulty.Hard, 1)]
    [InlineData(1, ChallengeDifficulty.Normal, 65536)]
    [InlineData(1, ChallengeDifficulty.Hard, 65537)]
    [InlineData(2, ChallengeDifficulty.Hard, 131073)]
    [InlineData(49, ChallengeDifficulty.Hard, 3211265)]
    public void A_challenge_s_key_is_its_index_shifted_by_16_plus_its_difficulty(int index, ChallengeDifficulty difficulty, int key) =>
        Assert.Equal(key, ChallengeLevelPrimaryEntityIndex.GetKey(index, difficulty));

    [Fact]
    public void Without_Hard_challenges_each_index_has_one_entity_and_a_Hard_lookup_finds_none()
    {
        using var world = new ChallengeWorld(3, ChallengeWorld.Example(hard: false));

        Assert.All(Enumerable.Range(0, 3), i => Assert.Single(world.Game.GetEntitiesWithChallengeLevel(i)));
        Assert.Null(world.Game.GetEntityWithChallengeLevel(1, ChallengeDifficulty.Hard));
        Assert.NotNull(world.Game.GetEntityWithChallengeLevel(1, ChallengeDifficulty.Normal));
    }

    /// <summary>
    /// Shifting 65536 left by 16 overflows 32 bits to 0, which is the key of index 0 on Normal. The
    /// lookup therefore has to refuse indexes out of range, or it would hand back the first
    /// challenge here.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(65536)]
    public void A_lookup_of_an_index_outside_the_series_finds_none(int index)
    {
        using var world = new ChallengeWorld(3);

        Assert.Null(world.Game.GetEntityWithChallengeLevel(index, ChallengeDifficulty.Normal));
    }

    [Fact]
    public void An_entity_flagged_destroyed_leaves_the_primary_index_at_once_and_the_plain_one_at_the_cleanup()
    {
        using var world = new ChallengeWorld(2);
        var hard = world.Hard(1);

        // The two indexes part ways for the rest of the frame: the keyed lookup no longer finds
        // the entity, while the lookup by index alone still returns both twins until the cleanup
        // in Frame. Code that walks the latter may meet an entity already flagged destroyed.
        hard.isDestroyed = true;

        Assert.Null(world.Game.GetEntityWithChallengeLevel(1, ChallengeDifficulty.Hard));
        Assert.Equal(2, world.Game.GetEntitiesWithChallengeLevel(1).Count);
        world.Frame();
        Assert.Single(world.Game.GetEntitiesWithChallengeLevel(1));
    }

    [Fact]
    public void A_remote_set_with_only_the_life_limit_changes_that_and_complains_about_each_of_the_other_fifteen_keys()
    {
        var config = ZelvraMetaConfigs.ChallengeConfig();
        var packaged = ZelvraMetaConfigs.ChallengeConfig();
        // Capturing starts before the update, since the complaints are written to the console
        // while it runs.
        using var console = new ConsoleCapture();

        config.Update(new RemoteOverride(new Dictionary<string, RemoteConfigValue> { ["Challenge_MaxLifeAmount"] = new("9") }));

        var errors = console.Lines.Where(l => l.Severity == "Error").Select(l => l.Line).ToArray();
        Assert.Equal(15, errors.Length);
        Assert.Contains("rechargeSeconds" + RemoteOverride.ComplaintSuffix, errors);
        Assert.DoesNotContain(errors, e => e.StartsWith("maxLifeAmount", StringComparison.Ordinal));
        // Making the same single change by hand on the untouched copy lets the strict comparison
        // prove that no other setting moved.
        packaged.MaxLifeAmount = 9;
        Assert.Equivalent(packaged, config, strict: true);
    }

    [Fact]
    public void Remote_values_of_every_kind_replace_the_packaged_ones_and_unreadable_ones_keep_them()
    {
        // A readable switch and a readable text replace their packaged values. The three that
        // cannot be read as a switch or a number in range leave true, 5 and 50 in place.
        var config = ZelvraMetaConfigs.ChallengeConfig();
        var remote = new Dictionary<string, string>
        {
            ["Challenge_HardChallengesEnabled"] = "false",
            ["Challenge_LivesEnabled"] = "maybe",
            ["Challenge_LevelIncrement"] = "4294967303",
            ["Challenge_CostIncrement"] = "cheap",
            ["Challenge_RemoteCosts"] = "1,2,3",
        };

        config.Update(new RemoteOverride(remote.ToDictionary(p => p.Key, p => new RemoteConfigValue(p.Value))));

        // A level step past 32 bits is refused, not cut to its low bits (7).
        Assert.Equal((false, true, 5, 50, "1,2,3"),
            (config.HardChallengesEnabled, config.LivesEnabled, config.LevelIncrement, config.CostIncrement, config.RemoteCosts));
    }

    [Fact]
    public void The_unlock_request_is_cleared_by_the_frame_s_cleanup_pass()
    {
        using var world = new ChallengeWorld(1);

        world.Normal(0).isChallengeUnlock = true;
        world.Frame();

        Assert.False(world.Normal(0).isChallengeUnlock);
    }

    [Fact]
    public void The_shipped_settings_open_the_first_challenge_at_level_10_and_keep_every_series_rising_over_the_fifty()
    {
        using var world = new ChallengeWorld(50, ZelvraMetaConfigs.ChallengeConfig());

        var normal = Enumerable.Range(0, 50).Select(world.Normal).ToList();
        Assert.Equal((10, 100, 40), (normal[0].challengeUnlockLevel.Value, normal[0].challengeCosts.Value, normal[0].challengeReward.Value));
        // Pairing the list with itself moved on by one compares all 49 neighbours, and the strict
        // comparison means that two equal values in a row fail too.
        Assert.All(normal.Zip(normal.Skip(1)), pair =>
        {
            Assert.True(pair.Second.challengeUnlockLevel.Value > pair.First.challengeUnlockLevel.Value);
            Assert.True(pair.Second.challengeCosts.Value > pair.First.challengeCosts.Value);
            Assert.True(pair.Second.challengeReward.Value > pair.First.challengeReward.Value);
        });
        // An unlock level beyond the number of levels could not be reached by playing, so the last
        // challenge must stay within the count.
        Assert.InRange(normal[^1].challengeUnlockLevel.Value, 10, ZelvraLevelService.LevelInfo.LevelCount);
        Assert.NotNull(world.Hard(49));
    }

    [Fact]
    public void The_challenge_catalogs_name_the_framework_s_challenge_popups_and_the_twin_stays_out_of_the_collection()
    {
        var framework = new ChallengeAssetsCatalog();
        var game = new ZelvraChallengeAssetsCatalog();

        // The two catalogs are separate types, so they are compared by the keys of their
        // references, and in the same order.
        Assert.Equal(framework.References.Select(r => r.Key), new ChallengeTavrinVornelChallengesAssetsCatalog().References.Select(r => r.Key));
        Assert.Equal(framework.ChallengeCompletePopupRef.Key, game.ZelvraChallengeCompletePopupRef.Key);
        Assert.Equal(framework.ChallengeFailPopupRef.Key, game.ZelvraChallengeFailPopupRef.Key);
        Assert.Contains(game.ZelvraChallengeCompletePopupRef, game.References);
        Assert.Contains(game.ZelvraChallengeFailPopupRef, game.References);
        // The search goes by the type of each public field or property, so the twin would be found
        // under any member name. Methods and other members map to null and cannot match.
        var members = typeof(AssetsCatalogCollection).GetMembers()
            .Select(m => m switch { System.Reflection.FieldInfo f => f.FieldType, System.Reflection.PropertyInfo p => p.PropertyType, _ => null });
        Assert.DoesNotContain(typeof(ChallengeTavrinVornelChallengesAssetsCatalog), members);
    }
}
