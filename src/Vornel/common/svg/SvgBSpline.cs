using System.Numerics;
using Engine;

/// <summary>One cubic segment of a path, with a table that maps arc length to curve parameter and back.</summary>
public sealed class SvgBSpline
{
    private readonly Vector3 _p1, _c1, _c2, _p2;
    private readonly List<float> _distanceKeys = [];
    private readonly List<float> _distanceProgress = [];
    private readonly List<float> _progressKeys = [];
    private readonly List<float> _progressDistance = [];
    private int _iterations = 100;
    private bool _enableDistanceMap;
    private Optional<float> _length;

    public SvgBSpline(Vector3 p1, Vector3 c1, Vector3 c2, Vector3 p2)
    {
        (_p1, _c1, _c2, _p2) = (p1, c1, c2, p2);
    }

    /// <summary>Samples of the length table and of the bounds; at least 2.</summary>
    public int Iterations
    {
        get => _iterations;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 2);
            _iterations = value;
        }
    }

    /// <summary>Setting it true builds the length table at once.</summary>
    public bool EnableDistanceMap
    {
        get => _enableDistanceMap;
        set
        {
            _enableDistanceMap = value;
            if (value)
                BuildDistanceMap();
        }
    }

    public float Length
    {
        get
        {
            EnsureDistanceMap();
            return _length.Get();
        }
    }

    public Vector3 EvaluatePosition(float t) => Bezier.GetPoint(_p1, _c1, _c2, _p2, t);

    public Vector3 EvaluateTangent(float t) => Bezier.GetTangent(_p1, _c1, _c2, _p2, t);

    public SplineResult Evaluate(float t) => new(EvaluatePosition(t), EvaluateTangent(t));

    public Vector3 EvaluatePositionFromDistance(float distance) => EvaluatePosition(DistanceToProgress(distance));

    public SplineResult EvaluateFromDistance(float distance) => Evaluate(DistanceToProgress(distance));

    /// <summary>Fills the span with points at equal parameter steps from 0 to 1; a single entry has no step.</summary>
    public void EvaluatePositions(Span<Vector3> positions)
    {
        if (positions.Length == 1)
            throw new ArgumentException("At least two positions are needed to sample from start to end.", nameof(positions));
        for (var i = 0; i < positions.Length; i++)
            positions[i] = EvaluatePosition(i / (float)(positions.Length - 1));
    }

    /// <summary>The box of <see cref="Iterations"/> points sampled from start to end.</summary>
    public Bounds GetBounds()
    {
        var points = new Vector3[_iterations];
        EvaluatePositions(points);
        return points.GetBounds();
    }

    public float DistanceToProgress(float distance)
    {
        EnsureDistanceMap();
        return Convert(_distanceKeys, _distanceProgress, distance);
    }

    public float ProgressToDistance(float progress)
    {
        EnsureDistanceMap();
        return Convert(_progressKeys, _progressDistance, progress);
    }

    private void EnsureDistanceMap()
    {
        if (!_enableDistanceMap)
            EnableDistanceMap = true;
    }

    private void BuildDistanceMap()
    {
        _distanceKeys.Clear();
        _distanceProgress.Clear();
        _progressKeys.Clear();
        _progressDistance.Clear();
        var length = 0f;
        var previous = EvaluatePosition(0f);
        for (var i = 0; i < _iterations; i++)
        {
            var progress = i / (float)(_iterations - 1);
            var point = EvaluatePosition(progress);
            length += Vector3.Distance(previous, point);
            previous = point;
            // Coinciding samples would repeat a distance; the first one stands for all of them.
            if (_distanceKeys.Count == 0 || _distanceKeys[^1] != length)
            {
                _distanceKeys.Add(length);
                _distanceProgress.Add(progress);
            }
            _progressKeys.Add(progress);
            _progressDistance.Add(length);
        }
        _length = new Optional<float>(length, true);
    }

    /// <summary>Interpolates between the entries around value; past the last key, the last value.</summary>
    private static float Convert(List<float> keys, List<float> values, float value)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (!(keys[i] >= value))
                continue;
            if (i == 0)
                return values[0];
            var fraction = Bezier.Clamp01((value - keys[i - 1]) / (keys[i] - keys[i - 1]));
            return values[i - 1] + (values[i] - values[i - 1]) * fraction;
        }
        return values[^1];
    }
}
