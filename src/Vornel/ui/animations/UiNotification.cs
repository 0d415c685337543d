/*
 * Loops a hop with a wiggle at its top, hiding the bubble whenever the base class stops it.
 */
using System.Numerics;
using Engine;

/// <summary>Makes a notification bubble hop and wiggle, over and over.</summary>
public sealed class UiNotification : UiAnimation
{
    public RectTransform Notification = null!;
    private Vector2 _startPosition;
    private readonly TweenSlot _sequence = new();

    /// <summary>
    /// The base class calls this once, before the first start or stop, so the rest position is read
    /// before any hop has moved the bubble.
    /// </summary>
    protected override void Initialize() => _startPosition = Notification.AnchoredPosition;

    protected override void StartAnimation()
    {
        Notification.SceneObject.SetActive(true);
        // A stop can interrupt a hop or tilt midway, so each start goes back to the rest pose.
        Notification.AnchoredPosition = _startPosition;
        Notification.LocalRotation = Quaternion.Identity;
        // Rise 0.3, tilts 0.1 + 0.2 + 0.2 + 0.1 and fall 0.3 make a 1.2-second loop that ends in
        // its starting pose, so it repeats without a jump.
        _sequence.Set(Tween.Sequence()
            .Append(Hop(_startPosition.Y + 30, 0.3f))
            .Append(Tilt(10, 0.1f))
            .Append(Tilt(-10, 0.2f))
            .Append(Tilt(10, 0.2f))
            .Append(Tilt(0, 0.1f))
            .Append(Hop(_startPosition.Y, 0.3f))
            .SetLoops(-1));
    }

    protected override void StopAnimation()
    {
        _sequence.Kill();
        // At teardown the bubble may go first.
        if (!Notification.SceneObject.IsDestroyed)
            Notification.SceneObject.SetActive(false);
    }

    private Tween Hop(float y, float duration) => Tween.To(() => Notification.AnchoredPosition.Y,
        value => Notification.AnchoredPosition = Notification.AnchoredPosition with { Y = value }, y, duration);

    private Tween Tilt(float degrees, float duration) =>
        Notification.TweenLocalRotation(Mathf.Euler(0, 0, degrees), duration);
}
