using System.Numerics;
using Engine;

/// <summary>Where the mediation stand-in draws its banners and MRECs.</summary>
public interface IAdViewPlaceholders
{
    /// <summary>Shows the unit's view at <paramref name="position"/>: an anchor's name, or "(x, y)" in density-independent units.</summary>
    void Show(string adUnitId, AdFormat format, string position);

    void SetColor(string adUnitId, Color color);

    void Hide(string adUnitId);
}

/// <summary>
/// Banners and MRECs as the window shows them without an ad network: a labelled rectangle of the format's size at
/// its anchor, above the game and below full-screen ads. They take no pointers, as a real ad view's taps go to the SDK.
/// </summary>
public sealed class AdViewPlaceholders : IAdViewPlaceholders
{
    public const string ObjectNamePrefix = "AdViewPlaceholder.";

    /// <summary>
    /// The banner's height in screen pixels, whatever the window's size: a 50-point banner at the density of a
    /// phone the 540x960 window stands for.
    /// </summary>
    public const int BannerHeight = 75;

    private const short SortOrder = short.MaxValue - 2;
    private const float BannerFontSize = 27f;
    // Reference units of a 1080-wide canvas: a 300x250 MREC at the density of a 1080p phone.
    private static readonly Vector2 MRecSize = new(900f, 750f);
    private static readonly Color PanelColor = new(0.93f, 0.94f, 0.96f, 1f);
    private static readonly Color DarkLabel = new(0.25f, 0.27f, 0.32f, 1f);
    private static readonly Color LightLabel = new(1f, 1f, 1f, 0.85f);

    private readonly Dictionary<string, SceneObject> _views = [];

    public void Show(string adUnitId, AdFormat format, string position)
    {
        Hide(adUnitId);
        // A service outliving its window still asks; there is nothing to draw on.
        if (EngineHost.Current is null) return;
        var view = SceneObject.CreateUi(ObjectNamePrefix + adUnitId);
        view.AddComponent<Canvas>().SortOrder = SortOrder;
        var panel = SceneObject.CreateUi("Panel", view.Transform);
        var rect = panel.RectTransform!;
        var anchor = Anchor(position);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        if (format == AdFormat.Banner) PlaceBanner(rect, anchor, EngineHost.Current.Screen);
        else
        {
            view.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
            rect.SizeDelta = MRecSize;
        }
        panel.AddComponent<Image>().Color = PanelColor;
        // A thin edge on the side that faces the game, so the ad reads as apart from it whatever its colour.
        var edge = SceneObject.CreateUi("Edge", panel.Transform);
        var edgeRect = edge.RectTransform!;
        var top = anchor.Y < 0.5f ? 1f : 0f;
        edgeRect.AnchorMin = new Vector2(0f, top);
        edgeRect.AnchorMax = new Vector2(1f, top);
        edgeRect.Pivot = new Vector2(0.5f, top);
        edgeRect.SizeDelta = new Vector2(0f, 4f);
        edge.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0.35f);
        var label = SceneObject.CreateUi("Label", panel.Transform);
        var labelRect = label.RectTransform!;
        labelRect.AnchorMin = Vector2.Zero;
        labelRect.AnchorMax = Vector2.One;
        labelRect.OffsetMin = labelRect.OffsetMax = Vector2.Zero;
        var text = label.AddComponent<Text>();
        text.Value = format == AdFormat.Banner ? "AD   Banner 320x50" : "AD   MREC 300x250";
        text.Color = DarkLabel;
        text.FontSize = format == AdFormat.Banner ? BannerFontSize : 72f;
        text.Alignment = TextAlignment.Center;
        _views[adUnitId] = view;
    }

    public void SetColor(string adUnitId, Color color)
    {
        if (!_views.TryGetValue(adUnitId, out var view)) return;
        var panel = view.Transform.Find("Panel")!;
        panel.SceneObject.GetComponent<Image>()!.Color = color;
        var luminance = 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
        panel.Find("Label")!.SceneObject.GetComponent<Text>()!.Color = luminance < 0.5f ? LightLabel : DarkLabel;
    }

    public void Hide(string adUnitId)
    {
        if (_views.Remove(adUnitId, out var view)) view.Destroy();
    }

    // An unscaled canvas counts in screen pixels: the banner spans the width at its own height, inside the safe area.
    private static void PlaceBanner(RectTransform rect, Vector2 anchor, Screen screen)
    {
        var safe = screen.SafeArea;
        rect.AnchorMin = new Vector2(0f, anchor.Y);
        rect.AnchorMax = new Vector2(1f, anchor.Y);
        rect.SizeDelta = new Vector2(0f, BannerHeight);
        rect.AnchoredPosition = new Vector2(0f, anchor.Y switch { 0f => safe.YMin, 1f => safe.YMax - screen.Height, _ => 0f });
    }

    private static Vector2 Anchor(string position) => Enum.TryParse<AdViewPosition>(position, out var anchor)
        ? anchor switch
        {
            AdViewPosition.TopLeft => new Vector2(0f, 1f),
            AdViewPosition.TopCenter => new Vector2(0.5f, 1f),
            AdViewPosition.TopRight => new Vector2(1f, 1f),
            AdViewPosition.CenterLeft => new Vector2(0f, 0.5f),
            AdViewPosition.CenterRight => new Vector2(1f, 0.5f),
            AdViewPosition.BottomLeft => new Vector2(0f, 0f),
            AdViewPosition.BottomCenter => new Vector2(0.5f, 0f),
            AdViewPosition.BottomRight => new Vector2(1f, 0f),
            _ => new Vector2(0.5f),
        }
        : new Vector2(0.5f);
}
