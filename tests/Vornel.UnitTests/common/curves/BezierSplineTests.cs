/*
 * Tests BezierSpline, a chain of cubic segments that share their joint points, covering
 * evaluation, handle constraints, editing, length measurement, frames and cloning. Most tests
 * start from NewSpline, TwoSegments or Straight, which build on one another. With n segments there
 * are 3n + 1 control points and n + 1 modes, one per joint; points 0, 3, 6 and so on are joints
 * and those between are handles. Moving points does not refresh the measured length, so tests that
 * depend on it recalculate explicitly.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.common.curves;

public sealed class BezierSplineTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Reset_places_one_free_segment_and_measures_it()
    {
        var spline = NewSpline();

        Assert.Equal((1, 4), (spline.CurveCount, spline.ControlPointCount));
        Assert.Equal(new Vector3(2, 1, 0), spline.GetControlPoint(2));
        Assert.Equal([BezierControlPointMode.Free, BezierControlPointMode.Free], spline.Modes);
        // The ends lie 3 apart, so no curve between them can be shorter.
        Assert.InRange(spline.SplineLength, 3f, 3.6f);
        // One entry per full 0.1 of length plus the start; a length of 3.25, for example, would
        // give 33.
        Assert.Equal((int)(spline.SplineLength / 0.1f) + 1, spline.QuantizedDistances.Count);
    }

    [Fact]
    public void The_parameter_spreads_evenly_over_the_segments()
    {
        var spline = TwoSegments();

        Assert.Equal(spline.GetControlPoint(0), spline.GetLocalPoint(0f));
        // With two segments, 0.5 falls exactly on the shared joint, and 0.75 below is the middle
        // of the second segment.
        Assert.Equal(spline.GetControlPoint(3), spline.GetLocalPoint(0.5f));
        Assert.Equal(spline.GetControlPoint(6), spline.GetLocalPoint(1f));
        // Parameters outside 0 to 1 are held to the ends.
        Assert.Equal(spline.GetControlPoint(6), spline.GetLocalPoint(5f));
        Assert.Equal(spline.GetControlPoint(0), spline.GetLocalPoint(-1f));
        Assert.Equal(
            Bezier.GetPoint(spline.GetControlPoint(3), spline.GetControlPoint(4), spline.GetControlPoint(5), spline.GetControlPoint(6), 0.5f),
            spline.GetLocalPoint(0.75f));
    }

    [Fact]
    public void Just_below_one_the_parameter_stays_on_the_last_segment()
    {
        var spline = NewSpline();
        spline.AddCurve();
        spline.AddCurve();

        // The largest float below 1 scales to just under 3 segments, so it must pick the third one
        // and land next to its end, point 9, without running past the points.
        Assert.True(Vector3.Distance(spline.GetControlPoint(9), spline.GetLocalPoint(0.99999994f)) < 1e-4f);
    }

    [Fact]
    public void Moving_a_joint_moves_both_its_handles()
    {
        var spline = TwoSegments();
        var before = Enumerable.Range(0, 7).Select(spline.GetControlPoint).ToArray();

        // Handles 2 and 4 follow by the same offset, which keeps the shape around the joint; point
        // 1 belongs to the start joint and stays.
        spline.SetControlPoint(3, before[3] + Vector3.UnitX);

        Assert.Equal(before[2] + Vector3.UnitX, spline.GetControlPoint(2));
        Assert.Equal(before[4] + Vector3.UnitX, spline.GetControlPoint(4));
        Assert.Equal(before[1], spline.GetControlPoint(1));
    }

    [Fact]
    public void A_mirrored_joint_reflects_the_edited_handle()
    {
        var spline = TwoSegments();
        spline.SetControlPointMode(3, BezierControlPointMode.Mirrored);

        // The opposite handle is twice the joint minus the edited one: with the joint at (3, 0,
        // 0), this gives (4, -3, -1).
        spline.SetControlPoint(2, new Vector3(2, 3, 1));
        Assert.Equal(2 * spline.GetControlPoint(3) - new Vector3(2, 3, 1), spline.GetControlPoint(4));

        // The constraint works from either side: whichever handle is edited leads, and the other
        // follows.
        spline.SetControlPoint(4, new Vector3(5, 0, 0));
        Assert.Equal(2 * spline.GetControlPoint(3) - new Vector3(5, 0, 0), spline.GetControlPoint(2));
    }

    [Fact]
    public void An_aligned_joint_keeps_the_other_handles_length()
    {
        var spline = TwoSegments();
        var joint = spline.GetControlPoint(3);
        // Measured before the mode changes, because aligning may turn the handle but must keep
        // this length.
        var otherLength = Vector3.Distance(joint, spline.GetControlPoint(4));
        spline.SetControlPointMode(3, BezierControlPointMode.Aligned);

        spline.SetControlPoint(2, joint - new Vector3(0, 5, 0));

        // The edited handle points straight down from the joint, so the other one points straight
        // up at its own length, not at 5.
        var expected = joint + new Vector3(0, otherLength, 0);
        Assert.True(Vector3.Distance(expected, spline.GetControlPoint(4)) < 1e-5f);
        // Read through handle 4 but set through joint 3: a joint and its handles share one mode.
        Assert.Equal(BezierControlPointMode.Aligned, spline.GetControlPointMode(4));
    }

    [Fact]
    public void End_joints_are_never_enforced()
    {
        var spline = TwoSegments();
        // Assigned directly, so both ends are mirrored while the middle joint stays free and
        // cannot affect the result.
        spline.Modes = [BezierControlPointMode.Mirrored, BezierControlPointMode.Free, BezierControlPointMode.Mirrored];
        var before = Enumerable.Range(0, 7).Select(spline.GetControlPoint).ToArray();

        // Points 1 and 5 are handles of the end joints, which have no opposite handle to adjust,
        // so the ends must not move.
        spline.SetControlPoint(1, new Vector3(9, 9, 9));
        spline.SetControlPoint(5, new Vector3(-9, 9, 9));

        Assert.Equal(before[0], spline.GetControlPoint(0));
        Assert.Equal(before[6], spline.GetControlPoint(6));
    }

    [Fact]
    public void Adding_and_removing_curves_extend_and_trim_the_end()
    {
        var spline = NewSpline();
        // Set on the current end, so that AddCurve has a constraint to apply once this point
        // becomes an inner joint.
        spline.SetControlPointMode(3, BezierControlPointMode.Mirrored);

        spline.AddCurve();

        Assert.Equal(7, spline.ControlPointCount);
        Assert.Equal(new Vector3(6, 0, 0), spline.GetControlPoint(6));
        // The old end is now a mirrored joint: the new handle reflects the old one, (2, 1, 0), through (3, 0, 0).
        Assert.Equal(new Vector3(4, -1, 0), spline.GetControlPoint(4));
        Assert.Equal(3, spline.Modes.Length);
        // The new end takes over the mode of the old one.
        Assert.Equal(BezierControlPointMode.Mirrored, spline.Modes[2]);

        spline.RemoveCurve();

        Assert.Equal((4, 2), (spline.ControlPointCount, spline.Modes.Length));
        // Three points and one mode are dropped, which makes the old joint the end again.
        Assert.Equal(new Vector3(3, 0, 0), spline.GetControlPoint(3));
    }

    [Fact]
    public void A_straight_spline_measures_evenly_and_finds_the_parameter_of_a_distance()
    {
        var spline = Straight(Vector3.UnitX * 2);

        Assert.Equal(2f, spline.SplineLength, 1e-5f);
        // Ten steps for the one segment, plus the start at distance 0.
        Assert.Equal(11, spline.Distances!.Count);
        // Evenly spaced handles make position linear in the parameter, so each step covers 2 / 10
        // = 0.2.
        for (var k = 0; k <= 10; k++)
            Assert.Equal(0.2f * k, spline.Distances[k], 1e-5f);
        Assert.Equal(0.5f, spline.GetTForDistance(1f), 1e-5f);
        // A distance beyond the length of 2 yields the end of the spline.
        Assert.Equal(1f, spline.GetTForDistance(3f));
        Assert.Equal(21, spline.QuantizedDistances.Count);
        Assert.Equal(2f, spline.QuantizedDistances[^1], 1e-4f);
    }

    [Fact]
    public void Depth_does_not_count_toward_length()
    {
        var spline = Straight(Vector3.UnitZ * 2);

        // Length is measured in X and Y only, so a segment running along Z has none.
        Assert.Equal(0f, spline.SplineLength);
        Assert.All(spline.Distances!, d => Assert.Equal(0f, d));
        // Total length is zero here, and the lookup must still give a usable parameter, not NaN.
        Assert.Equal(0f, spline.GetTForDistance(0f));
        Assert.Equal([0f], spline.QuantizedDistances);
    }

    [Fact]
    public void Faulty_setups_fail_clearly()
    {
        var spline = _engine.Add<BezierSpline>();

        // No Reset has run yet, so the component has neither points nor measured distances for
        // these two calls.
        Assert.Throws<IndexOutOfRangeException>(() => spline.GetLocalPoint(0.5f));
        Assert.Throws<InvalidOperationException>(() => spline.GetTForDistance(1f));
        spline.Reset();
        Assert.Throws<IndexOutOfRangeException>(() => spline.GetControlPoint(4));
        // Spacing samples by zero would never advance along the curve; Quantize throws instead.
        spline.VertexPathMinDistance = 0f;
        Assert.Throws<InvalidOperationException>(spline.Quantize);
    }

    [Fact]
    public void World_points_and_tangents_follow_the_transform()
    {
        var spline = NewSpline();
        spline.Transform.Position = new Vector3(5, 0, 0);
        spline.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        spline.Transform.LocalScale = new Vector3(2);

        var local = spline.GetLocalPoint(0.3f);
        // Scale doubles the point, the quarter turn about Z takes (x, y) to (-y, x), and the
        // position adds 5 to X. The tangent below gets the same treatment without the offset.
        Assert.True(Vector3.Distance(new Vector3(5 - 2 * local.Y, 2 * local.X, 0), spline.GetGlobalPoint(0.3f)) < 1e-4f);
        var tangent = Bezier.GetTangent(spline.GetControlPoint(0), spline.GetControlPoint(1), spline.GetControlPoint(2), spline.GetControlPoint(3), 0.3f);
        Assert.True(Vector3.Distance(new Vector3(-2 * tangent.Y, 2 * tangent.X, 0), spline.GetTangent(0.3f)) < 1e-4f);
    }

    /// <summary>
    /// The normal is world up with its part along the tangent removed, then normalised: for (0, 1,
    /// 1) that leaves (0, 1, -1) scaled to length 1. Vertical tangents leave nothing over and fall
    /// back to the Z axis, and a zero tangent gives plain up.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Normals => new()
    {
        { new Vector3(3, 0, 0), Vector3.UnitY },
        { new Vector3(0, 0, -1), Vector3.UnitY },
        { new Vector3(0, 1, 1), Vector3.Normalize(new Vector3(0, 1, -1)) },
        { new Vector3(0, 2, 0), -Vector3.UnitZ },
        { new Vector3(0, -2, 0), Vector3.UnitZ },
        { Vector3.Zero, Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(Normals))]
    public void The_normal_is_the_up_of_a_frame_looking_along_the_tangent(Vector3 tangent, Vector3 expected)
    {
        var normal = BezierSpline.GetNormal(tangent);

        Assert.True(Vector3.Distance(expected, normal) < 1e-5f, $"expected {expected}, got {normal}");
        // The binormal is not normalised: for tangent (3, 0, 0) and normal (0, 1, 0) it is (0, 0,
        // -3).
        Assert.Equal(Vector3.Cross(normal, tangent), BezierSpline.GetBinormal(tangent, normal));
    }

    [Fact]
    public void A_clone_has_its_own_points()
    {
        var spline = TwoSegments();

        var clone = SceneObject.Instantiate(spline);
        clone.SetControlPoint(6, new Vector3(9, 9, 9));

        // The clone's edit touches only its second segment's end, so the joint at 0.5 still
        // matches.
        Assert.Equal(spline.GetLocalPoint(0.5f), clone.GetLocalPoint(0.5f));
        Assert.NotEqual(spline.GetControlPoint(6), clone.GetControlPoint(6));
        // The clone carries over the measured length, and moving its end does not measure it
        // again.
        Assert.Equal(spline.SplineLength, clone.SplineLength);
    }

    /// <summary>
    /// Reset is needed because a freshly added spline has no points to evaluate.
    /// </summary>
    private BezierSpline NewSpline()
    {
        var spline = _engine.Add<BezierSpline>();
        spline.Reset();
        return spline;
    }

    /// <summary>
    /// Seven points with one inner joint at index 3, the smallest spline on which joint constraints
    /// can act.
    /// </summary>
    private BezierSpline TwoSegments()
    {
        var spline = NewSpline();
        spline.AddCurve();
        spline.SetControlPoint(5, new Vector3(5, -1, 0));
        return spline;
    }

    /// <summary>One straight segment from the origin to end, with evenly spaced handles.</summary>
    private BezierSpline Straight(Vector3 end)
    {
        var spline = NewSpline();
        // The ends go first because moving a joint drags its handles along; handles placed earlier
        // would be shifted off their thirds.
        spline.SetControlPoint(0, Vector3.Zero);
        spline.SetControlPoint(3, end);
        spline.SetControlPoint(1, end / 3);
        spline.SetControlPoint(2, end * 2 / 3);
        // Runs after the last point is set, so the distances and the path describe the final
        // shape.
        spline.CalculateSplineLength(spline.StepsPerCurve);
        spline.CalculateVertexPath();
        return spline;
    }
}
