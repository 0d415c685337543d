/*
 * Supplies the templates for the idle world's UI, pairing each catalog key with a delegate that
 * builds an object tree in code. All is the entry point; its delegates run the builders below,
 * which start from a common root, add nodes through UiBuilder and hand the labels, images and
 * buttons to view components. What happens later is up to those components: here the nodes are
 * only laid out and given their starting state. Order inside a builder matters, because later
 * siblings are drawn over earlier ones and some steps look up a node or label made before them.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The idle world's three screens and the build panel's items, built in code under the catalog's names and sized
/// for the 1080-wide canvas: the buttons across the top, the level bar under them and the panel from the bottom.
/// </summary>
public static class ZelvraIdleScreens
{
    public const float PanelHeight = 900f;
    /// <summary>
    /// Used for more than the card itself: the list's content height is worked out from it, and the
    /// bonus strip takes 0.7 of it.
    /// </summary>
    public const float ItemHeight = 200f;

    private static readonly Color Card = new(0.98f, 0.97f, 0.93f);
    private static readonly Color PanelColor = new(0.2f, 0.28f, 0.4f, 0.94f);
    /// <summary>
    /// Black at a quarter strength darkens whatever lies under it, so one colour serves both the
    /// dark level bar and the pale cards.
    /// </summary>
    private static readonly Color Track = new(0f, 0f, 0f, 0.25f);
    private static readonly Color Experience = new(0.45f, 0.72f, 1f);
    private static readonly Color ExperienceFill = new(0.16f, 0.4f, 0.8f);
    private static readonly Color Coins = new(1f, 0.78f, 0.2f);
    private static readonly Color Ink = new(0.22f, 0.24f, 0.3f);
    private static readonly Color LockShade = new(0.3f, 0.32f, 0.38f, 0.75f);

    /// <summary>
    /// The same key goes in as the template's name and as the root node's name, so the two can't
    /// drift apart. The delegates put off the building: calling this makes no nodes.
    /// </summary>
    public static IEnumerable<Template> All()
    {
        var catalog = new IdleAssetsCatalog();
        return
        [
            new(catalog.IdleUiRef.Key, () => BuildWorldScreen(catalog.IdleUiRef.Key)),
            new(catalog.IdleBuildUiRef.Key, () => BuildPanel(catalog.IdleBuildUiRef.Key)),
            new(catalog.IdleLevelUiRef.Key, () => BuildLevel(catalog.IdleLevelUiRef.Key)),
            new(catalog.IdleBuildingUiRef.Key, () => BuildingItem<IdleBuildingUiView>(catalog.IdleBuildingUiRef.Key, withLevelBar: true)),
            new(catalog.IdleBuildingSingleLevelUiRef.Key, () => BuildingItem<IdleBuildingSingleLevelUiView>(catalog.IdleBuildingSingleLevelUiRef.Key, withLevelBar: false)),
            new(catalog.IdleDecorationUiRef.Key, () => ExtraItem<IdleDecorationUiView>(catalog.IdleDecorationUiRef.Key)),
            new(catalog.IdleIslandUiRef.Key, () => ExtraItem<IdleIslandUpgradeUiView>(catalog.IdleIslandUiRef.Key)),
            new(catalog.IdleHollowUiRef.Key, () => BuildBonus(catalog.IdleHollowUiRef.Key)),
        ];
    }

    /// <summary>
    /// The base of the three full screens. T is added last, on a root that already has its
    /// UiElement and UiScreen, and comes back through the out parameter so that the caller can fill
    /// in its references.
    /// </summary>
    private static SceneObject Screen<T>(string name, out T view) where T : ModalUiScreen, new()
    {
        var root = UiBuilder.Fill(name, null);
        root.AddComponent<UiElement>();
        root.AddComponent<UiScreen>();
        view = root.AddComponent<T>();
        return root;
    }

    /// <summary>
    /// The view is discarded because nothing is wired to it here: the close, buy and collect
    /// buttons each carry a component that holds its own references.
    /// </summary>
    private static SceneObject BuildWorldScreen(string name)
    {
        var root = Screen<IdleUiView>(name, out _);
        // Always shown, under the build button and clear of the level bar, so prices can be weighed against it.
        ZelvraLevelEndParts.Balance(root, new Vector2(-170, -380)).Group = null;
        var close = UiBuilder.IconButton("CloseButton", root.Transform, new Vector2(0f, 1f), new Vector2(130, 130),
            UiPictures.CloseIcon, UiButtonStyle.Decline, new Vector2(100, -110));
        var closeButton = close.SceneObject.AddComponent<IdleWorldCloseButton>();
        closeButton.Button = close;
        closeButton.Animations = [close.SceneObject.AddComponent<UiPulse>()];
        var first = UiBuilder.Button("FirstAreaButton", root.Transform, new Vector2(1f, 1f), new Vector2(260, 130), Localization.KeyIdleStructureBuildHint,
            "Build", UiButtonStyle.Accent1, new Vector2(-170, -110), 52);
        var buy = first.SceneObject.AddComponent<IdleWorldBuyButton>();
        buy.Button = first;
        buy.Animations = [first.SceneObject.AddComponent<UiScaleBounce>()];
        // Built with no key and an empty text, since the two labels added below carry what it
        // says. Its parent comes from AboveBanner, unlike the top buttons, which hang from the
        // root.
        var collect = UiBuilder.Button("CollectAllButton", UiBuilder.AboveBanner(root.Transform).Transform, new Vector2(0.5f, 0f),
            new Vector2(520, 170), null, "", UiButtonStyle.Reward, new Vector2(0, 130), 40);
        UiBuilder.VideoBadge(collect.Transform);
        var collectAll = collect.SceneObject.AddComponent<IdleCollectAllButton>();
        collectAll.Button = collect;
        collectAll.CanvasGroup = collect.SceneObject.AddComponent<CanvasGroup>();
        // The labels split the button's 170 of height: the amount is centred at 0.68 (about 116)
        // and the multiplier at 0.28 (about 48). With heights of 70 and 56 they cover about 81 to
        // 151 and 20 to 76, so they don't touch.
        collectAll.Amount = UiBuilder.Label(UiBuilder.At("Amount", collect.Transform, new Vector2(0.5f, 0.68f), new Vector2(480, 70)),
            null, UiLabelStyle.LightButtonText, 56);
        collectAll.Multiplier = UiBuilder.Label(UiBuilder.At("Multiplier", collect.Transform, new Vector2(0.5f, 0.28f), new Vector2(480, 56)),
            null, UiLabelStyle.LightButtonText, 38);
        return root;
    }

    private static SceneObject BuildLevel(string name)
    {
        var root = Screen<IdleLevelUiView>(name, out var view);
        // Centred 250 below the top and 120 high, the bar covers 190 to 310. The top buttons end
        // at 110 + 65 = 175, so moving either one eats into a gap of 15.
        var bar = UiBuilder.At("LevelBar", root.Transform, new Vector2(0.5f, 1f), new Vector2(560, 120), new Vector2(0, -250));
        UiBuilder.Raised(Plain(bar, PanelColor), 28);
        // Centred 20 inside the bar's left end and 130 wide, the badge reaches from 45 outside the
        // bar to 85 inside it. The title and track start at 280 + 50 - 180 = 150, clear of it.
        var badge = UiBuilder.At("Level", bar.Transform, new Vector2(0f, 0.5f), new Vector2(130, 130), new Vector2(20, 0));
        UiBuilder.Raised(Plain(badge, Experience), 32);
        view.Level = UiBuilder.Label(badge, null, UiLabelStyle.PopupTitle, 64, "1");
        view.ExperienceTarget = badge.Transform;
        // Shares the badge's centre but is 20 larger, and as a later sibling it is drawn over the
        // badge.
        var effect = UiBuilder.At("LevelUpEffect", bar.Transform, new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(20, 0));
        view.LevelUpEffect = UiBuilder.Raised(Plain(effect, Coins.WithAlpha(0.8f)), 36, shadow: false);
        var title = UiBuilder.At("Title", bar.Transform, new Vector2(0.5f, 1f), new Vector2(360, 44), new Vector2(50, -30));
        UiBuilder.Label(title, Localization.KeyIdleLevel, UiLabelStyle.Title, 34, "Island level");
        var track = UiBuilder.At("Track", bar.Transform, new Vector2(0.5f, 0f), new Vector2(360, 34), new Vector2(50, 30));
        UiBuilder.Raised(Plain(track, Track), 17, shadow: false);
        var fill = UiBuilder.Fill("Fill", track.Transform);
        // Deeper than the chips' blue, so the white count over it can be read.
        view.ExperienceBar = UiBuilder.Raised(Plain(fill, ExperienceFill), 17, shadow: false);
        // A filled image is cut off by its fill amount rather than resized, so progress shows
        // without touching the node's size. The count is added after it, as a later child of the
        // track, to stay on top.
        view.ExperienceBar.Type = ImageType.Filled;
        view.ExperienceBar.FillMethod = FillMethod.Horizontal;
        view.Experience = UiBuilder.Label(UiBuilder.Fill("Text", track.Transform), null, UiLabelStyle.Title, 28, "0/10");
        return root;
    }

    private static SceneObject BuildPanel(string name)
    {
        var root = Screen<IdleBuildUiView>(name, out var view);
        // Anchored along the bottom edge of its parent at full width, with a pivot at the bottom:
        // its position is that of its lower edge, and its height grows upwards from there.
        var panel = UiBuilder.Node("Panel", UiBuilder.AboveBanner(root.Transform).Transform, Vector2.Zero, new Vector2(1f, 0f),
            size: new Vector2(0, PanelHeight));
        panel.RectTransform!.Pivot = new Vector2(0.5f, 0f);
        Plain(panel, PanelColor);
        view.Panel = panel.RectTransform;
        var header = UiBuilder.At("Header", panel.Transform, new Vector2(0.5f, 1f), new Vector2(900, 90), new Vector2(0, -70));
        view.AreaHeaderText = UiBuilder.Label(header, null, UiLabelStyle.Title, 60);
        view.AreaHeader = Header(header);
        // No item goes into the decoration list, so its tab stays out of sight.
        var decorationHeader = UiBuilder.At("DecorationHeader", panel.Transform, new Vector2(0.5f, 1f), new Vector2(900, 90), new Vector2(0, -70));
        // The view still gets its decoration header and, further down, its decoration list; both
        // objects exist but are switched off.
        view.DecorationHeader = Header(decorationHeader);
        decorationHeader.SetActive(false);
        // Clear of the header above; the panel itself stands on the banner's strip.
        var (scroll, content) = List(panel, "Viewport");
        view.AreaItemsScrollRect = scroll;
        view.AreaItemsParent = content.Transform;
        view.DecorationItemsScrollView = List(panel, "DecorationViewport").Scroll;
        view.DecorationItemsScrollView.SceneObject.SetActive(false);
        return root;
    }

    private static (ScrollRect Scroll, SceneObject Content) List(SceneObject panel, string name)
    {
        // Stretched over the panel, less 60 in width and 160 in height, and moved down by 60. In a
        // panel 900 high that gives 740, with 140 free above and 20 below; the header ends at 70 +
        // 45 = 115.
        var viewport = UiBuilder.Node(name, panel.Transform, Vector2.Zero, Vector2.One, new Vector2(0, -60), new Vector2(-60, -160));
        viewport.AddComponent<RectMask>();
        // Pinned to the viewport's top, with its pivot there too, so the list starts at the first
        // item. The height is fixed at three cards with their spacing, 3 * (200 + 20) = 660, which
        // fits in the 740 of the viewport.
        var content = UiBuilder.Node("Content", viewport.Transform, new Vector2(0f, 1f), Vector2.One, size: new Vector2(0, 3 * (ItemHeight + 20)));
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 20;
        layout.ChildAlignment = TextAlignment.Top;
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        return (scroll, content);
    }

    // A header's button only catches taps: the theme leaves it clear.
    private static IdleBuildUiHeaderView Header(SceneObject node)
    {
        var area = UiBuilder.Fill("Button", node.Transform);
        area.AddComponent<UiElement>().IsThemeable = false;
        var button = area.AddComponent<UiButton>();
        // Fully clear, yet needed: a tap has to land on a graphic, and this image is the one the
        // button has.
        button.Image = UiBuilder.Image(area, new Color(0, 0, 0, 0));
        UiBuilder.Raised(button.Image.Image, 28, shadow: false);
        var header = node.AddComponent<IdleBuildUiHeaderView>();
        header.Button = button;
        return header;
    }

    /// <summary>
    /// The card common to buildings, decorations and island upgrades. It has no parent and fills in
    /// just the references that IdleStructureUiView declares; BuildingItem and ExtraItem add the
    /// rest. The nodes named IconFrame and LevelTrack are looked up again by BuildingItem, so
    /// rename them in both places.
    /// </summary>
    private static SceneObject Item<T>(string name, out T view) where T : IdleStructureUiView, new()
    {
        var root = UiBuilder.Node(name, null, new Vector2(0.5f), new Vector2(0.5f), size: new Vector2(980, ItemHeight));
        root.AddComponent<UiElement>();
        view = root.AddComponent<T>();
        view.Background = UiBuilder.Raised(Plain(root, Card), 28);
        view.Icon = IconFrame(root, "IconFrame").Icon;
        // Columns on the 980-wide card: the icon covers 15 to 185, the level and its track 210 to
        // 570, and the button 690 to 950. Downwards, the level covers 17 to 73, the track 83 to
        // 107 and the chips 130 to 180.
        var level = UiBuilder.At("Level", root.Transform, new Vector2(0f, 1f), new Vector2(360, 56), new Vector2(390, -45));
        view.Level = DarkLabel(level, 40);
        var track = UiBuilder.At("LevelTrack", root.Transform, new Vector2(0f, 1f), new Vector2(360, 24), new Vector2(390, -95));
        UiBuilder.Raised(Plain(track, Track), 12, shadow: false);
        view.LevelProgress = UiBuilder.Raised(Plain(UiBuilder.Fill("Fill", track.Transform), Experience), 12, shadow: false);
        view.LevelProgress.Type = ImageType.Filled;
        view.LevelProgress.FillMethod = FillMethod.Horizontal;
        // The left of two chip places, 210 to 410. The right one, 430 to 630, is filled by the
        // income or by the area progress, depending on the kind of card.
        var experience = UiBuilder.At("Experience", root.Transform, new Vector2(0f, 0f), new Vector2(200, 50), new Vector2(310, 45));
        Chip(experience, Experience);
        // The spark the island level's experience flies as, deepened to read on the pale chip.
        view.ExperienceGain = ChipLabel(experience, UiPictures.Flare, ExperienceFill);
        view.BuyButton = UiBuilder.Button("BuyButton", root.Transform, new Vector2(1f, 0.5f), new Vector2(260, 130), null, "",
            UiButtonStyle.Accent1, new Vector2(-160, 0), 48);
        // Sits exactly where the buy button is and starts hidden; the view gets it in
        // EnabledOnMaxed to show in the button's stead.
        var maxed = UiBuilder.At("Maxed", root.Transform, new Vector2(1f, 0.5f), new Vector2(260, 80), new Vector2(-160, 0));
        UiBuilder.Label(maxed, Localization.KeyIdleStructureMaxLevel, UiLabelStyle.PopupTitle, 44, "Complete");
        maxed.SetActive(false);
        view.EnabledOnMaxed = [maxed];
        return root;
    }

    /// <summary>
    /// The name is a parameter because a building card holds two of these frames at the same place,
    /// and one of them is found by name.
    /// </summary>
    private static (SceneObject Frame, RawImage Icon) IconFrame(SceneObject root, string name)
    {
        var frame = UiBuilder.At(name, root.Transform, new Vector2(0f, 0.5f), new Vector2(170, 170), new Vector2(100, 0));
        Plain(frame, new Color(0.86f, 0.92f, 0.97f));
        var icon = UiBuilder.Fill("Icon", frame.Transform).AddComponent<RawImage>();
        icon.RaycastTarget = false;
        return (frame, icon);
    }

    /// <summary>
    /// Call this after the rest of the card is built: the shade covers the whole card and hides
    /// only what was added before it. It is returned switched on, so whether it shows is left to
    /// the view.
    /// </summary>
    private static SceneObject Lock(SceneObject root)
    {
        var shade = UiBuilder.Fill("Lock", root.Transform);
        UiBuilder.Raised(Plain(shade, LockShade), 28, shadow: false);
        // Centred at 0.62 of the card's width, about 608, the text covers 308 to 908 and so keeps
        // off the icon.
        UiBuilder.Label(UiBuilder.At("Text", shade.Transform, new Vector2(0.62f, 0.5f), new Vector2(600, 60)), Localization.KeyIdleStructureRequiredLevel,
            UiLabelStyle.Title, 40, "Finish the area before");
        return shade;
    }

    private static SceneObject BuildingItem<T>(string name, bool withLevelBar) where T : IdleBuildingUiView, new()
    {
        var root = Item<T>(name, out var view);
        // The track is hidden rather than left out, because Item has already given its fill to the
        // view as LevelProgress.
        if (!withLevelBar) root.Transform.Find("LevelTrack")?.SceneObject.SetActive(false);
        view.LeftIcon = root.Transform.Find("IconFrame")!.SceneObject;
        // The card has no room in its middle, where the level stands: a maxed building shows its picture where it was.
        (view.CenterIcon, view.IconCenter) = IconFrame(root, "IconFrameMaxed");
        view.CenterIcon.SetActive(false);
        var gain = UiBuilder.At("Income", root.Transform, new Vector2(0f, 0f), new Vector2(200, 50), new Vector2(530, 45));
        Chip(gain, Coins);
        view.CurrencyGain = ChipLabel(gain, UiPictures.Coin, Color.White);
        // The price is written on the button's own label. The coin added next needs that label to
        // exist, as it pushes the text 64 + 8 = 72 to the right.
        view.CurrencyCosts = view.BuyButton.Label!;
        Icon(view.BuyButton.SceneObject, UiPictures.Coin, 64, Color.White);
        // Centred 20 above the card's top edge and 60 high, it stands 50 out of the card and
        // reaches 10 into it.
        var message = UiBuilder.At("NotEnoughCoins", root.Transform, new Vector2(1f, 1f), new Vector2(380, 60), new Vector2(-200, 20));
        Chip(message, new Color(0.85f, 0.25f, 0.25f));
        UiBuilder.Label(message, Localization.KeyIdleNotEnoughCoins, UiLabelStyle.Title, 36, "Not enough coins");
        view.NotEnoughCoins = message.AddComponent<CanvasGroup>();
        // The message overlaps the card near the buy button, so it must let taps through.
        view.NotEnoughCoins.BlocksRaycasts = false;
        view.Lock = Lock(root);
        return root;
    }

    private static SceneObject ExtraItem<T>(string name) where T : IdleExtraUiView, new()
    {
        var root = Item<T>(name, out var view);
        // These cards show no price: the button's text comes from a localization key, and a video
        // badge marks it.
        view.BuyButton.Text = "";
        view.BuyButton.LocalizeTextKey = Localization.KeyIdleStructureDecorationAdButton;
        UiBuilder.VideoBadge(view.BuyButton.Transform);
        // Tested on the built view, not on T, so the generic method can reach the upgrade's own
        // fields. The chip takes the place where a building shows its income.
        if (view is IdleIslandUpgradeUiView upgrade)
        {
            var progress = UiBuilder.At("AreaProgress", root.Transform, new Vector2(0f, 0f), new Vector2(200, 50), new Vector2(530, 45));
            upgrade.LevelCostProgressImage = Chip(progress, Track);
            upgrade.LevelCostProgress = ChipLabel(progress);
        }
        view.Lock = Lock(root);
        return root;
    }

    /// <summary>
    /// A strip of 200 * 0.7 = 140, lower than a card, with one label over its whole area and
    /// neither button nor lock.
    /// </summary>
    private static SceneObject BuildBonus(string name)
    {
        var root = UiBuilder.Node(name, null, new Vector2(0.5f), new Vector2(0.5f), size: new Vector2(980, ItemHeight * 0.7f));
        root.AddComponent<UiElement>();
        Plain(root, Coins);
        var view = root.AddComponent<IdleHollowUiView>();
        view.Label = UiBuilder.Label(UiBuilder.Fill("Label", root.Transform), null, UiLabelStyle.PopupTitle, 52);
        return root;
    }

    // The chips are light: white on them could hardly be read. The icon on the left says what the number counts.
    private static UiLabel ChipLabel(SceneObject chip) => UiBuilder.Label(chip, null, UiLabelStyle.PopupTitle, 34);

    /// <summary>
    /// The text gets a child node of its own, so its left edge can move past the icon while the
    /// chip keeps its size. With an icon of 44 it starts at 52, leaving 148 of a 200-wide chip.
    /// </summary>
    private static UiLabel ChipLabel(SceneObject chip, UiPicture icon, Color tint)
    {
        Icon(chip, icon, 44, tint);
        var label = UiBuilder.Fill("Label", chip.Transform);
        label.RectTransform!.OffsetMin = new Vector2(IconRoom(44), 0);
        return ChipLabel(label);
    }

    // A coin or spark at the left of a chip or button; its text moves right by the room it takes.
    private static void Icon(SceneObject parent, UiPicture picture, float size, Color tint)
    {
        var node = UiBuilder.At("Icon", parent.Transform, new Vector2(0f, 0.5f), new Vector2(size), new Vector2(size / 2 + 8, 0));
        node.AddComponent<Image>(image => (image.Sprite, image.Color, image.RaycastTarget) = (picture.Sprite, tint, false));
        // Applies to buttons, whose label already exists. A chip has no UiButton, so ChipLabel
        // shifts its text itself.
        if (parent.GetComponent<UiButton>()?.Label is { } label) label.SceneObject.RectTransform!.OffsetMin = new Vector2(IconRoom(size), 0);
    }

    /// <summary>
    /// The icon's right edge: its centre is at size / 2 + 8 and half its width is size / 2. Change
    /// the 8 here and in Icon together.
    /// </summary>
    private static float IconRoom(float size) => size + 8;

    private static UiLabel DarkLabel(SceneObject node, float size)
    {
        var label = UiBuilder.Label(node, null, UiLabelStyle.PopupTitle, size);
        label.Label.Alignment = TextAlignment.Left;
        return label;
    }

    // A flat colour that no theme retints.
    // A small pill behind a figure on an item card; it takes no taps from the card.
    private static Image Chip(SceneObject node, Color color)
    {
        // A corner radius of half the height makes the ends round: 25 for a chip 50 high. The
        // height is read from SizeDelta, so the node needs a fixed height, not a stretched one.
        var chip = UiBuilder.Raised(Plain(node, color), node.RectTransform!.SizeDelta.Y / 2f, shadow: false);
        chip.RaycastTarget = false;
        return chip;
    }

    /// <summary>
    /// Adds a bare Image without a UiElement of its own, and returns it so that callers can round
    /// it with UiBuilder.Raised or keep it for the view.
    /// </summary>
    private static Image Plain(SceneObject node, Color color)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        return image;
    }
}
