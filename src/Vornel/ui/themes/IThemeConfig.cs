/*
 * Defines the values a theme supplies to the UI: colours, sprites, sounds, text styles and
 * animation settings. ThemesService registers the loaded themes under their ids and publishes one
 * on ThemeConfigComponent, from where ConfigContext.theme hands it out through this interface. The
 * properties have getters only, so the look changes by publishing another theme, not by editing
 * this one.
 */
using Engine;

public interface IBaseThemeConfig
{
    /// <summary>
    /// Must be unique, since ThemesService indexes themes by it; it is also what the preferences
    /// save to find the theme again.
    /// </summary>
    string Id { get; }
}

/// <summary>The look of all themed UI, read-only.</summary>
[TemplateConfig]
public interface IThemeConfig : IBaseThemeConfig
{
    AudioClip? Music { get; }
    Color CameraBackgroundColor { get; }
    Color BannerBackgroundColor { get; }
    Color SplashScreenLogoColor { get; }
    UiBottomUiButtonStyleContent BottomUiButton { get; }
    Color AsyncLoadingInnerColor { get; }
    Color AsyncLoadingOuterColor { get; }
    float AsyncLoadingFadeInDuration { get; }
    UiBackgroundStyleContent Background { get; }
    UiBackgroundStyleContent GdprBackground { get; }
    UiBackgroundStyleContent PopupBackground { get; }
    UiBackgroundStyleContent AsyncLoadingBackground { get; }
    /// <summary>
    /// This and the six entries after it pair by name with the members of UiButtonStyle,
    /// Accent1Button with Accent1 for instance.
    /// </summary>
    UiButtonStyleContent Button { get; }
    UiButtonStyleContent Accent1Button { get; }
    UiButtonStyleContent DeclineButton { get; }
    UiButtonStyleContent SubtleButton { get; }
    UiButtonStyleContent LightButton { get; }
    UiButtonStyleContent Accent2Button { get; }
    UiButtonStyleContent RewardButton { get; }
    UiImageButtonStyleContent UiImageButton { get; }
    UiImageButtonStyleContent PlayButton { get; }
    UiThemeableImageStyleContent UiThemeableImage { get; }
    /// <summary>
    /// UiLabelStyle has a member of the same name for each label entry from here to
    /// InputFieldPlaceholderPopup.
    /// </summary>
    UiLabelStyleContent Copy { get; }
    UiLabelStyleContent Title { get; }
    UiLabelStyleContent PopupCopy { get; }
    UiLabelStyleContent PopupTitle { get; }
    UiLabelStyleContent GdprCopy { get; }
    UiLabelStyleContent GdprTitle { get; }
    UiLabelStyleContent ButtonText { get; }
    UiLabelStyleContent AccentButtonText { get; }
    UiLabelStyleContent DeclineButtonText { get; }
    UiLabelStyleContent SubtleButtonText { get; }
    UiLabelStyleContent LightButtonText { get; }
    UiLabelStyleContent InputFieldPopup { get; }
    UiLabelStyleContent InputFieldPlaceholderPopup { get; }
    IReadOnlyList<UiLabelFontOverwrite> FontOverwrite { get; }
    Sprite? PopupSprite { get; }
    Color PopupColor { get; }
    float PopupAnimationBlur { get; }
    float PopupAnimationDuration { get; }
    Ease PopupAnimationEase { get; }
    float ScreenAnimationDuration { get; }
    Ease ScreenAnimationEase { get; }
    Sprite? ScrollbarSprite { get; }
    Color ScrollbarColor { get; }
    Sprite? SwitchOuterSprite { get; }
    Sprite? SwitchInnerSprite { get; }
    Sprite? SwitchKnobSprite { get; }
    /// <summary>
    /// The inner part alone has separate on and off colours; the outer part and the knob change
    /// only between enabled and disabled.
    /// </summary>
    Color SwitchOuterColor { get; }
    Color SwitchInnerOnColor { get; }
    Color SwitchInnerOffColor { get; }
    Color SwitchKnobColor { get; }
    Color SwitchOuterDisabledColor { get; }
    Color SwitchInnerDisabledOnColor { get; }
    Color SwitchInnerDisabledOffColor { get; }
    Color SwitchKnobDisabledColor { get; }
    WorldLabelStyleContent WorldText { get; }
    IReadOnlyList<WorldLabelFontOverwrite> WorldFontOverwrite { get; }
}
