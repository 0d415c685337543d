using Engine;

/// <summary>
/// A level-end panel of the progress skin. With no skins yet it rolls no progress: its count-up only takes its
/// time before it calls back.
/// </summary>
public abstract class SkinProgressView : Behaviour
{
    public const float CountUpDuration = 1.5f;
    private const float FadeDuration = 0.5f;

    public CanvasGroup HideOnComplete = null!;

    public void Setup(Contexts contexts)
    {
    }

    /// <summary>Counts the progress up after <paramref name="delay"/>, then calls <paramref name="onComplete"/>.</summary>
    public void Show(float delay, Action? onComplete)
    {
        var countUp = Tween.DelayedCall(delay + CountUpDuration, () => onComplete?.Invoke());
        countUp.SetTarget(this);
    }

    /// <summary>Fades the panel's hide-on-complete group in.</summary>
    public void Show() => HideOnComplete.TweenAlpha(1f, FadeDuration).SetTarget(this);
}

/// <summary>The progress-skin panel of the level-complete popup without quests.</summary>
public sealed class SkinProgressDailyView : SkinProgressView;

/// <summary>The progress-skin panel of the level-complete popup with quests.</summary>
public sealed class QuestSkinProgressView : SkinProgressView;
