/*
 * Drives the level's controls by taps, swipes and raycasts in the booted game, with progress
 * stored beforehand so that play starts on a later level. Visibility is judged by ShownAlpha,
 * which takes fading by parent groups into account, and reachability by asking the pointer router
 * what lies under a point. The pause test plays one move, goes through a menu screen and back, and
 * then plays the second move, which depends on the level having kept its state.
 */
using Engine;
using Vornel.Tests.game.view;
using Vornel.Tests.ui.menu;
using Zelvra;

namespace Vornel.Tests.level.hud;

/// <summary>The level's controls in the whole game, from the player's seat: restart, and pause with the menu behind it.</summary>
public sealed class LevelHudAppTests
{
    private const int ReachedLevels = 5;

    /// <summary>
    /// The configure callback writes both numbers to the host's store before the game reads them,
    /// so the level after five completed ones opens.
    /// </summary>
    private static AppHarness BootReached() => AppHarness.Boot(configure: host =>
    {
        host.Store.SetInt("Zelvra.CompletedLevels", ReachedLevels);
        host.Store.SetInt("Zelvra.HighestLevel", ReachedLevels);
    });

    private static T? Find<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>();

    // What the player sees of a control: nothing while it or a group above it is faded out.
    private static float ShownAlpha(SceneObject control)
    {
        // An inactive object is not drawn whatever its groups say, so it counts as fully hidden.
        if (!control.ActiveInHierarchy) return 0f;
        var alpha = 1f;
        // Walks from the control up to the root and multiplies the group alphas: two groups at 0.5
        // give 0.25, and a single 0 anywhere hides the control. The control's own colour is not
        // counted.
        for (var node = control.Transform; node != null; node = node.Parent)
            foreach (var group in node.SceneObject.GetComponents<CanvasGroup>())
                alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>
    /// Serves as a fingerprint of level progress: entities that are to be coloured and already are.
    /// Comparing the count before and after a pause shows whether the board was reset.
    /// </summary>
    private static int Painted(AppHarness app) =>
        app.Contexts.game.GetEntities().Count(e => e is { isZelvraToBeColored: true, isZelvraActive: true });

    /// <summary>Plays the first move of the level the player is on and returns its level index.</summary>
    private static int PlayFirstMove(AppHarness app, CubePlayer player)
    {
        player.TapPlay();
        var level = app.Contexts.game.currentLevel.Value;
        // Only the first step of the solution is swiped, which leaves the level unfinished and the
        // second step available to the caller.
        player.SwipeSolution(level, SwipeGesture.SolutionOf(level)[..1]);
        app.RunUntil(() => player.Cube is { IsMoving: false }, "the first move played");
        return level;
    }

    [Fact]
    public void On_a_levels_first_play_restart_is_seen_and_once_used_the_bar_brings_hint_and_skip()
    {
        using var app = BootReached();
        var player = new CubePlayer(app);
        player.TapPlay();
        var level = app.Contexts.game.currentLevel.Value;
        player.AwaitLevel(level);
        var bar = Find<BottomUiView>(app)!;
        // Gives a fade-in time to happen, so the zero alpha below is a settled state.
        app.Frames(30);
        Assert.Equal(0f, bar._canvasGroup.Alpha);
        var restart = Find<RestartButton>(app)!.Button;
        Assert.Equal(1f, ShownAlpha(restart.SceneObject));

        app.Tap(restart.SceneObject.Name);
        // Waits for the retry result and the full bar together, because the bar is still fading in
        // after the restart has been recorded.
        app.RunUntil(() => app.Contexts.game.levelEndResult.Value == LevelEndResults.Retry && bar._canvasGroup.Alpha == 1f,
            "the level restarted with the bar shown", 900);

        Assert.Equal(level, app.Contexts.game.currentLevel.Value);
        foreach (var button in new BottomUiButton[] { Find<LevelHintView>(app)!, Find<LevelSkipView>(app)! })
        {
            Assert.True(button._button.Responds, button.GetType().Name);
            Assert.Equal(1f, ShownAlpha(button._button.SceneObject));
            // Visible is not enough: the topmost object at the button's centre must be the button
            // or one of its children, otherwise something lies over it and takes the tap.
            var under = app.Host.PointerRouter.Raycast(button._button.SceneObject.RectTransform!.GetScreenRect().Center)?.SceneObject;
            Assert.True(under is not null && under.Transform.IsChildOf(button._button.Transform), $"{button.GetType().Name} is covered by {under?.Name}");
        }
    }

    [Fact]
    public void The_hidden_bar_takes_no_tap_meant_for_the_level()
    {
        using var app = BootReached();
        new CubePlayer(app).TapPlay();
        var bar = Find<BottomUiView>(app)!;
        app.Frames(30);
        Assert.Equal(0f, bar._canvasGroup.Alpha);

        // As it stands once a hint is on offer, while the bar is still faded out.
        var hint = bar.SceneObject.GetComponentInChildren<LevelHintView>(includeInactive: true)!.SceneObject;
        hint.SetActive(true);
        var hit = app.Host.PointerRouter.Raycast(hint.RectTransform!.GetScreenRect().Center)?.SceneObject;

        // Hitting nothing or something outside the bar both pass; only a hit on the bar or its
        // children means the level would lose the tap.
        Assert.True(hit is null || !hit.Transform.IsChildOf(bar.Transform), $"the hidden bar caught the pointer at {hit?.Name}");
    }

    [Fact]
    public void Pause_sits_in_the_hud_clear_of_the_level_label_and_the_puzzle_button()
    {
        using var app = BootReached();
        new CubePlayer(app).TapPlay();
        app.Frames(30);

        // All three rectangles are taken in screen space, which makes them comparable although the
        // controls have different parents.
        var pause = Find<PauseButton>(app)!.Button.SceneObject.RectTransform!.GetScreenRect();
        var label = Find<ZelvraCurrentLevelView>(app)!._levelText.SceneObject.RectTransform!.GetScreenRect();
        var puzzle = Find<PuzzleButton>(app)!.SceneObject.RectTransform!.GetScreenRect();

        Assert.Equal(1f, ShownAlpha(Find<PauseButton>(app)!.Button.SceneObject));
        Assert.False(Overlap(pause, label), $"pause {pause} overlaps the label {label}");
        Assert.False(Overlap(pause, puzzle), $"pause {pause} overlaps the puzzle button {puzzle}");
    }

    /// <summary>
    /// Strict comparisons let edges touch: a rectangle ending at x = 10 and one starting at x = 10
    /// do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Theory]
    [MemberData(nameof(MenuScreens.Buttons), MemberType = typeof(MenuScreens))]
    public void From_the_pause_menu_a_screen_opens_and_closes_and_play_resumes_the_level_where_it_was(string open)
    {
        using var app = BootReached();
        var player = new CubePlayer(app);
        // One move is played first so that there is progress to lose; on an untouched level a
        // restart would look the same as a resume.
        var level = PlayFirstMove(app, player);
        var painted = Painted(app);
        var starts = app.Events("level_start").Count();

        app.Tap("PauseButton");
        app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the pause menu shown");
        Assert.True(app.Contexts.gameState.isPause);
        MenuScreens.Open(app, open);
        app.Tap(MenuScreens.WayBack(app, open)!.SceneObject);
        MenuScreens.AwaitMenuAgain(app, open);
        // Closing the inner screen returns to the menu and must not end the pause.
        Assert.True(app.Contexts.gameState.isPause);

        app.Tap("PlayButton");
        app.RunUntil(() => Find<MainMenuView>(app) is null, "the pause menu closed");

        Assert.False(app.Contexts.gameState.isPause);
        Assert.Equal(level, app.Contexts.game.currentLevel.Value);
        Assert.Equal(painted, Painted(app));
        // An unchanged number of level_start events rules out a silent restart of the same level,
        // which the level index alone would not reveal.
        Assert.Equal(starts, app.Events("level_start").Count());
        // The second step follows on from where the first one left the cube, so it is played here
        // without repeating the first.
        player.SwipeSolution(level, SwipeGesture.SolutionOf(level)[1..2]);
    }
}
