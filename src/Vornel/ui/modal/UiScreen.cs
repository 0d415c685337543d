using System.Numerics;
using Engine;

/// <summary>
/// A screen's motion: it slides in from the right, out to the right, and away to the left when covered. A drag
/// seeks a paused slide by the dragged fraction.
/// </summary>
public class UiScreen : ModalMotion<UiScreen>, IUiElementDelegate
{
    public UiButton? BackButton;

    private readonly TweenSlot _drag = new();

    public Sequence? DragTween => (Sequence?)_drag.Current;

    public virtual float AnimationDuration => Theme.ScreenAnimationDuration;
    public virtual Ease AnimationEase => Theme.ScreenAnimationEase;
    public virtual Vector2 ShowAnchorMin => Vector2.Zero;
    public virtual Vector2 ShowAnchorMax => Vector2.One;
    public virtual Vector2 HideAnchorMin => new(1, 0);
    public virtual Vector2 HideAnchorMax => new(2, 1);
    public virtual Vector2 SuspendAnchorMin => new(-1, 0);
    public virtual Vector2 SuspendAnchorMax => new(0, 1);

    private IThemeConfig Theme => SceneObject.GetComponent<UiElement>()?.Theme ?? Contexts.sharedInstance.config.theme;

    private RectTransform Rect => SceneObject.RectTransform!;

    public bool CanGoBack => BackButton != null && BackButton.SceneObject.ActiveSelf && LinkedEntity is { IsEnabled: true };

    /// <summary>Asked first on back: true when the screen took a step back inside itself and stays open.</summary>
    public Func<bool>? StepBack;

    public void GoBack()
    {
        if (StepBack?.Invoke() != true) DestroyScreen();
    }

    public void DestroyScreen()
    {
        if (LinkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    }

    public virtual void OnBackButtonClicked(UiButton button) => GoBack();

    public override void AddListeners() => BackButton?.AddClickListener(OnBackButtonClicked);

    public override void RemoveListeners() => BackButton?.RemoveAllClickListeners();

    public void Show(Action<UiScreen>? onComplete = null)
    {
        if (CanGoBack) GoBackEntries.Append(GoBack);
        ShowSlot.Set(Slide(ShowAnchorMin, ShowAnchorMax, AnimationDuration, AnimationEase, Shown(onComplete)));
    }

    public void Resume(Action<UiScreen>? onComplete = null) =>
        ResumeSlot.Set(Slide(ShowAnchorMin, ShowAnchorMax, AnimationDuration, AnimationEase, Shown(onComplete)));

    public void Hide(Action<UiScreen>? onComplete = null)
    {
        StopListening();
        GoBackEntries.Remove(GoBack);
        HideSlot.Set(Slide(HideAnchorMin, HideAnchorMax, AnimationDuration, AnimationEase, () => onComplete?.Invoke(this)));
    }

    public void Suspend(Action<UiScreen>? onComplete = null)
    {
        StopListening();
        SuspendSlot.Set(Slide(SuspendAnchorMin, SuspendAnchorMax, AnimationDuration, AnimationEase, () => onComplete?.Invoke(this)));
    }

    /// <summary>
    /// Holds the screen at <paramref name="drag"/> (0 to 1, clamped) of the way from where the stack left it: a
    /// shown screen toward its hide anchors, a suspended one toward its show anchors.
    /// </summary>
    public void Drag(float drag, ModalState state)
    {
        if (DragTween is not { } dragTween)
        {
            StopListening();
            if (state is not (ModalState.Show or ModalState.Suspend)) return;
            var (min, max) = state == ModalState.Show ? (HideAnchorMin, HideAnchorMax) : (ShowAnchorMin, ShowAnchorMax);
            dragTween = _drag.Set(Slide(min, max, 1f, Ease.Linear, null));
        }
        dragTween.Goto(Math.Clamp(drag, 0f, 1f));
    }

    public void OnEnabledChanged(bool isEnabled)
    {
    }

    public void OnParentEnabledChanged(bool isEnabled)
    {
    }

    public void OnThemeChanged(IThemeConfig theme)
    {
    }

    protected override void Awake()
    {
        Rect.AnchorMin = HideAnchorMin;
        Rect.AnchorMax = HideAnchorMax;
    }

    private Sequence Slide(Vector2 min, Vector2 max, float duration, Ease ease, Action? onComplete)
    {
        KillTweens();
        return Tween.Sequence()
            .Join(Rect.TweenAnchorMin(min, duration).SetEase(ease))
            .Join(Rect.TweenAnchorMax(max, duration).SetEase(ease))
            .SetTarget(this)
            .OnComplete(onComplete);
    }
}
