using System.Numerics;
using Engine;

/// <summary>
/// The settings screen as a code-built template: a title bar with a back button over a column of rows, all on an
/// area that swipes the screen away to the right.
/// </summary>
public static class SettingsScreenTemplate
{
    private const float ColumnWidth = 880f;
    private const float RowHeight = 128f;
    private const float RowSpacing = 24f;

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, new Template(SettingsScreenView.Name, Build));

    private static SceneObject Build()
    {
        var root = UiBuilder.Fill(SettingsScreenView.Name, null);
        UiBuilder.Background(UiBuilder.Fill("Background", root.Transform), UiBackgroundStyle.Background);
        var screen = root.AddComponent<UiScreen>();
        // Everything lies on the swipe area, so a drag that starts anywhere (buttons let drags through) swipes back.
        var area = UiBuilder.Fill("BackArea", root.Transform);
        UiBuilder.Image(area, new Color(0, 0, 0, 0));
        area.AddComponent<BackAreaView>();
        var content = area.Transform;
        var title = UiBuilder.At("Title", content, new Vector2(0.5f, 0.9f), new Vector2(600, 120));
        UiBuilder.Label(title, Localization.KeySettingsTitle, UiLabelStyle.Title, 84, "Settings");
        screen.BackButton = UiBuilder.IconButton("BackButton", content, new Vector2(0f, 0.9f), new Vector2(120, 100),
            UiPictures.BackIcon, offset: new Vector2(100, 0));
        var column = UiBuilder.At("SectionContent", content, new Vector2(0.5f, 0.78f), new Vector2(ColumnWidth, 0));
        column.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        column.AddComponent<VerticalLayoutGroup>().Spacing = RowSpacing;
        var view = root.AddComponent<SettingsScreenView>();
        view.SectionContent = column.RectTransform;
        (view.SoundButton, view.SoundSwitch) = SwitchRow(column, "SoundRow", Localization.KeySettingsSoundButton, "Sound");
        (view.VibrationButton, view.VibrationSwitch) =
            SwitchRow(column, "VibrationRow", Localization.KeySettingsVibrationButton, "Vibration");
        view.RateButton = ButtonRow(column, "RateButton", Localization.KeySettingsRateButton, "Rate us", UiButtonStyle.Button);
        view.GdprButton = ButtonRow(column, "GdprButton", Localization.KeySettingsGdprOptOutButton, "Privacy", UiButtonStyle.Subtle);
        var version = UiBuilder.At("AppVersion", content, new Vector2(0.5f, 0.05f), new Vector2(ColumnWidth, 48));
        view.AppVersionLabel = UiBuilder.Label(version, null, UiLabelStyle.Copy, 32);
        return root;
    }

    // The whole row is the button; the switch on its right only shows the setting.
    private static (UiButton, UiSwitch) SwitchRow(SceneObject column, string name, string key, string text)
    {
        var button = ButtonRow(column, name, key, text, UiButtonStyle.Subtle);
        button.Label!.Label.Alignment = TextAlignment.Left;
        button.Label.SceneObject.RectTransform!.OffsetMin = new Vector2(40, 0);
        var toggle = UiBuilder.Switch("Switch", button.Transform, new Vector2(1f, 0.5f), new Vector2(-110, 0));
        toggle.Transform.LocalScale = new Vector3(1.6f);
        foreach (var image in toggle.SceneObject.GetComponentsInChildren<Image>()) image.RaycastTarget = false;
        return (button, toggle);
    }

    // Rows hang from their top-left corner, so a row whose anchors reach the column's left edge lies inside it.
    private static UiButton ButtonRow(SceneObject column, string name, string key, string text, UiButtonStyle style)
    {
        var row = UiBuilder.Button(name, column.Transform, Vector2.One, new Vector2(ColumnWidth, RowHeight), key, text, style, fontSize: 46);
        row.SceneObject.RectTransform!.Pivot = new Vector2(0f, 1f);
        return row;
    }
}
