/*
 * Checks when LevelService carries a play record over and when it begins a new one, for challenge
 * and normal levels. Each test plants a known Fails count, triggers a start and looks at whether
 * the count comes through in currentLevelMetaData.
 */
namespace Vornel.Tests.level.metadata;

/// <summary>A start keeps the play record only when it belongs to the same kind of level and the same number.</summary>
public sealed class PlayRecordTests : LevelWorldTest
{

    public PlayRecordTests() => _world.Frame();

    private static string Saved(int level, string type, int fails) => LevelMetaDataJson.Write(level, type, new LevelMetaData { Fails = fails });

    /// <summary>
    /// Only the number decides here: a record saved as Normal for level 3 still gives challenge 3
    /// its 5 fails and is relabelled Challenge, while one saved for level 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, "Challenge", 3, 5)]
    [InlineData(2, "Challenge", 3, 0)]
    [InlineData(3, "Normal", 3, 5)]
    public void A_challenge_keeps_its_saved_record_only_for_its_own_index(int savedLevel, string savedType, int level, int fails)
    {
        LevelService.InitializeChallengeMetaData(level, Saved(savedLevel, savedType, 5));

        var record = _world.Game.currentLevelMetaData;
        Assert.Equal((level, "Challenge", fails), (record.Level, record.Type, record.Data.Fails));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{not json")]
    public void An_unreadable_challenge_record_gives_a_fresh_one(string? saved)
    {
        LevelService.InitializeChallengeMetaData(1, saved);

        var record = _world.Game.currentLevelMetaData;
        Assert.Equal((1, "Challenge", 0), (record.Level, record.Type, record.Data.Fails));
    }

    [Fact]
    public void A_normal_start_after_a_challenge_with_the_same_number_starts_fresh()
    {
        _world.Game.ReplaceCurrentLevelMetaData(0, LevelTypes.Challenge, new LevelMetaData { Fails = 4 });
        // With the stored copy gone, the live challenge record is the only one that could leak its
        // 4 fails into normal level 0.
        _store.UserData.DeleteKey(LevelService.LevelMetaDataKey);

        LevelService.InitializeMetaData(0);

        var record = _world.Game.currentLevelMetaData;
        Assert.Equal((0, "Normal", 0), (record.Level, record.Type, record.Data.Fails));
    }

    /// <summary>
    /// The record keeps the uncapped start value: 12 stays 12 although HighestLevel stops at 8, so
    /// the restart finds the same number and the 2 fails survive.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(12, 12, 8)]
    public void A_restart_below_or_at_the_cap_replays_the_player_s_start_value_and_keeps_its_record(int level, int start, int highest)
    {
        LevelService.StartLevel(level);
        _world.Frame();
        LevelService.UpdateMetaData(d => d.Fails = 2);

        LevelService.StartCurrentLevel();
        _world.Frame();

        var record = _world.Game.currentLevelMetaData;
        Assert.Equal((start, 2, highest), (record.Level, record.Data.Fails, LevelService.HighestLevel));
    }
}
