using System.Numerics;
using Engine;

/// <summary>
/// The shared layout of the device services' popups, in reference pixels of the app canvas: a themed panel with a
/// title near the top, a line of copy in the middle and buttons in a row at the bottom, sized to read on a phone.
/// </summary>
public static class DevicePopupLayout
{
    public static readonly Vector2 PanelSize = new(900, 760);
    public static readonly Vector2 ButtonSize = new(380, 140);
    private const float TitleFontSize = 64;
    private const float CopyFontSize = 40;
    private const float ButtonFontSize = 50;

    /// <summary>
    /// The panel and its motion. Without <paramref name="canGoBack"/> its back button is off, so neither that
    /// button nor the back key closes it: it closes only through its own buttons.
    /// </summary>
    public static SceneObject Panel(string name, bool canGoBack, Vector2? size = null)
    {
        var popup = UiBuilder.Popup(name, size ?? PanelSize);
        var root = popup.SceneObject;
        popup.BackButton = UiBuilder.CloseButton(root.Transform, inset: 64);
        popup.BackButton.SceneObject.SetActive(canGoBack);
        return root;
    }

    public static UiLabel Title(SceneObject panel, string? key) =>
        UiBuilder.Label(UiBuilder.At("Title", panel.Transform, new Vector2(0.5f, 1f), new Vector2(840, 100), new Vector2(0, -130)),
            key, UiLabelStyle.PopupTitle, TitleFontSize);

    /// <summary>A line of copy, <paramref name="offset"/> above the panel's centre.</summary>
    public static UiLabel Copy(SceneObject panel, string? key, string name = "Copy", float offset = 40,
        float fontSize = CopyFontSize) =>
        UiBuilder.Label(UiBuilder.At(name, panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(860, 90), new Vector2(0, offset)),
            key, UiLabelStyle.PopupCopy, fontSize);

    /// <summary>A button of the bottom row; <paramref name="column"/> -1, 0 or 1 puts it left, centred or right.</summary>
    public static UiButton Button(SceneObject panel, string name, string? key, int column = 0,
        UiButtonStyle style = UiButtonStyle.Button, string text = "") =>
        UiBuilder.Button(name, panel.Transform, new Vector2(0.5f, 0f), ButtonSize, key, text, style,
            new Vector2(column * (ButtonSize.X / 2 + 30), 150), ButtonFontSize);
}
