/*
 * Builds the skin screen's objects in code and wires them to the views that run them. Screen wraps
 * BuildScreen, which lays out the fixed parts and gives ZelvraSkinScreenView the templates for
 * pages, rows, headings and tabs. Cells pairs unlock types with card templates; these go through
 * Cell, which makes the common layers and then calls a parts method for what one type adds.
 * Children made later lie over earlier ones, so the order of the building steps is part of the
 * layout. Labels created without a key or text are left for their views to fill.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The skin screen and its cells, built in code for the 1080-wide canvas: a title over the page tabs, pages of
/// cards in rows of four, and the bottom bar of random unlocks and coins for a video. A card shows the skin's icon
/// as a dark silhouette while it is locked, dimmed while it can be taken, and in full colour once unlocked; a
/// Progress card shows its skin in full colour, the goal the level-end bar works toward, with a padlock in its corner.
/// </summary>
public static class ZelvraSkinScreenTemplates
{
    /// <summary>
    /// Four cards of 228 and three gaps of 24 take 984, which fits the 1000-wide row; a fifth
    /// column would need narrower cards or a wider row.
    /// </summary>
    public const int Columns = 4;
    /// <summary>
    /// Serves as the gap between cards within a row and is also handed to the view as its
    /// RowSpacing.
    /// </summary>
    public const float RowSpacing = 24f;
    /// <summary>
    /// Equals the 170-high buttons plus the bar's padding of 20 above and below.
    /// </summary>
    private const float BarHeight = 210f;

    /// <summary>
    /// The height is also the row's size and preferred height, so rows follow a change here, while
    /// the offsets inside a cell do not.
    /// </summary>
    private static readonly Vector2 CellSize = new(228, 300);
    /// <summary>
    /// Frame subtracts its ring width from this for the inner corner, so a ring has to stay thinner
    /// than 28.
    /// </summary>
    private const float CardCorner = 28f;
    private static readonly Color Card = new(1f, 1f, 1f);
    private static readonly Color Edge = new(0.8f, 0.83f, 0.9f);
    private static readonly Color Chosen = new(0.2f, 0.68f, 0.36f);
    private static readonly Color Roulette = new(1f, 0.78f, 0.2f);
    private static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    private static readonly Color Muted = new(0.42f, 0.45f, 0.55f);
    private static readonly Color Badge = new(0.91f, 0.26f, 0.33f);
    private static readonly Color TabOn = new(1f, 0.85f, 0.4f);
    private static readonly Color TabOff = new(0.75f, 0.78f, 0.85f);
    /// <summary>
    /// Fully transparent, for images that exist to be hit by touches and not to be seen.
    /// </summary>
    private static readonly Color Clear = new(0, 0, 0, 0);
    private static readonly Color Bar = new(0.16f, 0.18f, 0.26f, 0.92f);

    /// <summary>The icon looks: a silhouette, a dimmed picture and the picture itself.</summary>
    public static readonly Material LockedIcon = new("SkinLocked") { Color = new Color(0.1f, 0.11f, 0.16f, 0.85f) };
    public static readonly Material UnlockableIcon = new("SkinUnlockable") { Color = new Color(0.62f, 0.64f, 0.72f) };
    public static readonly Material UnlockedIcon = new("SkinUnlocked") { Color = Color.White };

    /// <summary>
    /// Makes a new template on each read, so a caller that needs the same one twice should keep it.
    /// </summary>
    public static Template Screen => new(new SkinAssetsCatalog().SkinScreenRef.Key, BuildScreen);

    /// <summary>The cell of every unlock type the pages show; Money, Chest, Puzzle and Goal cells only show and select.</summary>
    public static IReadOnlyList<SkinScreenViewConfig> Cells() =>
    [
        new(SkinUnlockType.Money, new Template("Skin/Cell/Money", () => Cell<SkinSelectionBase>("Money", null))),
        new(SkinUnlockType.Level, new Template("Skin/Cell/Level", () => Cell<CustomSkinSelectionLevelUnlockView>("Level", LevelParts))),
        new(SkinUnlockType.Instagram, new Template("Skin/Cell/Instagram", () => Cell<CustomSkinSelectionInstagramUnlockView>("Instagram", InstagramParts))),
        new(SkinUnlockType.Progress, new Template("Skin/Cell/Progress", () => Cell<CustomSkinSelectionProgressUnlockView>("Progress", ProgressParts))),
        new(SkinUnlockType.Buy, new Template("Skin/Cell/Buy", () => Cell<SkinSelectionBuyUnlockView>("Buy", BuyParts))),
        new(SkinUnlockType.Chest, new Template("Skin/Cell/Chest", () => Cell<SkinSelectionBase>("Chest", null))),
        new(SkinUnlockType.Rewarded, new Template("Skin/Cell/Rewarded", () => Cell<SkinSelectionRewardedUnlockView>("Rewarded", RewardedParts))),
        new(SkinUnlockType.RewardedRandom, new Template("Skin/Cell/RewardedRandom", () => Cell<SkinSelectionBase>("RewardedRandom", null))),
        new(SkinUnlockType.Time, new Template("Skin/Cell/Time", () => Cell<SkinSelectionTimeUnlockView>("Time", TimeParts))),
        new(SkinUnlockType.Goal, new Template("Skin/Cell/Goal", () => Cell<SkinSelectionBase>("Goal", null))),
        new(SkinUnlockType.Puzzle, new Template("Skin/Cell/Puzzle", () => Cell<SkinSelectionBase>("Puzzle", null))),
    ];

    private static readonly Sprite Round = UiPictures.Circle.Sprite;

    /// <summary>
    /// Background, tiles, money pool and touch blocker hang on the root and span the whole screen;
    /// the controls hang on the content node that AboveBanner returns.
    /// </summary>
    private static SceneObject BuildScreen()
    {
        var root = UiBuilder.Fill(new SkinAssetsCatalog().SkinScreenRef.Key, null);
        UiBuilder.Background(UiBuilder.Fill("Background", root.Transform), UiBackgroundStyle.Background);
        var tiles = UiBuilder.Fill("TileBackground", root.Transform);
        // Lowers the top edge by 330, the same inset as Pages below, so the tiles begin level with
        // the pages; change the two together.
        tiles.RectTransform!.OffsetMax = new Vector2(0, -330);
        tiles.AddComponent<BackgroundView>().Image = Plain(tiles, Color.White);
        var screen = root.AddComponent<UiScreen>();
        var content = UiBuilder.AboveBanner(root.Transform).Transform;
        screen.BackButton = UiBuilder.IconButton("BackButton", content, new Vector2(0f, 1f), new Vector2(120, 100),
            UiPictures.BackIcon, offset: new Vector2(100, -100));
        var title = UiBuilder.At("Title", content, new Vector2(0.5f, 1f), new Vector2(600, 120), new Vector2(0, -100));
        var tabs = UiBuilder.Node("Tabs", content, new Vector2(0f, 1f), Vector2.One, new Vector2(0, -250), new Vector2(0, 120));
        var tabRow = tabs.AddComponent<HorizontalLayoutGroup>();
        (tabRow.Spacing, tabRow.ChildAlignment) = (UiPictures.TabGap, TextAlignment.Center);
        // The strip under the tabs is as wide as the row the catalogue's pages make.
        var pageCount = Math.Clamp(Contexts.sharedInstance.config.hasSkinsConfig ? Contexts.sharedInstance.config.skinsConfig.value.SkinPages.Count : 1,
            1, UiPictures.TabStrips.Length);
        // The count starts at 1 and the array at 0, so two pages take TabStrips[1], whose first
        // picture gives the width. The count is read once, while the screen is built, so the skins
        // configuration has to be set before that.
        var strip = UiBuilder.At("TabStrip", content, new Vector2(0.5f, 1f), new Vector2(UiPictures.TabStrips[pageCount - 1][0].Width, 16),
            new Vector2(0, -318));
        // Reaches down to the bottom of the content, behind the bar, which is made afterwards and
        // so lies over it.
        var pages = UiBuilder.Fill("Pages", content);
        pages.RectTransform!.OffsetMax = new Vector2(0, -330);
        var bottom = UiBuilder.Node("BottomBar", content, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0, 0), new Vector2(0, BarHeight));
        // With the pivot on its lower edge, a zero offset sets the bar on the bottom of the
        // content and its height extends upwards.
        bottom.RectTransform!.Pivot = new Vector2(0.5f, 0f);
        Plain(bottom, Bar);
        var buttons = bottom.AddComponent<HorizontalLayoutGroup>();
        (buttons.Spacing, buttons.ChildAlignment) = (30f, TextAlignment.Center);
        buttons.Padding = new Padding(0, 0, 20, 20);
        var pool = UiBuilder.Fill("MoneyPool", root.Transform);
        var balance = ZelvraLevelEndParts.Balance(pool);
        // Leaves the balance without a group of its own; the pool gets a CanvasGroup further down,
        // which goes to the view as MoneyPool.
        balance.Group = null;
        // Made as the root's last child so that it covers the other controls. Plain turns raycasts
        // off, so they are switched back on here, and it starts inactive so the screen can be
        // used.
        var blocker = UiBuilder.Fill("TouchBlocker", root.Transform);
        Plain(blocker, Clear).RaycastTarget = true;
        blocker.SetActive(false);

        var view = root.AddComponent<ZelvraSkinScreenView>();
        // The view gets the strip's image together with the sprite sets for one to four pages, so
        // TabStrips must hold at least four sets.
        view.TabImage = Plain(strip, Color.White);
        (view.ActiveTabs1, view.ActiveTabs2, view.ActiveTabs3, view.ActiveTabs4) =
            (Sprites(0), Sprites(1), Sprites(2), Sprites(3));
        view.Title = UiBuilder.Label(title, null, UiLabelStyle.Title, 76);
        view.TabContainer = tabs.RectTransform!;
        view.PageContainer = pages.RectTransform!;
        view.BottomContainer = bottom.RectTransform!;
        view.MoneyPool = pool.AddComponent<CanvasGroup>();
        view.TouchBlocker = blocker;
        view.Columns = Columns;
        view.RowSpacing = RowSpacing;
        (view.ActiveTabColor, view.InactiveTabColor) = (TabOn, TabOff);
        // The four builders are passed as delegates and not called here, so no page, row, heading
        // or tab exists yet when BuildScreen returns.
        view.PageTemplate = new Template("Skin/Page", BuildPage);
        view.RowTemplate = new Template("Skin/Row", BuildRow);
        view.HeadingTemplate = new Template("Skin/Heading", BuildHeading);
        view.HeadTabTemplate = new Template("Skin/Tab", BuildTab);
        (view.GetMoneyThroughAdsButton, view.AdRewardText) = BarButton(bottom, "GetMoneyThroughAdsButton",
            Localization.KeySkinSelectorGetMoneyThroughAdsButton, coin: true);
        (view.UnlockRandomMoneyButton, view.SkinCostText) = BarButton(bottom, "UnlockRandomMoneyButton",
            Localization.KeySkinSelectorUnlockRandomButton, coin: true);
        (view.UnlockRandomRewardedButton, _) = BarButton(bottom, "UnlockRandomRewardedButton",
            Localization.KeySkinSelectorUnlockRandomRewardedButton, coin: false);
        // These two buttons are paid for with a video; the third costs coins and gets no badge.
        foreach (var rewarded in (ReadOnlySpan<UiButton>)[view.GetMoneyThroughAdsButton, view.UnlockRandomRewardedButton])
            UiBuilder.VideoBadge(rewarded.Transform);
        return root;
    }

    private static List<Sprite> Sprites(int strips) => [.. UiPictures.TabStrips[strips].Select(picture => picture.Sprite)];

    // A bar button: its caption over a coin and an amount, or over the video sign.
    private static (UiButton, UiLabel) BarButton(SceneObject bar, string name, string key, bool coin)
    {
        // The empty text goes with the key, which supplies the caption; the style tells coin
        // buttons from the video one.
        var button = UiBuilder.Button(name, bar.Transform, new Vector2(0.5f), new Vector2(300, 170), key, "",
            coin ? UiButtonStyle.Accent2 : UiButtonStyle.Reward, fontSize: 34);
        // Lifts the caption's lower anchor to the middle, so it keeps to the upper half with a
        // margin of 10 at the sides and top, and leaves the lower half for the amount.
        var caption = button.Label!.SceneObject.RectTransform!;
        (caption.AnchorMin, caption.OffsetMin, caption.OffsetMax) = (new Vector2(0f, 0.5f), new Vector2(10, 0), new Vector2(-10, -10));
        // With a coin the amount moves 50 right: it spans -50 to 150 from the centre, while the
        // coin spans -108 to -52, so the two sit side by side.
        var amount = UiBuilder.At("Amount", button.Transform, new Vector2(0.5f, 0.3f), new Vector2(200, 64), new Vector2(coin ? 50 : 0, 0));
        // The dark text of the light buttons' own captions.
        var label = UiBuilder.Label(amount, coin ? null : Localization.KeySkinSelectorSkinButtonWatch, UiLabelStyle.LightButtonText, 40, "");
        if (coin)
        {
            // Keeps the number next to the coin whatever its length.
            label.Label.Alignment = TextAlignment.Left;
            Picture(UiBuilder.At("Coin", button.Transform, new Vector2(0.5f, 0.3f), new Vector2(56, 56), new Vector2(-80, 0)), UiPictures.Coin);
        }
        // Returns the lower label, not the caption; the caller drops it for the video button,
        // whose text comes from a key.
        return (button, label);
    }

    private static SceneObject BuildPage()
    {
        var page = UiBuilder.Fill("Page", null);
        // An invisible surface with raycasts on, so the page can also be touched in the gaps
        // between cards.
        Plain(page, Clear).RaycastTarget = true;
        // Clips the content to the page, since a long list grows past its lower edge.
        page.AddComponent<RectMask>();
        var content = UiBuilder.Node("Content", page.Transform, new Vector2(0f, 1f), Vector2.One);
        // With the pivot at the top, added rows extend the content downwards and the first row
        // keeps its place.
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var column = content.AddComponent<VerticalLayoutGroup>();
        (column.ChildAlignment, column.Padding) = (TextAlignment.Top, new Padding(0, 0, 10, 40));
        // The view's Viewport is given the content node that scrolls, not the masked page around
        // it.
        var view = page.AddComponent<SkinScreenPageView>();
        (view.Viewport, view.Layout) = (content.RectTransform, column);
        // Sits on the same object as the ScrollRect and holds both it and the page view, so the
        // three have to be created before they are linked.
        var paging = page.AddComponent<PageScrollView>();
        var scroll = page.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        (paging.Page, paging.Scroll) = (view, scroll);
        return page;
    }

    /// <summary>
    /// The row is centred and aligns its cards to the centre, so a last row with fewer than four
    /// cards stays in the middle.
    /// </summary>
    private static SceneObject BuildRow()
    {
        var row = UiBuilder.Node("Row", null, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), size: new Vector2(1000, CellSize.Y));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        (layout.Spacing, layout.ChildAlignment) = (RowSpacing, TextAlignment.Center);
        // Tells the page's vertical layout how much height to reserve for the row.
        row.AddComponent<LayoutElement>().PreferredHeight = CellSize.Y;
        return row;
    }

    private static SceneObject BuildHeading()
    {
        var node = UiBuilder.Node("Heading", null, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), size: new Vector2(1000, 70));
        var heading = node.AddComponent<SkinScreenHeadingView>();
        heading.Label = UiBuilder.Label(UiBuilder.Fill("Label", node.Transform), null, UiLabelStyle.Title, 40);
        return node;
    }

    /// <summary>
    /// The root carries an invisible tap surface, and the visible plate, icon and label are its
    /// children.
    /// </summary>
    private static SceneObject BuildTab()
    {
        var node = UiBuilder.Node("Tab", null, new Vector2(0.5f), new Vector2(0.5f), size: new Vector2(UiPictures.TabWidth, 110));
        // The plate draws the tab; its button only catches taps.
        node.AddComponent<UiElement>().IsThemeable = false;
        var button = node.AddComponent<UiButton>();
        // Not made with Plain, which turns raycasts off; this image is the one the button is
        // touched through.
        button.Image = UiBuilder.Image(node, Clear);
        var tab = node.AddComponent<SkinTabButtonView>();
        tab.Plate = UiBuilder.Raised(Plain(UiBuilder.Fill("Plate", node.Transform), TabOn), UiBuilder.ButtonCorner, shadow: false);
        // Centred 60 from the left edge and 90 wide, so it takes up 15 to 105.
        var icon = UiBuilder.At("Icon", node.Transform, new Vector2(0f, 0.5f), new Vector2(90, 90), new Vector2(60, 0));
        tab.Icon = Plain(icon, Color.White);
        // Stretched over the tab, made 110 narrower and moved 55 to the right, so it starts at
        // 110, just past the icon, and ends at the tab's right edge.
        var label = UiBuilder.Node("Label", node.Transform, Vector2.Zero, Vector2.One, new Vector2(55, 0), new Vector2(-110, 0));
        tab.Label = UiBuilder.Label(label, null, UiLabelStyle.PopupTitle, 40);
        // Without this the theme could replace the Ink set on the next line.
        tab.Label.UiElement.IsThemeable = false;
        tab.Label.Color = Ink;
        return node;
    }

    /// <summary>
    /// T is the selection view placed on the card, and parts adds what that type alone needs; null
    /// leaves a card with just the common layers.
    /// </summary>
    private static SceneObject Cell<T>(string type, Action<SceneObject, T>? parts) where T : SkinSelectionBase, new()
    {
        var root = UiBuilder.Node("SkinCell " + type, null, new Vector2(0.5f), new Vector2(0.5f), size: CellSize);
        // The card and its frames draw the cell; its button only catches taps, so the theme leaves it clear.
        root.AddComponent<UiElement>().IsThemeable = false;
        var button = root.AddComponent<UiButton>();
        button.Image = UiBuilder.Image(root, Clear);
        // A frame covers the whole cell with its ring and its own card inside, so of those that
        // are active the last made is the one seen: the selection over the outline, the unlock
        // border over both.
        var outline = Frame(root, "Outline", Edge, 4);
        var selected = Frame(root, "Selected", Chosen, 10);
        var border = Frame(root, "UnlockBorder", Roulette, 12);
        border.SetActive(false);
        // Decided from the type because the T component does not exist yet, and made at this point
        // so that the light lies above the frames but under the icon.
        var rotator = typeof(SkinSelectionUnlockView).IsAssignableFrom(typeof(T)) ? Rotator(root) : null;
        var icon = UiBuilder.At("Icon", root.Transform, new Vector2(0.5f, 1f), new Vector2(170, 170), new Vector2(0, -100));
        var picture = Plain(icon, Color.White);
        var pulse = icon.AddComponent<UiPulse>();
        // Sits in the upper right corner and starts hidden; the notification component below holds
        // its rectangle to animate it.
        var fresh = UiBuilder.At("New", root.Transform, new Vector2(1f, 1f), new Vector2(40, 40), new Vector2(-28, -28));
        Plain(fresh, Badge).Sprite = Round;
        fresh.SetActive(false);
        var hop = root.AddComponent<UiNotification>();
        hop.Notification = fresh.RectTransform!;
        // Groups what belongs to the locked state under one node, so it can be shown or hidden at
        // once. The padlock shares the icon's centre, 100 below the top.
        var locked = UiBuilder.Fill("Lock", root.Transform);
        Picture(UiBuilder.At("Padlock", locked.Transform, new Vector2(0.5f, 1f), new Vector2(72, 72), new Vector2(0, -100)),
            UiPictures.LockFrames[0]);
        // Has to be added before parts runs, because ProgressParts and InstagramParts fetch it
        // from the root to reach Lock.
        var look = root.AddComponent<SkinSelectionView>();
        (look.Lock, look.Selected, look.Outline, look.UnlockBorder, look.Icon) = (locked, selected, outline, border, picture);
        look.Animations = [pulse, hop];
        var cell = root.AddComponent<T>();
        cell.Button = button;
        // Other selection types have no RotatorImage, and rotator is null for them.
        if (cell is SkinSelectionUnlockView unlocking) unlocking.RotatorImage = rotator;
        // Runs last, so the extra captions and buttons lie over the common layers and the parts
        // method finds a finished card.
        parts?.Invoke(root, cell);
        return root;
    }

    private static void BuyParts(SceneObject root, SkinSelectionBuyUnlockView cell)
    {
        // No key and no text, since the label becomes CostLabel and shows the price.
        cell.BuyButton = CellButton(root, "BuyButton", null, "", UiButtonStyle.Accent2);
        Picture(UiBuilder.At("Coin", cell.BuyButton.Transform, new Vector2(0f, 0.5f), new Vector2(44, 44), new Vector2(36, 0)), UiPictures.Coin);
        cell.CostLabel = cell.BuyButton.Label!;
        // Moves the label's left edge inwards by 44, so the price shifts to the right to make room
        // for the coin.
        cell.CostLabel.SceneObject.RectTransform!.OffsetMin = new Vector2(44, 0);
    }

    // The padlock leaves the middle of the card, where it would hide the skin, for the corner.
    private static void ProgressParts(SceneObject root, CustomSkinSelectionProgressUnlockView cell)
    {
        cell.BuyButton = WatchButton(root);
        // The hint and the watch button are both centred 56 above the card's lower edge, so they
        // are meant to take turns there.
        cell.ShowObjects = [Caption(root, "Hint", Localization.KeySkinSelectorSkinButtonProgressLock).SceneObject];
        // Found by the name Cell gives it; renaming it there makes this lookup fail while the card
        // is built.
        var padlock = root.GetComponent<SkinSelectionView>()!.Lock.Transform.Find("Padlock")!.SceneObject;
        // Once outside the Lock node the padlock no longer appears and disappears with it, and the
        // cell controls it through LockIcon.
        padlock.Transform.SetParent(root.Transform, worldPositionStays: false);
        // Anchored to the upper left corner, where its 56 units span 12 to 68 from both edges; the
        // badge for new skins has the opposite corner.
        var corner = padlock.RectTransform!;
        (corner.AnchorMin, corner.AnchorMax, corner.SizeDelta, corner.AnchoredPosition) =
            (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(56, 56), new Vector2(40, -40));
        cell.LockIcon = padlock;
    }

    private static void RewardedParts(SceneObject root, SkinSelectionRewardedUnlockView cell)
    {
        cell.BuyButton = WatchButton(root);
    }

    /// <summary>
    /// No key is given, because the text depends on the skin's level and is written by the view.
    /// </summary>
    private static void LevelParts(SceneObject root, SkinSelectionLevelUnlockView cell) => cell.LevelText = Caption(root, "LevelText", null);

    private static void TimeParts(SceneObject root, SkinSelectionTimeUnlockView cell) => cell.RemainingTime = Caption(root, "RemainingTime", null);

    // The invitation shows only while the skin is locked.
    private static void InstagramParts(SceneObject root, SkinSelectionInstagramUnlockView cell) =>
        Caption(root.GetComponent<SkinSelectionView>()!.Lock, "Follow", Localization.KeySkinSelectorSkinButtonInstagramLock);

    /// <summary>
    /// Shared by the Progress and Rewarded cards, so their video buttons stay alike.
    /// </summary>
    private static UiButton WatchButton(SceneObject root)
    {
        var button = CellButton(root, "BuyButton", Localization.KeySkinSelectorSkinButtonWatch, "Watch", UiButtonStyle.Reward);
        UiBuilder.VideoBadge(button.Transform);
        return button;
    }

    /// <summary>
    /// Spans 18 to 94 above the card's lower edge. The icon ends 185 below the top of the 300-high
    /// card, which is 115 above the lower edge, so the two do not touch.
    /// </summary>
    private static UiButton CellButton(SceneObject root, string name, string? key, string text, UiButtonStyle style) =>
        UiBuilder.Button(name, root.Transform, new Vector2(0.5f, 0f), new Vector2(190, 76), key, text, style, new Vector2(0, 56), 34);

    private static UiLabel Caption(SceneObject root, string name, string? key)
    {
        var node = UiBuilder.At(name, root.Transform, new Vector2(0.5f, 0f), new Vector2(210, 80), new Vector2(0, 56));
        var label = UiBuilder.Label(node, key, UiLabelStyle.PopupCopy, 32);
        // Taken out of the theme first, so that the muted colour set next is kept.
        label.UiElement.IsThemeable = false;
        label.Color = Muted;
        return label;
    }

    // The light that turns behind a skin as it unlocks.
    private static CanvasGroup Rotator(SceneObject root)
    {
        // Shares the icon's centre and, at 260, is wider than both the icon and the 228-wide card,
        // so the light shows around the skin.
        var node = UiBuilder.At("RotatorImage", root.Transform, new Vector2(0.5f, 1f), new Vector2(260, 260), new Vector2(0, -100));
        Picture(node, UiPictures.Flare);
        // Starts hidden; the returned group lets the unlocking view fade it as a whole.
        node.SetActive(false);
        return node.AddComponent<CanvasGroup>();
    }

    // A ring of the card's own rounded outline: the colour, and the card again inside it, under the icon and texts.
    private static SceneObject Frame(SceneObject root, string name, Color color, float width)
    {
        var frame = UiBuilder.Fill(name, root.Transform);
        UiBuilder.Raised(Plain(frame, color), CardCorner, shadow: false);
        // Stretched over the frame and shrunk by twice the width, so a width of 4 takes off 8 and
        // leaves a ring of 4 on each side.
        var inside = UiBuilder.Node("Inside", frame.Transform, Vector2.Zero, Vector2.One, default, new Vector2(-2 * width));
        // The inner corner is smaller by the ring's width, 28 - 12 = 16 for the unlock border,
        // which keeps the ring equally thick around the bends.
        UiBuilder.Raised(Plain(inside, Card), CardCorner - width, shadow: false);
        return frame;
    }

    private static Image Picture(SceneObject node, UiPicture picture)
    {
        // White leaves the picture's own colours untinted.
        var image = Plain(node, Color.White);
        image.Sprite = picture.Sprite;
        return image;
    }

    // A plain image: the cell's colours stay whatever the theme.
    private static Image Plain(SceneObject node, Color color) => node.AddComponent<Image>(image =>
    {
        image.Color = color;
        // Keeps decoration from catching touches meant for the button beneath; the touch blocker
        // and the page turn this back on after the call.
        image.RaycastTarget = false;
    });
}
