/*
 * Checks what the ad service promises its callers: which callback runs and how often, and what
 * state remains when ads are switched off, missing, failing or interrupted by an exception. Ads in
 * AdsRig load and show at once, so answers can be read right after a request. Rewarded requests
 * have two callbacks, and the tests log both into one list so that a wrong or second answer shows
 * up. Rigs share global state, so a test that needs another one disposes the first before building
 * it and keeps the live one in _rig for the final Dispose.
 */
namespace Vornel.Tests.ads;

public sealed class AdServiceTests : IDisposable
{
    private AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Records compare by value, so two blockers with the same name are equal yet remain different
    /// objects, which the identity test depends on.
    /// </summary>
    private sealed record Blocker(string Name);

    [Theory]
    [InlineData(null, null, null, "Feature: \"\", AdLocation: \"\", Details: \"\"")]
    [InlineData("idle", "idle_island", "0_1_2", "Feature: \"idle\", AdLocation: \"idle_island\", Details: \"0_1_2\"")]
    [InlineData("level", null, "", "Feature: \"level\", AdLocation: \"\", Details: \"\"")]
    public void Call_parameters_never_hold_null_and_name_all_three_fields(string? feature, string? location, string? details, string text)
    {
        var parameters = new AdCallParameters(feature, location, details);

        Assert.Equal((feature ?? "", location ?? "", details ?? ""), (parameters.Feature, parameters.AdLocation, parameters.Details));
        Assert.Equal(text, parameters.ToString());
        // The default of a struct bypasses the constructor, and with it any replacement of null
        // made there, so the text has to cope with unset fields as well.
        Assert.Equal("Feature: \"\", AdLocation: \"\", Details: \"\"", default(AdCallParameters).ToString());
    }

    [Fact]
    public void With_rewarded_videos_switched_off_the_reward_is_due_at_once_without_an_ad_or_a_popup()
    {
        _rig.Service.RewardedVideosDisabled = true;
        var answers = new List<string>();

        _rig.Service.ShowRewardedVideo(new AdCallParameters("level", "level_hint"), rewarded => answers.Add($"rewarded {rewarded}"), () => answers.Add("failed"));

        // The caller gets its reward although availability reads false and the SDK was not asked
        // to show anything.
        Assert.Equal(["rewarded True"], answers);
        Assert.False(_rig.Service.IsRewardedVideoAvailable());
        Assert.Empty(_rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.ShowRewardedAd)));
        Assert.False(_rig.NoAdsPopupOpen);
    }

    [Fact]
    public void Without_a_ready_video_only_the_failed_callback_runs_before_the_request_returns_and_the_popup_is_open()
    {
        // Queued after the rig's own preload, so one more load is needed to meet the failure and
        // leave no ready video.
        _rig.FailNextLoad(AdsRig.RewardedUnit);
        _rig.RewardedProvider.LoadRewardedAd();
        var answers = new List<string>();

        _rig.Service.ShowRewardedVideo(new AdCallParameters("level", "level_skip"), rewarded => answers.Add($"rewarded {rewarded}"), () => answers.Add("failed"));

        Assert.Equal(["failed"], answers);
        Assert.True(_rig.NoAdsPopupOpen);
        Assert.False(_rig.Contexts.app.isRewardedVideoAvailable);
    }

    [Fact]
    public void Blockers_are_kept_by_identity()
    {
        var first = new Blocker("level");
        var twin = new Blocker("level");

        // Blocking twice with the same object counts once, so a single Unblock lifts it.
        _rig.Service.Block(first);
        _rig.Service.Block(first);
        _rig.Service.Unblock(first);
        Assert.False(_rig.Contexts.app.areAdsBlocked);

        _rig.Service.Block(first);
        _rig.Service.Block(twin);
        // The twin equals the first blocker by value. If blockers were compared that way, this
        // call would release the first one too and the next check would fail.
        _rig.Service.Unblock(twin);
        Assert.True(_rig.Contexts.app.areAdsBlocked);
        _rig.Service.Unblock(first);
        Assert.False(_rig.Contexts.app.areAdsBlocked);
    }

    /// <summary>
    /// The default config grants 120 ad-free seconds in the first session and 60 otherwise. Setting
    /// the last-interstitial time 120 - 60 = 60 seconds ahead makes the usual 60-second interval
    /// end 120 seconds after the start.
    /// </summary>
    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 0)]
    public void The_ad_free_interval_of_the_first_session_lasts_the_longer_of_both_settings(bool firstSession, int offsetSeconds)
    {
        _rig.Dispose();
        _rig = new AdsRig(firstSession);

        Assert.Equal(_rig.Clock.UtcNow.AddSeconds(offsetSeconds), _rig.Service.LastInterstitialTime);
    }

    [Fact]
    public void The_aggregated_interstitial_event_goes_out_every_third_interstitial_counted_across_sessions()
    {
        // Both rigs get this store, so the saved count outlives the first one. A rig does not
        // dispose a store it was given, so the test does it at the end.
        var store = new TempStore(AdsRig.DefaultAppConfig);
        try
        {
            var sent = new List<int>();
            void ShowAndRecord(AdsRig rig, int number)
            {
                rig.ShowInterstitial(forced: true);
                if (rig.Tracking.Social.Events.Any(e => e.Argument == AdsTrackingEvents.AggregatedAdsWatchedFacebook)) sent.Add(number);
                // Cleared after each show, so that an event is credited only to the interstitial
                // that sent it.
                rig.Tracking.Social.Journal.Clear();
            }
            _rig.Dispose();
            _rig = new AdsRig(store: store);
            // Two shows in the first session and seven in the second put the events at 3, 6 and 9.
            // A count that restarted with the session would put them at 5 and 8.
            for (var number = 1; number <= 2; number++) ShowAndRecord(_rig, number);
            _rig.Dispose();
            _rig = new AdsRig(store: store);
            for (var number = 3; number <= 9; number++) ShowAndRecord(_rig, number);

            Assert.Equal([3, 6, 9], sent);
            Assert.Equal(9, _rig.Service.TotalInterstitials);
        }
        finally
        {
            _rig.Dispose();
            // The class's Dispose still runs after this and needs a live rig in the field. The
            // shared store goes last, once no rig uses it.
            _rig = new AdsRig();
            store.Dispose();
        }
    }

    [Fact]
    public void Switching_ads_off_removes_the_banner_and_tells_analytics_and_switching_them_on_shows_it_only_in_a_game()
    {
        var changes = new List<bool>();
        _rig.Service.AdsDisabledChanged += changes.Add;

        _rig.Strategy.AdsDisabled = true;
        Assert.Equal("true", _rig.Tracking.Analytics.UserProperties[AdService.NoAdsUserProperty]);
        Assert.Single(_rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.DestroyBanner)));

        _rig.Strategy.AdsDisabled = false;
        // No game is active yet, so switching ads back on must not bring the banner.
        Assert.False(_rig.IsBannerShown);
        // Off again before the game becomes active, so that the switch below is the step that
        // shows the banner.
        _rig.Strategy.AdsDisabled = true;
        _rig.Contexts.app.isActiveGame = true;
        Vornel.Tests.ui.themes.ShippedTheme.Use(_rig.Contexts);
        _rig.Strategy.AdsDisabled = false;

        Assert.True(_rig.IsBannerShown);
        Assert.Equal("false", _rig.Tracking.Analytics.UserProperties[AdService.NoAdsUserProperty]);
        Assert.Equal([true, false, true, false], changes);
    }

    [Theory]
    [InlineData(ShowEnd.Throws)]
    [InlineData(ShowEnd.DisplayFailed)]
    public void A_failing_interstitial_still_answers_once_with_failure_and_takes_the_overlay_away(ShowEnd outcome)
    {
        // The two cases fail at different places: for DisplayFailed the SDK reports the failure,
        // for Throws its ad completes and the provider's task breaks afterwards. Neither counts as
        // an interstitial.
        _rig.EndShows(AdFormat.Interstitial, outcome);

        var results = _rig.ShowInterstitial(forced: true);

        Assert.Equal([false], results);
        Assert.False(_rig.Contexts.app.isAsyncLoading);
        Assert.False(_rig.Paused.IsShowingAd);
        Assert.Equal(0, _rig.Service.TotalInterstitials);
    }

    [Fact]
    public void A_throwing_rewarded_show_runs_only_the_failed_callback_and_takes_the_overlay_away()
    {
        // The SDK's ad itself completes here; only the provider throws afterwards. The caller must
        // still be told of a failure and not of a reward.
        _rig.EndShows(AdFormat.Rewarded, ShowEnd.Throws);
        var answers = new List<string>();

        _rig.Service.ShowRewardedVideo(new AdCallParameters("level", "level_hint"), rewarded => answers.Add($"rewarded {rewarded}"), () => answers.Add("failed"));

        Assert.Equal(["failed"], answers);
        Assert.False(_rig.Contexts.app.isAsyncLoading);
        Assert.False(_rig.Paused.IsShowingAd);
        Assert.True(_rig.NoAdsPopupOpen);
    }

    [Fact]
    public void A_rewarded_callback_that_throws_does_not_also_run_the_failed_callback()
    {
        var answers = new List<string>();

        _rig.Service.ShowRewardedVideo(new AdCallParameters("level", "level_hint"), rewarded =>
        {
            answers.Add($"rewarded {rewarded}");
            // The same exception type a broken provider throws in the rig, so the service cannot
            // tell the two apart by type. The video has been answered and counted by now, and a
            // failed call on top would give the caller two outcomes.
            throw new InvalidOperationException("the caller's own fault");
        }, () => answers.Add("failed"));

        Assert.Equal(["rewarded True"], answers);
        Assert.Equal(1, _rig.Service.TotalRewardedVideos);
    }

    [Fact]
    public void An_interstitial_callback_that_throws_is_called_once()
    {
        var calls = 0;

        _rig.Service.ForceShowInterstitial(new AdCallParameters("level", "level_fail"), _ =>
        {
            calls++;
            throw new InvalidOperationException("the caller's own fault");
        });

        // Answering again with a failure after the exception would make this 2. The overlay must
        // also be gone, although the callback did not return normally.
        Assert.Equal(1, calls);
        Assert.False(_rig.Contexts.app.isAsyncLoading);
    }

    [Fact]
    public void Before_ads_start_every_request_fails_at_once()
    {
        // A bare service on which Init has not run. The two kinds of request report this
        // differently: the interstitial through its result, the video through the failed callback.
        var service = new AdService();
        var answers = new List<string>();

        service.ShowInterstitial(new AdCallParameters("level", "level_complete"), result => answers.Add($"interstitial {result.Success}"));
        service.ShowRewardedVideo(new AdCallParameters("level", "level_hint"), rewarded => answers.Add($"rewarded {rewarded}"), () => answers.Add("failed"));

        Assert.Equal(["interstitial False", "failed"], answers);
        Assert.False(service.AdsDisabled);
    }

    [Fact]
    public void The_first_value_of_a_keyword_stays_and_each_accepted_pair_sends_the_whole_list()
    {
        _rig.Service.AddWaterfallSegmentationKeyword("gb_test", "true");
        _rig.Service.AddWaterfallSegmentationKeyword("gb_test", "false");
        _rig.Service.AddWaterfallSegmentationKeyword("campaign_details", "cpe");

        // Three calls but two sends: the repeated keyword is dropped without reaching the SDK, and
        // the second send carries both pairs in the order they were added.
        Assert.Equal(["gb_test:true", "gb_test:true,campaign_details:cpe"],
            _rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.SetTargetingKeywords)).Select(call => call.Argument));
    }
}
