/*
 * Measures in frames how long the main menu takes from appearing to accepting taps, in three
 * shows: a first session, the first show after a restart, and a later show in that restarted
 * session. Both sessions run in one test because the second must follow from the first.
 */
namespace Vornel.Tests.ui.menu;

public sealed class MainMenuFirstShowAppTests
{
    /// <summary>Frames from the menu's first frame on screen to its buttons working.</summary>
    private static int FramesUntilTheMenuWorks(AppHarness app)
    {
        // This count is dropped; only the frames from the menu becoming active until its play
        // button responds are returned.
        app.RunUntil(() => Menu(app)?.SceneObject.ActiveInHierarchy == true, "the main menu linked");
        return app.RunUntil(() => Menu(app)!.PlayButton.Responds, "the main menu shown");
    }

    private static MainMenuView? Menu(AppHarness app) => app.Host.Scenes.FindObjectOfType<MainMenuView>();

    [Fact]
    public void The_first_show_animates_in_the_first_session_and_is_instant_for_a_returning_player_then_animates_again()
    {
        var first = AppHarness.Boot();
        var firstSession = FramesUntilTheMenuWorks(first);
        var returning = first.Restart();
        try
        {
            var instant = FramesUntilTheMenuWorks(returning);
            // Raising the start flag closes the menu without a tap on play.
            returning.Contexts.gameState.isStartRound = true;
            // The pooled menu may be gone or merely inactive, and the pattern accepts either as
            // closed.
            returning.RunUntil(() => Menu(returning) is not { SceneObject.ActiveInHierarchy: true }, "the menu closed");
            returning.Contexts.game.CreateGameScreen(MainMenuTemplate.Name, isPooled: true);
            var second = FramesUntilTheMenuWorks(returning);

            // The screen slides for 0.35 s: about 21 frames at 60 a second.
            Assert.InRange(firstSession, 15, 40);
            // At most one frame, so no slide can have run, while the ranges around it leave a
            // margin on both sides of a full slide.
            Assert.InRange(instant, 0, 1);
            Assert.InRange(second, 15, 40);
        }
        finally
        {
            returning.Dispose();
        }
    }
}
