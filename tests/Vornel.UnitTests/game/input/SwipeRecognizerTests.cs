/*
 * Feeds SwipeRecognizer pointer positions frame by frame and checks the direction each update
 * returns. A touch starts with a press, which sets the point drags are measured from, and ends
 * with a release; the recognizer keeps that point and the last direction between calls, so the
 * order of calls matters. The tests cover the length and angle limits, repeats and corners within
 * one touch, and what a new press or skipped input resets.
 */
using System.Numerics;
using Zelvra;

namespace Vornel.Tests.game.input;

public class SwipeRecognizerTests
{
    private const float Distance = 40f;

    private readonly SwipeRecognizer _recognizer = new(Distance);

    /// <summary>
    /// On the frame of the press the pointer is both down and held; on the frame of the release it
    /// is no longer held.
    /// </summary>
    private Direction Press(Vector2 at) => _recognizer.Update(at, down: true, up: false, held: true);

    private Direction Drag(Vector2 to) => _recognizer.Update(to, down: false, up: false, held: true);

    private Direction Release(Vector2 at) => _recognizer.Update(at, down: false, up: true, held: false);

    // Offsets with y up. The squared length must be strictly greater than the squared distance; the sector bounds
    // at 45 and 135 degrees are open.
    public static TheoryData<float, float, Direction> Drags => new()
    {
        { 0f, 40f, Direction.None },
        { 0f, 40.01f, Direction.Up },
        { 0f, -50f, Direction.Down },
        { 50f, 0f, Direction.Right },
        { -50f, 0f, Direction.Left },
        { 24f, 32f, Direction.None },
        { 40f, 50f, Direction.Up },
        { 50f, 40f, Direction.Right },
        { -50f, 49f, Direction.Left },
        { -49f, 50f, Direction.Up },
        { 50f, -50f, Direction.None },
        { -50f, 50f, Direction.None },
        { -50f, -50f, Direction.None },
        { 50f, -49f, Direction.Right },
        { 49f, -50f, Direction.Down },
        { -50f, -49f, Direction.Left },
    };

    /// <summary>
    /// Worked rows: (24, 32) has the squared length 576 + 1024 = 1600, exactly 40 squared, so it
    /// gives None. (40, 50) lies 38.7 degrees from straight up and gives Up, (50, 40) lies 51.3
    /// degrees away and gives Right, and an exact diagonal falls between two sectors and gives
    /// None.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_gives_the_direction_of_its_sector_once_it_is_longer_than_the_swipe_distance(float dx, float dy, Direction expected)
    {
        Press(new Vector2(100, 100));

        Assert.Equal(expected, Drag(new Vector2(100 + dx, 100 + dy)));
    }

    /// <summary>
    /// Straight down comes out as 180 and not -180, and a zero vector as 0, so callers get a usable
    /// number for both.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 1f, 45f)]
    [InlineData(1f, 1f, -45f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(1f, -1f, -135f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(0f, 0f, 0f)]
    public void The_angle_is_measured_from_straight_up_and_positive_to_the_left(float x, float y, float degrees) =>
        Assert.Equal(degrees, SwipeRecognizer.SignedAngleFromUp(new Vector2(x, y)), 3);

    [Fact]
    public void One_touch_never_repeats_a_direction_but_turns_a_corner_from_the_last_swipe_s_point()
    {
        Press(new Vector2(0, 0));
        Assert.Equal(Direction.Up, Drag(new Vector2(0, 50)));
        // Another 70 units up is long enough for a swipe, but Up was the last direction of this
        // touch.
        Assert.Equal(Direction.None, Drag(new Vector2(0, 120)));
        Assert.Equal(Direction.None, Drag(new Vector2(0, 200)));
        // Measured from (0, 50), where Up was given: the drag now points up and to the left, mostly left.
        Assert.Equal(Direction.Left, Drag(new Vector2(-200, 210)));
    }

    [Fact]
    public void A_new_touch_may_give_the_same_direction_again()
    {
        Press(new Vector2(0, 0));
        Assert.Equal(Direction.Right, Drag(new Vector2(60, 0)));
        // The release ends the touch, and with it the ban on repeating Right.
        Release(new Vector2(60, 0));

        Press(new Vector2(0, 0));
        Assert.Equal(Direction.Right, Drag(new Vector2(60, 0)));
    }

    [Fact]
    public void A_new_press_resets_the_last_direction_even_when_its_release_was_not_seen()
    {
        Press(new Vector2(0, 0));
        Assert.Equal(Direction.Right, Drag(new Vector2(60, 0)));

        // The pointer jumps 60 units to the left here, which would read as Left from the last
        // swipe's point; None shows that the press sets a new start first.
        Assert.Equal(Direction.None, Press(new Vector2(0, 0)));
        Assert.Equal(Direction.Right, Drag(new Vector2(60, 0)));
    }

    [Fact]
    public void A_press_made_while_input_was_skipped_is_no_drag_start_once_input_is_taken_again()
    {
        // A complete touch comes first, so an old start point exists that a careless drag could be
        // measured from.
        Press(new Vector2(0, 0));
        Release(new Vector2(0, 0));
        // A popup is open while the player presses; it closes while the finger is still down and moving.
        _recognizer.Skip();
        Assert.Equal(Direction.None, Drag(new Vector2(0, 100)));
        // The finger is still down from the skipped press, so even a long move stays without
        // effect until a new press.
        Assert.Equal(Direction.None, Drag(new Vector2(200, 100)));
        Release(new Vector2(200, 100));

        Press(new Vector2(0, 0));
        Assert.Equal(Direction.Up, Drag(new Vector2(0, 100)));
    }

    [Fact]
    public void Nothing_is_given_while_the_pointer_is_not_held()
    {
        // The point is far from any start, so None here comes from the pointer not being held.
        Assert.Equal(Direction.None, _recognizer.Update(new Vector2(500, 0), down: false, up: false, held: false));
    }
}
