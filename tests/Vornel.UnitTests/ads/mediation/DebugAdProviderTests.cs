/*
 * Exercises the debug ad provider with a delay that moves only when a test runs it, so waiting
 * times are checked without real time passing. Consent hands the provider its revenue sink; a show
 * then waits on the delay, ends, and pays into both the sink and the lifetime value service. The
 * shared contexts are static, so they are reset before and after each test.
 */
namespace Vornel.Tests.ads.mediation;

/// <summary>The debug provider's timings and revenue, and its refusal of a show before consent.</summary>
public sealed class DebugAdProviderTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly HandDelay _delay = new();
    private readonly RecordingRevenueSink _sink = new();
    private readonly TrackingRig _tracking = new();
    private readonly Contexts _contexts;
    private readonly DebugAdProvider _provider;
    private readonly TempStore _store = new();
    private readonly LtvService _ltv;

    public DebugAdProviderTests()
    {
        // Clearing the static first makes the next read create fresh contexts, so no availability
        // flag survives from an earlier test. The provider must receive this same instance,
        // because the tests read the flags from it.
        Contexts.sharedInstance = null!;
        _contexts = Contexts.sharedInstance;
        _provider = new DebugAdProvider(new Counters(), _contexts, _tracking.Tracking, _delay);
        _ltv = new LtvService(_tracking.Tracking, _store.UserData);
        // Registered with the engine's services so that ad revenue from the provider, which is
        // never given this object directly, can reach it.
        _engine.Host.Services.Set(_ltv);
    }

    public void Dispose()
    {
        Contexts.sharedInstance = null!;
        _engine.Dispose();
        _store.Dispose();
    }

    [Fact]
    public async Task Two_interstitials_in_a_row_each_end_true_a_second_after_their_call_and_pay_a_cent_each()
    {
        _provider.SetConsent(true, false, _sink, null);

        var first = _provider.ShowInterstitial(new AdCallParameters("level", "level_complete"));
        var second = _provider.ShowInterstitial(new AdCallParameters("level", "level_complete"));
        // Neither show may end before the delay has run, which also proves that the second call
        // does not cut the first short.
        Assert.False(first.IsCompleted || second.IsCompleted);
        // Both shows wait for the same length, so one run ends both.
        _delay.Run(DebugAdProvider.ShowDelaySeconds);

        Assert.True(await first && await second);
        Assert.Equal([0.01f, 0.01f], _sink.Revenues);
        // Compared to five decimals because the sum is built from float amounts of 0.01.
        Assert.Equal(0.02, _ltv.AdLtv, 5);
        Assert.Equal(2, _tracking.Events.Count(e => e.Name == "ad_show"));
    }

    [Fact]
    public async Task A_rewarded_video_ends_after_a_second_and_rewarded_videos_return_after_three()
    {
        _provider.SetConsent(true, false, _sink, null);
        Assert.True(_contexts.app.isRewardedVideoAvailable);

        var shown = _provider.ShowRewardedVideo(new AdCallParameters("level", "level_hint"));
        // The flag drops when the show starts and stays down when it ends; it rises only after a
        // second wait, the availability gap.
        Assert.False(_contexts.app.isRewardedVideoAvailable);
        _delay.Run(DebugAdProvider.ShowDelaySeconds);
        Assert.True(await shown);
        Assert.False(_contexts.app.isRewardedVideoAvailable);
        _delay.Run(DebugAdProvider.RewardedAvailabilityGapSeconds);

        Assert.True(_contexts.app.isRewardedVideoAvailable);
        Assert.Equal([0.1f], _sink.Revenues);
        Assert.Equal(0.1, _ltv.AdLtv, 5);
    }

    [Fact]
    public async Task A_show_before_consent_fails_at_once_instead_of_never_ending()
    {
        Assert.False(await _provider.ShowInterstitial(default));
        // The two formats refuse differently: an interstitial answers false, a rewarded video
        // throws.
        await Assert.ThrowsAsync<RewardedVideoFailedException>(() => _provider.ShowRewardedVideo(default));
        // No wait was requested, so the refusals came at once.
        Assert.Empty(_delay.Requested);
        // The lifetime value reports its start; nothing else is sent.
        Assert.Equal(["user_ltv"], _tracking.Events.Select(e => e.Name));
    }

    [Fact]
    public void Its_medium_rectangle_has_no_layout_and_a_banner_colour_without_a_banner_strip_is_only_logged()
    {
        // There is nothing to assert about the colour; the step passes by not throwing when no
        // banner strip exists.
        _provider.SetBannerBackgroundColor(Engine.Color.White);

        Assert.Equal(new Engine.Rect(0, 0, 0, 0), _provider.GetMRecLayout());
    }

    /// <summary>
    /// Zero totals keep the shows in these tests clear of the milestone numbers.
    /// </summary>
    private sealed class Counters : IAdsTrackingParameters
    {
        public int TotalInterstitials => 0;
        public int TotalRewardedVideos => 0;
        public int TotalRewardedVideosFirstSession => 0;
        public int TotalInterstitialsFirstSession => 0;
        public int GetRemainingAdFreeSkips() => 0;
        public float GetRemainingAdFreeSeconds() => 0f;
        public string GetAdTrigger() => "";
    }
}
