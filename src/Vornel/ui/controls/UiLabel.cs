/*
 * Draws a text in the look its style has in the theme, choosing the font in one place, FontFor,
 * for both SetText and UpdateState. SetText changes font and text only; UpdateState restyles font,
 * colour and maximum size, and only on a themeable element. The font the label came with is
 * recorded before the first write to it.
 */
using Engine;

/// <summary>
/// A themed UI text. Every text set takes the current language's override font, even on a label that does not
/// follow the theme.
/// </summary>
public sealed class UiLabel : BaseLabel
{
    public Text Label = null!;
    public UiLabelStyle Style;
    private string? _initialFont;
    private bool _initialFontRecorded;

    public override Color Color { get => Label.Color; set => Label.Color = value; }

    protected override string ShownText => Label.Value;

    public override void SetText(string text)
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

    private UiLabelStyleContent StyleContent => Style switch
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

    protected override void RecordInitialFont()
    {
        // The flag, not a null test, marks the recording as done, since the recorded font may
        // itself be null.
        if (_initialFontRecorded) return;
        _initialFont = Label.Font;
        _initialFontRecorded = true;
    }

    /// <summary>
    /// An override for the language comes first, then the theme's font, then the initial one. Off
    /// the theme, a label that came with font A shows override B while that language is current;
    /// the next SetText under a language without an entry brings A back.
    /// </summary>
    private string? FontFor(string wanted)
    {
        RecordInitialFont();
        var language = Language;
        foreach (var entry in Theme.FontOverwrite)
            if (entry.Language == language) return entry.Font;
        if (UiElement.IsThemeable) return wanted;
        return _initialFont ?? Label.Font;
    }
}
