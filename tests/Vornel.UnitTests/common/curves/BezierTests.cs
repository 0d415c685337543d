/*
 * Checks the static Bezier formulas for quadratic and cubic curves in their float, Vector2 and
 * Vector3 forms. Expected values come from hand-worked midpoints, from end tangents, or from
 * comparing one form with another. Points and the cubic tangent hold t to 0 to 1, whereas the
 * quadratic tangent does not, which is why it has its own test.
 */
using System.Numerics;

namespace Vornel.Tests.common.curves;

public class BezierTests
{
    private static readonly Vector3 P0 = new(0, 0, 0);
    private static readonly Vector3 P1 = new(0, 1, 2);
    private static readonly Vector3 P2 = new(1, 1, -1);
    private static readonly Vector3 P3 = new(1, 0, 4);

    [Fact]
    public void Points_follow_the_curve_formulas()
    {
        // At 0.5 the cubic weights are 1/8, 3/8, 3/8 and 1/8, so Y is 3/8 + 3/8 = 0.75. The
        // quadratic weights below are 1/4, 1/2 and 1/4.
        Assert.Equal(new Vector2(0.5f, 0.75f), Bezier.GetPoint(new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), 0.5f));
        Assert.Equal(new Vector2(0.75f, 0.5f), Bezier.GetPoint(new Vector2(0, 0), new Vector2(1, 1), new Vector2(1, 0), 0.5f));
        Assert.Equal(3 * (P1 - P0), Bezier.GetTangent(P0, P1, P2, P3, 0f));
        Assert.Equal(3 * (P3 - P2), Bezier.GetTangent(P0, P1, P2, P3, 1f));
        Assert.Equal(2 * (P1 - P0), Bezier.GetTangent(P0, P1, P2, 0f));
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-0.5f, 0f)]
    public void Points_and_the_cubic_tangent_hold_t_to_the_curve(float t, float clamped)
    {
        Assert.Equal(Bezier.GetPoint(P0, P1, P2, clamped), Bezier.GetPoint(P0, P1, P2, t));
        Assert.Equal(Bezier.GetPoint(P0, P1, P2, P3, clamped), Bezier.GetPoint(P0, P1, P2, P3, t));
        Assert.Equal(Bezier.GetTangent(P0, P1, P2, P3, clamped), Bezier.GetTangent(P0, P1, P2, P3, t));
    }

    [Fact]
    public void The_quadratic_tangent_is_extrapolated_outside_the_curve()
    {
        // The derivative 2(1 - t)(P1 - P0) + 2t(P2 - P1) at t = 2, where the first weight turns
        // negative.
        Assert.Equal(2 * (P2 - P1) * 2 - 2 * (P1 - P0), Bezier.GetTangent(P0, P1, P2, 2f));
    }

    [Fact]
    public void Not_a_number_is_not_clamped_away()
    {
        // Comparisons with NaN are false, so a clamp lets it through and the result shows the bad
        // input.
        Assert.True(float.IsNaN(Bezier.GetPoint(0f, 1f, 2f, float.NaN)));
    }

    /// <summary>
    /// The value 1.5 lies outside the curve, so the forms must also agree on where they clamp and
    /// where they extrapolate.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void Float_and_vector_forms_agree_per_component(float t)
    {
        var cubic = Bezier.GetPoint(P0, P1, P2, P3, t);
        var cubicTangent = Bezier.GetTangent(P0, P1, P2, P3, t);
        var quadratic = Bezier.GetPoint(new Vector2(P0.X, P0.Y), new Vector2(P1.X, P1.Y), new Vector2(P2.X, P2.Y), t);
        // Built from Z and Y, so the X of this result carries the Z components compared in the
        // last assertion.
        var quadraticTangent = Bezier.GetTangent(new Vector2(P0.Z, P0.Y), new Vector2(P1.Z, P1.Y), new Vector2(P2.Z, P2.Y), t);

        Assert.Equal(Bezier.GetPoint(P0.Z, P1.Z, P2.Z, P3.Z, t), cubic.Z);
        Assert.Equal(Bezier.GetTangent(P0.Y, P1.Y, P2.Y, P3.Y, t), cubicTangent.Y);
        Assert.Equal(Bezier.GetPoint(P0.X, P1.X, P2.X, t), quadratic.X);
        Assert.Equal(Bezier.GetTangent(P0.Z, P1.Z, P2.Z, t), quadraticTangent.X);
    }
}
