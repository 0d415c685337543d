/*
 * Tests the rating prompt over a game that the constructor has already brought to its main menu.
 * It is opened in two ways, by a call to AppRating and by the menu's rate button, and answered by
 * tapping a button by name. The first test also records the store pages opened, so it can tell the
 * two answers apart. WaitForPrompt must come before a tap, since the prompt needs some frames
 * before its buttons respond.
 */
namespace Vornel.Tests.device.rating;

public sealed class RatingPromptAppTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the app is already booted when the
    /// constructor waits for the menu.
    /// </summary>
    private readonly AppHarness _app = AppHarness.Boot();
    private RecordedStorePages? _store;

    public RatingPromptAppTests() =>
        _app.RunUntil(() => _app.Contexts.app.isGameReady, "the game ready with its main menu");

    /// <summary>
    /// The recorder is built on the app's contexts, so it goes before the app does.
    /// </summary>
    public void Dispose()
    {
        _store?.Dispose();
        _app.Dispose();
    }

    /// <summary>
    /// Both answers must finish the review and mark the app as rated; they differ in that only
    /// "RateButton" opens the store page, once.
    /// </summary>
    [Theory]
    [InlineData("RateButton", true)]
    [InlineData("LaterButton", false)]
    public void The_prompt_stands_over_the_loading_overlay_and_either_answer_ends_the_review_as_rated(string button,
        bool storeOpened)
    {
        _store = new RecordedStorePages(new DesktopReviewManager(_app.Contexts), new AppLoadingOverlay(_app.Contexts.app));
        // A counter and not a flag, so that a callback made twice shows up as 2.
        var completed = 0;

        AppRating.RateOrganically("level_complete", doStoreFallback: true, () => completed++);
        WaitForPrompt();
        Assert.NotNull(_app.Host.Scenes.FindObjectOfType<AsyncLoadingView>());
        Assert.Equal(0, completed);

        _app.Tap(button);
        _app.RunUntil(() => completed > 0 && Prompt() is null, "the review ended");
        Assert.Equal(storeOpened ? [RecordedStorePages.StorePage] : [], _store.Opened);
        Assert.Equal(1, completed);
        Assert.True(_app.Contexts.app.isAppRated);
        Assert.False(_app.Contexts.app.isAsyncLoading);
    }

    /// <summary>
    /// No recorder is set up here, so the call runs with what start-up itself put in place.
    /// </summary>
    [Fact]
    public void The_app_rates_through_the_prompt_from_the_start()
    {
        var completed = false;

        AppRating.RateOrganically("level_complete", doStoreFallback: false, () => completed = true);
        WaitForPrompt();
        _app.Tap("LaterButton");
        _app.RunUntil(() => completed && Prompt() is null, "the review ended");
    }

    [Fact]
    public void The_menus_rate_button_opens_the_games_own_prompt()
    {
        // The view may not exist yet, and then the comparison gives false and the wait goes on.
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.RateButton?.Responds == true, "the menu's rate button");

        _app.Tap("RateButton");

        WaitForPrompt();
    }

    private void WaitForPrompt() => _app.RunUntil(() => Prompt()?.RateButton.Responds == true, "the rating prompt shown");

    private RatingPromptView? Prompt() => _app.Host.Scenes.FindObjectOfType<RatingPromptView>();
}
