using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.view;

/// <summary>
/// Plays the cube game in a booted app the way a player does: Play on the main menu, then each level's stored
/// solution as pointer drags from the middle of the screen.
/// </summary>
internal sealed class CubePlayer(AppHarness app)
{
    public CubeView? Cube => app.Contexts.game.zelvraLevelEntity is { hasView: true } level ? level.view.Value as CubeView : null;

    private T? Find<T>() where T : Component => app.Host.Scenes.FindObjectOfType<T>();

    public void TapPlay()
    {
        app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        app.Tap("PlayButton");
        app.RunUntil(() => Find<MainMenuView>() is null, "the main menu closed");
    }

    /// <summary>Waits for the cube of this level index to be built and taking swipes.</summary>
    public CubeView AwaitLevel(int levelIndex)
    {
        app.RunUntil(() => app.Contexts.game is { hasCurrentLevel: true } game && game.currentLevel.Value == levelIndex && Cube is { IsComplete: false },
            $"the cube of level index {levelIndex} built", 900);
        return Cube!;
    }

    /// <summary>
    /// Swipes the level's stored solution. A swipe during a plain slide cuts it short, so the player waits only
    /// after a swipe that crosses an edge, which the cube would otherwise ignore until its turn has ended.
    /// </summary>
    public void SwipeSolution(int levelIndex) => SwipeSolution(levelIndex, SwipeGesture.SolutionOf(levelIndex));

    /// <summary>Swipes <paramref name="solution"/> on the cube of this level index, as above.</summary>
    public void SwipeSolution(int levelIndex, Direction[] solution)
    {
        var cube = AwaitLevel(levelIndex);
        var rehearsal = cube.Grid.Copy();
        var centre = new Vector2(app.Host.Screen.Width / 2f, app.Host.Screen.Height / 2f);
        var mustWait = false;
        foreach (var swipe in solution)
        {
            Assert.False(app.Contexts.game.isLevelComplete, $"level index {levelIndex} won before its last swipe");
            if (mustWait)
                app.RunUntil(() => !cube.IsMoving, "the turn of the last move ended");
            mustWait = rehearsal.Swipe(swipe).Any(command => command.Rotation);
            app.Swipe(centre, centre + SwipeGesture.ScreenStep(swipe), SwipeGesture.Frames);
            Assert.Equal(swipe, app.Contexts.game.zelvraMoveDirection.Value);
        }
    }

    /// <summary>Swipes the level's solution and waits for the win it brings.</summary>
    public void Win(int levelIndex)
    {
        SwipeSolution(levelIndex);
        app.RunUntil(() => app.Contexts.game.isLevelComplete, $"level index {levelIndex} won");
    }

    /// <summary>Waits for the level-complete popup this win opened to take taps, and taps its continue.</summary>
    public void ContinueFromTheLevelCompletePopup()
    {
        // Whichever popup the choice opened: the one still fading out from the last level is not the one to tap. The
        // chest and puzzle popups lead on to a level-complete popup, which is continued in turn.
        while (true)
        {
            ILevelCompletePopup? popup = null;
            app.RunUntil(() => OpenFreeChest() || DeclineFullBar() || (popup = ContinuablePopup()) is not null, "the level-complete popup taking taps", 900);
            app.Tap(nameof(LevelCompleteSkinPopupView.ContinueButton));
            if (popup is not (ChestsPopupView or PuzzleUiPopupView or PuzzleCollectionCompletePopupView)) return;
        }
    }

    /// <summary>Taps whatever stands between a won level and the next once it takes taps: the rating prompt, then the level-complete popup.</summary>
    public void TapOnwards()
    {
        if (Find<RatingPromptView>()?.LaterButton.Responds == true)
            app.Tap(nameof(RatingPromptView.LaterButton));
        else if (OpenFreeChest() || DeclineFullBar()) return;
        else if (ContinuablePopup() is not null)
            app.Tap(nameof(LevelCompleteSkinPopupView.ContinueButton));
    }

    // The chest popup lets the player on only after a first chest is opened; false when there is none to open.
    private bool OpenFreeChest()
    {
        if (Find<ChestsPopupView>() is not { LinkedEntity: { IsEnabled: true, isDestroyed: false }, ContinueButton.IsInteractable: false } chests
            || chests.UiPopup.ShowTween is { IsActive: true })
            return false;
        chests.OpenChest(0);
        return false;
    }

    // A full progress bar waits for the player's choice; the player lets the skin go.
    private bool DeclineFullBar()
    {
        if (Find<SkinProgressView>() is { ShowOnComplete.SceneObject.ActiveInHierarchy: true, LoseSkinButton.Responds: true })
            app.Tap(nameof(SkinProgressView.LoseSkinButton));
        return false;
    }

    private ILevelCompletePopup? ContinuablePopup() =>
        app.Host.Scenes.FindObjectOfType<ILevelCompletePopup>() is { LinkedEntity: { IsEnabled: true, isDestroyed: false }, Continue.IsInteractable: true } popup
            ? popup
            : null;
}
