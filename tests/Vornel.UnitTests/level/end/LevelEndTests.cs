/*
 * Drives a level world frame by frame and checks what depends on play time and on a level's end:
 * the timer, the periodic store of the record, the highest level, analytics and attribution
 * events, and the ad block. The constructor plays one frame first; a test then sets state on the
 * contexts and plays another frame so that the systems react to it. Tests that touch process-wide
 * services put them back in a finally block, because later tests would otherwise inherit their
 * state.
 */
namespace Vornel.Tests.level.end;

public sealed class LevelEndTests : LevelWorldTest
{

    public LevelEndTests() => _world.Frame();

    /// <summary>
    /// Reads the duration from the stored JSON and not from the live record, so it moves only once
    /// the store has been written.
    /// </summary>
    private float StoredDuration => LevelMetaDataJson.Parse(_store.UserData.GetString(LevelService.LevelMetaDataKey, ""))!.Data.Duration;

    /// <summary>
    /// Each case raises a single flag, and its label becomes the assert message, so a failure names
    /// the state that let the timer run.
    /// </summary>
    public static TheoryData<string, Action<LevelWorld>> Stops => new()
    {
        { "paused", w => w.Contexts.gameState.isPause = true },
        { "loading overlay", w => w.Contexts.app.isAsyncLoading = true },
        { "won", w => w.Game.isLevelComplete = true },
        { "lost", w => w.Game.isLevelFailed = true },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void The_play_timer_stands_still_while(string what, Action<LevelWorld> stop)
    {
        // The first second of play brings Duration to 1; the second one, played after the stop,
        // would make it 2 if the timer still ran.
        _world.Frame(1f);
        stop(_world);

        _world.Frame(1f);

        Assert.True(_world.Game.currentLevelMetaData.Data.Duration == 1f, what);
    }

    /// <summary>
    /// 2.9 + 0.2 = 3.1 passes 3 and is stored; 3.1 + 2.8 = 5.9 stays between 3 and 6 and is not;
    /// 5.9 + 0.1 lands on 6, and reaching the multiple is enough.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0.2f, true)]
    [InlineData(3.1f, 2.8f, false)]
    [InlineData(5.9f, 0.1f, true)]
    public void The_record_is_stored_each_time_play_passes_a_multiple_of_three_seconds(float before, float frame, bool stored)
    {
        _world.Frame();
        _world.Game.currentLevelMetaData.Data.Duration = before;

        _world.Frame(frame);
        // The store runs early in the pass, so it writes the change in the frame after.
        _world.Frame();

        Assert.Equal(stored ? before + frame : 0f, StoredDuration, 3);
    }

    /// <summary>
    /// The result is the larger of the old highest and the current index: 3 and 4 give 4, 3 and 1
    /// stay at 3. In the last row 12 completed levels do not lift the 7.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, 4)]
    [InlineData(3, 3, 1, 3)]
    [InlineData(7, 12, 2, 7)]
    public void The_highest_level_follows_the_index_played_but_never_falls(int highest, int completed, int current, int expected)
    {
        _world.Game.ReplaceHighestLevel(highest);
        _world.Game.ReplaceCompletedLevels(completed);
        _world.Game.ReplaceCurrentLevel(current);

        _world.Frame();

        Assert.Equal(expected, LevelService.HighestLevel);
        // The analytics property of that name follows the completed count plus one, not
        // HighestLevel: the last row sends 13 while HighestLevel is 7.
        Assert.Equal((completed + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), _world.Tracking.Analytics.UserProperties["highest_level"]);
    }

    /// <summary>
    /// With 500 levels, winning with 499 completed finishes the list. The next reports come 375
    /// wins apart, at 499 + 375 = 874 and 874 + 375 = 1249, so 500 and 873 lie inside a cycle and
    /// stay silent.
    /// </summary>
    [Theory]
    [InlineData(499, true)]
    [InlineData(500, false)]
    [InlineData(873, false)]
    [InlineData(874, true)]
    [InlineData(1249, true)]
    public void All_levels_completed_is_reported_at_the_end_of_the_list_and_of_every_repeat_cycle(int completed, bool reported)
    {
        Reboot(levelCount: 500);
        _world.Frame();
        LevelService.StartLevel(completed);
        _world.Frame();

        _world.Game.isLevelComplete = true;
        _world.Frame();

        var events = _world.Events("level_all_complete").ToList();
        Assert.Equal(reported, events.Count == 1);
        // The level number is sent counted from one, while the completed count is the value the
        // level was started with, before this win is added.
        if (reported)
            Assert.Equal([LevelService.CurrentLevel + 1L, (long)completed, 500L], events[0].Parameters.Take(3).Select(p => p.Value));
    }

    [Fact]
    public void A_won_challenge_is_not_reported_as_a_level_end_but_its_provider_still_presents_it()
    {
        _world.Game.ReplaceLevelType(LevelTypes.Challenge);

        _world.Game.isLevelComplete = true;
        _world.Frame();

        Assert.Empty(_world.Events("level_end"));
        Assert.Contains("complete 0", _world.Provider.Calls);
    }

    [Theory]
    [InlineData(LevelTypes.Normal, new[] { "first-level", "first-level-once" })]
    [InlineData(LevelTypes.Challenge, new string[0])]
    public void Only_a_won_normal_level_counts_as_an_event_optimisation_milestone(string levelType, string[] expected)
    {
        // The service is one shared instance, so the reload in the finally block must run even
        // when the assert throws.
        EventOptimisationService.Instance.Init(new TokenLists("0:first-level:first-level-once"), new AdService(), _world.Tracking.Tracking);
        try
        {
            _world.Game.ReplaceLevelType(levelType);

            _world.Game.isLevelComplete = true;
            _world.Frame();

            Assert.Equal(expected, _world.Tracking.Attribution.Events.Select(e => e.Argument));
        }
        finally
        {
            EventOptimisationService.GenericStaticReload();
        }
    }

    [Theory]
    [InlineData(LevelTypes.Normal, new[] { "ecpm-level-0" })]
    [InlineData(LevelTypes.Challenge, new string[0])]
    public void Only_a_won_normal_level_sends_its_ecpm_event(string levelType, string[] expected)
    {
        // The config arrives after the world has played its first frame, so the event can only be
        // sent if the setting is read later than that.
        _world.Contexts.config.SetAppConfig(System.Text.Json.JsonSerializer.Deserialize<AssetAppConfig>(
            """{"AggregatedLevelsAndECPM":"0:0:ecpm-level-0"}""", ConfigJson.Options)!);
        _world.Game.ReplaceLevelType(levelType);

        _world.Game.isLevelComplete = true;
        _world.Frame();

        Assert.Equal(expected, _world.Tracking.Attribution.Events.Select(e => e.Argument));
    }

    private sealed class TokenLists(string milestones) : IAggregatedRevenueConfig
    {
        public string AggregatedRewardedImpressionsEvents => "";
        public string AggregatedMilestoneCompletedEvents => milestones;
    }

    /// <summary>
    /// The minimum is inclusive: with a minimum of 3, two completed levels keep ads blocked and
    /// three free them.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    public void Ads_stay_blocked_below_the_minimum_level(int minimum, int completed, bool blocked)
    {
        var ads = new AdService();
        // The instance is put in place before the reboot, so that the new world acts on the one
        // the assert reads.
        AdService.Use(ads);
        try
        {
            Reboot(config: new TestLevelConfig { MinLevelForAds = minimum });
            _world.Frame();
            LevelService.StartLevel(completed);
            _world.Frame();

            Assert.Equal(blocked, ads.IsBlocked);
        }
        finally
        {
            AdService.Use(new AdService());
        }
    }
}
