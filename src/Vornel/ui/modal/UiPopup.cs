/*
 * Animates a popup's opacity and scale for the four modal transitions, each of which hands its end
 * values to Play and keeps the returned sequence in its own slot. The back-key entry lives from
 * Show to Hide, so it stays in the list through a suspend and resume. GoBack does not hide
 * anything itself: it marks the linked entity destroyed, and the modal systems and linked view
 * bring about the hide.
 */
using System.Numerics;
using Engine;

/// <summary>
/// A popup's motion: it fades in while growing to full size and fades out while shrinking. Its buttons listen
/// only between the end of a show or resume and the start of the next hide or suspend.
/// </summary>
public sealed class UiPopup : ModalMotion<UiPopup>, IUiElementDelegate
{
    private static readonly Vector3 FullSize = Vector3.One;
    private static readonly Vector3 Small = new(0.8f, 0.8f, 1f);

    public UiImage? Popup;
    public UiButton BackButton = null!;
    public CanvasGroup CanvasGroup = null!;
    public bool Animate = true;

    private UiElement? _element;
    private Action? _goBackEntry;

    private IThemeConfig Theme => (_element ??= SceneObject.GetComponent<UiElement>())?.Theme ?? Contexts.sharedInstance.config.theme;

    public bool CanGoBack => BackButton.SceneObject.ActiveSelf && LinkedEntity is { IsEnabled: true };

    public void GoBack()
    {
        if (IsDestroyed || SceneObject.IsDestroyed) return;
        if (LinkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    }

    public void BlockGoBack()
    {
    }

    public override void AddListeners() => BackButton.AddClickListener(OnBackButtonClicked);

    public override void RemoveListeners() => BackButton.RemoveAllClickListeners();

    public void OnBackButtonClicked(UiButton button) => GoBack();

    public void Show(Action<UiPopup>? onComplete = null)
    {
        // Decided once, at show time. BlockGoBack does nothing, yet it takes the last place in the
        // list, so the back key cannot reach what lies beneath this popup.
        _goBackEntry = CanGoBack ? GoBack : BlockGoBack;
        GoBackEntries.Append(_goBackEntry);
        ShowSlot.Set(Play(1f, FullSize, Animate ? Theme.PopupAnimationDuration : 0f, Theme.PopupAnimationEase, Shown(onComplete)));
    }

    /// <summary>
    /// Adds no back-key entry, as the one from Show is still listed. Animate is not consulted: a
    /// popup shown in zero time still resumes over the theme's duration.
    /// </summary>
    public void Resume(Action<UiPopup>? onComplete = null) =>
        ResumeSlot.Set(Play(1f, FullSize, Theme.PopupAnimationDuration, Theme.PopupAnimationEase, Shown(onComplete)));

    public void Hide(Action<UiPopup>? onComplete = null)
    {
        StopListening();
        // Removes the same delegate that Show stored; a second Hide finds null and leaves the list
        // alone.
        if (_goBackEntry is not null) GoBackEntries.Remove(_goBackEntry);
        _goBackEntry = null;
        HideSlot.Set(Play(0f, Small, Animate ? Theme.PopupAnimationDuration : 0f, null, () => onComplete?.Invoke(this)));
    }

    public void Suspend(Action<UiPopup>? onComplete = null)
    {
        StopListening();
        SuspendSlot.Set(Play(0f, Small, Theme.PopupAnimationDuration, null, () => onComplete?.Invoke(this)));
    }

    public void OnEnabledChanged(bool isEnabled) => ApplyLook();

    public void OnParentEnabledChanged(bool isEnabled) => ApplyLook();

    public void OnThemeChanged(IThemeConfig theme) => ApplyLook();

    protected override void Awake()
    {
        // Starts from the hidden pose, so the first Show has a distance to cover: alpha 0 to 1 and
        // scale 0.8 to 1.
        CanvasGroup.Alpha = 0f;
        Transform.LocalScale = Small;
    }

    protected override void OnEnable() => ApplyLook();

    private void ApplyLook()
    {
        // Without a Popup image, or when the element is not themeable, sprite and colour stay as
        // they are.
        if (Popup == null || SceneObject.GetComponent<UiElement>() is { IsThemeable: false }) return;
        Popup.Sprite = Theme.PopupSprite;
        Popup.Color = Theme.PopupColor;
    }

    // A killed animation never reaches its completion step, so an interrupted hide leaves the object active.
    private Sequence Play(float alpha, Vector3 scale, float duration, Ease? scaleEase, Action onComplete)
    {
        // Stops the earlier move first, or a hide and a show would both drive the same alpha and
        // scale. The new sequence is targeted at this object so that the next call can find and
        // kill it.
        KillTweens();
        var scaleTween = Transform.TweenScale(scale, duration);
        if (scaleEase is { } ease) scaleTween.SetEase(ease);
        return Tween.Sequence()
            .Join(CanvasGroup.TweenAlpha(alpha, duration))
            .Join(scaleTween)
            .SetTarget(this)
            .OnComplete(onComplete);
    }
}
