namespace Engine;

/// <summary>
/// Holds the one running tween of a role. Finished tweens go back to the runner's pool and are handed out again,
/// so a plain field would later kill some other owner's tween; the slot remembers which life of the instance it
/// holds and lets go of it however it ended.
/// </summary>
public sealed class TweenSlot
{
    private Tween? _tween;
    private int _generation;

    public bool IsPlaying => Current is not null;

    /// <summary>The held tween while it runs; none once it has ended.</summary>
    public Tween? Current => _tween is { Killed: false } tween && tween.Generation == _generation ? tween : null;

    /// <summary>Kills the held tween without completing it and holds <paramref name="tween"/> instead.</summary>
    public T Set<T>(T tween) where T : Tween
    {
        Kill();
        _tween = tween;
        _generation = tween.Generation;
        return tween;
    }

    /// <summary>Kills the held tween, if any, without completing it.</summary>
    public void Kill()
    {
        var tween = Current;
        _tween = null;
        tween?.Kill();
    }

    /// <summary>Completes the held tween at once, if any: its OnComplete, then its OnKill.</summary>
    public void Complete() => Current?.Complete();
}
