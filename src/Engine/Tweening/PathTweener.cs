using System.Numerics;

namespace Engine;

/// <summary>How a path runs between its points.</summary>
public enum PathType
{
    /// <summary>Straight lines from point to point.</summary>
    Linear,

    /// <summary>A smooth curve through every point (Catmull-Rom), its ends held by the first and last point.</summary>
    CatmullRom,
}

/// <summary>
/// A tween of a position along a path: from where the value stands when the delay ends through each waypoint in
/// turn, at an even speed along the path's length.
/// </summary>
public sealed class PathTweener : Tween
{
    private ValueAccess<Vector3> _access;
    private Vector3[] _waypoints = [];
    private PathType _type;
    private int _resolution;
    private readonly List<Vector3> _points = [];
    private readonly List<PathSample> _samples = [];

    internal void Setup(ValueAccess<Vector3> access, Vector3[] waypoints, float duration, PathType type, int resolution)
    {
        _access = access;
        _waypoints = waypoints;
        _type = type;
        _resolution = Math.Max(1, resolution);
        LoopDuration = Math.Max(0f, duration);
    }

    internal override void Reset()
    {
        base.Reset();
        _access = default;
        _waypoints = [];
        _points.Clear();
        _samples.Clear();
    }

    private protected override void OnStarting()
    {
        _points.Clear();
        _points.Add(_access.Get());
        // A point repeated adds no way to go, but would make a smooth path loop out and back.
        foreach (var waypoint in _waypoints)
            if (waypoint != _points[^1])
                _points.Add(waypoint);
        MeasurePath();
    }

    private protected override void PlayLoop(int loop, double fromLocal, double toLocal, bool events) =>
        _access.Set(PointAt(Math.Clamp(EasedProgress(loop, toLocal), 0f, 1f)));

    // Each segment is cut into samples along its curve parameter, so a distance along the path maps to a parameter.
    private void MeasurePath()
    {
        _samples.Clear();
        var length = 0f;
        var previous = _points[0];
        _samples.Add(new PathSample(0, 0f, 0f));
        var steps = _type == PathType.Linear ? 1 : _resolution;
        for (var segment = 0; segment < _points.Count - 1; segment++)
        {
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                var point = SegmentPoint(segment, t);
                length += Vector3.Distance(previous, point);
                _samples.Add(new PathSample(segment, t, length));
                previous = point;
            }
        }
    }

    private Vector3 PointAt(float progress)
    {
        var total = _samples[^1].Distance;
        if (_points.Count < 2 || total <= 0f) return _points[^1];
        var distance = progress * total;
        var index = 1;
        while (index < _samples.Count - 1 && _samples[index].Distance < distance) index++;
        var (before, after) = (_samples[index - 1], _samples[index]);
        var span = after.Distance - before.Distance;
        var share = span <= 0f ? 1f : (distance - before.Distance) / span;
        var startT = before.Segment == after.Segment ? before.T : 0f;
        return SegmentPoint(after.Segment, startT + (after.T - startT) * share);
    }

    private Vector3 SegmentPoint(int segment, float t)
    {
        var from = _points[segment];
        var to = _points[segment + 1];
        if (_type == PathType.Linear) return Vector3.Lerp(from, to, t);
        var before = _points[Math.Max(0, segment - 1)];
        var after = _points[Math.Min(_points.Count - 1, segment + 2)];
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * from + (to - before) * t + (2f * before - 5f * from + 4f * to - after) * t2 + (3f * from - before - 3f * to + after) * t3);
    }

    private readonly record struct PathSample(int Segment, float T, float Distance);
}
