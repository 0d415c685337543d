/*
 * Swings the scale between its recorded value and a multiple of it until the base class stops it,
 * then restores it.
 */
using System.Numerics;
using Engine;

/// <summary>Grows the object by a factor and back, over and over.</summary>
public sealed class UiScaleBounce : UiAnimation
{
    public float ScaleMultiplier = 1.1f;
    public float AnimationDuration = 0.6f;
    private Vector3 _initialScale;
    private readonly TweenSlot _tween = new();

    protected override void Initialize() => _initialScale = Transform.LocalScale;

    protected override void StartAnimation()
    {
        Transform.LocalScale = _initialScale;
        // Yoyo plays every second loop backwards: by default 0.6 seconds up to 1.1 times the
        // scale, then 0.6 back.
        _tween.Set(Transform.TweenScale(ScaleMultiplier * _initialScale, AnimationDuration).SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo));
    }

    protected override void StopAnimation()
    {
        _tween.Kill();
        // An active object eases back from wherever the swing stopped; an inactive one is reset
        // directly.
        if (!SceneObject.ActiveInHierarchy)
            Transform.LocalScale = _initialScale;
        else
            _tween.Set(Transform.TweenScale(_initialScale, AnimationDuration).SetEase(Ease.InOutSine));
    }
}
