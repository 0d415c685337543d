using System.Numerics;
using Engine;

/// <summary>
/// Moves a transform along a Bezier curve: a tween of a float from 0 to 1 whose every update places the transform
/// at that parameter. The tween is targeted at the transform, so it dies with it; the caller may add an ease, a
/// delay or callbacks to the returned tween.
/// </summary>
public static class TweenBezierExtensions
{
    public static Tweener<float> LocalBezierMove(this Transform transform, Vector3 p0, Vector3 p1, Vector3 p2, float duration) =>
        Move(transform, t => transform.LocalPosition = Bezier.GetPoint(p0, p1, p2, t), duration);

    public static Tweener<float> LocalBezierMove(this Transform transform, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float duration) =>
        Move(transform, t => transform.LocalPosition = Bezier.GetPoint(p0, p1, p2, p3, t), duration);

    public static Tweener<float> BezierMove(this Transform transform, Vector3 p0, Vector3 p1, Vector3 p2, float duration) =>
        Move(transform, t => transform.Position = Bezier.GetPoint(p0, p1, p2, t), duration);

    public static Tweener<float> BezierMove(this Transform transform, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float duration) =>
        Move(transform, t => transform.Position = Bezier.GetPoint(p0, p1, p2, p3, t), duration);

    private static Tweener<float> Move(Transform transform, Action<float> place, float duration)
    {
        var progress = 0f;
        return Tween.To(() => progress, value =>
        {
            progress = value;
            place(value);
        }, 1f, duration).SetTarget(transform);
    }
}
