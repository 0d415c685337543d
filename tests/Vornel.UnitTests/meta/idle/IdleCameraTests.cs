/*
 * Checks the arithmetic of the idle camera without a running world: the speed and settling time of
 * a flick, the rail that holds the camera to its line, and the blend between two poses. Positions
 * are fed in as plain values and the results judged by the focus point, the spot the camera looks
 * at.
 */
using System.Numerics;

namespace Vornel.Tests.meta.idle;

public class IdleCameraTests
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// X is the distance from the camera to the focus point along the view, and Y is the height of
    /// that point.
    /// </summary>
    private static readonly Vector3 Offset = new(20f, 2f, 0f);
    private static readonly Quaternion LookingDown = Engine.Mathf.Euler(45f, 0f, 0f);
    private static readonly IdleIslandCameraLineComponent Line = new() { MinX = -5f, MaxX = 27.5f };

    /// <summary>
    /// The second case has length 5000 and is cut to 2500 along the same direction; 30 and 40 give
    /// 50, below the cap, and pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(4000f, 0f, 2500f)]
    [InlineData(-3000f, 4000f, 2500f)]
    [InlineData(30f, 40f, 50f)]
    [InlineData(0f, 0f, 0f)]
    public void A_flick_keeps_its_direction_and_is_capped_in_speed(float dx, float dy, float expectedSpeed)
    {
        // The drag is speed times frame time, so dividing by the same time must give the speed
        // back.
        var velocity = IdleFlick.Velocity(new Vector2(dx, dy) * Frame, Frame);

        Assert.Equal(expectedSpeed, velocity.Length(), 1);
        // A zero vector cannot be normalised, so the case without movement skips the direction
        // check.
        if (expectedSpeed > 0) Assert.True(Vector2.Dot(Vector2.Normalize(velocity), Vector2.Normalize(new Vector2(dx, dy))) > 0.9999f);
    }

    [Fact]
    public void A_flick_over_no_time_leaves_no_velocity() => Assert.Equal(Vector2.Zero, IdleFlick.Velocity(new Vector2(5, 5), 0f));

    /// <summary>
    /// The time falls evenly from 0.4 at rest to 0.25 at the cap of 2500: halfway, at 1250, it is
    /// 0.325. A speed of 9000 stays at 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(1250f, 0.325f)]
    [InlineData(9000f, 0.25f)]
    public void A_flick_settles_faster_the_faster_it_goes(float speed, float expected) =>
        Assert.Equal(expected, IdleFlick.SmoothTime(new Vector2(speed, 0f)), 4);

    [Fact]
    public void The_rail_puts_the_focus_at_the_offset_height_and_depth_and_keeps_the_rotation()
    {
        var pose = new IdleCameraRail().GetTransformData(new Vector3(3f, 9f, 9f), LookingDown, Offset, line: null, Frame);
        var forward = Vector3.Transform(Vector3.UnitZ, LookingDown);
        // Walks 20 units forward from the camera to the focus point. The rotation tilts around x
        // alone, so the focus keeps the camera's x of 3.
        var focus = pose.Position + Offset.X * forward;

        Assert.Equal(LookingDown, pose.Rotation);
        Assert.Equal(Offset.Y, focus.Y, 3);
        Assert.Equal(3f, focus.X, 3);
    }

    [Theory]
    [InlineData(27.5f + 40f)]
    [InlineData(-5f - 40f)]
    [InlineData(27.5f + 3f)]
    public void A_camera_past_the_line_is_pulled_back_and_never_more_than_the_margin_beyond(float startX)
    {
        var rail = new IdleCameraRail();
        var x = startX;
        var end = startX > Line.MaxX ? Line.MaxX : Line.MinX;
        var distances = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            // The result becomes the next frame's input on the same rail, so the pull builds up as
            // it would in play.
            x = FocusX(rail.GetTransformData(new Vector3(x, 0f, 0f), Quaternion.Identity, Offset, Line, Frame));
            distances.Add(MathF.Abs(x - end));
            // The hard margin applies from the first frame, even for a start 40 units out; the
            // small allowance is for rounding.
            Assert.True(x <= Line.MaxX + IdleCameraRail.HardMargin + 1e-3f && x >= Line.MinX - IdleCameraRail.HardMargin - 1e-3f, $"{x}");
        }

        // Index 5 is the sixth frame, a tenth of a second in; a camera already at the end would
        // mean it had jumped.
        Assert.True(distances[5] > 0.01f, "pulled back over several frames, not at once");
        Assert.True(distances[^1] < 0.01f);
    }

    [Fact]
    public void A_camera_inside_the_line_stays_where_it_is()
    {
        var rail = new IdleCameraRail();

        var pose = rail.GetTransformData(new Vector3(10f, 0f, 0f), Quaternion.Identity, Offset, Line, Frame);

        Assert.Equal(10f, FocusX(pose), 4);
    }

    /// <summary>
    /// Values outside 0 to 1 stop at the ends, so -1 gives x = 0 and 3 gives x = 10; 0.5 gives 5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3f, 1f)]
    public void A_pose_between_two_is_clamped_and_keeps_a_unit_rotation(float t, float expected)
    {
        var from = new TransformData(Vector3.Zero, Quaternion.Identity);
        var to = new TransformData(new Vector3(10, 0, 0), Engine.Mathf.Euler(0, 90, 0));

        var pose = TransformData.Lerp(from, to, t);

        Assert.Equal(10f * expected, pose.Position.X, 4);
        // A plain mix of the two rotations at one half would have length of about 0.92, so the
        // blend must restore it to 1.
        Assert.Equal(1f, pose.Rotation.Length(), 4);
    }

    // With the identity rotation the camera looks along z, so its x is the focus point's x.
    private static float FocusX(TransformData pose) => pose.Position.X;
}
