using System.Numerics;

namespace Vornel.Tests.ads.mediation;

/// <summary>The four format providers over the mediation SDK's stand-in: back-off, show results, funnels, threads and revenue.</summary>
public sealed class MaxFormatProviderTests : IDisposable
{
    private readonly AdsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The query runs when an assertion enumerates it, so it covers the events sent up to that
    /// point.
    /// </summary>
    private IEnumerable<TrackedEvent> Events(string name) => _rig.Tracking.Events.Where(e => e.Name == name);

    [Fact]
    public void Failed_loads_wait_four_eight_sixteen_then_thirty_seconds_and_a_load_that_succeeds_starts_again_at_four()
    {
        // Each call queues one failure and each load uses one up, so the first load and its next
        // four retries fail.
        for (var i = 0; i < 5; i++) _rig.FailNextLoad(AdsRig.InterstitialUnit);
        // The first failure requests a wait at once; running the delay fires the retry, which
        // fails and requests the next wait, until five are recorded.
        _rig.Interstitial.LoadInterstitial();
        while (_rig.Delay.Requested.Count < 5) _rig.Delay.RunAll();
        // The wait doubles from 4 seconds and is capped: 4, 8, 16, then 30 instead of 32, and 30
        // again.
        Assert.Equal([4f, 8f, 16f, 30f, 30f], _rig.Delay.Requested);

        // Fires the fifth retry. No queued failure is left, so it loads, and that success resets
        // the back-off.
        _rig.Delay.RunAll();
        Assert.True(_rig.Interstitial.IsInterstitialReady);
        _rig.FailNextLoad(AdsRig.InterstitialUnit);
        _rig.Interstitial.LoadInterstitial();

        Assert.Equal(4f, _rig.Delay.Requested[^1]);
    }

    [Fact]
    public async Task A_display_failure_counts_toward_the_back_off_and_ends_the_show_with_false()
    {
        _rig.EndShows(AdFormat.Interstitial, ShowEnd.DisplayFailed);

        var shown = _rig.Interstitial.ShowInterstitial(new AdCallParameters("level", "level_complete"));

        Assert.False(await shown);
        // A display failure schedules the same first wait of 4 seconds as a failed load.
        Assert.Equal([4f], _rig.Delay.Requested);
        // Version 2 belongs to the interstitial's failure event.
        Assert.Equal(2L, Assert.Single(Events("ad_fail"))[Tracking.EventVersion]);
    }

    [Fact]
    public void A_load_failure_before_any_show_reports_the_epoch_as_the_show_time()
    {
        _rig.FailNextLoad(AdsRig.RewardedUnit);
        _rig.RewardedProvider.LoadRewardedAd();

        var fail = Assert.Single(Events("ad_fail"));
        // No rewarded video has been shown yet, so the start time is the epoch, sent as 0.
        Assert.Equal(0L, fail["ad_start_ts"]);
        Assert.Equal("NoFill", fail["ad_fail_reason"]);
        Assert.False(_rig.Contexts.app.isRewardedVideoAvailable);
    }

    [Fact]
    public async Task A_rewarded_video_closed_without_its_reward_ends_false_with_no_completion_and_the_funnel_of_its_load()
    {
        _rig.EndShows(AdFormat.Rewarded, ShowEnd.ClosedWithoutReward);
        // Read before the show, because the provider has moved on to another funnel by the time
        // the show is over.
        var funnelOfLoad = _rig.RewardedProvider.Funnel;

        var shown = _rig.RewardedProvider.ShowRewardedVideo(new AdCallParameters("level", "level_hint"));

        Assert.False(await shown);
        Assert.Empty(Events("ad_complete"));
        // The show must report the funnel that was current when its ad was loaded, so that load
        // and show can be matched.
        Assert.Equal(funnelOfLoad, Assert.Single(Events("ad_show"))["ad_funnel"]);
        Assert.Equal(MaxFormatProvider.FunnelLength, funnelOfLoad.Length);
        // A new funnel after the show keeps the next ad's events apart from this one's.
        Assert.NotEqual(funnelOfLoad, _rig.RewardedProvider.Funnel);
    }

    [Fact]
    public async Task A_rewarded_video_watched_to_its_reward_ends_true_and_reports_its_completion()
    {
        var shown = _rig.RewardedProvider.ShowRewardedVideo(new AdCallParameters("level", "level_hint"));

        Assert.True(await shown);
        Assert.Single(Events("ad_complete"));
        // The flag is true again after the show, without any further call from the test.
        Assert.True(_rig.Contexts.app.isRewardedVideoAvailable);
    }

    [Fact]
    public async Task Showing_with_nothing_loaded_answers_at_once_and_loads_nothing()
    {
        // The rig starts with both units loaded, so they are marked empty here.
        _rig.Sdk.Unit(AdsRig.InterstitialUnit).IsLoaded = false;
        _rig.Sdk.Unit(AdsRig.RewardedUnit).IsLoaded = false;
        // Counted beforehand because the rig's own start has already made loads; only the
        // difference matters.
        var loads = _rig.Sdk.Journal.Calls.Count(call => call.Operation.StartsWith("Load", StringComparison.Ordinal));

        Assert.False(await _rig.Interstitial.ShowInterstitial(default));
        await Assert.ThrowsAsync<RewardedVideoFailedException>(() => _rig.RewardedProvider.ShowRewardedVideo(default));
        Assert.Equal(loads, _rig.Sdk.Journal.Calls.Count(call => call.Operation.StartsWith("Load", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task Callbacks_raised_on_a_worker_thread_reach_the_game_only_through_the_dispatcher()
    {
        // Set after the rig is built, so only the calls below get their callbacks on a worker
        // thread.
        _rig.Sdk.CallbackThread = SdkCallbackThread.Worker;
        // Nothing is awaited before the dispatcher runs, since resuming from an unfinished await
        // could move the test to another thread and spoil this comparison.
        var mainThread = Environment.CurrentManagedThreadId;

        _rig.RewardedProvider.LoadRewardedAd();
        var shown = _rig.Interstitial.ShowInterstitial(new AdCallParameters("level", "level_complete"));
        // Waits until the worker has raised the callbacks. The two checks that follow then prove
        // that they were queued and not merely late.
        Assert.True(_rig.Sdk.Callbacks.WaitUntilDelivered(TimeSpan.FromSeconds(5)));
        Assert.False(_rig.Contexts.app.isRewardedVideoAvailable);
        Assert.Empty(_rig.Revenue.Threads);
        // Runs the queued callbacks on the test's own thread, which plays the main thread here.
        _rig.Dispatcher.Run();

        Assert.True(_rig.Contexts.app.isRewardedVideoAvailable);
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.True(await shown);
        // One payment, and on the main thread: the sink is not called from the worker.
        Assert.Equal([mainThread], _rig.Revenue.Threads);
    }

    [Fact]
    public void Only_the_first_interstitial_loaded_on_the_device_fixes_the_initial_revenue()
    {
        // The rig's first load has already stored this value. The default of -1 would reveal a key
        // that was never written.
        Assert.Equal(0.01f, _rig.Store.Prefs.GetFloat(MaxInterstitialProvider.InitialInterstitialRevenueKey, -1f));
        // Far from 0.01, so a second load that overwrote the stored value would be noticed.
        _rig.Sdk.Script(AdsRig.InterstitialUnit).Revenue = 0.9;

        _rig.Interstitial.LoadInterstitial();

        Assert.Equal(0.01f, _rig.Store.Prefs.GetFloat(MaxInterstitialProvider.InitialInterstitialRevenueKey, -1f));
    }

    [Fact]
    public async Task A_paid_interstitial_reaches_the_revenue_sink()
    {
        // Set after the rig's load, so the amount paid is the one scripted at the time of the
        // show.
        _rig.Sdk.Script(AdsRig.InterstitialUnit).Revenue = 0.0123;

        Assert.True(await _rig.Interstitial.ShowInterstitial(new AdCallParameters("level", "level_complete")));

        Assert.Equal([0.0123f], _rig.Revenue.Revenues);
    }

    [Fact]
    public void Destroying_a_banner_never_made_warns_and_still_hides_and_destroys_and_a_colour_before_a_show_does_nothing()
    {
        _rig.Banner.DestroyBanner();
        // The first destroy leaves no banner behind, and clearing the journal removes its calls,
        // so only the next two steps are recorded.
        _rig.Sdk.Journal.Clear();

        _rig.Banner.SetBannerBackgroundColor(Engine.Color.White);
        _rig.Banner.DestroyBanner();

        // The colour leaves no entry, while destroying still sends both calls, hide before
        // destroy, although no banner exists.
        Assert.Equal(["HideBanner(banner)", "DestroyBanner(banner)"], _rig.Sdk.Journal.Calls.Select(call => call.ToString()));
    }

    [Fact]
    public void A_point_is_the_medium_rectangles_centre_in_pixels_and_reaches_the_sdk_as_its_corner_in_density_units()
    {
        _rig.Sdk.ScreenDensity = 3f;

        _rig.MRecProvider.UpdateMRecPosition(new Vector2(450, 625));

        // At density 3 the centre is (150, 208.33) in density units. Taking off half of the 300 by
        // 250 rectangle, 150 and 125, gives the corner (0, 83.33).
        Assert.Equal("mrec (0, 83.33)", _rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.UpdateMRecPosition)).Single().Argument);
    }
}

/// <summary>The medium rectangle's revenue, which reaches the sink only because consent starts the MREC provider.</summary>
public sealed class MRecRevenueTests
{
    [Fact]
    public void A_shown_medium_rectangle_pays_into_the_revenue_sink_and_reports_its_clicks()
    {
        // The medium rectangle is off unless the configuration enables it, and without that its
        // provider is never given a revenue sink.
        using var rig = new AdsRig(appConfig: """{"CurrencyIds":["GC"],"AdFreeSeconds":60,"AdFreeSkips":3,"MRecAdsEnabled":true}""");
        rig.Sdk.Script(AdsRig.MRecUnit).Revenue = 0.2;
        Vornel.Tests.ui.themes.ShippedTheme.Use(rig.Contexts);
        rig.Contexts.app.isActiveGame = true;

        rig.Service.ShowMRec(new AdCallParameters("idle", "idle_collect_all"));
        rig.Sdk.Click(AdFormat.MRec, AdsRig.MRecUnit);

        // Showing alone pays; the click adds no revenue.
        Assert.Equal([0.2f], rig.Revenue.Revenues);
        var click = Assert.Single(rig.Tracking.Events, e => e.Name == "ad_clicked");
        // The click is given only a format and a unit, so its location must come from the
        // parameters of the preceding show.
        Assert.Equal(("mrec", "idle_collect_all"), ((string)click["ad_type"]!, (string)click["ad_location"]!));
    }
}
