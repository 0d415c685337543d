/*
 * Holds one theme as read from its JSON file, and the list of themes the game can choose from.
 * ThemeFiles reads the themes asset as a list of paths, deserializes each file into a
 * TemplateThemeConfig and puts the results in AssetThemesConfig, which ThemesService.Init then
 * registers by id. The setters are init-only, so the properties are fixed once the reader has
 * built the object. An entry marked required must be present in each theme file, so adding one
 * means updating those files along with IThemeConfig.
 */
using Engine;

/// <summary>An authored theme: every entry is the value the theme file gives it.</summary>
public sealed record TemplateThemeConfig : IThemeConfig
{
    /// <summary>
    /// May be left out of the file. A path that does not load also ends as null, because the
    /// AudioClip converter is optional: it logs the path once and the theme still loads.
    /// </summary>
    public AudioClip? Music { get; init; }
    /// <summary>
    /// If a required entry is missing, the deserializer throws a JsonException, which ThemeFiles
    /// turns into an InvalidDataException naming the theme file.
    /// </summary>
    public required Color CameraBackgroundColor { get; init; }
    public required Color BannerBackgroundColor { get; init; }
    public required Color SplashScreenLogoColor { get; init; }
    public required string Id { get; init; }
    public required UiBottomUiButtonStyleContent BottomUiButton { get; init; }
    public required Color AsyncLoadingInnerColor { get; init; }
    public required Color AsyncLoadingOuterColor { get; init; }
    public required float AsyncLoadingFadeInDuration { get; init; }
    public required UiBackgroundStyleContent Background { get; init; }
    public required UiBackgroundStyleContent GdprBackground { get; init; }
    public required UiBackgroundStyleContent PopupBackground { get; init; }
    public required UiBackgroundStyleContent AsyncLoadingBackground { get; init; }
    public required UiButtonStyleContent Button { get; init; }
    public required UiButtonStyleContent Accent1Button { get; init; }
    public required UiButtonStyleContent DeclineButton { get; init; }
    public required UiButtonStyleContent SubtleButton { get; init; }
    public required UiButtonStyleContent LightButton { get; init; }
    public required UiButtonStyleContent Accent2Button { get; init; }
    public required UiButtonStyleContent RewardButton { get; init; }
    public required UiImageButtonStyleContent UiImageButton { get; init; }
    public required UiImageButtonStyleContent PlayButton { get; init; }
    public required UiThemeableImageStyleContent UiThemeableImage { get; init; }
    public required UiLabelStyleContent Copy { get; init; }
    public required UiLabelStyleContent Title { get; init; }
    public required UiLabelStyleContent PopupCopy { get; init; }
    public required UiLabelStyleContent PopupTitle { get; init; }
    public required UiLabelStyleContent GdprCopy { get; init; }
    public required UiLabelStyleContent GdprTitle { get; init; }
    public required UiLabelStyleContent ButtonText { get; init; }
    public required UiLabelStyleContent AccentButtonText { get; init; }
    public required UiLabelStyleContent DeclineButtonText { get; init; }
    public required UiLabelStyleContent SubtleButtonText { get; init; }
    public required UiLabelStyleContent LightButtonText { get; init; }
    public required UiLabelStyleContent InputFieldPopup { get; init; }
    public required UiLabelStyleContent InputFieldPlaceholderPopup { get; init; }
    public required IReadOnlyList<UiLabelFontOverwrite> FontOverwrite { get; init; }
    /// <summary>
    /// Leaving the entry out gives null, but a path that cannot be read fails the theme, since the
    /// Sprite converter, unlike the AudioClip one, is not optional.
    /// </summary>
    public Sprite? PopupSprite { get; init; }
    public required Color PopupColor { get; init; }
    public required float PopupAnimationBlur { get; init; }
    public required float PopupAnimationDuration { get; init; }
    public required Ease PopupAnimationEase { get; init; }
    public required float ScreenAnimationDuration { get; init; }
    public required Ease ScreenAnimationEase { get; init; }
    public Sprite? ScrollbarSprite { get; init; }
    public required Color ScrollbarColor { get; init; }
    public Sprite? SwitchOuterSprite { get; init; }
    public Sprite? SwitchInnerSprite { get; init; }
    public Sprite? SwitchKnobSprite { get; init; }
    public required Color SwitchOuterColor { get; init; }
    public required Color SwitchInnerOnColor { get; init; }
    public required Color SwitchInnerOffColor { get; init; }
    public required Color SwitchKnobColor { get; init; }
    public required Color SwitchOuterDisabledColor { get; init; }
    public required Color SwitchInnerDisabledOnColor { get; init; }
    public required Color SwitchInnerDisabledOffColor { get; init; }
    public required Color SwitchKnobDisabledColor { get; init; }
    /// <summary>
    /// Names a font material as well as a font, which UiLabelStyleContent does not.
    /// </summary>
    public required WorldLabelStyleContent WorldText { get; init; }
    public required IReadOnlyList<WorldLabelFontOverwrite> WorldFontOverwrite { get; init; }
}

/// <summary>The available themes, in authored order.</summary>
public sealed class AssetThemesConfig : SearchableAsset
{
    /// <summary>
    /// Follows the order of the paths in the themes asset. One unreadable theme file fails the
    /// whole load, because the list is built only after each file has been read.
    /// </summary>
    public IReadOnlyList<TemplateThemeConfig> Themes { get; init; } = [];
}
