using Engine;

/// <summary>
/// A themed UI text that localizes its key whenever the text table arrives or changes. A text set by code is
/// kept until the next localization notice puts the key's text back.
/// </summary>
public sealed class UiLabel : ThemedControl, IAnyLocalizationListener
{
    public Text Label = null!;
    public UiLabelStyle Style;
    public bool IsLocalizable = true;
    string? _key;
    AppEntity? _listener;

    public string Text { get => Label.Value; set => Label.Value = value; }

    public Color Color { get => Label.Color; set => Label.Color = value; }

    public string? LocalizeTextKey
    {
        get => _key;
        set
        {
            _key = value;
            Localize();
        }
    }

    public void OnAnyLocalization(AppEntity entity, Localization value) => Localize();

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        var theme = Theme;
        Label.Font = theme.Font ?? Label.Font;
        Label.Color = Style switch
        {
            UiLabelStyle.Title => theme.TitleColor,
            UiLabelStyle.PopupTitle or UiLabelStyle.PopupCopy => theme.PopupCopyColor,
            UiLabelStyle.ButtonText => theme.ButtonTextColor,
            _ => theme.CopyColor,
        };
    }

    protected override void OnEnable()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyLocalizationListener(this);
        base.OnEnable();
        Localize();
    }

    protected override void OnDisable()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    void Localize()
    {
        if (IsLocalizable && _key is not null && Contexts.sharedInstance.app.localizationEntity?.localization.value is { } table)
            Label.Value = table[_key];
    }
}
