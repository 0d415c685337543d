/*
 * Plays the first level through the real input path: a tap on the menu's play button, then one
 * pointer drag for each step of the shipped solution. State is read back from the game context
 * between steps, and the app is stepped until each awaited condition holds. xUnit creates a new
 * instance for each test, so the app booted in the field initialiser belongs to one test and is
 * disposed with it.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.Game.Levels;
using Zelvra;

namespace Vornel.Tests.game.view;

[Collection(AppCollection.Name)]
public sealed class CubePlayAppTests : IDisposable
{
    private const float SwipeLength = 160f;

    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    private T? Find<T>() where T : Component => _app.Host.Scenes.FindObjectOfType<T>();

    /// <summary>
    /// Null while there is no level entity, while it has no view, or when its view is not a
    /// CubeView.
    /// </summary>
    private CubeView? Cube => _app.Contexts.game.zelvraLevelEntity?.hasView == true
        ? _app.Contexts.game.zelvraLevelEntity.view.Value as CubeView
        : null;

    // Screen pixels have y down: a swipe up drags towards the top of the screen.
    private static Vector2 ScreenStep(Direction swipe) => swipe switch
    {
        Direction.Left => new Vector2(-SwipeLength, 0),
        Direction.Right => new Vector2(SwipeLength, 0),
        Direction.Up => new Vector2(0, -SwipeLength),
        _ => new Vector2(0, SwipeLength),
    };

    [Fact]
    public void Play_from_the_menu_then_swiping_the_first_level_s_solution_with_pointer_drags_wins_it()
    {
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        _app.Tap("PlayButton");
        _app.RunUntil(() => Find<MainMenuView>() is null, "the main menu closed");
        _app.RunUntil(() => Cube is not null, "the cube built");
        Assert.Equal(0, _app.Contexts.game.currentLevel.Value);

        var centre = new Vector2(_app.Host.Screen.Width / 2f, _app.Host.Screen.Height / 2f);
        var solution = ShippedContent.Solutions()["GeneratedLevel_0"];
        foreach (var swipe in solution)
        {
            // Checked before each swipe, so a solution that wins before its last step fails here.
            Assert.False(_app.Contexts.game.isLevelComplete);
            // The next drag starts only once the cube is at rest, so that two moves don't overlap.
            _app.RunUntil(() => !Cube!.IsMoving, "the last move ended");
            _app.Swipe(centre, centre + ScreenStep(swipe), frames: 6);
            Assert.Equal(swipe, _app.Contexts.game.zelvraMoveDirection.Value);
        }

        _app.RunUntil(() => _app.Contexts.game.isLevelComplete, "the level complete");
        Assert.True(_app.Contexts.game.zelvraPaintedPaths.Value >= 1);
    }
}
