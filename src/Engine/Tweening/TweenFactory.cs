/*
 * Hands each static call to the method of the same name on whichever runner Runner yields at that
 * moment, so argument checks, pooling and the default ease are that runner's. The new tween stays
 * bound to it and moves only when its Tick is called. A sequence refuses tweens of another runner,
 * so make a sequence and its children without replacing Runner in between.
 */
using System.Numerics;

namespace Engine;

// The ambient entry points: they make tweens on Tween.Runner, which the host sets and ticks.
public abstract partial class Tween
{
    private static readonly Ambient<TweenRunner> AmbientRunner = new(static () => new TweenRunner());

    /// <summary>
    /// Setting this does not move tweens already made: they stay in the old runner's list and
    /// advance only while that one is ticked.
    /// </summary>
    public static TweenRunner Runner
    {
        get => AmbientRunner.Value;
        set => AmbientRunner.Value = value;
    }

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Runner.To(getter, setter, endValue, duration);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Runner.To(getter, setter, endValue, duration);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Runner.To(getter, setter, endValue, duration);

    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        Runner.To(getter, setter, endValue, duration);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Runner.To(getter, setter, endValue, duration);

    public static Tweener<float> Punch(Func<float> getter, Action<float> setter, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Runner.Punch(getter, setter, punch, duration, vibrato, elasticity);

    public static Tweener<Vector3> Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Runner.Punch(getter, setter, punch, duration, vibrato, elasticity);

    /// <summary>
    /// The runner copies the waypoints, so later changes to the array have no effect; null throws.
    /// A resolution below 1 counts as 1.
    /// </summary>
    public static PathTweener Path(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration,
        PathType pathType = PathType.Linear, int resolution = 10) =>
        Runner.Path(getter, setter, waypoints, duration, pathType, resolution);

    public static Sequence Sequence() => Runner.Sequence();

    /// <summary>
    /// Built as an empty sequence whose delay is the wait and whose completion handler is the
    /// callback, so Complete runs it early.
    /// </summary>
    public static Tween DelayedCall(float seconds, Action callback, bool unscaled = false) => Runner.DelayedCall(seconds, callback, unscaled);
}
