namespace Engine;

/// <summary>
/// Holds the one running tween of a role. Finished tweens go back to the runner's pool and are handed out again,
/// so a plain field would later kill some other owner's tween; the slot lets go the moment its tween is killed.
/// Give the tween its own OnKill before handing it over: the slot keeps that handler and runs it after letting go.
/// </summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    public bool IsPlaying => _tween is not null;

    /// <summary>The held tween while it lives.</summary>
    public Tween? Current => _tween;

    /// <summary>Kills the held tween without completing it and holds <paramref name="tween"/> instead.</summary>
    public void Set(Tween tween)
    {
        Kill();
        _tween = tween;
        var ownKill = tween.KillHandler;
        tween.OnKill(() =>
        {
            if (ReferenceEquals(_tween, tween)) _tween = null;
            ownKill?.Invoke();
        });
    }

    /// <summary>Kills the held tween, if any, without completing it.</summary>
    public void Kill()
    {
        var tween = _tween;
        _tween = null;
        tween?.Kill();
    }

    /// <summary>Completes the held tween at once, if any: its OnComplete, then its OnKill.</summary>
    public void Complete() => _tween?.Complete();
}
