/*
 * Wins the first five levels by setting the game's won flag instead of swiping, then answers the
 * rating prompt with one of its two buttons. CubePlayer carries the run through the menu and each
 * popup.
 */
using Vornel.Tests.game.view;
using Zelvra;

namespace Vornel.Tests.game.popups;

public sealed class RatingAfterLevelCompleteAppTests : IDisposable
{
    // The shipped level settings ask for a rating on the continue of the fifth won level.
    private const int LevelsBeforeThePrompt = 5;

    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    private GameContext Game => _app.Contexts.game;

    private T? Find<T>() where T : Engine.Component => _app.Host.Scenes.FindObjectOfType<T>();

    [Theory]
    [InlineData("LaterButton")]
    [InlineData("RateButton")]
    public void After_the_rating_prompt_no_level_end_popup_is_left_to_skip_levels_with(string answer)
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        for (var level = 0; level < LevelsBeforeThePrompt; level++)
        {
            player.AwaitLevel(level);
            Game.isLevelComplete = true;
            player.ContinueFromTheLevelCompletePopup();
        }
        // Waiting for the button to respond, not just for the prompt to exist, keeps the tap from
        // landing too early.
        _app.RunUntil(() => Find<RatingPromptView>()?.RateButton.Responds == true, "the rating prompt shown");
        _app.Tap(answer);
        player.AwaitLevel(LevelsBeforeThePrompt);
        // The extra frames give a popup that opens late time to appear before the checks for none.
        _app.Frames(120);

        Assert.Null(_app.Host.Scenes.FindObjectOfType<ILevelCompletePopup>());
        Assert.Null(Find<RatingPromptView>());
        Assert.Equal(LevelsBeforeThePrompt, Game.completedLevels.Value);
    }
}
