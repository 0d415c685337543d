/*
 * Drives the tutorial hand through the same entity components the game uses, then reads its
 * position, colour, sprite and gesture back from the view. The constructor registers the template,
 * and Create must run next, because it starts the system that makes the view and plays one frame.
 * Tests then set or remove the drag hint, which also costs a frame, and step time with RunSeconds.
 * Waits are written as the view's own durations plus or minus a few frames, so an assertion lands
 * clearly on one side of a change.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.game.levels;
using Vornel.Tests.views;
using Zelvra;

namespace Vornel.Tests.game.tutorial;

/// <summary>The tutorial hand on the headless clock, 60 frames a second.</summary>
public sealed class TutorialViewTests : IDisposable
{
    private const float Frame = 1f / 60f;
    // Fade in, the press pause, the drag over two points, the lift pause and the fade out.
    private const float GestureLength = TutorialView.FadeDuration + TutorialView.PressPause + 2 * 0.5f + TutorialView.LiftPause + TutorialView.FadeDuration;

    private readonly ViewWorld _world = new();
    /// <summary>
    /// Stays null unless Create is asked for a camera, so only the test that does so may
    /// dereference it.
    /// </summary>
    private Engine.Camera? _camera;

    public TutorialViewTests()
    {
        // The template has to be known to both the host and the content before Create initialises
        // the system that builds the hand from it.
        var template = _world.Host.Templates.Register(TutorialTemplate.Name, TutorialTemplate.Build);
        _world.Content.Register(TutorialTemplate.Name, template);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The camera, when wanted, is placed and put into the game context before the system
    /// initialises, since the view is expected to become a child of its transform. The view is read
    /// from the tutorial entity only after one frame has run, and a missing entity fails the test
    /// at the cast line.
    /// </summary>
    private TutorialView Create(bool withCamera = false)
    {
        if (withCamera)
        {
            _camera = new SceneObject("camera").AddComponent<Engine.Camera>();
            _camera.FieldOfView = CameraPlacement.FieldOfView;
            // Where a level places the game camera.
            (_camera.Transform.Position, _camera.Transform.Rotation) = CameraPlacement.Compute(10, Vector3.Zero, _camera.Aspect);
            _world.Game.ReplaceCamera(_camera);
        }
        new CreateTutorialSystem(_world.Contexts).Initialize();
        _world.RunFrame();
        return (TutorialView)_world.Game.zelvraTutorialEntity!.view.Value;
    }

    /// <summary>
    /// Replacing the component counts as a new hint even when the direction is unchanged, which the
    /// restart test relies on. The frame lets the view react, so one frame of the wait or gesture
    /// may already be spent on return.
    /// </summary>
    private void Hint(Direction direction)
    {
        _world.Game.ReplaceZelvraTutorialDrag(direction);
        _world.RunFrame();
    }

    private void RemoveHint()
    {
        _world.Game.RemoveZelvraTutorialDrag();
        _world.RunFrame();
    }

    /// <summary>
    /// Runs the number of whole frames nearest to the given seconds. For 0.5 s the loop goes on
    /// while t is below 0.5 - 1/120 = 0.4917: the 30th frame starts at 0.4833 and the next t, 0.5,
    /// stops it. Without the half frame, rounding in the summed t could add a 31st.
    /// </summary>
    private void RunSeconds(float seconds)
    {
        for (var t = 0f; t < seconds - Frame / 2; t += Frame)
            _world.RunFrame();
    }

    /// <summary>
    /// Local to the hand's parent, so the expected points hold with or without a camera above the
    /// view.
    /// </summary>
    private static Vector3 Hand(TutorialView view) => view._hand.Transform.LocalPosition;

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void The_hand_is_hidden_until_the_first_hint_and_made_from_its_template()
    {
        var view = Create();

        Assert.False(view.SceneObject.ActiveSelf);
        Assert.False(view.IsVisible);
        Assert.Same(TutorialTemplate.FingerUp, view._fingerUp);
        Assert.Same(TutorialTemplate.FingerDown, view._fingerDown);
        Assert.Equal(TutorialTemplate.Name, view.name);
    }

    /// <summary>
    /// Start and end of the drag in the view's local space. Left and Right run the same line in
    /// opposite directions, as do Up and Down, so a swapped pair would show up as a wrong start
    /// point.
    /// </summary>
    public static TheoryData<Direction, Vector3, Vector3> Gestures => new()
    {
        { Direction.Left, new Vector3(3, 10, -4), new Vector3(-3, 10, -4) },
        { Direction.Right, new Vector3(-3, 10, -4), new Vector3(3, 10, -4) },
        { Direction.Up, new Vector3(3, 10, -5), new Vector3(3, 10, 0) },
        { Direction.Down, new Vector3(3, 10, 0), new Vector3(3, 10, -5) },
    };

    /// <summary>
    /// Follows one gesture in order: wait, fade in, press, drag, lift. The steps add up, so
    /// changing one RunSeconds call shifts the checks after it.
    /// </summary>
    [Theory, MemberData(nameof(Gestures))]
    public void A_hint_shows_the_hand_which_waits_then_drags_from_the_first_point_to_the_second(Direction direction, Vector3 from, Vector3 to)
    {
        var view = Create();

        Hint(direction);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.True(view.IsVisible);
        Assert.Equal(from, Hand(view));
        Assert.Equal(0f, view._hand.Color.A);

        // Stops just short of the end of the wait: the gesture already exists but is not playing,
        // and the hand rests on its first point.
        RunSeconds(view._delay - 2 * Frame);
        Assert.False(view.Gesture!.IsPlaying);
        Assert.Equal(from, Hand(view));

        // Three frames carry the clock over the end of the wait, and the fade then has its full
        // duration to bring alpha to 1 within two decimals.
        RunSeconds(3 * Frame + TutorialView.FadeDuration);
        Assert.True(view.Gesture!.IsPlaying);
        Assert.Equal(1f, view._hand.Color.A, 2);

        RunSeconds(TutorialView.PressPause + Frame);
        Assert.Same(view._fingerDown, view._hand.Sprite);
        RunSeconds(0.5f);
        // Only a rough midpoint is asked for. For Left the middle is (0, 10, -4) on a path 6 long,
        // so the hand may be up to 1 off and still pass.
        Assert.True(Vector3.Distance(Hand(view), (from + to) / 2) < 1f, $"half way: {Hand(view)}");
        RunSeconds(0.5f);
        AssertNear(to, Hand(view), 0.05f);
        Assert.Same(view._fingerUp, view._hand.Sprite);
    }

    /// <summary>
    /// Samples the gesture on both sides of its seam. Five frames before the end the hand is nearly
    /// transparent at the second point; eight frames later, about three into the next round, it is
    /// back on the first point and fading in.
    /// </summary>
    [Fact]
    public void The_gesture_loops_from_the_start_until_the_hint_goes()
    {
        var view = Create();
        Hint(Direction.Right);
        RunSeconds(view._delay + Frame);

        RunSeconds(GestureLength - 5 * Frame);
        Assert.InRange(view._hand.Color.A, 0f, 0.2f);
        AssertNear(new Vector3(3, 10, -4), Hand(view));
        RunSeconds(8 * Frame);
        Assert.Equal(new Vector3(-3, 10, -4), Hand(view));
        Assert.True(view._hand.Color.A > 0f);
        Assert.True(view.Gesture!.IsPlaying);
    }

    /// <summary>
    /// At a quarter of normal speed a wait on scaled time would need four times as many frames, so
    /// a gesture playing after the plain frame count shows that the wait ignores TimeScale. The
    /// wait is then spent: _delay reads 0 and the next hint plays without one.
    /// </summary>
    [Fact]
    public void Only_the_first_gesture_waits_and_the_wait_runs_in_real_time()
    {
        var view = Create();
        _world.Host.Clock.TimeScale = 0.25f;
        Hint(Direction.Left);
        RunSeconds(view._delay + Frame);
        Assert.True(view.Gesture!.IsPlaying);
        Assert.Equal(0f, view._delay);

        _world.Host.Clock.TimeScale = 1f;
        Hint(Direction.Up);
        _world.RunFrame();
        Assert.True(view.Gesture!.IsPlaying);
        Assert.Equal(new Vector3(3, 10, -5), Hand(view));
    }

    /// <summary>
    /// One second after the wait the finger is down and the hand has left its first point, so all
    /// three of position, alpha and sprite have something to reset when the hint is set again.
    /// </summary>
    [Fact]
    public void The_same_hint_again_restarts_the_gesture()
    {
        var view = Create();
        Hint(Direction.Down);
        RunSeconds(view._delay + 1f);
        Assert.Same(view._fingerDown, view._hand.Sprite);
        Assert.NotEqual(new Vector3(3, 10, 0), Hand(view));

        Hint(Direction.Down);

        Assert.Equal(new Vector3(3, 10, 0), Hand(view));
        Assert.Equal(0f, view._hand.Color.A);
        Assert.Same(view._fingerUp, view._hand.Sprite);
        Assert.True(view.IsVisible);
    }

    /// <summary>
    /// Hiding has two stages. On removal the gesture is dropped, the finger lifts and IsVisible
    /// turns false, while the object stays active so the fade can be seen; it is switched off once
    /// ShowHideDuration has passed. A later hint switches it on again and plays at once, the wait
    /// having been used up.
    /// </summary>
    [Fact]
    public void Removing_the_hint_stops_the_gesture_fades_the_hand_out_and_hides_it()
    {
        var view = Create();
        Hint(Direction.Left);
        RunSeconds(view._delay + 0.6f);
        Assert.Same(view._fingerDown, view._hand.Sprite);

        RemoveHint();
        Assert.Null(view.Gesture);
        Assert.Same(view._fingerUp, view._hand.Sprite);
        Assert.False(view.IsVisible);
        Assert.True(view.SceneObject.ActiveSelf);

        RunSeconds(TutorialView.ShowHideDuration + Frame);
        Assert.Equal(0f, view._hand.Color.A);
        Assert.False(view.SceneObject.ActiveSelf);

        Hint(Direction.Up);
        Assert.True(view.SceneObject.ActiveSelf);
        RunSeconds(Frame);
        Assert.True(view.Gesture!.IsPlaying);
    }

    /// <summary>
    /// The pending switch-off from RemoveHint must not outlive the new hint. Running two frames
    /// beyond ShowHideDuration gives a leftover one the time to fire and fail the test.
    /// </summary>
    [Fact]
    public void A_hint_back_before_the_hand_has_faded_out_keeps_it_shown()
    {
        var view = Create();
        Hint(Direction.Left);
        RemoveHint();

        Hint(Direction.Right);
        RunSeconds(TutorialView.ShowHideDuration + 2 * Frame);

        Assert.True(view.SceneObject.ActiveSelf);
        Assert.True(view.IsVisible);
    }

    [Fact]
    public void The_hand_active_switch_touches_only_the_hand()
    {
        var view = Create();
        Hint(Direction.Left);

        view.SetTutorialHandActive(false);
        Assert.False(view._hand.SceneObject.ActiveSelf);
        Assert.True(view.SceneObject.ActiveSelf);
        view.SetTutorialHandActive(true);
        Assert.True(view._hand.SceneObject.ActiveSelf);
    }

    [Theory, MemberData(nameof(Gestures))]
    public void Under_the_game_camera_every_gesture_point_lies_in_view_and_in_front_of_the_largest_cube(Direction direction, Vector3 from, Vector3 to)
    {
        var view = Create(withCamera: true);
        Hint(direction);
        var camera = _camera!;
        // Tangent of half the vertical view angle. The field of view is in degrees, so dividing by
        // 360 halves and converts in one step: 60 degrees gives tan(30°), about 0.577.
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var largest = ZelvraLevelService.LevelInfo.Shipped.LevelNames.Concat(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames).Max(name => ShippedContent.Level(name).size);
        // Half the space diagonal is the farthest a cube's corner gets from its centre, whatever
        // its rotation. A cube of size 10 reaches 8.66, so points nearer to the camera than its
        // distance minus 8.66 stay in front even while the cube turns about the origin.
        var cubeNearest = camera.Transform.Position.Length() - largest * MathF.Sqrt(3) / 2;

        Assert.Same(camera.Transform, view.Transform.Parent);
        // Upright and facing the player: the sprite's plane is the camera's.
        AssertNear(camera.Transform.Right, view._hand.Transform.Right);
        AssertNear(camera.Transform.Up, view._hand.Transform.Up);
        foreach (var point in new[] { from, to })
        {
            // Takes the point from the view's space through the world into the camera's, where Z
            // is depth. At depth Z the visible half height is Z * tan, and the half width is that
            // times the aspect; the factor 0.9 keeps a tenth of each free at the edges.
            var seen = camera.Transform.InverseTransformPoint(view.Transform.TransformPoint(point));
            Assert.InRange(seen.Z, camera.NearClipPlane + 1f, cubeNearest);
            Assert.InRange(MathF.Abs(seen.Y), 0f, seen.Z * tan * 0.9f);
            Assert.InRange(MathF.Abs(seen.X), 0f, seen.Z * tan * camera.Aspect * 0.9f);
        }
    }

    /// <summary>
    /// The entity goes while the first gesture is still waiting to start. Time then runs on past
    /// that wait, so a start that had survived would show up as an active tween in the host's
    /// runner.
    /// </summary>
    [Fact]
    public void Destroying_the_entity_stops_the_hand_and_its_waiting_start()
    {
        var view = Create();
        Hint(Direction.Left);
        var runner = _world.Host.Tweens;

        _world.Game.zelvraTutorialEntity!.isDestroyed = true;
        _world.RunFrame();
        RunSeconds(view._delay + Frame);

        Assert.Equal(0, runner.ActiveCount);
    }
}
