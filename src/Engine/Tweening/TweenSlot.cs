namespace Engine;

/// <summary>
/// Holds the one running tween of a role. Finished tweens go back to the runner's pool and are handed out again,
/// so a plain field would later kill some other owner's tween; the slot lets go the moment its tween is killed.
/// </summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    public bool IsPlaying => _tween is not null;

    /// <summary>The held tween while it runs; none once it has ended.</summary>
    public Tween? Current => _tween;

    /// <summary>
    /// Kills the held tween without completing it and holds <paramref name="tween"/> instead. The tween's own
    /// OnKill, set before, still runs; one set after replaces the slot's release.
    /// </summary>
    public T Set<T>(T tween) where T : Tween
    {
        Kill();
        _tween = tween;
        var ownKill = tween.KillHandler;
        tween.OnKill(() =>
        {
            if (ReferenceEquals(_tween, tween)) _tween = null;
            ownKill?.Invoke();
        });
        return tween;
    }

    /// <summary>Kills the held tween, if any, without completing it.</summary>
    public void Kill()
    {
        var tween = _tween;
        _tween = null;
        tween?.Kill();
    }
}
