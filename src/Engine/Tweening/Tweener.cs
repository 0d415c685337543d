namespace Engine;

/// <summary>
/// A tween of one value through a getter and a setter. The start value is read when the delay ends, so a tween
/// queued after another one on the same value starts where that one ended.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private ITweenMath<T> _math = null!;
    private ValueAccess<T> _access;
    private T _start = default!;
    private T _end = default!;
    private bool _fromSet;
    private PunchShape? _punch;
    private T[]? _shake;

    /// <summary>Plays from the end value to the current one instead, and shows the end value at once.</summary>
    public Tweener<T> From()
    {
        if (Started || Killed) throw new InvalidOperationException("From() is only for a tween that has not started.");
        if (_punch is not null || _shake is not null) throw new InvalidOperationException("A punch or shake has no end value to play from.");
        var current = _access.Get();
        _start = _end;
        _end = current;
        _fromSet = true;
        _access.Set(_start);
        return this;
    }

    internal void Setup(ITweenMath<T> math, ValueAccess<T> access, T end, float duration)
    {
        _math = math;
        _access = access;
        _end = end;
        LoopDuration = Math.Max(0f, duration);
    }

    internal void SetupPunch(ITweenMath<T> math, ValueAccess<T> access, T amount, float duration, int vibrato, float elasticity)
    {
        Setup(math, access, amount, duration);
        _punch = new PunchShape(amount, Math.Max(0, vibrato), Math.Clamp(elasticity, 0f, 1f));
    }

    /// <summary>Steps evenly in time through <paramref name="offsets"/> from the start value, which are to begin and end at zero.</summary>
    internal void SetupShake(ITweenMath<T> math, ValueAccess<T> access, T[] offsets, float duration)
    {
        Setup(math, access, default!, duration);
        _shake = offsets;
    }

    internal override void Reset()
    {
        base.Reset();
        _shake = null;
        _math = null!;
        _access = default;
        _start = _end = default!;
        _fromSet = false;
        _punch = null;
    }

    private protected override void OnStarting()
    {
        if (!_fromSet) _start = _access.Get();
        if (_punch is not null || _shake is not null) _end = _start;
    }

    private protected override void PlayLoop(int loop, double fromLocal, double toLocal, bool events)
    {
        var progress = EasedProgress(loop, toLocal);
        var value = _punch is { } punch ? _math.Add(_start, _math.Scale(punch.Amount, punch.Offset(progress)))
            : _shake is { } shake ? _math.Add(_start, ShakeOffset(shake, progress))
            : _math.Interpolate(_start, _end, progress);
        if (LoopKind == LoopType.Incremental && loop > 0)
            value = _math.Add(value, _math.Scale(_math.Difference(_end, _start), loop));
        _access.Set(value);
    }

    private T ShakeOffset(T[] offsets, float progress)
    {
        var at = Math.Clamp(progress, 0f, 1f) * (offsets.Length - 1);
        var index = Math.Min((int)at, offsets.Length - 2);
        return _math.Interpolate(offsets[index], offsets[index + 1], at - index);
    }

    /// <summary>
    /// A shake away from the start value and back: <see cref="Vibrato"/> extra swings, each opposite swing
    /// <see cref="Elasticity"/> as far as the forward ones, all dying out linearly to rest at the start.
    /// </summary>
    private readonly record struct PunchShape(T Amount, int Vibrato, float Elasticity)
    {
        public float Offset(float progress)
        {
            var wave = MathF.Sin(MathF.PI * (Vibrato + 1) * progress);
            if (wave < 0f) wave *= Elasticity;
            return wave * (1f - progress);
        }
    }
}
