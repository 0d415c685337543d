using System.Numerics;
using Engine;

/// <summary>One cubic curve placed in the scene: four control points in its object's local space.</summary>
public sealed class BezierCurve : Behaviour
{
    /// <summary>Segments with which the curve is drawn.</summary>
    public int LineSteps = 10;

    public Vector3[] Points = [];

    public void Reset() => Points = [Vector3.Zero, new(1, 1, 0), new(2, 1, 0), new(3, 0, 0)];

    public Vector3 GetPoint(float t) => Transform.TransformPoint(Bezier.GetPoint(Points[0], Points[1], Points[2], Points[3], t));

    /// <summary>A world-space direction: turned and scaled by the transform, not moved.</summary>
    public Vector3 GetTangent(float t) =>
        Transform.TransformPoint(Bezier.GetTangent(Points[0], Points[1], Points[2], Points[3], t)) - Transform.Position;

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var curve = (BezierCurve)target;
        curve.LineSteps = LineSteps;
        curve.Points = [.. Points];
    }
}
