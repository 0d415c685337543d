using Engine;

/// <summary>
/// A backdrop in the theme's style that reaches past its safe-area canvas into both screen insets, with one canvas
/// unit to spare so no seam shows.
/// </summary>
public sealed class UiBackground : ThemedControl, IAnySafeAreaListener
{
    public UiImage Image = null!;
    public UiBackgroundStyle Style;

    private AppEntity? _listener;

    public Color Color { get => Image.Color; set => Image.Color = value; }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        var style = Style switch
        {
            UiBackgroundStyle.GdprBackground => Theme.GdprBackground,
            UiBackgroundStyle.PopupBackground => Theme.PopupBackground,
            UiBackgroundStyle.AsyncLoadingBackground => Theme.AsyncLoadingBackground,
            _ => Theme.Background,
        };
        Image.Sprite = style.Sprite;
        Image.Color = style.Color;
    }

    public void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        var app = Contexts.sharedInstance.app;
        var screenHeight = EngineHost.Current!.Screen.Height;
        var rect = SceneObject.RectTransform!;
        rect.AnchoredPosition = new(0, SafeAreaUtil.CalculatePhysicalHeight(app, (top - bottom) / 2, screenHeight));
        rect.SizeDelta = new(0, SafeAreaUtil.CalculatePhysicalHeight(app, top + bottom, screenHeight) + 1);
    }

    // Start-up sets the safe area before any view exists: its absence here is an error.
    protected override void OnEnable()
    {
        var app = Contexts.sharedInstance.app;
        _listener = app.CreateListenerEntity(this);
        _listener.AddAnySafeAreaListener(this);
        var area = app.safeArea;
        OnAnySafeArea(app.safeAreaEntity!, area.Top, area.Bottom, area.Left, area.Right);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }
}
