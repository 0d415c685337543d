/*
 * Checks how the idle camera rig moves between its free pose, a focused area and a dragged
 * position. Selections and target positions are written to the game context, and the rig picks
 * them up as Steps runs the world frame, the event systems and the host step in that order. Drags
 * are sent straight to the view, without going through input. The constructor places area (0, 0)
 * at x = 10 and runs one step, so each test starts with a live rig.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.meta.idle;

/// <summary>The idle camera rig on a headless host over the small idle world, one area placed at x = 10.</summary>
public sealed class IdleWorldViewTests : IDisposable
{
    private readonly IdleWorld _world = new(CameraConfig(), completedLevels: 1);
    private readonly EngineHost _host = new(new HeadlessBackend(540, 960));
    private readonly IdleWorldView _view;
    private readonly GameEventSystems _events;

    public IdleWorldViewTests()
    {
        _world.Contexts.config.ReplaceAssetsCatalog(new AssetsCatalogCollection());
        // The event systems carry component changes to the views that listen for them, so Steps
        // has to execute them every frame.
        _events = new GameEventSystems(_world.Contexts);
        _events.CommitChanges();
        var rig = new SceneObject("Idle camera");
        // The rig starts at x = 0, raised and pulled back with a pitch of 45 degrees, so a flight
        // to the area at x = 10 shows clearly in the X coordinate.
        rig.Transform.Position = new Vector3(0f, 14f, -14f);
        rig.Transform.Rotation = Mathf.Euler(45f, 0f, 0f);
        rig.AddComponent<Camera>();
        _view = rig.AddComponent<IdleWorldView>();
        _world.Area(0, 0).ReplacePosition3(new Vector3(10f, 0f, 0f));
        Steps(1);
    }

    private Transform Camera => _view.Camera.Transform;

    [Fact]
    public void The_rig_opens_the_idle_world_while_it_lives()
    {
        Assert.True(_world.Game.isIdleWorld);

        // Destroying the rig's object, with no close request sent, has to be enough to clear the
        // idle world flag after one step.
        _view.SceneObject.Destroy();
        Steps(1);

        Assert.False(_world.Game.isIdleWorld);
    }

    [Fact]
    public void Selecting_an_area_flies_the_camera_over_it_and_leaves_it_alone_there()
    {
        _world.Game.ReplaceIdleAreaSelected(0, 0);
        // Ninety frames are enough for the flight to finish; the ten further steps below show that
        // the camera then stays put.
        Steps(90);

        Assert.True(_view.IsFocused);
        var focusX = Camera.Position.X;
        // Compared to one decimal, as the flight only has to end over the area, while the check
        // for standing still uses four.
        Assert.Equal(10f, focusX, 1);
        Steps(10);
        Assert.Equal(focusX, Camera.Position.X, 4);
    }

    [Fact]
    public void Beginning_a_drag_closes_the_area_and_the_camera_returns_to_its_free_pose()
    {
        _world.Game.ReplaceIdleAreaSelected(0, 0);
        Steps(90);

        _view.BeginDrag(new Vector2(270, 480));
        _view.EndDrag();

        Assert.False(_world.Game.hasIdleAreaSelected);
        Assert.False(_world.Game.hasIdleCameraTargetPosition);
        // Ending the focus is not instant: the rig still counts as focused while it flies back,
        // and only the steps below bring it to its free pose.
        Assert.True(_view.IsFocused);
        Steps(90);
        Assert.False(_view.IsFocused);
    }

    [Fact]
    public void A_new_focus_during_a_flight_starts_from_where_the_camera_is()
    {
        _world.Game.ReplaceIdleAreaSelected(0, 0);
        // Twenty frames leave the camera on its way, since the other tests give the same flight
        // ninety.
        Steps(20);
        var midway = Camera.Position;

        _world.Game.ReplaceIdleCameraTargetPosition(new Vector3(-4f, 0f, 0f), 0f, false);
        Steps(1);

        // One frame after the new target the camera may have moved less than one unit. A flight
        // restarted from the free pose or placed at its end would exceed that.
        Assert.True(Vector3.Distance(midway, Camera.Position) < 1f, $"jumped from {midway} to {Camera.Position}");
        Steps(90);
        Assert.Equal(-4f, Camera.Position.X, 1);
    }

    [Fact]
    public void The_ground_follows_the_finger_and_a_fast_flick_is_capped()
    {
        var startX = Camera.Position.X;

        _view.BeginDrag(new Vector2(270, 480));
        // The finger moves 100 pixels left in a single call, fast enough to reach the velocity
        // cap. The length is compared rounded to a whole number.
        _view.Drag(new Vector2(170, 480), new Vector2(-100, 0));
        Assert.Equal(IdleFlick.MaxVelocity, _view.Velocity.Length(), 0);
        Steps(1);

        Assert.True(Camera.Position.X > startX, "dragging the ground left moves the camera right");
    }

    private static TemplateIdleConfig CameraConfig() =>
        IdleWorld.SmallConfig(cameraOffset: new Vector3(20f, 0f, 0f), zoomOnFocus: 0.3f);

    private void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The order matters: the world frame makes the changes, the event systems pass them to
            // the views, and the host step then updates the rig with them.
            _world.Frame();
            _events.Execute();
            _host.Step();
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        _world.Dispose();
    }
}
