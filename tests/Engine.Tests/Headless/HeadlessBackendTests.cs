/*
 * Drives the scripted input and the clock of HeadlessBackend through a TestHost of 1000 by 800.
 * Tap and Drag only queue input and each frame plays one step of it, so the tests run frames and
 * watch the pointer, the clicks and HasPendingInput.
 */
using static Engine.Tests.Ui.UiFixture;

namespace Engine.Tests.Headless;

public class HeadlessBackendTests : IDisposable
{
    private readonly TestHost _test = new(1000, 800);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Tapping_a_named_object_presses_the_centre_of_its_screen_rectangle()
    {
        var clicks = 0;
        var canvas = MakeCanvas();
        var button = ImageAt("Play", canvas.Transform, new Rect(100, 600, 200, 100), 800).SceneObject.AddComponent<Button>();
        button.Click += () => clicks++;
        ImageAt("Elsewhere", canvas.Transform, new Rect(0, 0, 50, 50), 800);

        _test.Backend.Tap("Play");
        _test.Frames(1);
        // The centre is 100 + 200 / 2 = 200 across and 600 + 100 / 2 = 650 down the rectangle's
        // axis. The tap needs a second frame to finish.
        Assert.Equal(new Vector2(200, 650), _test.Host.Input.PointerPosition);
        _test.Frames(1);

        Assert.Equal(1, clicks);
        Assert.False(_test.Backend.HasPendingInput);
    }

    [Fact]
    public void Tapping_an_unknown_or_non_ui_object_is_refused()
    {
        // This object exists but has no screen rectangle to press, while "Missing" is not found at
        // all.
        new SceneObject("Cube");

        Assert.Throws<InvalidOperationException>(() => _test.Backend.Tap("Missing"));
        Assert.Throws<InvalidOperationException>(() => _test.Backend.Tap("Cube"));
    }

    [Fact]
    public void A_drag_moves_evenly_one_step_per_frame()
    {
        _test.Backend.Drag(new Vector2(0, 0), new Vector2(90, 30), frames: 3);
        var positions = new List<Vector2>();

        while (_test.Backend.HasPendingInput)
        {
            _test.Frames(1);
            positions.Add(_test.Host.Input.PointerPosition);
        }

        // The start and three moves of (30, 10) take four frames; a fifth ends the drag without
        // moving.
        Assert.Equal([new Vector2(0, 0), new Vector2(30, 10), new Vector2(60, 20), new Vector2(90, 30), new Vector2(90, 30)], positions);
        Assert.Throws<ArgumentOutOfRangeException>(() => _test.Backend.Drag(Vector2.Zero, Vector2.One, frames: 0));
    }

    [Fact]
    public void The_time_step_can_be_changed_between_frames()
    {
        _test.Backend.FixedDeltaTime = 0.5f;

        _test.Frames(3);

        Assert.Equal(1.5, _test.Host.Clock.Time, 5);
    }
}
