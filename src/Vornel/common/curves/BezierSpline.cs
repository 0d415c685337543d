using System.Numerics;
using Engine;

/// <summary>
/// A chain of cubic curves placed in the scene. Control points 3k are the joints, 3k + 1 and 3k + 2 the handles
/// of segment k; each joint has a mode that ties its two handles. Lengths are measured in the local x–y plane.
/// The distance tables are valid after <see cref="Reset"/> or <see cref="CalculateVertexPath"/>.
/// </summary>
public sealed class BezierSpline : Behaviour
{
    /// <summary>Samples per segment for the length and distance tables.</summary>
    public int StepsPerCurve = 10;

    /// <summary>One per joint; the joint of control point i is (i + 1) / 3.</summary>
    public BezierControlPointMode[] Modes = [];

    /// <summary>The spacing of the quantized samples; positive.</summary>
    public float VertexPathMinDistance = 0.1f;

    private Vector3[] _points = [];
    private float _splineLength;
    private float[]? _distances;
    private float[] _quantizedDistances = [];

    public int CurveCount => (_points.Length - 1) / 3;

    public int ControlPointCount => _points.Length;

    public float SplineLength => _splineLength;

    public IReadOnlyList<float> QuantizedDistances => _quantizedDistances;

    /// <summary>Cumulative length at equal parameter steps, as last built by <see cref="CalculateDistancesLookup"/>.</summary>
    internal IReadOnlyList<float>? Distances => _distances;

    public Vector3 GetControlPoint(int index) => _points[index];

    /// <summary>Moving a joint moves both its handles with it; the joint's mode is then enforced.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % 3 == 0)
        {
            var delta = point - _points[index];
            if (index > 0) _points[index - 1] += delta;
            if (index + 1 < _points.Length) _points[index + 1] += delta;
        }
        _points[index] = point;
        EnforceMode(index);
    }

    public BezierControlPointMode GetControlPointMode(int index) => Modes[(index + 1) / 3];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        Modes[(index + 1) / 3] = mode;
        EnforceMode(index);
    }

    /// <summary>Makes the handle across the joint from <paramref name="index"/> follow the one at or before it.</summary>
    public void EnforceMode(int index)
    {
        var joint = (index + 1) / 3;
        var mode = Modes[joint];
        if (joint == 0 || joint == Modes.Length - 1 || mode == BezierControlPointMode.Free) return;

        var middle = joint * 3;
        var (fixedIndex, enforcedIndex) = index <= middle ? (middle - 1, middle + 1) : (middle + 1, middle - 1);
        var tangent = _points[middle] - _points[fixedIndex];
        if (mode == BezierControlPointMode.Aligned)
        {
            var length = tangent.Length();
            var direction = length > 1e-5f ? tangent / length : Vector3.Zero;
            tangent = direction * Vector3.Distance(_points[middle], _points[enforcedIndex]);
        }
        _points[enforcedIndex] = _points[middle] + tangent;
    }

    public void AddCurve()
    {
        var last = _points[^1];
        _points = [.. _points, last + new Vector3(1, 1, 0), last + new Vector3(2, 1, 0), last + new Vector3(3, 0, 0)];
        Modes = [.. Modes, Modes[^1]];
        EnforceMode(_points.Length - 4);
    }

    public void RemoveCurve()
    {
        _points = _points[..^3];
        Modes = Modes[..^1];
        EnforceMode(_points.Length - 1);
    }

    /// <summary>One straight-ish segment with free joints, measured and quantized.</summary>
    public void Reset()
    {
        _points = [Vector3.Zero, new(1, 1, 0), new(2, 1, 0), new(3, 0, 0)];
        Modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
        CalculateSplineLength(StepsPerCurve);
        CalculateDistancesLookup();
        Quantize();
    }

    public Vector3 GetLocalPoint(float t)
    {
        var (start, local) = Segment(t);
        return Bezier.GetPoint(_points[start], _points[start + 1], _points[start + 2], _points[start + 3], local);
    }

    public Vector3 GetGlobalPoint(float t) => Transform.TransformPoint(GetLocalPoint(t));

    /// <summary>A world-space direction: turned and scaled by the transform, not moved.</summary>
    public Vector3 GetTangent(float t)
    {
        var (start, local) = Segment(t);
        var tangent = Bezier.GetTangent(_points[start], _points[start + 1], _points[start + 2], _points[start + 3], local);
        return Transform.TransformPoint(tangent) - Transform.Position;
    }

    /// <summary>The up vector of a frame that looks along the tangent with the world's up as its up.</summary>
    public static Vector3 GetNormal(Vector3 tangent)
    {
        var length = tangent.Length();
        if (length <= 1e-5f) return Vector3.UnitY;
        var forward = tangent / length;
        var right = Vector3.Cross(Vector3.UnitY, forward);
        // Looking straight up or down, the frame turns the shortest way from +z, tipping its up over.
        if (right.LengthSquared() <= 1e-10f) return new Vector3(0, 0, -MathF.Sign(forward.Y));
        return Vector3.Cross(forward, Vector3.Normalize(right));
    }

    public static Vector3 GetBinormal(Vector3 tangent, Vector3 normal) => Vector3.Cross(normal, tangent);

    public void CalculateSplineLength(int stepsPerCurve)
    {
        var steps = CurveCount * stepsPerCurve;
        var length = 0f;
        for (var k = 1; k <= steps; k++)
            length += PlanarDistance(GetLocalPoint((k - 1) / (float)steps), GetLocalPoint(k / (float)steps));
        _splineLength = length;
    }

    public void CalculateDistancesLookup()
    {
        var steps = CurveCount * StepsPerCurve;
        var distances = new float[steps + 1];
        for (var k = 1; k <= steps; k++)
            distances[k] = distances[k - 1] + PlanarDistance(GetLocalPoint((k - 1) / (float)steps), GetLocalPoint(k / (float)steps));
        _distances = distances;
    }

    /// <summary>The parameter at which the measured length reaches the distance; 1 beyond the end.</summary>
    public float GetTForDistance(float distance)
    {
        var table = _distances ?? throw new InvalidOperationException("The distance table is missing; call CalculateDistancesLookup or CalculateVertexPath first.");
        var count = table.Length;
        if (count < 2) return 1f;
        for (var k = 0; k < count - 1; k++)
        {
            if (!(table[k + 1] >= distance)) continue;
            var step = table[k + 1] - table[k];
            // A step without length (a spline flat in x–y) has no inside to interpolate.
            var fraction = step == 0f ? 0f : (distance - table[k]) / step;
            return (k + fraction) / (count - 1);
        }
        return 1f;
    }

    /// <summary>Cumulative lengths at samples spaced <see cref="VertexPathMinDistance"/> apart, from the last measured length.</summary>
    public void Quantize()
    {
        if (!(VertexPathMinDistance > 0f))
            throw new InvalidOperationException($"{nameof(VertexPathMinDistance)} must be positive, not {VertexPathMinDistance}.");
        var count = (int)(_splineLength / VertexPathMinDistance) + 1;
        var quantized = new float[count];
        var previous = GetLocalPoint(0f);
        for (var k = 1; k < count; k++)
        {
            var point = GetLocalPoint(GetTForDistance(VertexPathMinDistance * k));
            quantized[k] = quantized[k - 1] + PlanarDistance(previous, point);
            previous = point;
        }
        _quantizedDistances = quantized;
    }

    public void CalculateVertexPath()
    {
        CalculateDistancesLookup();
        Quantize();
    }

    protected override void CopyTo(Component target)
    {
        base.CopyTo(target);
        var spline = (BezierSpline)target;
        spline.StepsPerCurve = StepsPerCurve;
        spline.Modes = [.. Modes];
        spline.VertexPathMinDistance = VertexPathMinDistance;
        spline._points = [.. _points];
        spline._splineLength = _splineLength;
        spline._distances = _distances is null ? null : [.. _distances];
        spline._quantizedDistances = [.. _quantizedDistances];
    }

    /// <summary>The first of the segment's four points and the parameter within it.</summary>
    private (int Start, float Local) Segment(float t)
    {
        if (t >= 1f) return (_points.Length - 4, 1f);
        var u = Math.Clamp(t, 0f, 1f) * CurveCount;
        // Just below 1, u can round up to CurveCount; that is the end of the last segment.
        var segment = Math.Min((int)u, CurveCount - 1);
        return (segment * 3, u - segment);
    }

    private static float PlanarDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
