/*
 * Runs a looping stripe sweep that the base class starts and stops through Toggle. Each start
 * shows the stripe and resets it before building the sequence; each stop kills the sequence and
 * hides the stripe.
 */
using System.Numerics;
using Engine;

/// <summary>Sweeps a shine stripe across the object, by default from its top-left to its bottom-right corner.</summary>
public sealed class UiGlint : UiAnimation
{
    public RectTransform Glint = null!;
    public Vector2 StartAnchor = new(0, 1);
    public Vector2 EndAnchor = new(1, 0);
    private readonly TweenSlot _sequence = new();

    protected override void StartAnimation()
    {
        Glint.SceneObject.SetActive(true);
        var width = Glint.SizeDelta.X;
        Glint.AnchorMin = Glint.AnchorMax = StartAnchor;
        // The stripe travels from one width left of the start anchor to one width right of the end
        // anchor, so a 200-wide stripe goes from -200 to 200. A loop lasts 0.9 + 0.5 = 1.4
        // seconds.
        Glint.AnchoredPosition = new Vector2(-width, 0);
        _sequence.Set(Tween.Sequence()
            .AppendInterval(0.9f)
            .Append(Glint.TweenAnchorMin(EndAnchor, 0.5f).SetEase(Ease.Linear))
            .Join(Glint.TweenAnchorMax(EndAnchor, 0.5f).SetEase(Ease.Linear))
            .Join(Tween.To(() => Glint.AnchoredPosition.X,
                x => Glint.AnchoredPosition = Glint.AnchoredPosition with { X = x }, width, 0.5f).SetEase(Ease.Linear))
            .SetLoops(-1));
    }

    protected override void StopAnimation()
    {
        _sequence.Kill();
        // At teardown the stripe may go first.
        if (!Glint.SceneObject.IsDestroyed)
            Glint.SceneObject.SetActive(false);
    }
}
