/*
 * Plays the cube game from the main menu through its first levels and over a relaunch, checking
 * the progress counters in the game contexts and in the stored user data. CubePlayer does the
 * tapping and swiping, while the tests read the results through Game. Each test taps Play before
 * it swipes, and a relaunch swaps the app held in the shared field, so a CubePlayer made earlier
 * must not be used after it.
 */
using Zelvra;

namespace Vornel.Tests.game.view;

public sealed class CubePlayAppTests : IDisposable
{
    private const int FirstLevels = 3;

    /// <summary>
    /// Not readonly, because a relaunch puts the restarted app here; Game and Dispose then reach
    /// that one.
    /// </summary>
    private AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    private GameContext Game => _app.Contexts.game;

    [Fact]
    public void Play_from_the_menu_then_swiping_the_first_level_s_solution_with_pointer_drags_wins_it()
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        // The quests take the level's counters at its completion, so the count is read as it rises.
        var paintedPaths = 0;
        Game.GetGroup(GameMatcher.ZelvraPaintedPaths).OnEntityAdded +=
            (_, _, _, component) => paintedPaths = ((PaintedPathsComponent)component).Value;
        player.Win(0);
        // The painted-path counter is checked as gone only after this frame, which follows the
        // win.
        _app.Frames(1);

        Assert.True(paintedPaths >= 1);
        Assert.False(Game.hasZelvraPaintedPaths);
        var bar = _app.Host.Scenes.FindObjectOfType<ProgressBarView>()!;
        Assert.Equal((1f, "100%"), (bar.Fill, bar.Front.Text));
    }

    [Fact]
    public void The_first_three_levels_are_won_by_their_solutions_through_the_popups_and_the_next_launch_opens_the_fourth()
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        for (var level = 0; level < FirstLevels; level++)
        {
            player.Win(level);
            // A win alone leaves the counter unchanged: after winning index 0 it still reads 0,
            // and it reads 1 once the popup's continue has brought up index 1.
            Assert.Equal(level, Game.completedLevels.Value);
            player.ContinueFromTheLevelCompletePopup();
            player.AwaitLevel(level + 1);
            Assert.False(Game.isLevelComplete);
            Assert.Equal(level + 1, Game.completedLevels.Value);
        }

        Assert.Equal((3, 3, 3), (Game.completedLevels.Value, Game.highestLevel.Value, Game.currentLevel.Value));
        // The counters reach the store in the frame after the start that changed them.
        _app.Frames(1);
        var userData = BackendService.Instance.GetUserData()!;
        // The fallback of -1 differs from the expected counts, so a key that was never stored
        // fails the check.
        Assert.Equal((3, 3), (userData.GetInt("Zelvra.CompletedLevels", -1), userData.GetInt("Zelvra.HighestLevel", -1)));
        // The app boots straight into level index 0, so the menu's Play starts no second attempt of it.
        Assert.Equal((4, 3), (userData.GetInt("Zelvra.TotalLevelStart", -1), userData.GetInt("Zelvra.TotalLevelCompletes", -1)));
        Assert.Equal((4, 3), (userData.GetInt("Zelvra.TotalLevelStartsFirstSession", -1), userData.GetInt("Zelvra.TotalLevelCompletesFirstSession", -1)));
        // Four starts are index 0 at boot and indices 1 to 3 after the three continues; index 3 is
        // not won, so completions stay at three.
        Assert.Equal((4, 3), (_app.Contexts.gameState.totalLevelStarts.Value, _app.Contexts.gameState.totalLevelCompletes.Value));

        _app = _app.Restart();
        var cube = new CubePlayer(_app).AwaitLevel(3);
        Assert.Equal((3, 3), (Game.completedLevels.Value, Game.highestLevel.Value));
        var lifetime = _app.Contexts.gameState;
        // The relaunch starts index 3 again, which makes 4 + 1 = 5 starts with no new completion.
        Assert.Equal((5, 3), (lifetime.totalLevelStarts.Value, lifetime.totalLevelCompletes.Value));
        // The second launch is no longer the first session.
        Assert.Equal(4, lifetime.totalLevelStartsFirstSession.Value);
        Assert.NotEmpty(Game.GetGroup(GameMatcher.ZelvraToBeColored).GetEntities([]));
        Assert.False(cube.IsComplete);
    }

    [Fact]
    public void Closing_the_app_on_a_won_level_opens_the_next_one_at_the_next_launch()
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        player.Win(0);

        // The app restarts with the popup's continue untapped, so the win alone has to carry the
        // player to index 1.
        _app = _app.Restart();
        new CubePlayer(_app).AwaitLevel(1);
        Assert.Equal((1, 1), (Game.completedLevels.Value, Game.highestLevel.Value));
    }
}
