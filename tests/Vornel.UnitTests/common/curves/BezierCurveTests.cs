/*
 * Tests the BezierCurve and Line scene components inside a HeadlessEngine that each test creates
 * and disposes.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.common.curves;

public sealed class BezierCurveTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Points_and_tangents_are_the_cubic_in_world_space()
    {
        var curve = _engine.Add<BezierCurve>();
        curve.Reset();
        curve.Transform.Position = new Vector3(0, 0, 10);
        curve.Transform.LocalScale = new Vector3(1, 2, 1);

        Assert.Equal(10, curve.LineSteps);
        // The local midpoint is (1.5, 0.75, 0); the Y scale of 2 and the Z position of 10 turn it
        // into this.
        Assert.Equal(new Vector3(1.5f, 1.5f, 10), curve.GetPoint(0.5f));
        Assert.Equal(new Vector3(3, 0, 10), curve.GetPoint(2f));
        // A tangent is a direction, so scale applies but position does not, and Z stays 0.
        Assert.Equal(new Vector3(3, 6, 0), curve.GetTangent(0f));
    }

    [Fact]
    public void Fewer_than_four_points_fail_on_evaluation()
    {
        var curve = _engine.Add<BezierCurve>();
        curve.Points = [Vector3.Zero, Vector3.One];

        // Assigning too few points is accepted; the error only appears once the curve is
        // evaluated.
        Assert.Throws<IndexOutOfRangeException>(() => curve.GetPoint(0.5f));
    }

    [Fact]
    public void Line_resets_to_its_unit_diagonal()
    {
        var line = _engine.Add<Line>();
        line.P0 = new Vector3(7);

        line.Reset();

        Assert.Equal((Vector3.Zero, new Vector3(1, 1, 0)), (line.P0, line.P1));
        Assert.Equal((Vector3.Zero, new Vector3(1, 1, 0)), (SceneObject.Instantiate(line).P0, line.P1));
    }
}
