using Engine;

/// <summary>
/// The full-screen overlay over an asynchronous wait: it swallows the back key, optionally fades in and, when the
/// wait is cancelable, offers a cancel button after <see cref="CancelDelay"/> seconds. It closes with the flag.
/// </summary>
public sealed class AsyncLoadingView : LinkedView, IUiElementDelegate, IAnyAsyncLoadingRemovedListener
{
    public const float CancelDelay = 7f;
    private const float LogoFadeDuration = 0.5f;
    private const float CloseButtonFadeDuration = 1f;

    public UiImage Logo = null!;
    public UiImageButton CloseButton = null!;
    public UiBackground Background = null!;

    // Slots, not fields: a finished sequence is handed out again, and a later kill must not reach its new owner.
    private readonly TweenSlot _closeButtonSequence = new();
    private readonly TweenSlot _fadeInSequence = new();
    private UiElement? _element;
    private AppEntity? _listener;

    private UiElement Element => _element ??= SceneObject.GetComponent<UiElement>()!;

    private IThemeConfig Theme => Element.Theme;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _listener = contexts.app.CreateListenerEntity(this);
        _listener.AddAnyAsyncLoadingRemovedListener(this);
        CloseButton.AddClickListener(OnCloseButton);
        CloseButton.SceneObject.SetActive(false);
        ApplyLogoColor();
        GoBackEntries.Append(BlockGoBack);
        // The wait may have ended between the request and this link: no overlay outlives a cleared flag.
        if (contexts.app.asyncLoadingEntity is not { } loading)
        {
            entity.isDestroyed = true;
            return;
        }
        if (loading.isAsyncLoadingFadeIn) FadeIn();
        else ShowAtOnce();
        if (loading.isCancelable) ScheduleCancelButton();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _listener?.DestroyListenerEntity(this);
        _listener = null;
        CloseButton.RemoveAllClickListeners();
        _closeButtonSequence.Kill();
        _fadeInSequence.Kill();
        GoBackEntries.Remove(BlockGoBack);
    }

    public void OnAnyAsyncLoadingRemoved(AppEntity entity)
    {
        if (_linkedEntity is { IsEnabled: true } linked) linked.isDestroyed = true;
    }

    public void OnEnabledChanged(bool isEnabled) => ApplyLogoColor();

    public void OnParentEnabledChanged(bool isEnabled) => ApplyLogoColor();

    public void OnThemeChanged(IThemeConfig theme) => ApplyLogoColor();

    private void BlockGoBack()
    {
    }

    private void OnCloseButton(UiImageButton button) => _contexts!.app.isAsyncLoading = false;

    private void ApplyLogoColor()
    {
        if (Element.IsThemeable) Logo.Color = Theme.AsyncLoadingOuterColor;
    }

    private void ShowAtOnce()
    {
        Logo.SceneObject.SetActive(true);
        Background.Color = Theme.AsyncLoadingBackground.Color;
    }

    private void FadeIn()
    {
        Logo.SceneObject.SetActive(false);
        var backdrop = Theme.AsyncLoadingBackground.Color;
        Background.Color = backdrop.WithAlpha(0f);
        var logoColor = Logo.Color.WithAlpha(1f);
        var fadeIn = Theme.AsyncLoadingFadeInDuration;
        _fadeInSequence.Set(Tween.Sequence()
            .Append(Background.Image.Image.TweenColor(backdrop, fadeIn))
            .AppendCallback(() => Logo.SceneObject.SetActive(true))
            .Insert(fadeIn, Fade(Logo, logoColor.WithAlpha(0f), logoColor, LogoFadeDuration)));
    }

    private void ScheduleCancelButton()
    {
        var image = CloseButton.Image;
        var shown = image.Color.WithAlpha(1f);
        _closeButtonSequence.Set(Tween.Sequence()
            .AppendInterval(CancelDelay)
            .AppendCallback(() => CloseButton.SceneObject.SetActive(true))
            .Insert(CancelDelay, Fade(image, Theme.UiImageButton.UpColor.WithAlpha(0f), shown, CloseButtonFadeDuration)));
    }

    // Starts from a colour of its own rather than the image's, so it does not matter what ran just before.
    private static Tween Fade(UiImage image, Color from, Color to, float duration)
    {
        image.Color = from;
        return Tween.To(() => 0f, t => image.Color = Color.Lerp(from, to, t), 1f, duration);
    }
}
