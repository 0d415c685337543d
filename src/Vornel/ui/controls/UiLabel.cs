using Engine;

/// <summary>
/// A themed UI text. Every text set takes the current language's override font, even on a label that does not
/// follow the theme.
/// </summary>
public sealed class UiLabel : BaseLabel
{
    public Text Label = null!;
    public UiLabelStyle Style;
    string? _initialFont;
    bool _initialFontRecorded;

    public override Color Color { get => Label.Color; set => Label.Color = value; }

    protected override string ShownText => Label.Value;

    public override void SetText(string text)
    {
        Label.Font = FontFor(Theme.Font);
        Label.Value = text;
    }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        var theme = Theme;
        Label.Font = FontFor(theme.Font);
        Label.Color = Style switch
        {
            UiLabelStyle.Title => theme.TitleColor,
            UiLabelStyle.PopupTitle or UiLabelStyle.PopupCopy => theme.PopupCopyColor,
            UiLabelStyle.ButtonText => theme.ButtonTextColor,
            _ => theme.CopyColor,
        };
    }

    protected override void RecordInitialFont()
    {
        if (_initialFontRecorded) return;
        _initialFont = Label.Font;
        _initialFontRecorded = true;
    }

    string? FontFor(string? wanted)
    {
        RecordInitialFont();
        var language = Language;
        foreach (var entry in Theme.FontOverwrite)
            if (entry.Language == language) return entry.Font;
        // A theme without a font of its own leaves the authored one.
        if (UiElement.IsThemeable && wanted is not null) return wanted;
        return _initialFont ?? Label.Font;
    }
}
