using System.Numerics;
using Engine;

/// <summary>The main menu as a code-built template, registered under its catalog name.</summary>
public static class MainMenuTemplate
{
    public const string Name = "ZelvraMainMenu";

    public static Template Register(Templates templates) => templates.Register(Name, Build);

    static SceneObject Build()
    {
        var root = UiBuilder.Fill(Name, null);
        UiBuilder.Background(root, UiBackgroundStyle.Background);
        root.AddComponent<UiElement>();
        root.AddComponent<UiScreen>();
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 0.72f), new Vector2(480, 110));
        UiBuilder.Label(title, null, UiLabelStyle.Title, 84, "Zelvra");
        var subtitle = UiBuilder.At("Subtitle", root.Transform, new Vector2(0.5f, 0.64f), new Vector2(480, 40));
        UiBuilder.Label(subtitle, null, UiLabelStyle.Copy, 26, "Roll the cube, paint every tile");
        var play = UiBuilder.Button("PlayButton", root.Transform, new Vector2(0.5f, 0.36f), new Vector2(300, 96),
            Localization.KeyMainMenuPlayButton, "Play", fontSize: 44);
        var settings = UiBuilder.Button("SettingsButton", root.Transform, new Vector2(0.5f, 0.2f), new Vector2(220, 64),
            Localization.KeySettingsTitle, "Settings", UiButtonStyle.Subtle, new Vector2(-120, 0), 28);
        var rate = UiBuilder.Button("RateButton", root.Transform, new Vector2(0.5f, 0.2f), new Vector2(220, 64),
            Localization.KeySettingsRateButton, "Rate us", UiButtonStyle.Subtle, new Vector2(120, 0), 28);
        var instagram = UiBuilder.Button("InstagramButton", root.Transform, new Vector2(0.5f, 0.2f), new Vector2(460, 64),
            null, "Follow us", UiButtonStyle.Subtle, new Vector2(0, -90), 28);
        var reminder = UiBuilder.Button("GdprReminderButton", root.Transform, new Vector2(0.5f, 0.9f), new Vector2(300, 64),
            Localization.KeyGdprOptOutBannerButton, "Privacy choices", UiButtonStyle.Subtle, fontSize: 28);
        UiBuilder.Banner(root.Transform);
        var menu = root.AddComponent<MainMenuView>();
        menu.PlayButton = play;
        menu.SettingsButton = settings;
        menu.RateButton = rate;
        menu.InstagramButton = instagram;
        menu.GdprReminderButton = reminder;
        menu.GdprReminderButtonCanvasGroup = reminder.SceneObject.AddComponent<CanvasGroup>();
        return root;
    }
}
