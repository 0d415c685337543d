using Engine;

/// <summary>
/// A themed UI text that localizes its key whenever the text table arrives or changes. A text set by code is
/// kept until the next localization notice puts the key's text back. Every text set takes the current language's
/// override font, even on a label that does not follow the theme.
/// </summary>
public sealed class UiLabel : ThemedControl, IAnyLocalizationListener
{
    public Text Label = null!;
    public UiLabelStyle Style;
    public bool IsLocalizable = true;
    string? _key;
    AppEntity? _listener;
    string? _initialFont;
    bool _initialFontRecorded;

    public string Text { get => Label.Value; set => SetText(value); }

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

    public void SetText(string text)
    {
        Label.Font = FontFor(StyleContent.Font);
        Label.Value = text;
    }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        var style = StyleContent;
        Label.Font = FontFor(style.Font);
        Label.Color = style.Color;
        Label.MaxFontSize = style.MaxSize;
    }

    UiLabelStyleContent StyleContent => Style switch
    {
        UiLabelStyle.Title => Theme.Title,
        UiLabelStyle.PopupCopy => Theme.PopupCopy,
        UiLabelStyle.PopupTitle => Theme.PopupTitle,
        UiLabelStyle.GdprCopy => Theme.GdprCopy,
        UiLabelStyle.GdprTitle => Theme.GdprTitle,
        UiLabelStyle.ButtonText => Theme.ButtonText,
        UiLabelStyle.AccentButtonText => Theme.AccentButtonText,
        UiLabelStyle.DeclineButtonText => Theme.DeclineButtonText,
        UiLabelStyle.SubtleButtonText => Theme.SubtleButtonText,
        UiLabelStyle.LightButtonText => Theme.LightButtonText,
        UiLabelStyle.InputFieldPopup => Theme.InputFieldPopup,
        UiLabelStyle.InputFieldPlaceholderPopup => Theme.InputFieldPlaceholderPopup,
        _ => Theme.Copy,
    };

    protected override void OnEnable()
    {
        RecordInitialFont();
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
            SetText(table[_key]);
    }

    // The authored font, before any theme or language touched it.
    void RecordInitialFont()
    {
        if (_initialFontRecorded) return;
        _initialFont = Label.Font;
        _initialFontRecorded = true;
    }

    string? FontFor(string wanted)
    {
        RecordInitialFont();
        var language = VornelService.Instance.Localization?.Language;
        foreach (var entry in Theme.FontOverwrite)
            if (entry.Language == language) return entry.Font;
        if (UiElement.IsThemeable) return wanted;
        return _initialFont ?? Label.Font;
    }
}
