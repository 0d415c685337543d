/*
 * Checks how lives recharge in play and while the game is away, how they are stored, and which
 * notifications announce them. Worlds built in one test share a store and a clock, so disposing
 * one and booting another acts as a restart of the game. Away time comes from advancing the clock,
 * and play time only from DeltaTime, which is zero unless a test sets it. A stored leave time is
 * used up by the load or resume that reads it, so an absence counts once.
 */
using System.Globalization;
using Vornel.Tests.meta.challenges;

namespace Vornel.Tests.meta.lives;

public sealed class LifeTests : IDisposable
{
    /// <summary>
    /// Seconds for one life and the full stock, as the packaged config has them. The literal times
    /// in the tests, such as 6000 = 5 x 1200, follow from these two.
    /// </summary>
    private const int Recharge = 1200;
    private const int Max = 5;

    private readonly TempStore _store = new();
    /// <summary>
    /// With a zero DeltaTime frames leave the timer alone. The two-hour local offset would shift
    /// the results by six lives' worth of time if local time and UTC were mixed up.
    /// </summary>
    private readonly TestClock _clock = new() { LocalOffset = TimeSpan.FromHours(2), DeltaTime = 0 };

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// Only builds the world. The lives are not loaded until Load runs, which is why the
    /// early-resume test uses this and not Boot.
    /// </summary>
    private ChallengeWorld Start() => new(store: _store, clock: _clock);

    /// <summary>A start of the game module: the user data reports it has loaded, then one more pass.</summary>
    private ChallengeWorld Boot()
    {
        var world = Start();
        world.Load();
        return world;
    }

    private IBackendUserData UserData => _store.UserData;

    /// <summary>What a pause of an earlier run left behind, <paramref name="minutesAgo"/> before now.</summary>
    private void Stored(int lives, float timer, double? minutesAgo)
    {
        UserData.SetInt(ChallengesService.LifeKey, lives, true);
        UserData.SetFloat(ChallengesService.LifeLastKnownSecondsKey, timer, true);
        if (minutesAgo is { } minutes)
            LifeService.StoreLeaveTime(UserData, _clock.UtcNow.AddMinutes(-minutes), timer);
    }

    /// <summary>
    /// A null timer means that no recharge is running, as at full stock. Rounding to two decimals
    /// lets the tests compare exact tuples.
    /// </summary>
    private static (int Life, float? Timer) Lives(ChallengeWorld world) =>
        (world.Game.life.Value, world.Game.hasLifeTimer ? MathF.Round(world.Game.lifeTimer.Value, 2) : null);

    /// <summary>
    /// Delivery times become seconds from now, ordered by id, so the expected lists do not depend
    /// on the date or on the scheduling order.
    /// </summary>
    private static (int Id, double Seconds)[] Scheduled(ChallengeWorld world) =>
        [.. world.Notifications.Pending.OrderBy(n => n.Id).Select(n => (n.Id!.Value, Math.Round((n.DeliveryTime!.Value - world.Clock.Now).TotalSeconds, 2)))];

    /// <summary>
    /// After 100 minutes away 6000 s make five periods, so 1 life would become 6 and is held at 5
    /// with no timer. A timer of 1e30 is first cut to 1200 and 10 s away leave 1190; one below 0
    /// counts as 0, so the pass earns a life and starts a new period. An absence of -60 minutes
    /// credits nothing and restarts the period.
    /// </summary>
    public static TheoryData<string, int?, float, double?, int, float?, bool> Loads => new()
    {
        // name, stored lives (none: first start), stored timer, minutes away (none: no stored time),
        // lives and timer after the load's pass, whether the stored time is still there. The worked example's
        // catch-up leaves 3 lives and a timer of -300 s, so the same pass earns the fourth.
        { "first start", null, 0, null, 0, Recharge, false },
        { "no stored time", 2, 300, null, 2, Recharge, false },
        { "back after 10 s", 2, 900, 10 / 60.0, 2, 890, false },
        { "the worked example, one life and a timer past 0", 2, 300, 30, 4, Recharge, false },
        { "back after 100 min with one life", 1, 900, 100, Max, null, false },
        { "back after 50 min with three lives", 3, 900, 50, Max, null, false },
        { "a load above the maximum counts the maximum", 7, 0, 5, Max, null, false },
        { "a load below 0 counts none and starts the recharge", -5, 0, null, 0, Recharge, false },
        { "a stored timer past one period runs from one period", 2, 1e30f, 10 / 60.0, 2, Recharge - 10, false },
        { "a stored timer below 0 counts as run out", 2, -1e30f, 10 / 60.0, 3, Recharge, false },
        { "the clock set back", 2, 300, -60, 2, Recharge, false },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void A_load_credits_the_lives_earned_while_away_once(string name, int? lives, float timer, double? minutesAway,
        int expectedLives, float? expectedTimer, bool dateKept)
    {
        // The first-start row has no stored lives and writes nothing, so that load meets an empty
        // store.
        if (lives is { } stored)
            Stored(stored, timer, minutesAway);

        using var world = Boot();
        // A second frame after the load must not credit the absence again.
        world.Frame();

        Assert.True(Lives(world) == (expectedLives, expectedTimer), $"{name}: {Lives(world)}");
        Assert.Equal(expectedLives, UserData.GetInt(ChallengesService.LifeKey, -1));
        // The leave time is gone after each of these loads. If it stayed, the next start would
        // credit the same absence once more.
        Assert.Equal(dateKept, UserData.HasKey(ChallengesService.LifeLastPlayDateKey));
    }

    [Fact]
    public void A_first_start_recharges_in_play_and_schedules_both_notifications()
    {
        using var world = Boot();
        // A first start has no lives: 140 is due with the next one after 1200 s, and 145 with the
        // full stock after 5 x 1200 = 6000 s.
        Assert.Equal([(140, 1200.0), (145, 6000.0)], Scheduled(world));

        // Three frames of 400 s use up exactly one period. The frame at zero that follows lets the
        // new state settle without eating into the next period.
        world.Clock.DeltaTime = 400;
        for (var i = 0; i < 3; i++) world.Frame();
        world.Clock.DeltaTime = 0;
        world.Frame();

        Assert.Equal((1, (float?)Recharge), Lives(world));
        // With one life earned four are missing, so the full stock is due after 4 x 1200 = 4800 s.
        Assert.Equal([(140, 1200.0), (145, 4800.0)], Scheduled(world));
    }

    [Theory]
    [InlineData(2, 100f, 1800.0, 100.0)]
    [InlineData(4, 100f, 600.0, null)]
    [InlineData(5, null, null, null)]
    public void The_notifications_are_due_with_the_next_life_and_a_full_period_for_every_missing_one(int lives, float? timer,
        double? allLives, double? nextLife)
    {
        using var world = Boot();
        // A period of 600 s keeps the expected times apart from the packaged 1200. With 2 lives
        // three are missing, so 145 is due after 1800 s; the 100 s left on the timer count only
        // for 140.
        world.Config.RechargeSeconds = 600;
        if (timer is { } seconds) world.Game.ReplaceLifeTimer(seconds);
        else world.Game.RemoveLifeTimer();

        world.Game.ReplaceLife(lives);
        world.Frame();

        (int, double)[] expected = [.. new[] { (140, nextLife), (145, allLives) }.Where(n => n.Item2 is not null).Select(n => (n.Item1, n.Item2!.Value))];
        // A null in the test data stands for a notification that must not be scheduled. With 4
        // lives the next life is also the last, so only 145 remains.
        Assert.Equal(expected, Scheduled(world));
        if (expected.Length > 0)
            Assert.Contains(world.Notifications.Pending, n => n is { Id: 145, Title: "Full", Data: "ln_all_lives_ready" });
    }

    [Fact]
    public void The_last_life_earned_ends_the_recharge_and_leaves_no_notification()
    {
        using var world = Boot();
        world.Game.ReplaceLife(4);
        world.Game.ReplaceLifeTimer(0.5f);
        world.Frame();

        // A timer at 0 earns the fifth life in the next pass. The stock is then full, so the timer
        // is removed instead of restarted.
        world.Game.ReplaceLifeTimer(0);
        world.Frame();

        Assert.Equal((5, (float?)null), Lives(world));
        Assert.Empty(world.Notifications.Pending);
    }

    [Fact]
    public void Spending_a_life_at_full_stock_starts_a_recharge_and_only_the_full_stock_notification()
    {
        Stored(5, 0, null);
        using var world = Boot();

        world.Game.ReplaceLife(world.Game.life.Value - 1);
        world.Frame();
        Assert.Equal((4, (float?)Recharge), Lives(world));
        // One life is missing, so the next life and the full stock fall together and only 145 is
        // scheduled. A second life spent brings 140 back.
        Assert.Equal([(145, 1200.0)], Scheduled(world));

        world.Game.ReplaceLife(world.Game.life.Value - 1);
        world.Frame();
        Assert.Equal([(140, 1200.0), (145, 2400.0)], Scheduled(world));
    }

    [Fact]
    public void A_pause_and_resume_credit_the_time_away_once_even_when_the_game_then_quits_and_starts_again()
    {
        Stored(1, 900, null);
        var world = Boot();
        world.Paused.IsPaused = true;
        _clock.Advance(TimeSpan.FromMinutes(30));
        world.Paused.IsPaused = false;
        world.Frame();
        // Boot left the timer at 1200. The 1800 s away hold one whole period for one life, and the
        // other 600 s bring the timer down to 600.
        Assert.Equal((2, (float?)600), Lives(world));

        world.Dispose();
        // The clock has not moved since the resume, so the restart must find the same lives and
        // timer and add nothing.
        using var restarted = Boot();

        Assert.Equal((2, (float?)600), Lives(restarted));
    }

    [Fact]
    public void A_resumed_absence_is_not_credited_again_by_the_next_load_when_nothing_was_stored_since()
    {
        var world = Boot();
        world.Game.ReplaceLife(1);
        world.Frame();
        world.Paused.IsPaused = true;
        _clock.Advance(TimeSpan.FromMinutes(30));
        world.Paused.IsPaused = false;
        world.Frame();
        // The absence has been credited here, from 1 life to 2. The rest of the test makes sure
        // that its leave time does not survive to be read again.
        Assert.Equal(2, world.Game.life.Value);

        // Back to the background during paused gameplay stores nothing, and the window closes from there.
        world.Contexts.gameState.isPause = true;
        world.Paused.IsPaused = true;
        world.Dispose();
        using var restarted = Boot();

        // With no leave time in the store, the load keeps the 2 lives and starts a full period
        // instead of going on from 600 s.
        Assert.Equal((2, (float?)Recharge), Lives(restarted));
    }

    [Fact]
    public void A_window_closed_without_a_pause_still_recharges_the_lives_while_the_game_is_closed()
    {
        Stored(1, 900, null);
        var world = Boot();
        // Disposing the world without a pause first still stores a leave time, so the 900 s that
        // follow bring the timer from 1200 to 300.
        world.Dispose();

        _clock.Advance(TimeSpan.FromMinutes(15));
        using var restarted = Boot();

        Assert.Equal((1, (float?)300), Lives(restarted));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_pause_while_gameplay_is_paused_or_an_ad_shows_stores_and_credits_nothing(bool gameplayPaused, bool adShowing)
    {
        Stored(1, 900, null);
        using var world = Boot();
        world.Contexts.gameState.isPause = gameplayPaused;
        world.Paused.IsShowingAd = adShowing;

        world.Paused.IsPaused = true;
        _clock.Advance(TimeSpan.FromMinutes(60));
        world.Paused.IsPaused = false;
        world.Frame();

        // The hour away would have filled the stock had it counted. The timer still reads the full
        // period that Boot started.
        Assert.Equal((1, (float?)Recharge), Lives(world));
        Assert.False(UserData.HasKey(ChallengesService.LifeLastPlayDateKey));
    }

    [Fact]
    public void A_resume_before_the_lives_are_loaded_changes_nothing()
    {
        Stored(1, 900, 30);
        // The world is started but not loaded, so there are no lives yet for a resume to credit.
        using var world = Start();

        world.Paused.IsPaused = true;
        world.Paused.IsPaused = false;

        Assert.False(world.Game.hasLife);
        // The leave time has to survive, or the load that comes later could no longer credit those
        // 30 minutes.
        Assert.True(UserData.HasKey(ChallengesService.LifeLastPlayDateKey));
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "ja-JP")]
    public void The_stored_time_reads_back_after_the_culture_changed_between_the_pause_and_the_load(string saved, string loaded)
    {
        Stored(1, 900, null);
        // Both the pause and the shutdown happen under the first culture, so whatever is stored is
        // written with its formats and calendar in force.
        using (new CultureScope(saved))
        {
            var world = Boot();
            world.Paused.IsPaused = true;
            world.Dispose();
        }
        _clock.Advance(TimeSpan.FromMinutes(25));

        using (new CultureScope(loaded))
        {
            using var restarted = Boot();
            // 25 minutes are 1500 s: one period gives the second life, and the other 300 s take
            // the timer from 1200 to 900.
            Assert.Equal((2, (float?)900), Lives(restarted));
        }
    }

    [Fact]
    public void A_time_stored_by_an_older_version_in_the_culture_s_own_pattern_still_reads()
    {
        using var culture = new CultureScope("de-DE");
        Stored(1, 900, null);
        // The time is written in the culture's own pattern, bypassing the service, so the load has
        // to accept that form too. The stored timer of 900 loses the 300 s beyond one period and
        // ends at 600.
        UserData.SetString(ChallengesService.LifeLastPlayDateKey, _clock.UtcNow.AddMinutes(-25).ToString(CultureInfo.CurrentCulture), true);

        using var world = Boot();

        Assert.Equal((2, (float?)600), Lives(world));
    }

    [Fact]
    public void A_stored_time_that_reads_as_no_time_credits_nothing_and_is_dropped()
    {
        Stored(1, 900, null);
        UserData.SetString(ChallengesService.LifeLastPlayDateKey, "not a time", true);
        // Touching the shared recorder creates it before the load, so the message logged there is
        // captured.
        _ = LogRecorder.Shared;

        using var world = Boot();

        Assert.Equal((1, (float?)Recharge), Lives(world));
        // The unreadable value is removed as well, so later starts do not run into it again.
        Assert.False(UserData.HasKey(ChallengesService.LifeLastPlayDateKey));
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(LifeService).FullName!), m => m.Message.Contains("\"not a time\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-60")]
    public void A_remote_recharge_of_no_time_is_refused_and_the_packaged_one_kept(string remote)
    {
        var config = Zelvra.ZelvraMetaConfigs.ChallengeConfig();

        // Zero and negative periods are both refused, and the config keeps its 1200 s.
        config.Update(new RemoteOverride(new Dictionary<string, RemoteConfigValue> { ["Challenge_RechargeSeconds"] = new(remote) }));

        Assert.Equal(1200, config.RechargeSeconds);
    }

    /// <summary>
    /// Sets the current culture for the length of a using block and puts the previous one back, so
    /// that other tests do not inherit it.
    /// </summary>
    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// The initializer runs before the constructor body, so it captures the culture that was in
        /// force before the change.
        /// </summary>
        private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

        public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _previous;
    }
}
