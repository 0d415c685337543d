namespace Vornel.Tests.ads;

/// <summary>Interstitial and rewarded pacing, the medium-rectangle refresh and the trigger of the ad analytics.</summary>
public sealed class AdPacingTests : IDisposable
{
    private AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void With_three_ad_free_skips_three_requests_are_skipped_and_the_fourth_is_shown()
    {
        var answers = new List<(bool, int)>();
        // The clock stands still, so the skips alone decide: the count climbs 1, 2, 3 with
        // refusals, and the fourth request is shown and sets it back to 0. Single() also fails
        // unless each request has answered exactly once by the time it returns.
        for (var i = 0; i < 4; i++)
            answers.Add((_rig.ShowInterstitial().Single(), _rig.Skipped));

        Assert.Equal([(false, 1), (false, 2), (false, 3), (true, 0)], answers);
        Assert.Equal(1, _rig.Service.TotalInterstitials);
    }

    [Fact]
    public void A_forced_interstitial_keeps_the_skip_count_but_restarts_the_ad_free_interval()
    {
        _rig.ShowInterstitial();
        _rig.ShowInterstitial();
        // Thirty seconds is half the interval and two skips are one short of the budget, so only
        // the force lets this ad through. Moving the clock also makes the new last-interstitial
        // time differ from the one set at the start.
        _rig.Clock.Advance(TimeSpan.FromSeconds(30));

        Assert.Equal([true], _rig.ShowInterstitial(forced: true));
        Assert.Equal(2, _rig.Skipped);
        Assert.Equal(_rig.Clock.UtcNow, _rig.Service.LastInterstitialTime);
    }

    [Fact]
    public void Once_the_ad_free_seconds_have_passed_the_next_request_is_shown()
    {
        // 59.5 seconds is just short of the limit and costs a skip. The next half second brings
        // the sum to exactly 60, which must already be enough, and the shown ad clears that skip.
        _rig.Clock.Advance(TimeSpan.FromSeconds(59.5));
        Assert.Equal([false], _rig.ShowInterstitial());
        _rig.Clock.Advance(TimeSpan.FromSeconds(0.5));

        Assert.Equal([true], _rig.ShowInterstitial());
        Assert.Equal(0, _rig.Skipped);
    }

    [Fact]
    public void While_blocked_only_forced_interstitials_reach_the_provider_and_each_other_request_counts_a_skip()
    {
        _rig.Service.Block(this);
        // Long past the 60 seconds, and the five requests below also exceed the three skips, so
        // the blocker alone can explain the refusals.
        _rig.Clock.Advance(TimeSpan.FromSeconds(600));

        var answers = new List<bool>();
        for (var i = 0; i < 5; i++) answers.AddRange(_rig.ShowInterstitial());
        answers.AddRange(_rig.ShowInterstitial(forced: true));

        Assert.Equal([false, false, false, false, false, true], answers);
        Assert.Equal(5, _rig.Skipped);
        // One journal entry for six requests: the blocked ones were turned down before they
        // reached the SDK.
        Assert.Single(_rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.ShowInterstitial)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_loaded_interstitial_a_request_answers_false_and_counts_no_skip(bool forced)
    {
        // The rig has already preloaded when this failure is queued, so another load has to be
        // asked for to use it up and leave the unit without an ad.
        _rig.FailNextLoad(AdsRig.InterstitialUnit);
        _rig.Interstitial.LoadInterstitial();

        Assert.Equal([false], _rig.ShowInterstitial(forced));
        Assert.Equal(0, _rig.Skipped);
        Assert.False(_rig.Service.ShouldShowInterstitial);
    }

    [Fact]
    public void Ads_switched_off_answer_false_without_a_skip_but_still_serve_rewarded_videos()
    {
        _rig.Strategy.AdsDisabled = true;
        var rewarded = new List<bool>();

        // Force overrides pacing and blockers, but not the switch.
        Assert.Equal([false], _rig.ShowInterstitial(forced: true));
        _rig.Service.ShowRewardedVideo(new AdCallParameters("skin", "get_extra_skin"), rewarded.Add);

        Assert.Equal(0, _rig.Skipped);
        Assert.Equal([true], rewarded);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_completed_rewarded_video_counts_and_restarts_the_interstitial_pacing(bool firstSession, int firstSessionTotal)
    {
        // The old rig must go before the new one is built: its Dispose clears the shared contexts
        // and puts back the previous ad service, which would undo the setup of a newer rig.
        _rig.Dispose();
        _rig = new AdsRig(firstSession);
        var rig = _rig;
        // Two skips and five seconds give the reward something to reset. In the first session the
        // last-interstitial time starts 60 seconds ahead, so there the reward moves it back, from
        // start + 60 to start + 5.
        rig.ShowInterstitial();
        rig.ShowInterstitial();
        rig.Clock.Advance(TimeSpan.FromSeconds(5));
        var rewarded = new List<bool>();

        rig.Service.ShowRewardedVideo(new AdCallParameters("level", "level_hint"), rewarded.Add);

        Assert.Equal([true], rewarded);
        Assert.Equal((0, rig.Clock.UtcNow, rig.Clock.UtcNow), (rig.Skipped, rig.Service.LastInterstitialTime, rig.Contexts.app.rewardedVideo.Value));
        Assert.Equal((1, firstSessionTotal), (rig.Service.TotalRewardedVideos, rig.Service.TotalRewardedVideosFirstSession));
    }

    [Fact]
    public void A_rewarded_video_closed_before_its_reward_counts_nothing_and_opens_no_popup()
    {
        _rig.EndShows(AdFormat.Rewarded, ShowEnd.ClosedWithoutReward);
        var answers = new List<string>();

        _rig.Service.ShowRewardedVideo(new AdCallParameters("level", "level_hint"), rewarded => answers.Add($"rewarded {rewarded}"), () => answers.Add("failed"));

        // A closed video is an answer, not a failure: the first callback gets false and the failed
        // callback stays silent, which is also why no popup opens.
        Assert.Equal(["rewarded False"], answers);
        Assert.Equal(0, _rig.Service.TotalRewardedVideos);
        Assert.False(_rig.NoAdsPopupOpen);
    }

    [Fact]
    public void The_overlay_covers_the_game_and_an_ad_counts_as_showing_only_while_the_ad_is_up()
    {
        // A held show leaves the ad up until FinishShow, so the state in between can be checked.
        // The list returned below is the one the callback fills later: empty first, then holding
        // true.
        _rig.Sdk.HoldsShows = true;

        var results = _rig.ShowInterstitial(forced: true);
        Assert.Empty(results);
        Assert.True(_rig.Contexts.app.isAsyncLoading);
        Assert.True(_rig.Contexts.app.asyncLoadingEntity!.isAsyncLoadingFadeIn);
        Assert.True(_rig.Paused.IsShowingAd);

        _rig.Sdk.FinishShow();

        Assert.Equal([true], results);
        Assert.False(_rig.Contexts.app.isAsyncLoading);
        Assert.False(_rig.Paused.IsShowingAd);
    }

    [Fact]
    public void Answers_from_a_worker_thread_reach_the_caller_on_the_main_thread()
    {
        _rig.Sdk.CallbackThread = SdkCallbackThread.Worker;
        var mainThread = Environment.CurrentManagedThreadId;
        var answeredOn = new List<int>();

        _rig.Service.ForceShowInterstitial(new AdCallParameters("level", "level_complete"), _ => answeredOn.Add(Environment.CurrentManagedThreadId));
        // This cannot race with the worker: an answer has to pass through the dispatcher, and only
        // this thread runs it, in the loop below.
        Assert.Empty(answeredOn);
        // Each answer the worker hands over may call the SDK again, whose answer comes on the worker in turn.
        while (answeredOn.Count == 0)
        {
            _rig.Dispatcher.WaitUntilQueued();
            _rig.Dispatcher.Run();
        }

        Assert.Equal([mainThread], answeredOn);
    }

    [Theory]
    [InlineData(new[] { 10f, 6f }, 1, 0f)]
    [InlineData(new[] { 10f, 4f }, 0, 14f)]
    [InlineData(new[] { 15f, 15f }, 2, 0f)]
    public void The_medium_rectangle_reloads_after_fifteen_seconds_on_screen(float[] shown, int reloads, float left)
    {
        // Time adds up until it reaches 15 seconds, then starts again from zero without carrying
        // the surplus: 10 + 6 = 16 gives one reload and 0 left, 10 + 4 stays at 14, and 15 twice
        // gives two reloads. The middle case expects no LoadMRec at all, so the rig's own start
        // must leave none in the journal.
        foreach (var seconds in shown) _rig.Service.AddMRecDisplayedTime(seconds);

        Assert.Equal(reloads, _rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.LoadMRec)).Count());
        Assert.Equal(left, _rig.MRec.AccumulatedDisplayTime);
    }

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(3, 0, "skips")]
    [InlineData(0, 60, "seconds")]
    [InlineData(3, 61, "seconds + skips")]
    [InlineData(1, 59.9, "")]
    public void The_ad_trigger_names_which_ad_free_budget_has_run_out(int skips, double secondsPassed, string trigger)
    {
        var tracking = new AdsTrackingContextAdapter(_rig.Contexts, _rig.Store.AppConfig, _rig.Service, _rig.Clock);
        // Sets the skip count directly, because reaching it through requests would show an ad and
        // reset it once a budget ran out.
        _rig.Contexts.app.ReplaceSkippedInterstitial(skips);
        _rig.Clock.Advance(TimeSpan.FromSeconds(secondsPassed));

        Assert.Equal(trigger, tracking.GetAdTrigger());
        // Remaining skips are 3 minus those used and do not go below 0, so one skip leaves 2.
        Assert.Equal(Math.Max(0, 3 - skips), tracking.GetRemainingAdFreeSkips());
    }

    [Fact]
    public void The_banner_and_medium_rectangle_stay_away_without_a_running_game()
    {
        _rig.Service.ShowBanner();
        _rig.Service.ShowMRec(new AdCallParameters("idle", "idle_collect_all"));
        // The negated "or" demands that both are hidden, while the "and" at the end demands that
        // both are shown.
        Assert.False(_rig.IsBannerShown || _rig.IsMRecShown);

        Vornel.Tests.ui.themes.ShippedTheme.Use(_rig.Contexts);
        _rig.Contexts.app.isActiveGame = true;
        _rig.Service.ShowBanner();
        _rig.Service.ShowMRec(AdViewPosition.BottomCenter, new AdCallParameters("idle", "idle_collect_all"));

        Assert.True(_rig.IsBannerShown && _rig.IsMRecShown);
    }

    [Fact]
    public void The_banner_follows_the_running_game()
    {
        Vornel.Tests.ui.themes.ShippedTheme.Use(_rig.Contexts);
        var system = new EnableBannerSystem(_rig.Contexts);
        // Activated before the flag first changes; after that each change is followed by one
        // Execute, and the banner is checked only then.
        system.Activate();

        _rig.Contexts.app.isActiveGame = true;
        system.Execute();
        Assert.True(_rig.IsBannerShown);

        _rig.Contexts.app.isActiveGame = false;
        system.Execute();
        Assert.False(_rig.IsBannerShown);
    }

    /// <summary>
    /// A completed video runs the reward callback, a closed one runs neither and a broken provider
    /// runs the failed one, but the button must take clicks again in all three cases.
    /// </summary>
    [Theory]
    [InlineData(ShowEnd.Completed, "reward")]
    [InlineData(ShowEnd.ClosedWithoutReward, "")]
    [InlineData(ShowEnd.Throws, "failed")]
    public void A_button_takes_no_clicks_until_its_rewarded_video_has_answered(ShowEnd outcome, string expected)
    {
        _rig.EndShows(AdFormat.Rewarded, outcome);
        _rig.Sdk.HoldsShows = true;
        Vornel.Tests.ui.themes.ShippedTheme.Use(_rig.Contexts);
        var template = _rig.Host.Templates.Register("AdButton", () =>
        {
            var canvas = Engine.SceneObject.CreateUi("Canvas");
            canvas.AddComponent<Engine.Canvas>();
            canvas.AddComponent<UiElement>();
            UiBuilder.Button("Button", canvas.Transform, new System.Numerics.Vector2(0.5f), new System.Numerics.Vector2(200, 80), null, "Go");
            return canvas;
        });
        var button = Engine.SceneObject.Instantiate(template).GetComponentInChildren<UiButton>()!;
        _rig.Frames(1);
        var answers = new List<string>();
        // Waits end on the engine's main thread, as in the game, not under the test framework's context.
        var testContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_rig.Host.MainThread);
        try
        {
            button.ShowRewardedVideo(new AdCallParameters("skin", "skin_get_money"), () => answers.Add("reward"), () => answers.Add("failed"));
        }
        finally
        {
            // Put back even when the call throws, so that the test framework's later work is not
            // posted to an engine about to be disposed.
            SynchronizationContext.SetSynchronizationContext(testContext);
        }
        // The overlay fades in first.
        _rig.Frames(8);
        Assert.False(button.IsInteractable);
        _rig.Sdk.FinishShow();
        // FinishShow only ends the ad. The button's waiting code resumes on the engine's main
        // thread, so a frame has to run before its result can be read.
        _rig.Frames(1);

        Assert.Equal((true, expected), (button.IsInteractable, string.Concat(answers)));
    }
}
