using System.Numerics;
using Engine;

/// <summary>
/// The main menu as a code-built template, registered under the names the pause button asks for: this one while no
/// game is active, and the active game's (which the game registers).
/// </summary>
public static class MainMenuTemplate
{
    public const string Name = "MainMenu";

    /// <summary>The name a game's main menu is registered under.</summary>
    public static string NameFor(string game) => game + " " + Name;

    /// <summary>The menu under <paramref name="name"/>.</summary>
    public static Template Under(string name) => new(name, Build);

    /// <summary>Where the title sits: the splash shows it in the same place.</summary>
    public static readonly Vector2 TitleAnchor = new(0.5f, 0.72f);
    public static readonly Vector2 TitleSize = new(900, 160);
    public const float TitleFontSize = 128;

    private static readonly Vector2 SmallButton = new(320, 96);
    // The column around Play, in the part of the screen above the banner: the islands above it, then the skins,
    // settings and rating, and the links below, each this far from the next.
    private static readonly Vector2 PlayAnchor = new(0.5f, 0.4f);
    private static readonly Vector2 PlaySize = new(480, 150);
    private static readonly Vector2 IslandsSize = new(480, 110);
    private static readonly Vector2 SkinsSize = new(480, 96);
    public const float ColumnGap = 40;
    private static readonly float IslandsOffset = (PlaySize.Y + IslandsSize.Y) / 2 + ColumnGap;
    private static readonly float SkinsOffset = -((PlaySize.Y + SkinsSize.Y) / 2 + ColumnGap);
    private static readonly float RowOffset = SkinsOffset - ((SkinsSize.Y + SmallButton.Y) / 2 + ColumnGap);
    private static readonly float LinksTop = RowOffset - SmallButton.Y / 2 - ColumnGap;
    private static readonly Color BadgeColor = new(0.91f, 0.26f, 0.33f);
    // Read when a badge is made: the splash reads the title's place from here, and needs none of the shared pictures.
    private static Sprite Round => UiPictures.Circle.Sprite;

    public static void Register(Templates templates, ContentAssets content) =>
        templates.RegisterOnce(content, Under(Name));

    // Hidden below the level the idle world opens at; its own object keeps listening meanwhile.
    private static void IdleEntry(Transform parent)
    {
        var entry = UiBuilder.At("IdleWorldEntry", parent, PlayAnchor, IslandsSize, new Vector2(0, IslandsOffset));
        var button = UiBuilder.Button("IdleWorldButton", entry.Transform, new Vector2(0.5f), IslandsSize,
            Localization.KeyIdleOpenButton, "My islands", UiButtonStyle.Accent2, fontSize: 48);
        var open = entry.AddComponent<IdleWorldOpenButton>();
        open.Button = button;
        open.Content = button.SceneObject;
        open.Animations = [button.SceneObject.AddComponent<UiScaleBounce>()];
    }

    // The challenges, in the top left corner, with a badge while one can be bought.
    private static void ChallengesEntry(SceneObject root)
    {
        var button = UiBuilder.Button("OpenChallengesButton", root.Transform, new Vector2(0f, 1f), new Vector2(360, 100),
            Localization.KeyChallengeScreenHeader, "Challenges", UiButtonStyle.Accent2, new Vector2(220, -110), 40);
        var badge = UiBuilder.At("Notification", button.Transform, Vector2.One, new Vector2(48, 48), new Vector2(-8, -8));
        badge.AddComponent<Image>(image => (image.Color, image.Sprite, image.RaycastTarget) = (BadgeColor, Round, false));
        badge.SetActive(false);
        var entry = button.SceneObject.AddComponent<OpenChallengesButton>();
        entry.Button = button;
        entry.Notification = button.SceneObject.AddComponent<UiNotification>(n => n.Notification = badge.RectTransform!);
    }

    /// <summary>The program's name, which the title shows here and on the splash.</summary>
    public static string AppTitle => EngineHost.Current?.Identity.Name ?? "";

    private static SceneObject Build()
    {
        var root = UiBuilder.Fill(Name, null);
        UiBuilder.Background(UiBuilder.Fill("Background", root.Transform), UiBackgroundStyle.Background);
        root.AddComponent<UiElement>();
        root.AddComponent<UiScreen>();
        var title = UiBuilder.At("Title", root.Transform, TitleAnchor, TitleSize);
        UiBuilder.Label(title, null, UiLabelStyle.Title, TitleFontSize, AppTitle);
        var subtitle = UiBuilder.At("Subtitle", root.Transform, new Vector2(0.5f, 0.64f), new Vector2(900, 60));
        UiBuilder.Label(subtitle, Localization.KeyMainMenuTagline, UiLabelStyle.Copy, 40);
        // The title stays where the splash shows it; the controls below keep clear of the banner.
        var lower = UiBuilder.AboveBanner(root.Transform).Transform;
        var play = UiBuilder.Button("PlayButton", lower, PlayAnchor, PlaySize,
            Localization.KeyMainMenuPlayButton, "Play", fontSize: 68);
        var settings = UiBuilder.Button("SettingsButton", lower, PlayAnchor, SmallButton,
            Localization.KeySettingsTitle, "Settings", UiButtonStyle.Subtle, new Vector2(-180, RowOffset), 40);
        var rate = UiBuilder.Button("RateButton", lower, PlayAnchor, SmallButton,
            Localization.KeySettingsRateButton, "Rate us", UiButtonStyle.Subtle, new Vector2(180, RowOffset), 40);
        var instagram = UiBuilder.Button("InstagramButton", lower, PlayAnchor, new Vector2(680, SmallButton.Y),
            null, "Follow us", UiButtonStyle.Subtle, new Vector2(0, LinksTop - SmallButton.Y / 2), 40);
        var reminder = UiBuilder.Button("GdprReminderButton", root.Transform, new Vector2(0.5f, 0.86f), new Vector2(520, 96),
            Localization.KeyGdprOptOutBannerButton, "Privacy choices", UiButtonStyle.Subtle, fontSize: 40);
        ChallengesEntry(root);
        AddSkinButton(lower);
        IdleEntry(lower);
        XpromoTemplate.Build(lower, PlayAnchor, LinksTop);
        var menu = root.AddComponent<MainMenuView>();
        menu.PlayButton = play;
        menu.SettingsButton = settings;
        menu.RateButton = rate;
        menu.InstagramButton = instagram;
        menu.GdprReminderButton = reminder;
        menu.GdprReminderButtonCanvasGroup = reminder.SceneObject.AddComponent<CanvasGroup>();
        return root;
    }

    /// <summary>The way to the skin screen, below Play, with a badge that hops at its right end while there is news.</summary>
    private static void AddSkinButton(Transform parent)
    {
        var button = UiBuilder.Button("SkinButton", parent, PlayAnchor, SkinsSize,
            Localization.KeyMainMenuSkinButton, "Skins", UiButtonStyle.Subtle, new Vector2(0, SkinsOffset), 44);
        // At the right end rather than the top corner: the corner sits against Play.
        var badge = UiBuilder.At("Badge", button.Transform, new Vector2(1f, 0.5f), new Vector2(48, 48), new Vector2(-40, 0));
        badge.AddComponent<Image>(image =>
        {
            (image.Color, image.Sprite, image.RaycastTarget) = (BadgeColor, Round, false);
        });
        badge.SetActive(false);
        var hop = button.SceneObject.AddComponent<UiNotification>();
        hop.Notification = badge.RectTransform!;
        var skins = button.SceneObject.AddComponent<SkinButton>();
        skins.Button = button;
        skins.Animations = [hop];
    }
}
