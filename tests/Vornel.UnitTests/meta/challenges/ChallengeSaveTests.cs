/*
 * Checks how challenge progress is kept: one JSON text per index under the key Zelvra.C. plus the
 * index, with the values of the Normal and Hard twins side by side. Building a world over the
 * store creates missing records and takes over older keys, Load then fills the entities from the
 * records, and Frame writes changes back. Tests put raw values into the store, run these steps in
 * that order and read the record text, the entities or a second world. The store belongs to the
 * test and outlives its worlds, which is what makes a restart possible.
 */
namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeSaveTests : IDisposable
{
    /// <summary>
    /// Records are compared as text, so the order of the members and the lack of spaces matter.
    /// Several tests make their variants by replacing one member in it.
    /// </summary>
    private const string ZeroRecord =
        """{"rewardClaimed":0,"score":0,"state":0,"metaData":"","hardMoveScore":0,"hardTimeScore":0,"hardState":0,"hardRewardClaimed":0,"hardScore":0}""";

    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// Stops before loading, so a test can look at the records as construction leaves them, or
    /// alter them before the entities are filled.
    /// </summary>
    private ChallengeWorld Start(int count = 3) => new(count, store: _store);

    /// <summary>A restart: a new world over the same store, loaded as after the game module's attachment.</summary>
    private ChallengeWorld Restart(int count = 3)
    {
        var world = Start(count);
        world.Load();
        return world;
    }

    [Fact]
    public void A_fresh_install_has_an_all_zero_record_per_challenge_and_its_first_load_locks_them_all_with_score_0()
    {
        using var world = Start();

        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(ZeroRecord, world.Record(i)));
        // Records exist for indexes 0 to 2, so the key after the last challenge must be absent.
        Assert.False(_store.Store.Has("Zelvra.C.3"));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Contains($"Zelvra.C.{i}", _store.UserData.ImportantValues));

        world.Load();

        Assert.All(world.Game.GetEntities().Where(e => e.hasChallengeLevel), challenge =>
        {
            Assert.Equal((ChallengeState.Unavailable, 0, false),
                (challenge.challengeState.Value, challenge.challengeScore.Value, challenge.isChallengeRewardClaimed));
        });
        Assert.Equal((0, 0), (world.Hard(0).hardChallengeScore.Moves, world.Hard(0).hardChallengeScore.Time));
        // Compared again after loading: reading a fresh record must not change its text.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(ZeroRecord, world.Record(i)));
    }

    [Fact]
    public void The_keys_of_older_versions_become_the_record_once_and_go_and_a_second_start_changes_nothing()
    {
        // States are stored as numbers, and the entities later read 4 as Completed and 3 as
        // Failed. No key is written here for the claim or plain score of the Hard twin.
        _store.Store.SetInt("Zelvra.Challenge.4.State", 4);
        _store.Store.SetInt("Zelvra.Challenge.4.RewardClaimed", 1);
        _store.Store.SetInt("Zelvra.Challenge.4.Score", 6);
        _store.Store.SetInt("Zelvra.HardChallenge.4.State", 3);
        _store.Store.SetInt("Zelvra.Challenge.Hard.Move.4.Score", 2);
        _store.Store.SetString("Zelvra.Level.Challenge.4.MetaData", """{"Level":4,"Type":"Challenge","Data":{"Retries":2}}""");

        string migrated;
        using (var world = Start(5))
        {
            migrated = world.Record(4);
            // The Hard claim and Hard score take over the Normal values 1 and 6, and the Hard
            // time, which had no key, is 0. The metadata is JSON kept as a string inside JSON, so
            // its quotes appear as escapes.
            Assert.Equal(
                """{"rewardClaimed":1,"score":6,"state":4,"metaData":"{\u0022Level\u0022:4,\u0022Type\u0022:\u0022Challenge\u0022,\u0022Data\u0022:{\u0022Retries\u0022:2}}","hardMoveScore":2,"hardTimeScore":0,"hardState":3,"hardRewardClaimed":1,"hardScore":6}""",
                migrated);
            Assert.All(new[] { "Challenge.4.State", "Challenge.4.RewardClaimed", "Challenge.4.Score", "HardChallenge.4.State",
                "Challenge.Hard.Move.4.Score", "Level.Challenge.4.MetaData" }, key => Assert.False(_store.Store.Has("Zelvra." + key), key));
        }

        // An old key that turns up again with another state must not win over the record: the text
        // stays the same and Completed is read, but the stray key is removed as well.
        _store.Store.SetInt("Zelvra.Challenge.4.State", 1);
        using (var again = Start(5))
        {
            Assert.Equal(migrated, again.Record(4));
            again.Load();
            Assert.Equal((ChallengeState.Completed, ChallengeState.Failed, 6), (again.Normal(4).challengeState.Value,
                again.Hard(4).challengeState.Value, again.Normal(4).challengeScore.Value));
        }
        Assert.False(_store.Store.Has("Zelvra.Challenge.4.State"));
    }

    [Fact]
    public void A_Hard_change_writes_only_the_Hard_members()
    {
        using var world = Restart();

        world.Hard(1).ReplaceChallengeState(ChallengeState.Completed);
        world.Hard(1).ReplaceChallengeScore(5);
        world.Hard(1).ReplaceHardChallengeScore(3, 40);
        world.Hard(1).isChallengeRewardClaimed = true;
        world.Frame();

        // State, score, move and time scores, and claim of the Hard twin each land in a member
        // that begins with hard. The Normal members stay 0, and so does the record of the
        // neighbouring index.
        Assert.Equal(
            """{"rewardClaimed":0,"score":0,"state":0,"metaData":"","hardMoveScore":3,"hardTimeScore":40,"hardState":4,"hardRewardClaimed":1,"hardScore":5}""",
            world.Record(1));
        Assert.Equal(ZeroRecord, world.Record(0));
    }

    [Fact]
    public void After_a_restart_each_difficulty_keeps_its_own_state_claim_and_best_score_so_the_Hard_win_still_pays_in_full()
    {
        using (var world = Restart())
        {
            world.Normal(0).ReplaceChallengeState(ChallengeState.Completed);
            world.Normal(0).ReplaceChallengeScore(7);
            world.Normal(0).isChallengeRewardClaimed = true;
            world.Hard(0).ReplaceChallengeState(ChallengeState.Unlocked);
            // The frame has to run before the world is disposed of, as it is the pass in which the
            // changes above are saved.
            world.Frame();
        }

        using var restarted = Restart();

        Assert.Equal((ChallengeState.Completed, 7, true),
            (restarted.Normal(0).challengeState.Value, restarted.Normal(0).challengeScore.Value, restarted.Normal(0).isChallengeRewardClaimed));
        Assert.Equal((ChallengeState.Unlocked, 0, false),
            (restarted.Hard(0).challengeState.Value, restarted.Hard(0).challengeScore.Value, restarted.Hard(0).isChallengeRewardClaimed));
        // The Normal reward is claimed but the Hard one is not, so the amount is the full reward.
        // A claim shared by the twins would halve it.
        Assert.Equal(restarted.Hard(0).challengeReward.Value, ChallengesService.GetRewardAmount(restarted.Hard(0)));
    }

    [Fact]
    public void A_record_in_the_shared_form_gives_the_Hard_entity_the_claim_and_score_it_was_loaded_with_and_they_stay_its_own()
    {
        // This record has no hardRewardClaimed and no hardScore, so the Hard twin falls back to
        // the shared claim and score, here claimed and 4.
        _store.Store.SetString("Zelvra.C.0", """{"rewardClaimed":1,"score":4,"state":4,"metaData":"","hardState":2}""");

        using (var world = Restart())
        {
            Assert.Equal((true, 4), (world.Hard(0).isChallengeRewardClaimed, world.Hard(0).challengeScore.Value));
            // Changing the Normal twin and saving shows that the fallback is used once: the save
            // must write the Hard values out as their own, or the next load would give the Hard
            // twin the new false and 9.
            world.Normal(0).isChallengeRewardClaimed = false;
            world.Normal(0).ReplaceChallengeScore(9);
            world.Frame();
        }

        using var restarted = Restart();
        Assert.Equal((true, 4), (restarted.Hard(0).isChallengeRewardClaimed, restarted.Hard(0).challengeScore.Value));
        Assert.Equal((false, 9), (restarted.Normal(0).isChallengeRewardClaimed, restarted.Normal(0).challengeScore.Value));
    }

    [Fact]
    public void A_record_that_is_no_JSON_reads_as_all_zero_is_logged_once_kept_aside_and_overwritten()
    {
        using var world = Start();
        // Written after construction, which has already made a valid record for this index, and
        // before Load, which is the step that must cope with it.
        _store.Store.SetString("Zelvra.C.1", "{not json");
        var logger = typeof(LocalUserData).FullName!;
        // The recorder is shared with other tests, so errors are counted before and after and the
        // difference is compared.
        var before = LogRecorder.Shared.MessagesOf(logger).Count(m => m.Level == LogLevel.Error);

        world.Load();
        world.Hard(1).ReplaceChallengeState(ChallengeState.Failed);
        world.Frame();

        // Loading, changing and saving together log a single error. The unreadable text survives
        // under the suffixed key, while the record itself is rewritten from zero values plus the
        // new Hard state, 3.
        Assert.Equal(1, LogRecorder.Shared.MessagesOf(logger).Count(m => m.Level == LogLevel.Error) - before);
        Assert.Equal("{not json", _store.Store.GetString("Zelvra.C.1" + AbstractUserData.UnreadableSuffix));
        Assert.Equal(ChallengeState.Unavailable, world.Normal(1).challengeState.Value);
        Assert.Equal(ZeroRecord.Replace("\"hardState\":0", "\"hardState\":3"), world.Record(1));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_state_that_names_no_state_reads_as_locked(int stored)
    {
        // The opening quote in the searched text matters: it keeps the replacement from also
        // hitting the end of hardState, whose value must stay 0.
        _store.Store.SetString("Zelvra.C.0", ZeroRecord.Replace("\"state\":0", $"\"state\":{stored}"));

        using var world = Restart();

        Assert.Equal(ChallengeState.Unavailable, world.Normal(0).challengeState.Value);
    }

    [Theory]
    [InlineData("score")]
    [InlineData("hardScore")]
    [InlineData("hardMoveScore")]
    [InlineData("hardTimeScore")]
    public void A_stored_best_score_below_0_reads_and_is_saved_as_none(string member)
    {
        var record = ZeroRecord.Replace($"\"{member}\":0", $"\"{member}\":-5");
        // Replace returns the text unchanged when it finds nothing, so this makes sure that the
        // case really contains a negative score before the test relies on it.
        Assert.Contains("-5", record);
        _store.Store.SetString("Zelvra.C.0", record);

        using var world = Restart();
        // Reading already turns -5 into 0; the frame gives the save a chance to run, and the
        // record must then hold no negative value either.
        world.Frame();

        Assert.Equal((0, 0, 0), (world.Normal(0).challengeScore.Value, world.Hard(0).challengeScore.Value, world.Hard(0).hardChallengeScore.Moves));
        Assert.Equal(0, world.Hard(0).hardChallengeScore.Time);
        Assert.DoesNotContain("-5", world.Record(0));
    }

    [Fact]
    public void A_start_stores_the_counted_retry_in_the_index_s_record_and_a_normal_level_s_record_never_touches_it()
    {
        using var world = Restart();

        world.Start(2);
        world.Frame();
        // The retry count is stored as JSON inside the record's metaData member, so it takes a
        // second parse to read it.
        Assert.Equal(1, LevelMetaDataJson.Parse(ChallengesService.GetChallengeSave(world.Contexts, 2)!.metaData)!.Data.Retries);

        world.Game.ReplaceLevelType(LevelTypes.Normal);
        // A normal level with the same number, 2, and another count. The type is what must keep
        // its 9 retries out of the challenge's record.
        world.Game.ReplaceCurrentLevelMetaData(2, LevelTypes.Normal, new LevelMetaData { Retries = 9 });
        world.Frame();

        var stored = LevelMetaDataJson.Parse(ChallengesService.GetChallengeSave(world.Contexts, 2)!.metaData)!;
        Assert.Equal((2, LevelTypes.Challenge, 1), (stored.Level, stored.Type, stored.Data.Retries));

        // Both difficulties of an index share one metadata entry, so the first Hard start goes on
        // from the stored 1 and reads 2.
        world.Game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Hard);
        world.RequestStart(2);
        world.Frame();
        Assert.Equal(2, world.Game.currentLevelMetaData.Data.Retries);
    }

    [Fact]
    public void The_life_values_stay_where_they_are_while_the_user_data_is_the_device_store()
    {
        // User data and device store are the same place here, so a move that copied a value and
        // then removed its old key would lose it.
        _store.Store.SetInt(ChallengesService.LifeKey, 3);
        _store.Store.SetString(ChallengesService.LifeLastPlayDateKey, "then");

        using var world = Start();

        Assert.Equal((3, "then"), (_store.Store.GetInt(ChallengesService.LifeKey), _store.Store.GetString(ChallengesService.LifeLastPlayDateKey)));
    }

    [Fact]
    public void Life_values_found_only_in_the_device_store_move_into_a_user_data_kept_elsewhere()
    {
        // A second store plays the device, while the test's own store holds the user data, so the
        // two places differ.
        using var device = new TempStore();
        device.Store.SetInt(ChallengesService.LifeKey, 3);
        device.Store.SetFloat(ChallengesService.LifeLastKnownSecondsKey, 12.5f);
        device.Store.SetString(ChallengesService.LifeLastPlayDateKey, "then");
        using var world = Start();

        // The migration is built by hand so that it can be given the separate device store. Each
        // value must arrive with its own type (whole number, fraction or text) and then be gone
        // from the device.
        new ChallengeUserDataMigrationSystem(world.Contexts, device.Store).Initialize();

        Assert.Equal((3, 12.5f, "then"), (_store.UserData.GetInt(ChallengesService.LifeKey, 0),
            _store.UserData.GetFloat(ChallengesService.LifeLastKnownSecondsKey, 0f), _store.UserData.GetString(ChallengesService.LifeLastPlayDateKey, "")));
        Assert.All(new[] { ChallengesService.LifeKey, ChallengesService.LifeLastKnownSecondsKey, ChallengesService.LifeLastPlayDateKey },
            key => Assert.False(device.Store.Has(key), key));
    }
}
