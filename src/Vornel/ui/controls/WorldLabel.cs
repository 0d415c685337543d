using Engine;

/// <summary>
/// A themed text in the world. It takes the theme's world-text font, font material, colour and maximum size; the
/// current language's override, when the theme has one, wins for font and material alike.
/// </summary>
public sealed class WorldLabel : BaseLabel
{
    public SceneText Label = null!;
    public WorldLabelStyle Style;
    private string? _initialFont;
    private string? _initialMaterial;
    private bool _initialFontRecorded;

    public override Color Color { get => Label.Color; set => Label.Color = value; }

    protected override string ShownText => Label.Value;

    public override void SetText(string text)
    {
        Label.Font = Choose(Theme.WorldText.Font, _initialFont, static entry => entry.Font);
        Label.Value = text;
    }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        var style = Theme.WorldText;
        // The material belongs to a font, so it is chosen first.
        Label.Material = Choose(style.Material, _initialMaterial, static entry => entry.Material);
        Label.Font = Choose(style.Font, _initialFont, static entry => entry.Font);
        Label.Color = style.Color;
        Label.FontSizeMax = style.MaxSize;
    }

    protected override void RecordInitialFont()
    {
        if (_initialFontRecorded) return;
        _initialFont = Label.Font;
        _initialMaterial = Label.Material;
        _initialFontRecorded = true;
    }

    private string? Choose(string wanted, string? initial, Func<WorldLabelFontOverwrite, string> part)
    {
        RecordInitialFont();
        var language = Language;
        foreach (var entry in Theme.WorldFontOverwrite)
            if (entry.Language == language) return part(entry);
        return UiElement.IsThemeable ? wanted : initial;
    }
}
