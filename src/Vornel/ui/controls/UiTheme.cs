using Engine;

/// <summary>
/// The look the controls read: the entries of the current theme they use. Until the themes service supplies its
/// record, <see cref="UiThemes.Current"/> holds this built-in look.
/// </summary>
public sealed record UiTheme
{
    public float PopupAnimationDuration { get; init; } = 0.3f;
    public Ease PopupAnimationEase { get; init; } = Ease.OutBack;
    public float ScreenAnimationDuration { get; init; } = 0.35f;
    public Ease ScreenAnimationEase { get; init; } = Ease.OutCubic;
    public Color PopupColor { get; init; } = new(1f, 1f, 1f, 1f);
    public Color PopupBackgroundColor { get; init; } = new(0.05f, 0.06f, 0.12f, 0.65f);
    public Color BackgroundColor { get; init; } = new(0.16f, 0.2f, 0.38f, 1f);
    public Color TitleColor { get; init; } = new(1f, 1f, 1f, 1f);
    public Color CopyColor { get; init; } = new(0.85f, 0.88f, 0.96f, 1f);
    public Color PopupCopyColor { get; init; } = new(0.2f, 0.22f, 0.3f, 1f);
    public Color ButtonTextColor { get; init; } = new(1f, 1f, 1f, 1f);
    public string? Font { get; init; }
    /// <summary>Per-language fonts; the first entry of the current language wins over every other choice.</summary>
    public IReadOnlyList<UiLabelFontOverwrite> FontOverwrite { get; init; } = [];
    public ButtonLook Button { get; init; } = new(new(0.98f, 0.62f, 0.16f, 1f), new(0.85f, 0.5f, 0.1f, 1f), new(0.55f, 0.55f, 0.6f, 1f));
    public ButtonLook SubtleButton { get; init; } = new(new(0.27f, 0.33f, 0.58f, 1f), new(0.21f, 0.26f, 0.47f, 1f), new(0.4f, 0.4f, 0.45f, 1f));
    public ButtonLook ImageButton { get; init; } = new(new(1f, 1f, 1f, 1f), new(0.8f, 0.8f, 0.8f, 1f), new(0.5f, 0.5f, 0.5f, 1f));
    public UiBottomUiButtonStyleContent BottomUiButton { get; init; } =
        new(null, new(0.27f, 0.33f, 0.58f, 1f), new(1f, 1f, 1f, 1f), new(1f, 1f, 1f, 1f), 0.7f, 0.4f);
    public UiThemeableImageStyleContent UiThemeableImage { get; init; } = new(new(1f, 1f, 1f, 1f));
    public Color SwitchOuterColor { get; init; } = new(0.12f, 0.15f, 0.3f, 1f);
    public Color SwitchInnerOnColor { get; init; } = new(0.35f, 0.8f, 0.4f, 1f);
    public Color SwitchInnerOffColor { get; init; } = new(0.4f, 0.42f, 0.5f, 1f);
    public Color SwitchKnobColor { get; init; } = new(1f, 1f, 1f, 1f);
    public Color SwitchDisabledColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1f);
    public Color AsyncLoadingBackgroundColor { get; init; } = new(0.05f, 0.06f, 0.12f, 0.85f);
    public Color AsyncLoadingOuterColor { get; init; } = new(0.98f, 0.62f, 0.16f, 1f);
    public float AsyncLoadingFadeInDuration { get; init; } = 0.3f;
    public Color BannerBackgroundColor { get; init; } = new(0.1f, 0.12f, 0.24f, 1f);
    public Sprite? ScrollbarSprite { get; init; }
    public Color ScrollbarColor { get; init; } = new(1f, 1f, 1f, 0.35f);
    public WorldLabelStyleContent WorldText { get; init; } = new("DejaVuSans-Bold", "DejaVuSans-Bold", new(1f, 1f, 1f, 1f), 8f);
    /// <summary>Per-language fonts and font materials of world texts, as <see cref="FontOverwrite"/>.</summary>
    public IReadOnlyList<WorldLabelFontOverwrite> WorldFontOverwrite { get; init; } = [];
}

/// <summary>The colours of one button style and the sound it makes when pressed.</summary>
public sealed record ButtonLook(Color UpColor, Color DownColor, Color DisabledColor)
{
    public AudioClip? Sound { get; init; }

    /// <summary>Not 0: the sound plays again at this pitch when the click lands.</summary>
    public float Pitch { get; init; }
}

/// <summary>The current look, and the notice the active controls restyle on.</summary>
public static class UiThemes
{
    static UiTheme _current = new();

    public static event Action<UiTheme>? Changed;

    public static UiTheme Current
    {
        get => _current;
        set
        {
            _current = value;
            Changed?.Invoke(value);
        }
    }

    public static void StaticReload()
    {
        _current = new UiTheme();
        Changed = null;
    }
}
