using Engine;

/// <summary>
/// The turn of light behind a skin that has just been unlocked: it fades in, turns half a round over two seconds and
/// fades out, then hides. One runs at a time; a new one completes the last.
/// </summary>
public sealed class SkinUnlockAnimation
{
    public const float Duration = 2f;
    private const float FadeDuration = 0.3f;
    private const float TurnDegrees = 180f;

    private readonly TweenSlot _unlock = new();

    public bool IsPlaying => _unlock.IsPlaying;

    public void Play(CanvasGroup? rotator)
    {
        _unlock.Current?.Kill(complete: true);
        if (rotator is null) return;
        var turn = rotator.Transform;
        rotator.SceneObject.SetActive(true);
        rotator.Alpha = 0f;
        var angle = 0f;
        _unlock.Set(Tween.Sequence()
            .Join(rotator.TweenAlpha(1f, FadeDuration))
            .Insert(0f, Tween.To(() => angle, value =>
            {
                angle = value;
                turn.LocalRotation = Mathf.Euler(0, 0, value);
            }, TurnDegrees, Duration).SetEase(Ease.Linear))
            .Insert(Duration - FadeDuration, rotator.TweenAlpha(0f, FadeDuration))
            .OnComplete(() => rotator.SceneObject.SetActive(false)));
    }

    /// <summary>Ends a running animation at once, as if it had played out.</summary>
    public void Complete() => _unlock.Current?.Kill(complete: true);
}
