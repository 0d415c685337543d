/*
 * Dims what lies behind the popups by following the modal stack of one category. A stack event
 * calls Show with the last entity or Hide when the stack is empty; both fade the background
 * through FadeTo, which keeps one tween at a time. IsShowing records the state being faded to, so
 * repeated events do not restart a fade.
 */
using Engine;

/// <summary>The dimming backdrop drawn just beneath the top popup of its category; it fades in and out with the stack.</summary>
public sealed class UiPopupBackground : Behaviour, IAnyModalStackListener
{
    public UiBackground Background = null!;
    public ModalCategory Category = ModalCategory.Popup;

    AppEntity? _listener;
    Tween? _colorTween;

    public bool IsShowing { get; private set; }

    public void OnAnyModalStack(AppEntity entity, ModalCategory category, List<GameEntity> value)
    {
        if (category != Category) return;
        if (value.Count > 0) Show(value[^1]);
        else Hide();
    }

    public void Show(GameEntity top)
    {
        // A top view that is the first sibling leaves the backdrop first rather than at a negative index.
        if (top.hasView) Transform.SiblingIndex = Math.Max(0, top.view.Value.sceneObject.Transform.SiblingIndex - 1);
        SceneObject.SetActive(true);
        // Such a top view fades out a backdrop left showing by the popup below it.
        if (top.isHidePopupBackground || top.isGameUiIgnorePopupBackground)
        {
            Hide();
            return;
        }
        if (IsShowing) return;
        IsShowing = true;
        // With a duration of 0.3 this fades in over 0.2, while Hide takes the full 0.3.
        FadeTo(Theme.PopupBackgroundColor, Theme.PopupAnimationDuration / 1.5f, null);
    }

    public void Hide()
    {
        if (!IsShowing)
        {
            SceneObject.SetActive(false);
            return;
        }
        IsShowing = false;
        FadeTo(Background.Color.WithAlpha(0f), Theme.PopupAnimationDuration, () => SceneObject.SetActive(false));
    }

    UiTheme Theme => UiElement.Of(Background).Theme;

    protected override void Awake()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyModalStackListener(this);
        // Starting from the theme's colour at zero alpha lets the first fade change only the
        // opacity.
        Background.Color = UiThemes.Current.PopupBackgroundColor.WithAlpha(0f);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _colorTween?.Kill();
        _listener?.DestroyListenerEntity(this);
    }

    void FadeTo(Color color, float duration, Action? onComplete)
    {
        // Ending the old tween first stops a pending Hide from deactivating a backdrop that is
        // being shown again.
        _colorTween?.Kill();
        _colorTween = Background.Image.Image.TweenColor(color, duration).OnComplete(onComplete).OnKill(() => _colorTween = null);
    }
}
