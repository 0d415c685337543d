using Engine;

/// <summary>The coin balance counter.</summary>
public sealed class CurrencyUiView : Behaviour
{
    public CanvasGroup Group = null!;

    public bool IsHidden { get; private set; }

    public void Hide(float duration, float delay)
    {
        IsHidden = true;
        Group.TweenAlpha(0f, duration).SetDelay(delay).SetTarget(this);
    }
}
