using System.Numerics;
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.game.view;

/// <summary>The pointer drag a player makes for one swipe, and the stored solution of a level of the list.</summary>
internal static class SwipeGesture
{
    public const int Frames = 6;

    private const float Length = 160f;

    private static readonly Dictionary<string, Direction[]> Solutions = ShippedContent.Solutions();

    // Screen pixels have y down: a swipe up drags towards the top of the screen.
    public static Vector2 ScreenStep(Direction swipe) => swipe switch
    {
        Direction.Left => new Vector2(-Length, 0),
        Direction.Right => new Vector2(Length, 0),
        Direction.Up => new Vector2(0, -Length),
        _ => new Vector2(0, Length),
    };

    public static Direction[] SolutionOf(int levelIndex) => Solutions[ZelvraLevelService.LevelFileNames[levelIndex]];
}
