/*
 * Moves _position along waypoints with PathTweener and checks where it stands after given times.
 * The Path helper builds a tween on the harness runner, and Step then advances the clock and ticks
 * that runner. The harness defaults to a linear ease, so the share of time passed equals the share
 * of path length covered unless a test sets another ease. The last test goes through a scene
 * transform instead of the helper.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

public class PathTweenerTests
{
    private readonly TweenHarness _h = new();
    private Vector3 _position;

    private PathTweener Path(PathType type, float duration, params Vector3[] waypoints) =>
        _h.Runner.Path(() => _position, value => _position = value, waypoints, duration, type);

    /// <summary>
    /// The legs are 1 and 3 long, so the whole path of 4 takes 1 s and the corner is reached at
    /// 0.25 s. Giving each leg an equal share of time would put the corner at 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, 0f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.75f, 1f, 2f)]
    [InlineData(1f, 1f, 3f)]
    public void A_linear_path_starts_where_the_value_stands_and_keeps_an_even_speed(float time, float x, float y)
    {
        Path(PathType.Linear, 1f, new Vector3(1, 0, 0), new Vector3(1, 3, 0));

        _h.Step(time);

        Precision.Near(new Vector3(x, y, 0), _position, 1e-4f);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void A_first_waypoint_at_the_start_adds_no_pause(PathType type)
    {
        // The leg from the start to the first waypoint has zero length. If it were given a share
        // of the time, the value would lag behind the halfway point x = 0 at 0.5 s.
        _position = new Vector3(3, 10, -4);
        Path(type, 1f, new Vector3(3, 10, -4), new Vector3(-3, 10, -4));

        _h.Step(0.5f);
        Precision.Near(new Vector3(0, 10, -4), _position, 1e-3f);
        _h.Step(0.5f);
        Assert.Equal(new Vector3(-3, 10, -4), _position);
    }

    [Fact]
    public void A_smooth_path_passes_every_waypoint_and_rounds_the_corners()
    {
        var corner = new Vector3(2, 0, 0);
        Path(PathType.CatmullRom, 1f, corner, new Vector3(2, 2, 0));
        var nearest = float.MaxValue;
        var offPolyline = 0f;
        Vector3? previous = null;
        var steps = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            _h.Step(0.01f);
            // The path is a little over 4 long and is sampled 100 times, so samples lie about 0.04
            // apart. One of them should therefore fall within the 0.05 allowed below if the curve
            // passes through the corner.
            nearest = MathF.Min(nearest, Vector3.Distance(_position, corner));
            // Distance from the two straight legs: zero only on a polyline.
            offPolyline = MathF.Max(offPolyline, MathF.Min(MathF.Abs(_position.Y), MathF.Abs(_position.X - 2)));
            // The first sample has no predecessor, so 99 step lengths are collected.
            if (previous is { } last) steps.Add(Vector3.Distance(last, _position));
            previous = _position;
        }

        Assert.True(nearest < 0.05f, $"nearest approach to the corner {nearest}");
        Assert.True(offPolyline > 0.05f, "the corner is cut round");
        Assert.Equal(new Vector3(2, 2, 0), _position);
        // Even speed within what ten samples a segment can measure.
        Assert.InRange(steps.Max() / steps.Min(), 1f, 1.4f);
    }

    [Fact]
    public void The_ease_bends_the_time_along_the_path()
    {
        Path(PathType.Linear, 1f, new Vector3(4, 0, 0)).SetEase(Ease.InQuad);

        // InQuad turns half the time into 0.5 * 0.5 = 0.25 of the path, which is 1 of its 4 units.
        _h.Step(0.5f);

        Assert.Equal(1f, _position.X, 4);
    }

    [Fact]
    public void Completing_at_once_jumps_to_the_last_waypoint_and_killing_leaves_the_value_where_it_is()
    {
        var completed = Path(PathType.CatmullRom, 1f, new Vector3(1, 0, 0), new Vector3(1, 1, 0));
        _h.Step(0.2f);
        // Complete writes the end value at once, without a tick, so the next line can compare it
        // directly.
        completed.Complete();
        Assert.Equal(new Vector3(1, 1, 0), _position);

        _position = Vector3.Zero;
        var killed = Path(PathType.Linear, 1f, new Vector3(4, 0, 0));
        _h.Step(0.25f);
        killed.Kill();
        // A tween that was still running would reach x = 3 here, at 0.75 of 4 units. The value
        // staying at 1 shows that Kill took effect.
        _h.Step(0.5f);
        Precision.Near(new Vector3(1, 0, 0), _position, 1e-4f);
    }

    [Fact]
    public void A_recycled_path_tween_follows_only_its_own_waypoints()
    {
        Path(PathType.Linear, 0.1f, new Vector3(5, 5, 5), new Vector3(9, 9, 9));
        // Runs past the 0.1 s duration, so the first tween has finished before the second is made.
        // Waypoints left over from it would pull the second path off the z axis.
        _h.Step(0.2f);
        _position = Vector3.Zero;

        Path(PathType.Linear, 1f, new Vector3(0, 0, 2));
        _h.Step(0.5f);

        Precision.Near(new Vector3(0, 0, 1), _position, 1e-4f);
    }

    [Fact]
    public void The_transform_path_moves_the_local_position()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent");
        // The offset parent makes local and world positions differ, so a path that wrote the world
        // position would fail the comparison below.
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        var child = new SceneObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);

        var tween = child.Transform.TweenLocalPath([new Vector3(0, 1, 4)], 1f);
        tween.Complete();

        Assert.Equal(new Vector3(0, 1, 4), child.Transform.LocalPosition);
        Assert.Same(child.Transform, tween.Target);
    }
}
