using Engine;

// The style records a theme holds; fonts and font materials are named by their content files.

/// <summary>What every button style holds: its three tints and the sound of a press.</summary>
public interface IButtonStyleContent
{
    Color UpColor { get; }
    Color DownColor { get; }
    Color DisabledColor { get; }
    AudioClip? Sound { get; }

    /// <summary>Not 0: the sound plays again at this pitch when the click lands.</summary>
    float Pitch { get; }
}

public sealed record UiButtonStyleContent(Sprite? Sprite, Color UpColor, Color DownColor, Color DisabledColor,
    UiLabelStyle LabelStyle, AudioClip? Sound, float Pitch) : IButtonStyleContent;

public sealed record UiImageButtonStyleContent(Color UpColor, Color DownColor, Color DisabledColor, AudioClip? Sound,
    float Pitch) : IButtonStyleContent;

public sealed record UiBottomUiButtonStyleContent(AudioClip? Sound, Color BorderColor, Color IconColor,
    Color LabelColor, float AlphaOnPress, float AlphaOnDisable);

public sealed record UiBackgroundStyleContent(Sprite? Sprite, Color Color);

public sealed record UiThemeableImageStyleContent(Color Color);

public sealed record UiLabelStyleContent(string Font, Color Color, float MaxSize);

public sealed record WorldLabelStyleContent(string Font, string Material, Color Color, float MaxSize);

public sealed record UiLabelFontOverwrite(string Font, string Language);

public sealed record WorldLabelFontOverwrite(string Font, string Material, string Language);

public enum UiButtonStyle
{
    Button = 0,
    Accent1 = 1,
    Decline = 2,
    Subtle = 3,
    Light = 4,
    Accent2 = 5,
    Reward = 6,
}

public enum UiLabelStyle
{
    Copy = 0,
    Title = 1,
    PopupCopy = 2,
    PopupTitle = 3,
    GdprCopy = 4,
    GdprTitle = 5,
    ButtonText = 6,
    AccentButtonText = 7,
    DeclineButtonText = 8,
    SubtleButtonText = 9,
    LightButtonText = 10,
    InputFieldPopup = 11,
    InputFieldPlaceholderPopup = 12,
}

public enum UiBackgroundStyle
{
    Background = 0,
    GdprBackground = 1,
    PopupBackground = 2,
    AsyncLoadingBackground = 3,
}

public enum UiImageButtonStyle
{
    Ui = 0,
}

public enum UiThemeableImageStyle
{
    Ui = 0,
}

public enum UiBottomUiButtonStyle
{
    BottomUiButton = 0,
}

public enum WorldLabelStyle
{
    Text = 0,
}
