/*
 * Tests the rating flows with a fake review manager, a recording overlay and a list that collects
 * the store addresses that would be opened. AppRating, Tracking and Contexts.sharedInstance are
 * static, so the constructor sets them up and Dispose resets them. A flow asks for the in-game
 * review first and may fall back to the store page. The last test covers how the rated flag is
 * loaded and saved, using contexts of its own.
 */
namespace Vornel.Tests.device.rating;

public class RatingTests : IDisposable
{
    private readonly List<string> _opened = [];
    private readonly Overlay _overlay = new();
    private readonly RecordingTracking _tracking = new();
    private readonly TempStore _store = new();

    public RatingTests()
    {
        Contexts.sharedInstance = new Contexts();
        Tracking.Use(_tracking);
    }

    public void Dispose()
    {
        AppRating.StaticReload();
        Contexts.sharedInstance = null!;
        Tracking.Use(null);
        _store.Dispose();
    }

    /// <summary>
    /// Call it before each flow: it puts the fakes behind the static AppRating, and addresses land
    /// in _opened instead of leaving the test.
    /// </summary>
    private void UseReview(bool requestWorks, bool launchWorks) =>
        AppRating.Rating = new AndroidRating(new Review(requestWorks, launchWorks), _overlay, "com.example.game", _opened.Add);

    /// <summary>
    /// The review counts as shown only if both steps work, so request true with launch false still
    /// opens the store. In the last row the fallback is off: nothing opens, yet the app is marked
    /// as rated.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, false, false)]
    public void The_organic_flow_falls_back_to_the_store_page_clears_the_overlay_and_always_counts_as_rated(
        bool requestWorks, bool launchWorks, bool doStoreFallback, bool storeOpened)
    {
        UseReview(requestWorks, launchWorks);
        var completed = 0;

        AppRating.RateOrganically("level_complete", doStoreFallback, () => completed++);

        Assert.Equal(storeOpened ? ["market://details?id=com.example.game"] : [], _opened);
        Assert.Equal(["show cancelable", "hide"], _overlay.Calls);
        Assert.True(Contexts.sharedInstance.app.isAppRated);
        Assert.Equal(1, completed);
        Assert.Equal(["rate v1 trigger=level_complete"], _tracking.Sent);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Off_android_a_rate_button_opens_the_games_prompt_or_else_the_store_page_and_leaves_the_rated_flag(
        bool promptShows, int storePagesOpened)
    {
        UseReview(promptShows, promptShows);

        AppRating.RateUserInitiated("main_menu");
        AppRating.UpdateApp();

        // UpdateApp opens the store page in both rows. A prompt that shows therefore leaves one
        // page, and a failed one adds its own fallback for two.
        Assert.Equal(storePagesOpened, _opened.Count);
        // One show and one hide for two calls: UpdateApp uses no overlay, and the next lines show
        // that it tracks nothing either.
        Assert.Equal(["show cancelable", "hide"], _overlay.Calls);
        Assert.False(Contexts.sharedInstance.app.isAppRated);
        Assert.Equal(["rate v1 trigger=main_menu"], _tracking.Sent);
    }

    [Fact]
    public void The_rated_flag_is_loaded_and_each_change_written_back()
    {
        var contexts = new Contexts();
        var system = new AppRatingUserDataSystem(contexts, _store.Store);

        system.Initialize();
        system.Execute();
        Assert.False(contexts.app.isAppRated);
        // An Execute without a change writes nothing, so the key stays missing.
        Assert.False(_store.Store.Has(AppRatingUserDataSystem.Key));

        contexts.app.isAppRated = true;
        system.Execute();
        Assert.Equal(1, _store.Store.GetInt(AppRatingUserDataSystem.Key));

        // Fresh contexts over the same store act as the next run of the app, where Initialize
        // alone must bring the flag back.
        var later = new Contexts();
        new AppRatingUserDataSystem(later, _store.Store).Initialize();
        Assert.True(later.app.isAppRated);
    }

    /// <summary>
    /// Both tasks are already complete, so the flows finish inside the call and the tests can
    /// assert straight after it.
    /// </summary>
    private sealed class Review(bool requestWorks, bool launchWorks) : IReviewManager
    {
        public Task<bool> RequestReviewFlow() => Task.FromResult(requestWorks);

        public Task<bool> LaunchReviewFlow() => Task.FromResult(launchWorks);
    }

    private sealed class Overlay : ILoadingOverlay
    {
        /// <summary>
        /// Keeps the calls in order, so a test can see that the overlay is hidden after it is
        /// shown.
        /// </summary>
        public List<string> Calls { get; } = [];

        public bool IsShown { get; private set; }

        public void Show(bool cancelable)
        {
            IsShown = true;
            Calls.Add(cancelable ? "show cancelable" : "show");
        }

        public void Hide()
        {
            IsShown = false;
            Calls.Add("hide");
        }
    }
}
