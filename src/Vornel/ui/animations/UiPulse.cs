/*
 * Loops a dip to 95% of the scale recorded at initialization and back, 1.07 seconds a round, until
 * the base class stops it.
 */
using System.Numerics;
using Engine;

/// <summary>Breathes the object's scale down a little and back, over and over.</summary>
public sealed class UiPulse : UiAnimation
{
    private Vector3 _initialScale;
    private readonly TweenSlot _sequence = new();

    protected override void Initialize() => _initialScale = Transform.LocalScale;

    protected override void StartAnimation()
    {
        Transform.LocalScale = _initialScale;
        _sequence.Set(Tween.Sequence()
            .AppendInterval(0.07f)
            .Append(Transform.TweenScale(0.95f * _initialScale, 0.3f).SetEase(Ease.InOutSine))
            .AppendInterval(0.1f)
            .Append(Transform.TweenScale(_initialScale, 0.6f).SetEase(Ease.InOutSine))
            .SetLoops(-1));
    }

    protected override void StopAnimation()
    {
        // The loop must end first, or it would keep driving the scale. An inactive object then
        // gets its scale back at once, while an active one eases back over 0.6 seconds.
        _sequence.Kill();
        if (!SceneObject.ActiveInHierarchy)
            Transform.LocalScale = _initialScale;
        else
            _sequence.Set(Tween.Sequence().Append(Transform.TweenScale(_initialScale, 0.6f).SetEase(Ease.InOutSine)));
    }
}
