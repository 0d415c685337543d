/*
 * Presses the back key on screens opened through the menu and on a puzzle popup over its screen,
 * and checks that one press closes just the topmost one. Each test boots with saved progress,
 * waits until the way out on view takes taps, presses the key through Back, and then waits for the
 * closing to finish.
 */
using Engine;
using Vornel.Tests.game.view;
using Vornel.Tests.ui.menu;
using Zelvra;

namespace Vornel.Tests.ui.modal;

/// <summary>The back key does what the close or back control in view does, on the game's screens and popups.</summary>
public sealed class BackKeyAppTests
{
    /// <summary>
    /// The progress is written to the store during configuration, so the app starts as for a player
    /// with five completed levels.
    /// </summary>
    private static AppHarness BootReached() => AppHarness.Boot(configure: host =>
    {
        host.Store.SetInt("Zelvra.CompletedLevels", 5);
        host.Store.SetInt("Zelvra.HighestLevel", 5);
    });

    private static T? Find<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>();

    private static void Back(AppHarness app)
    {
        app.Backend.PressKey(Key.Escape);
        // Enough for the key to be handled; callers wait for the closing itself.
        app.Frames(2);
    }

    [Theory]
    [MemberData(nameof(MenuScreens.Buttons), MemberType = typeof(MenuScreens))]
    public void The_back_key_leaves_each_menu_screen_as_its_way_back_does(string open)
    {
        using var app = BootReached();
        MenuScreens.Open(app, open);

        Back(app);

        // Needs both the opened screen's way back gone and the menu's play button responding.
        MenuScreens.AwaitMenuAgain(app, open);
    }

    [Fact]
    public void A_puzzle_looked_at_from_the_puzzle_screen_closes_on_the_back_key_and_then_the_screen_does()
    {
        using var app = BootReached();
        new CubePlayer(app).TapPlay();
        app.RunUntil(() => Find<PuzzleButton>(app) is { _button.Responds: true }, "the puzzle button", 900);
        app.Tap("PuzzleButton");
        // The screen's back button can respond before a puzzle is there to tap, so both are
        // awaited.
        app.RunUntil(() => Find<PuzzleScreenView>(app) is { UiPopup.BackButton.Responds: true } && Find<PuzzleUi>(app) is not null,
            "the puzzle screen taking taps", 900);
        app.Tap(Find<PuzzleUi>(app)!.SceneObject);
        app.RunUntil(() => Find<PuzzleUiPopupView>(app) is { CloseButton.Responds: true }, "the puzzle popup with its close button", 900);

        Back(app);
        // The first press must leave the screen open, and its back button has to respond again
        // before the second press.
        app.RunUntil(() => Find<PuzzleUiPopupView>(app) is null && Find<PuzzleScreenView>(app)?.UiPopup.BackButton.Responds == true,
            "the popup closed over the screen", 900);
        Back(app);
        app.RunUntil(() => Find<PuzzleScreenView>(app) is null, "the screen closed", 900);
    }
}
