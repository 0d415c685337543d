using Engine;

/// <summary>
/// The dimming backdrop drawn just beneath the top popup of its category; it fades in and out with the stack, and
/// takes the sprite of the theme's popup background whenever it shows or the theme changes.
/// </summary>
public sealed class UiPopupBackground : Behaviour, IUiElementDelegate, IAnyModalStackListener
{
    public UiBackground Background = null!;
    public ModalCategory Category = ModalCategory.Popup;

    private AppEntity? _listener;
    private readonly TweenSlot _colorTween = new();

    public bool IsShowing { get; private set; }

    public void OnAnyModalStack(AppEntity entity, ModalCategory category, List<GameEntity> value)
    {
        if (category != Category) return;
        if (value.Count > 0) Show(value[^1]);
        else Hide();
    }

    public void Show(GameEntity top)
    {
        if (top.hasView) PlaceBeneath(top.view.Value.sceneObject.Transform);
        SceneObject.SetActive(true);
        if (top.isHidePopupBackground || top.isGameUiIgnorePopupBackground)
        {
            Hide();
            return;
        }
        if (IsShowing) return;
        IsShowing = true;
        // Only the opacity fades: the hue is the theme's from the first frame.
        var dimmed = Theme.PopupBackground.Color;
        Background.Color = dimmed.WithAlpha(Background.Color.A);
        FadeTo(dimmed, Theme.PopupAnimationDuration / 1.5f, null);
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

    public void OnEnabledChanged(bool isEnabled) => ApplySprite();

    public void OnParentEnabledChanged(bool isEnabled) => ApplySprite();

    public void OnThemeChanged(IThemeConfig theme) => ApplySprite();

    private IThemeConfig Theme => UiElement.Of(this).Theme;

    private void ApplySprite() => Background.Image.Sprite = Theme.PopupBackground.Sprite;

    /// <summary>
    /// Just beneath a top view among the same siblings, whether the backdrop stood before or after it. A top view
    /// elsewhere lies on a canvas drawn above this one: the backdrop then dims the whole of its own canvas.
    /// </summary>
    private void PlaceBeneath(Transform top)
    {
        if (top.Parent != Transform.Parent)
        {
            Transform.SetAsLastSibling();
            return;
        }
        // Setting an index takes the backdrop out first, which shifts the views after it down by one.
        var index = top.SiblingIndex;
        Transform.SiblingIndex = Transform.SiblingIndex < index ? index - 1 : index;
    }

    protected override void Awake()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyModalStackListener(this);
        Background.Color = Background.Color.WithAlpha(0f);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => ApplySprite();

    protected override void OnDestroy()
    {
        _colorTween.Kill();
        _listener?.DestroyListenerEntity(this);
    }

    private void FadeTo(Color color, float duration, Action? onComplete)
    {
        _colorTween.Set(Background.Image.Image.TweenColor(color, duration).OnComplete(onComplete));
    }
}
