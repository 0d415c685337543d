namespace Engine;

/// <summary>
/// Holds the one running tween of a role. Finished tweens go back to the runner's pool and are handed out again,
/// so a plain field would later kill some other owner's tween; the slot lets go the moment its tween is killed.
/// </summary>
public sealed class TweenSlot
{
    private Tween? _tween;

    public bool IsPlaying => _tween is not null;

    /// <summary>Kills the held tween without completing it and holds <paramref name="tween"/> instead.</summary>
    public void Set(Tween tween)
    {
        Kill();
        _tween = tween;
        tween.OnKill(() =>
        {
            if (ReferenceEquals(_tween, tween)) _tween = null;
        });
    }

    /// <summary>Kills the held tween, if any, without completing it.</summary>
    public void Kill()
    {
        var tween = _tween;
        _tween = null;
        tween?.Kill();
    }
}
