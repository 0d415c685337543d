using System.Numerics;
using Engine;

/// <summary>
/// The cross-promotion widget: it plays a clip of one of the maker's other games under its name, moves on to the
/// next game when a clip ends, and on a tap reports it, requests the game's tracker link and opens its store page.
/// It stays out of sight while ads are off, and for the whole first session. With no game left to promote it hides.
/// </summary>
public sealed class XpromoView : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedScale = 0.95f;
    public const float SlideInStart = 0.15f;
    public const float SlideInDuration = 0.8f;
    public const float FadeInDuration = 0.3f;
    public const string StorePagePrefix = "market://details?id=";

    public VideoPlayer VideoPlayer = null!;
    public UiLabel Title = null!;
    public CanvasGroup CanvasGroup = null!;
    public float ShowDelay = 1f;
    public Vector3 ShowAnimationPositionOffset = new(600f, -400f, 0f);
    public Vector3 ShowAnimationRotationOffset = new(0f, 0f, -180f);

    /// <summary>Opens the store page; the desktop opener unless a test says otherwise.</summary>
    public Func<string, bool> OpenUrl = url => Url.Open(url);

    private Vector2 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;
    private XpromoEntry[] _xpromoEntries = [];
    // One clip per entry, made once: the cards take turns for as long as the menu stands.
    private VideoClip[] _clips = [];
    private int _currentEntry;
    private Tween? _showTween;

    public IReadOnlyList<XpromoEntry> Entries => _xpromoEntries;

    public XpromoEntry? CurrentEntry => _xpromoEntries.Length > 0 ? _xpromoEntries[_currentEntry] : null;

    public Tween? ShowTween => _showTween;

    private AdService? _adService;

    private RectTransform Rect => SceneObject.RectTransform!;

    private static IServiceConfig? ServiceConfig =>
        Contexts.sharedInstance.config.hasServiceConfig ? Contexts.sharedInstance.config.serviceConfig.value : null;

    protected override void Awake()
    {
        _initialPosition = Rect.AnchoredPosition;
        _initialRotation = Transform.LocalRotation;
        _initialScale = Transform.LocalScale;
        var bundleId = EngineHost.Current?.Device.BundleId;
        _xpromoEntries = [.. (ServiceConfig?.XpromoEntries ?? []).Where(entry => entry.GooglePlayAppId != bundleId)];
        _clips = [.. _xpromoEntries.Select(entry => VideoClip.Placeholder(entry.VideoClip))];
        VideoPlayer.LoopPointReached += OnVideoComplete;
        // The no-ads choice is read at ad start-up, which can come after the menu is up.
        _adService = AdService.Instance;
        _adService.AdsDisabledChanged += OnAdsDisabledChanged;
    }

    private void OnAdsDisabledChanged(bool disabled)
    {
        if (disabled)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (AdService.Instance.AdsDisabled || _xpromoEntries.Length == 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        _currentEntry = RandomService.View.Int(_xpromoEntries.Length);
        ShowXpromoEntry();
        ShowAnimation();
    }

    protected override void OnDisable()
    {
        VideoPlayer.Stop();
        _showTween?.Kill();
        _showTween = null;
    }

    protected override void OnDestroy()
    {
        VideoPlayer.LoopPointReached -= OnVideoComplete;
        _adService?.AdsDisabledChanged -= OnAdsDisabledChanged;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && IsActiveAndEnabled)
            VideoPlayer.Play();
    }

    public void OnPointerDown(PointerEventData data) => Transform.LocalScale = _initialScale * PressedScale;

    public void OnPointerUp(PointerEventData data) => Transform.LocalScale = _initialScale;

    public void OnPointerClick(PointerEventData data)
    {
        if (CurrentEntry is not { } entry || Tracking.Instance is not { } tracking)
            return;
        var facts = XpromoLinkFacts.OfRunningApp(ServiceConfig?.XpromoTrackerHost ?? "");
        tracking.TrackXpromo(entry, facts, () => OpenUrl(StorePagePrefix + entry.GooglePlayAppId));
    }

    private void OnVideoComplete(VideoPlayer player)
    {
        _currentEntry = (_currentEntry + 1) % _xpromoEntries.Length;
        ShowXpromoEntry();
    }

    private void ShowXpromoEntry()
    {
        var entry = _xpromoEntries[_currentEntry];
        VideoPlayer.Stop();
        VideoPlayer.Clip = _clips[_currentEntry];
        Title.Text = entry.Name;
        VideoPlayer.Play();
    }

    private void ShowAnimation()
    {
        Rect.AnchoredPosition = _initialPosition + new Vector2(ShowAnimationPositionOffset.X, ShowAnimationPositionOffset.Y);
        Transform.LocalRotation = Mathf.Euler(ShowAnimationRotationOffset);
        CanvasGroup.Alpha = 0f;
        if (VornelService.Instance.IsFirstSession)
            return;
        var rect = Rect;
        _showTween = Tween.Sequence()
            .Insert(SlideInStart, Tween.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, _initialPosition, SlideInDuration).SetEase(Ease.OutExpo))
            .Insert(SlideInStart, Tween.To(() => Transform.LocalRotation, v => Transform.LocalRotation = v, _initialRotation, SlideInDuration).SetEase(Ease.OutExpo))
            .Insert(SlideInStart, Tween.To(() => CanvasGroup.Alpha, v => CanvasGroup.Alpha = v, 1f, FadeInDuration))
            .SetDelay(ShowDelay);
    }
}
