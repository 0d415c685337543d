/*
 * Checks key and pointer state frame by frame. Two tests queue events on the backend and run
 * frames to see how they are spread out; the third sets the input directly between frames. xUnit
 * builds a new instance for each test, so no pressed key carries over.
 */
namespace Engine.Tests.Input;

public class InputTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private Engine.Input Input => _test.Host.Input;

    [Fact]
    public void A_key_press_is_down_on_one_frame_and_up_on_the_next()
    {
        // One call stands for a whole press: the next frame reports down and the one after it
        // reports up.
        _test.Backend.PressKey(Key.Escape);

        _test.Frames(1);
        Assert.Equal((true, true, false), (Input.GetKeyDown(Key.Escape), Input.GetKey(Key.Escape), Input.GetKeyUp(Key.Escape)));
        Assert.False(Input.GetKeyDown(Key.Enter));

        _test.Frames(1);
        Assert.Equal((false, false, true), (Input.GetKeyDown(Key.Escape), Input.GetKey(Key.Escape), Input.GetKeyUp(Key.Escape)));

        _test.Frames(1);
        Assert.False(Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void The_pointer_goes_down_is_held_while_moving_and_goes_up()
    {
        _test.Backend.PointerDown(new Vector2(10, 20));
        _test.Backend.PointerMove(new Vector2(30, 40));
        _test.Backend.PointerUp(new Vector2(50, 60));
        var frames = new List<(bool Down, bool Held, bool Up, Vector2 Position)>();

        // The three events were queued before any frame ran, yet each frame takes one, so none
        // hides another. The fourth frame has no event: the up flag clears and the position stays
        // at (50, 60).
        for (var i = 0; i < 4; i++)
        {
            _test.Frames(1);
            frames.Add((Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.PointerPosition));
        }

        Assert.Equal(
            [(true, true, false, new Vector2(10, 20)), (false, true, false, new Vector2(30, 40)),
             (false, false, true, new Vector2(50, 60)), (false, false, false, new Vector2(50, 60))],
            frames);
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_shows_both()
    {
        // No frame runs after these sets, so nothing clears the down and up flags before they are
        // read.
        _test.Frames(1);
        Input.SetKey(Key.Space, true);
        Input.SetKey(Key.Space, false);
        Input.SetPointer(Vector2.One, true);
        Input.SetPointer(Vector2.One, false);

        Assert.Equal((true, false, true), (Input.GetKeyDown(Key.Space), Input.GetKey(Key.Space), Input.GetKeyUp(Key.Space)));
        Assert.Equal((true, false, true), (Input.PointerDown, Input.PointerHeld, Input.PointerUp));
    }
}
