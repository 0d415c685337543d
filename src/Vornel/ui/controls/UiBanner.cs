using Engine;

/// <summary>
/// A strip that keeps layout room for the banner ad: <see cref="Height"/> screen pixels in canvas units, there only
/// while ads are on and a game runs. Its own image is not drawn; it holds the banner area's colour. While it shows,
/// <see cref="Content"/> ends on its top edge, so nothing is laid out under the banner.
/// </summary>
public sealed class UiBanner : Behaviour, IAnyActiveGameListener, IAnyActiveGameRemovedListener, IAnySafeAreaListener
{
    public int Height = 150;

    /// <summary>The screen's content beside the strip, stretched over the same parent.</summary>
    public RectTransform? Content;

    private Contexts? _contexts;
    private AdService? _adService;
    private AppEntity? _listener;

    public void OnAnyActiveGame(AppEntity entity) => UpdateVisible();

    public void OnAnyActiveGameRemoved(AppEntity entity) => UpdateVisible();

    public void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right) => ApplyHeight();

    public void UpdateVisible()
    {
        SceneObject.SetActive(_adService is { AdsDisabled: false } && _contexts!.app.isActiveGame);
        LayOutContent();
    }

    public void SetBannerBackgroundColor(Color color) => SceneObject.GetComponent<UiImage>()!.Color = color;

    protected override void Awake()
    {
        _contexts = Contexts.sharedInstance;
        var image = SceneObject.GetComponent<UiImage>()!;
        image.Color = _contexts.config.theme.BannerBackgroundColor;
        image.Image.Enabled = false;
        _adService = AdService.Instance;
        _adService.AdsDisabledChanged += OnAdsDisabledChanged;
        _listener = _contexts.app.CreateListenerEntity(this);
        _listener.AddAnyActiveGameListener(this);
        _listener.AddAnyActiveGameRemovedListener(this);
        _listener.AddAnySafeAreaListener(this);
        // The safe area is set once at start-up, before any banner exists: take it now rather than never.
        if (_contexts.app.hasSafeArea) ApplyHeight();
        UpdateVisible();
    }

    protected override void OnDestroy()
    {
        _adService?.AdsDisabledChanged -= OnAdsDisabledChanged;
        _adService = null;
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    private void OnAdsDisabledChanged(bool disabled) => UpdateVisible();

    private void ApplyHeight()
    {
        var height = SafeAreaUtil.CalculatePhysicalHeight(_contexts!.app, Height, EngineHost.Current!.Screen.Height);
        var rect = SceneObject.RectTransform!;
        rect.SizeDelta = rect.SizeDelta with { X = 0, Y = height };
        SceneObject.GetComponent<LayoutElement>()?.PreferredHeight = height;
        LayOutContent();
    }

    private void LayOutContent() =>
        Content?.OffsetMin = Content.OffsetMin with { Y = SceneObject.ActiveSelf ? SceneObject.RectTransform!.SizeDelta.Y : 0 };
}
