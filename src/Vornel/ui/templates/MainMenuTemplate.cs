using System.Numerics;
using Engine;

/// <summary>The main menu as a code-built template, registered under the name the pause button asks for.</summary>
public static class MainMenuTemplate
{
    public const string Name = "Zelvra MainMenu";

    /// <summary>Where the title sits: the splash shows it in the same place.</summary>
    public static readonly Vector2 TitleAnchor = new(0.5f, 0.72f);
    public static readonly Vector2 TitleSize = new(900, 160);
    public const float TitleFontSize = 128;

    private static readonly Vector2 SmallButton = new(320, 96);

    public static Template Register(Templates templates) => templates.Register(Name, Build);

    private static SceneObject Build()
    {
        var root = UiBuilder.Fill(Name, null);
        UiBuilder.Background(UiBuilder.Fill("Background", root.Transform), UiBackgroundStyle.Background);
        root.AddComponent<UiElement>();
        root.AddComponent<UiScreen>();
        var title = UiBuilder.At("Title", root.Transform, TitleAnchor, TitleSize);
        UiBuilder.Label(title, null, UiLabelStyle.Title, TitleFontSize, "Zelvra");
        var subtitle = UiBuilder.At("Subtitle", root.Transform, new Vector2(0.5f, 0.64f), new Vector2(900, 60));
        UiBuilder.Label(subtitle, null, UiLabelStyle.Copy, 40, "Roll the cube, paint every tile");
        var play = UiBuilder.Button("PlayButton", root.Transform, new Vector2(0.5f, 0.38f), new Vector2(480, 150),
            Localization.KeyMainMenuPlayButton, "Play", fontSize: 68);
        var settings = UiBuilder.Button("SettingsButton", root.Transform, new Vector2(0.5f, 0.24f), SmallButton,
            Localization.KeySettingsTitle, "Settings", UiButtonStyle.Subtle, new Vector2(-180, 0), 40);
        var rate = UiBuilder.Button("RateButton", root.Transform, new Vector2(0.5f, 0.24f), SmallButton,
            Localization.KeySettingsRateButton, "Rate us", UiButtonStyle.Subtle, new Vector2(180, 0), 40);
        var instagram = UiBuilder.Button("InstagramButton", root.Transform, new Vector2(0.5f, 0.24f), new Vector2(680, 96),
            null, "Follow us", UiButtonStyle.Subtle, new Vector2(0, -130), 40);
        var reminder = UiBuilder.Button("GdprReminderButton", root.Transform, new Vector2(0.5f, 0.9f), new Vector2(520, 96),
            Localization.KeyGdprOptOutBannerButton, "Privacy choices", UiButtonStyle.Subtle, fontSize: 40);
        XpromoTemplate.Build(root.Transform, new Vector2(0.5f, 0.155f));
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
