using System.Numerics;

namespace Engine;

/// <summary>
/// Owns and advances tweens once per frame. Finished and killed tweens go back to a pool at the end of a tick
/// and serve as later tweens, so a steady state allocates nothing per frame.
/// </summary>
public sealed class TweenRunner(EngineLog? log = null)
{
    private readonly EngineLog _log = log ?? EngineLog.Shared;
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _finished = [];
    private readonly Dictionary<Type, Stack<Tween>> _pools = [];

    /// <summary>The ease value tweens get when made; sequences and punches start linear.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Top-level tweens alive now.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
                if (!tween.Killed && tween.Parent is null) count++;
            return count;
        }
    }

    public Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Value(FloatMath.Instance, new(getter, setter), endValue, duration);

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Value(Vector2Math.Instance, new(getter, setter), endValue, duration);

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Value(Vector3Math.Instance, new(getter, setter), endValue, duration);

    /// <summary>A rotation tween; it turns the short way.</summary>
    public Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        Value(QuaternionMath.Instance, new(getter, setter), endValue, duration);

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Value(ColorMath.Instance, new(getter, setter), endValue, duration);

    /// <summary>Shakes the value by up to <paramref name="punch"/> and brings it back to where it was.</summary>
    public Tweener<float> Punch(Func<float> getter, Action<float> setter, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        PunchOf(FloatMath.Instance, new(getter, setter), punch, duration, vibrato, elasticity);

    /// <inheritdoc cref="Punch(Func{float}, Action{float}, float, float, int, float)"/>
    public Tweener<Vector3> Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        PunchOf(Vector3Math.Instance, new(getter, setter), punch, duration, vibrato, elasticity);

    /// <summary>Moves a position from where it stands through <paramref name="waypoints"/> at an even speed.</summary>
    public PathTweener Path(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration,
        PathType pathType = PathType.Linear, int resolution = 10) =>
        PathOf(new ValueAccess<Vector3>(getter, setter), waypoints, duration, pathType, resolution);

    internal PathTweener PathOf(ValueAccess<Vector3> access, Vector3[] waypoints, float duration, PathType pathType, int resolution)
    {
        ArgumentNullException.ThrowIfNull(waypoints);
        var tween = Rent<PathTweener>();
        tween.EaseKind = DefaultEase;
        tween.Setup(access, [.. waypoints], duration, pathType, resolution);
        return tween;
    }

    public Sequence Sequence() => Rent<Sequence>();

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="seconds"/>; killing it first cancels the call.</summary>
    public Tween DelayedCall(float seconds, Action callback, bool unscaled = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var call = Rent<Sequence>();
        call.DelaySeconds = Math.Max(0f, seconds);
        call.Unscaled = unscaled;
        call.CompleteHandler = callback;
        return call;
    }

    /// <summary>
    /// Kills every tween whose target or id is <paramref name="targetOrId"/>. Matching tweens inside a sequence
    /// stop being applied while the sequence plays on. Answers how many were killed.
    /// </summary>
    public int KillAll(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var killed = 0;
        // Tweens made by the callbacks of the ones killed here are new, not to be killed with them.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Killed || tween.Parent is not null) continue;
            if (Matches(tween, targetOrId))
            {
                tween.Kill(complete);
                killed++;
            }
            else if (tween is Sequence sequence)
            {
                killed += KillInside(sequence, targetOrId);
            }
        }
        return killed;
    }

    /// <summary>Advances every playing top-level tween by the frame's scaled or unscaled time.</summary>
    public void Tick(FrameClock clock)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Killed || tween.Parent is not null || tween.Paused) continue;
            try
            {
                tween.Advance(tween.Unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e)
            {
                _log.Error("A tween callback failed; the tween was dropped.", e);
                tween.Killed = true;
            }
        }
        RemoveFinished();
    }

    internal Tweener<T> Value<T>(ITweenMath<T> math, ValueAccess<T> access, T endValue, float duration)
    {
        var tween = Rent<Tweener<T>>();
        tween.EaseKind = DefaultEase;
        tween.Setup(math, access, endValue, duration);
        return tween;
    }

    internal Tweener<T> ShakeOf<T>(ITweenMath<T> math, ValueAccess<T> access, T[] offsets, float duration)
    {
        var tween = Rent<Tweener<T>>();
        tween.EaseKind = Ease.Linear;
        tween.SetupShake(math, access, offsets, duration);
        return tween;
    }

    internal Tweener<T> PunchOf<T>(ITweenMath<T> math, ValueAccess<T> access, T punch, float duration, int vibrato, float elasticity)
    {
        var tween = Rent<Tweener<T>>();
        tween.SetupPunch(math, access, punch, duration, vibrato, elasticity);
        return tween;
    }

    private TTween Rent<TTween>() where TTween : Tween, new()
    {
        var tween = _pools.TryGetValue(typeof(TTween), out var pool) && pool.TryPop(out var recycled)
            ? (TTween)recycled
            : new TTween();
        tween.Activate(this);
        _tweens.Add(tween);
        return tween;
    }

    // Tweens placed in a sequence leave the list too; their sequence drives and later recycles them. The list is
    // sorted out before anything is recycled: recycling a sequence clears its children's parent, and a child made
    // in the same frame, still listed after it, would otherwise be pooled a second time and handed out twice.
    private void RemoveFinished()
    {
        var kept = 0;
        _finished.Clear();
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.Parent is not null) continue;
            if (tween.Killed) _finished.Add(tween);
            else _tweens[kept++] = tween;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
        foreach (var tween in _finished)
            Recycle(tween);
        _finished.Clear();
    }

    private void Recycle(Tween tween)
    {
        if (tween is Sequence sequence)
            for (var i = 0; i < sequence.Children.Count; i++) Recycle(sequence.Children[i]);
        tween.Reset();
        if (!_pools.TryGetValue(tween.GetType(), out var pool)) _pools[tween.GetType()] = pool = new Stack<Tween>();
        pool.Push(tween);
    }

    private static int KillInside(Sequence sequence, object targetOrId)
    {
        var killed = 0;
        for (var i = 0; i < sequence.Children.Count; i++)
        {
            var child = sequence.Children[i];
            if (child.Killed) continue;
            if (Matches(child, targetOrId))
            {
                child.Kill();
                killed++;
            }
            else if (child is Sequence nested)
            {
                killed += KillInside(nested, targetOrId);
            }
        }
        return killed;
    }

    private static bool Matches(Tween tween, object targetOrId) => Equals(tween.Target, targetOrId) || Equals(tween.Id, targetOrId);
}
