namespace Vornel.Tests.ads.mediation;

/// <summary>The pre-bidding adapters between the format providers and the mediation SDK.</summary>
public sealed class PreBiddingTests
{
    private readonly AdMediationSdkStandIn _mediation = new();
    private readonly AdPreBiddingSdkStandIn _bidding = new();

    private static readonly AmazonAdsDeviceConfiguration Device = new("app-1", "banner-slot", "mrec-slot", "video-slot", "rewarded-slot");

    private CustomMaxAdapters Adapters() => CustomMaxAdapters.ForAmazon(Device, 320, 50, _bidding, _mediation);

    /// <summary>
    /// The query runs again on each use, so it reflects the journal at the moment of the assertion.
    /// </summary>
    private IEnumerable<string> Bids => _bidding.Journal.Of(nameof(AdPreBiddingSdkStandIn.Send)).Select(call => call.Argument);

    [Theory]
    [InlineData(true, AmazonLocalExtras.Response)]
    [InlineData(false, AmazonLocalExtras.Error)]
    public void A_full_screen_unit_bids_once_and_loads_with_the_answer_as_its_local_extra(bool bidSucceeds, string extra)
    {
        _bidding.BidSucceeds = bidSucceeds;
        var adapter = Adapters().InterstitialAdAdapter;

        adapter.LoadInterstitial("interstitial");
        adapter.LoadInterstitial("interstitial");

        // The extra's key depends on the outcome: Response for a bid that came, Error for one that
        // failed. A failed bid does not stop the load.
        Assert.NotNull(_mediation.LocalExtra(AdFormat.Interstitial, "interstitial", extra));
        Assert.Equal(2, _mediation.Journal.Of(nameof(AdMediationSdkStandIn.LoadInterstitial)).Count());
        // A bid that came is final; a failed one is asked for again at the next load.
        Assert.Equal(bidSucceeds ? ["Video 320x480 video-slot"] : ["Video 320x480 video-slot", "Video 320x480 video-slot"], Bids);
    }

    [Fact]
    public void A_second_load_while_the_bid_runs_is_refused_and_the_unit_loads_once_the_bid_answers()
    {
        // Holding the answer keeps the first bid open, so the second load arrives while it is
        // still running.
        _bidding.HoldsAnswers = true;
        var adapter = Adapters().RewardedAdAdapter;

        adapter.LoadRewardedVideoAd("rewarded");
        adapter.LoadRewardedVideoAd("rewarded");
        Assert.Empty(_mediation.Journal.Of(nameof(AdMediationSdkStandIn.LoadRewardedAd)));
        _bidding.AnswerHeld();

        // The refused load is not queued: two calls end in one bid and one SDK load.
        Assert.Single(Bids);
        Assert.Single(_mediation.Journal.Of(nameof(AdMediationSdkStandIn.LoadRewardedAd)));
    }

    [Fact]
    public void A_banner_with_pre_bidding_is_made_only_after_its_bid_answered_on_the_main_thread()
    {
        using var rig = new AdsRig();
        _bidding.HoldsAnswers = true;
        // The answer arrives on another thread, so what follows it has to be waited for with a
        // time limit instead of being asserted at once.
        _bidding.CallbackThread = SdkCallbackThread.Worker;
        var config = new AdProviderConfig(rig.AdsTracking, new MaxTrackingService(rig.FirebaseTracking, rig.Tracking.Attribution, rig.AdsTracking), rig.Contexts.app, rig.Dispatcher, rig.LtvPrediction);
        var services = new MaxProviderServices(_mediation, rig.Tracking.Tracking, rig.Clock, new RandomService(1), rig.Delay, rig.Store.Prefs);
        var banner = new MaxBannerAdProvider(config, services, "banner", BannerPosition.Top, Adapters().BannerAdsProvider);

        banner.InitializeBannerAds(rig.Revenue);
        Assert.False(banner.IsBannerCreated);
        _bidding.AnswerHeld();
        Assert.True(SpinWait.SpinUntil(() => _mediation.LocalExtra(AdFormat.Banner, "banner", AmazonLocalExtras.Response) is not null, 5000));
        // The extra is already set, but creation waits in the dispatcher's queue and cannot happen
        // until Run is called on this thread.
        Assert.False(banner.IsBannerCreated);
        // The worker sets the extra before it queues the creation, so the queue may fill a moment later.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            rig.Dispatcher.Run();
            return banner.IsBannerCreated;
        }, 5000));

        Assert.Equal(["Banner 320x50 banner-slot"], Bids);
        Assert.Equal("banner TopCenter", _mediation.Journal.Of(nameof(AdMediationSdkStandIn.CreateBanner)).Single().Argument);
    }

    [Fact]
    public void A_banner_shown_while_its_bid_is_out_starts_no_second_bid_and_shows_once_made()
    {
        using var rig = new AdsRig();
        _bidding.HoldsAnswers = true;
        var config = new AdProviderConfig(rig.AdsTracking, new MaxTrackingService(rig.FirebaseTracking, rig.Tracking.Attribution, rig.AdsTracking), rig.Contexts.app, rig.Dispatcher, rig.LtvPrediction);
        var services = new MaxProviderServices(_mediation, rig.Tracking.Tracking, rig.Clock, new RandomService(1), rig.Delay, rig.Store.Prefs);
        var banner = new MaxBannerAdProvider(config, services, "banner", BannerPosition.Top, Adapters().BannerAdsProvider);
        // The recorder is shared with other tests, so only the difference matters: the count is
        // taken before and compared at the end, to show that an early show is no cause for a
        // warning.
        var warnings = LogRecorder.Shared.MessagesOf(typeof(MaxBannerAdProvider).FullName!).Count(m => m.Level == LogLevel.Warn);

        banner.InitializeBannerAds(rig.Revenue);
        // No banner exists yet, so the wish to show it must be remembered and carried out after
        // creation.
        banner.ShowBanner();
        Assert.Empty(_mediation.Journal.Of(nameof(AdMediationSdkStandIn.ShowBanner)));
        _bidding.AnswerHeld();
        rig.Dispatcher.Run();

        Assert.Equal(["Banner 320x50 banner-slot"], Bids);
        Assert.Single(_mediation.Journal.Of(nameof(AdMediationSdkStandIn.CreateBanner)));
        Assert.Single(_mediation.Journal.Of(nameof(AdMediationSdkStandIn.ShowBanner)));
        Assert.Equal(warnings, LogRecorder.Shared.MessagesOf(typeof(MaxBannerAdProvider).FullName!).Count(m => m.Level == LogLevel.Warn));
    }

    /// <summary>
    /// Answers are held before the provider is made, so no bid can complete until the test releases
    /// it. The caller owns the rig and must run its dispatcher after AnswerHeld to get the ad
    /// created.
    /// </summary>
    private MaxMRecAdProvider MRec(AdsRig rig)
    {
        _bidding.HoldsAnswers = true;
        var config = new AdProviderConfig(rig.AdsTracking, new MaxTrackingService(rig.FirebaseTracking, rig.Tracking.Attribution, rig.AdsTracking), rig.Contexts.app, rig.Dispatcher, rig.LtvPrediction);
        var services = new MaxProviderServices(_mediation, rig.Tracking.Tracking, rig.Clock, new RandomService(1), rig.Delay, rig.Store.Prefs);
        var mrec = new MaxMRecAdProvider(config, services, "mrec", Adapters().MRecAdsProvider);
        mrec.InitializeMRecAds(rig.Revenue);
        return mrec;
    }

    /// <summary>
    /// Gives the operation names in call order, so the tests can assert the sequence of create,
    /// show, move and hide. It is evaluated anew on each use.
    /// </summary>
    private IEnumerable<string> MRecCalls => _mediation.Journal.Calls.Where(call => call.Operation.Contains("MRec", StringComparison.Ordinal))
        .Select(call => call.Operation);

    [Fact]
    public void A_medium_rectangle_with_pre_bidding_is_shown_and_moved_once_its_one_bid_has_made_it()
    {
        using var rig = new AdsRig();
        var mrec = MRec(rig);

        // Two shows at different heights come in before the ad exists. They must collapse into one
        // creation, one show and one position update.
        mrec.ShowMRec(new System.Numerics.Vector2(300, 500), new AdCallParameters("shop", "first"));
        mrec.ShowMRec(new System.Numerics.Vector2(300, 600), new AdCallParameters("shop", "second"));

        Assert.Empty(MRecCalls);
        Assert.False(mrec.IsMRecCreated);
        _bidding.AnswerHeld();
        rig.Dispatcher.Run();

        Assert.True(mrec.IsMRecCreated);
        // A medium rectangle bids as a banner of 300x250, and only the size and slot tell it from
        // a real banner's bid.
        Assert.Equal(["Banner 300x250 mrec-slot"], Bids);
        Assert.Equal(["CreateMRec", "ShowMRec", "UpdateMRecPosition"], MRecCalls);
    }

    [Fact]
    public void A_preloaded_medium_rectangle_with_pre_bidding_is_hidden_once_it_exists_and_a_hide_before_then_wins_over_a_show()
    {
        using var rig = new AdsRig();
        var mrec = MRec(rig);

        mrec.PreloadMRecAd();
        mrec.ShowMRec(new AdCallParameters("shop", "first"));
        // The last wish before creation counts: the hide cancels the pending show, so ShowMRec is
        // missing from the calls below.
        mrec.HideMRec();

        Assert.Empty(MRecCalls);
        _bidding.AnswerHeld();
        rig.Dispatcher.Run();

        Assert.Single(Bids);
        Assert.Equal(["CreateMRec", "HideMRec"], MRecCalls);
    }

    [Fact]
    public void Without_pre_bidding_each_format_loads_straight_from_the_mediation_sdk()
    {
        using var rig = new AdsRig();

        Assert.Empty(_bidding.Journal.Calls);
        // Setting up the rig already triggers these loads. The filter keeps load calls whose
        // argument is a single word, which leaves the bare unit names.
        Assert.Equal(["LoadInterstitial(interstitial)", "LoadRewardedAd(rewarded)"],
            rig.Sdk.Journal.Calls.Where(call => call.Operation.StartsWith("Load", StringComparison.Ordinal) && call.Argument.Length > 0 && !call.Argument.Contains(' '))
                .Select(call => call.ToString()));
    }
}
