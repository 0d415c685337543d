/*
 * Tests the tweens that move a Transform along a quadratic or cubic Bezier curve, in local or
 * world space. One theory runs all four variants: it steps a HeadlessEngine by frames, works out
 * the parameter from the tween's elapsed time, and compares the transform's place with
 * Bezier.GetPoint. A second test ties the tween's life to its transform.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.common.curves;

public class TweenBezierExtensionsTests
{
    private static readonly Vector3 P0 = Vector3.Zero;
    private static readonly Vector3 P1 = new(0, 4, 0);
    private static readonly Vector3 P2 = new(4, 4, 0);
    private static readonly Vector3 P3 = new(4, 0, 2);

    /// <summary>
    /// The theory reads these names: the first word selects the space and the last the degree, so
    /// renaming one changes which overload runs.
    /// </summary>
    public static TheoryData<string> Moves => ["local quadratic", "local cubic", "world quadratic", "world cubic"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_transform_follows_the_curve_at_the_tweened_parameter(string move)
    {
        using var engine = new HeadlessEngine();
        var parent = new SceneObject("Parent");
        // The offset parent makes local and world positions differ by 10 in X, so a tween that
        // writes the wrong one is caught.
        parent.Transform.Position = new Vector3(10, 0, 0);
        var mover = new SceneObject("Mover", parent.Transform).Transform;
        var local = move.StartsWith("local", StringComparison.Ordinal);
        var cubic = move.EndsWith("cubic", StringComparison.Ordinal);
        var tween = (local, cubic) switch
        {
            (true, false) => mover.LocalBezierMove(P0, P1, P2, 1f),
            (true, true) => mover.LocalBezierMove(P0, P1, P2, P3, 1f),
            (false, false) => mover.BezierMove(P0, P1, P2, 1f),
            (false, true) => mover.BezierMove(P0, P1, P2, P3, 1f),
        };
        // With linear easing, elapsed over duration is the curve parameter itself; another ease
        // would break the comparison below.
        tween.SetEase(Ease.Linear);
        Vector3 Expected(float t) => cubic ? Bezier.GetPoint(P0, P1, P2, P3, t) : Bezier.GetPoint(P0, P1, P2, t);
        Vector3 Placed() => local ? mover.LocalPosition : mover.Position;

        engine.Frames(2);
        var t = tween.Elapsed / tween.Duration;
        // Guards the comparison: at either end of the curve, a straight-line move would pass as
        // well.
        Assert.InRange(t, 0.01f, 0.99f);
        AssertClose(Expected(t), Placed());

        // These frames must carry the tween past its one-second duration; it then ends and leaves
        // the transform on the last point.
        engine.Frames(10);
        Assert.False(tween.IsActive);
        AssertClose(Expected(1f), Placed());
    }

    [Fact]
    public void The_move_dies_with_its_transform()
    {
        using var engine = new HeadlessEngine();
        var mover = new SceneObject("Mover");
        var tween = mover.Transform.BezierMove(P0, P1, P2, P3, 1f);

        mover.Destroy();
        // The tween is checked after a frame has run, once the engine has had a chance to drop it.
        engine.Frames(1);

        Assert.False(tween.IsActive);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
