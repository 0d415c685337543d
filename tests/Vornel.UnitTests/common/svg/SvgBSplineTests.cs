/*
 * Checks SvgBSpline, a cubic curve from four control points that measures its length in a table
 * and uses it to convert between distance and progress. Most tests use a straight line of length
 * 10, where progress is simply distance / 10. An arch serves where sampling matters, because
 * Iterations sets how many points are taken and so changes both bounds and length.
 */
using System.Numerics;

namespace Vornel.Tests.common.svg;

public class SvgBSplineTests
{
    /// <summary>
    /// Control points at thirds of the way make X exactly 10 * t, so distance and progress stay
    /// proportional.
    /// </summary>
    private static SvgBSpline StraightLine() =>
        new(Vector3.Zero, new Vector3(10f / 3, 0, 0), new Vector3(20f / 3, 0, 0), new Vector3(10, 0, 0));

    [Fact]
    public void A_straight_segment_measures_its_length_and_maps_both_ways()
    {
        var line = StraightLine();

        Assert.Equal(10f, line.Length, 1e-4f);
        Assert.Equal(0.5f, line.DistanceToProgress(5f), 1e-4f);
        Assert.Equal(5f, line.ProgressToDistance(0.5f), 1e-4f);
        Assert.Equal(new Vector3(2.5f, 0, 0), line.EvaluatePositionFromDistance(2.5f), new Vector3Comparer(1e-4f));
    }

    /// <summary>
    /// Values outside 0..10 take the nearer end, and NaN ends up at progress 1.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(10f, 1f)]
    [InlineData(25f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Distances_outside_the_table_give_its_ends(float distance, float progress)
    {
        Assert.Equal(progress, StraightLine().DistanceToProgress(distance), 1e-5f);
    }

    [Fact]
    public void A_segment_of_one_point_has_no_length_and_does_not_fail()
    {
        var point = Vector3.Zero;
        var dot = new SvgBSpline(point, point, point, point);

        // With a total length of 0 the conversions must return 0 and not the NaN that 0 / 0 would
        // give.
        Assert.Equal(0f, dot.Length);
        Assert.Equal(0f, dot.DistanceToProgress(1f));
        Assert.Equal(0f, dot.ProgressToDistance(0.5f));
        Assert.Equal(point, dot.EvaluatePositionFromDistance(1f));
    }

    [Fact]
    public void Evaluate_gives_position_and_tangent_with_t_clamped()
    {
        var line = StraightLine();

        // Here t = 2 is clamped to 1, so the result is the end point and its tangent.
        var result = line.Evaluate(2f);

        Assert.Equal(new Vector3(10, 0, 0), result.Position);
        Assert.Equal(line.EvaluateTangent(1f), result.Tangent);
        Assert.Equal(new SplineResult(line.EvaluatePosition(0.5f), line.EvaluateTangent(0.5f)), line.EvaluateFromDistance(5f));
    }

    [Fact]
    public void Positions_are_sampled_from_start_to_end()
    {
        Span<Vector3> samples = stackalloc Vector3[3];

        StraightLine().EvaluatePositions(samples);

        Assert.Equal([Vector3.Zero, new Vector3(5, 0, 0), new Vector3(10, 0, 0)], samples.ToArray());
    }

    [Fact]
    public void Bounds_hold_the_sampled_points_only()
    {
        // Three iterations sample t = 0, 0.5 and 1. The middle point has Y = (3 * 10 + 3 * 10) / 8
        // = 7.5, so the box stops there and not at the control points' 10.
        var arch = new SvgBSpline(Vector3.Zero, new Vector3(0, 10, 0), new Vector3(10, 10, 0), new Vector3(10, 0, 0)) { Iterations = 3 };

        var box = arch.GetBounds();

        Assert.Equal(Vector3.Zero, box.Min);
        Assert.Equal(new Vector3(10, 7.5f, 0), box.Max);
    }

    [Fact]
    public void Sampling_needs_two_positions_and_two_iterations()
    {
        var line = StraightLine();

        Assert.Throws<ArgumentException>(() => line.EvaluatePositions(new Vector3[1]));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.Iterations = 1);
        // An empty span is accepted and nothing is written, whereas a single position throws.
        line.EvaluatePositions(Span<Vector3>.Empty);
    }

    [Fact]
    public void Turning_the_map_on_again_measures_anew_with_the_current_iterations()
    {
        var curve = new SvgBSpline(Vector3.Zero, new Vector3(0, 10, 0), new Vector3(10, 10, 0), new Vector3(10, 0, 0));
        var fine = curve.Length;

        curve.Iterations = 2;
        // Changing Iterations alone leaves the measured table as it was.
        Assert.Equal(fine, curve.Length);
        curve.EnableDistanceMap = true;

        // Two iterations sample only the two ends, so the length becomes the straight distance of
        // 10.
        Assert.Equal(10f, curve.Length, 1e-4f);
        Assert.True(fine > 10f);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// A constant hash keeps the contract that equal items share a hash, since values within
        /// the tolerance may differ in their bits.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
