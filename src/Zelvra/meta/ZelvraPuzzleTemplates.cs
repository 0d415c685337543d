/*
 * Builds the puzzle interface as node trees and connects their labels, images and buttons to the
 * view components that drive them. All pairs the catalog's keys with the builders, while AddToHud
 * adds directly to an existing HUD. Widget makes the jigsaw for both the tile and the popup,
 * BuildRow serves as a template and as a piece of the pack popup, and Panel gives the screen and
 * popups their frame and close button. Pictures and titles that depend on the puzzle are left
 * empty here for the views to fill.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The puzzle screen, its pack rows and tiles, the two puzzle popups, and the HUD's puzzle button with its flying
/// piece, built in code for the 1080-wide canvas.
/// </summary>
public static class ZelvraPuzzleTemplates
{
    /// <summary>
    /// The source of the keys for both the templates and their root nodes, so the two cannot drift
    /// apart.
    /// </summary>
    private static readonly ZelvraPuzzleAssetsCatalog Catalog = new();
    private static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    private static readonly Color RowColor = new(0.93f, 0.95f, 0.97f);
    private static readonly Color TileColor = new(0.85f, 0.88f, 0.94f);
    /// <summary>
    /// Mostly transparent, so the outline stays faint beneath the pieces.
    /// </summary>
    private static readonly Color PatternTint = new(1f, 1f, 1f, 0.45f);
    private static readonly Color ClaimedColor = new(0.2f, 0.68f, 0.36f);
    private static readonly Color FitColor = new(1f, 0.95f, 0.6f);
    private const float RowCorner = 28;
    private static readonly Sprite Ring = new("puzzle_ring", "themes/sprites/ring.png", new Rect(0, 0, 128, 128));
    private static readonly Sprite Knob = UiPictures.Circle.Sprite;
    private static readonly Sprite PieceIcon = new("puzzle_button", "skins/icons/jigsaw.png", new Rect(0, 0, ZelvraSkinCatalog.IconSize, ZelvraSkinCatalog.IconSize));
    /// <summary>
    /// Shared by the open and continue buttons. In the puzzle popup they sit 170 apart, which
    /// leaves 40 between two buttons of this height.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(600, 130);
    /// <summary>
    /// Sets both the row's own size and the height it asks of the layout. Two rows with the 30 gap
    /// take 890 of the screen list's 900, so a taller row would no longer fit twice.
    /// </summary>
    private const float RowHeight = 430f;

    public static IEnumerable<Template> All() =>
    [
        new(Catalog.PuzzleUiRef.Key, BuildTile),
        new(Catalog.PuzzleUiViewRef.Key, BuildRow),
        new(Catalog.PuzzlesScreenRef.Key, BuildScreen),
        new(Catalog.PuzzlePopupRef.Key, BuildPopup),
        new(Catalog.PuzzleCollectionCompletePopupRef.Key, BuildPackPopup),
    ];

    /// <summary>The HUD's puzzle button at the top right, with the piece that flies to it from the maze.</summary>
    public static void AddToHud(SceneObject top)
    {
        var button = UiBuilder.Button("PuzzleButton", top.Transform, new Vector2(1f, 1f), new Vector2(130, 130), null, "",
            UiButtonStyle.Light, new Vector2(-90, -110));
        Picture(UiBuilder.At("Icon", button.Transform, new Vector2(0.5f), new Vector2(96, 96)), UiPictures.PuzzleIcon.Sprite);
        button.SceneObject.AddComponent<PuzzleButton>()._button = button;

        // Comes after the button, because the button's transform is the target of the flight and
        // later siblings are drawn on top. The canvas group covers the whole layer, so the piece
        // can be faded through it.
        var flying = UiBuilder.Fill("FlyingPuzzle", top.Transform);
        var view = flying.AddComponent<FlyingPuzzle>();
        view.CanvasGroup = flying.AddComponent<CanvasGroup>();
        var piece = UiBuilder.At("FlyingPuzzlePiece", flying.Transform, new Vector2(0.5f), new Vector2(110, 110));
        Picture(piece, PieceIcon);
        view.FlyingPuzzlePiece = piece.Transform;
        view.FlyingPuzzleTargetTransform = button.Transform;
    }

    /// <summary>The puzzle picture, nine pieces over the outline, clipped to its frame so a small tile keeps its pieces in.</summary>
    public static global::Puzzle Widget(Transform parent, Vector2 anchor, Vector2 offset)
    {
        // The size is the same 900 square for each caller; only anchor and offset differ. Children
        // are drawn in the order they are added, so the pieces lie over the outline and the fit
        // effect over the pieces.
        var root = UiBuilder.At("Puzzle", parent, anchor, new Vector2(900, 900), offset);
        root.AddComponent<RectMask>();
        var puzzle = root.AddComponent<global::Puzzle>();
        puzzle.Pattern = Picture(UiBuilder.At("Pattern", root.Transform, new Vector2(0.5f), new Vector2(900, 900)), null);
        puzzle.Pattern.Color = PatternTint;
        puzzle.CompleteImage = Picture(UiBuilder.At("CompleteImage", root.Transform, new Vector2(0.5f), new Vector2(900, 900)), null);
        // The pieces start stacked at the centre without a picture, and the slot in Pieces is the
        // only thing that tells them apart, so the order must stay. At 450 a piece is half the
        // picture's side.
        puzzle.Pieces = [.. Enumerable.Range(0, PuzzleData.PieceCount).Select(i =>
        {
            var node = UiBuilder.At($"Piece{i}", root.Transform, new Vector2(0.5f), new Vector2(450, 450));
            var piece = node.AddComponent<global::PuzzlePieceView>();
            piece.Piece = Picture(node, null);
            return piece;
        })];
        puzzle.FitParticle = Picture(UiBuilder.At("FitParticle", root.Transform, new Vector2(0.5f), new Vector2(420, 420)), Ring);
        puzzle.FitParticle.Color = FitColor;
        return puzzle;
    }

    private static SceneObject BuildTile()
    {
        var root = UiBuilder.Node(Catalog.PuzzleUiRef.Key, null, new Vector2(0.5f), new Vector2(0.5f), size: new Vector2(310, 310));
        var background = UiBuilder.Image(root, TileColor);
        // The images inside the widget ignore the pointer, so the background is what receives a
        // tap on the tile.
        background.Image.RaycastTarget = true;
        // Tells the row's layout group what size to give the tile. Three tiles with two gaps of 10
        // take 950 of the row's 980.
        var layout = root.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (310, 310);
        root.AddComponent<PuzzleUi>().Puzzle = Widget(root.Transform, new Vector2(0.5f), Vector2.Zero);
        return root;
    }

    /// <summary>A pack: its name and reward skin above its puzzles in a row.</summary>
    private static SceneObject BuildRow()
    {
        var root = UiBuilder.Node(Catalog.PuzzleUiViewRef.Key, null, new Vector2(0.5f), new Vector2(0.5f), size: new Vector2(1000, RowHeight));
        UiBuilder.Raised(UiBuilder.Image(root, RowColor).Image, RowCorner, shadow: false).RaycastTarget = false;
        var layout = root.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (1000, RowHeight);
        var view = root.AddComponent<PuzzleUiView>();
        // Offsets place an element's centre: 310 is half the width of 560 plus a margin of 30 from
        // the left edge.
        view.PuzzlePackTitle = Text(root, "PuzzlePackTitle", new Vector2(0f, 1f), new Vector2(560, 80), new Vector2(310, -50), 52);
        view.PuzzlePackTitle.Label.Alignment = TextAlignment.Left;
        var reward = UiBuilder.At("Reward", root.Transform, new Vector2(1f, 1f), new Vector2(380, 80), new Vector2(-210, -50));
        var rewardText = Text(reward, "RewardText", new Vector2(0f, 0.5f), new Vector2(280, 70), new Vector2(140, 0), 34);
        rewardText.Label.Alignment = TextAlignment.Right;
        // The helper creates labels without a key, so the fixed wording is assigned afterwards.
        rewardText.LocalizeTextKey = Localization.KeyPuzzleScreenCollectionRewardText;
        view.RewardIcon = Picture(UiBuilder.At("RewardIcon", reward.Transform, new Vector2(1f, 0.5f), new Vector2(80, 80), new Vector2(-40, 0)), null);
        // Added after the reward icon so that the mark is drawn over its lower right corner.
        view.SkinClaimedIcon = Picture(UiBuilder.At("SkinClaimedIcon", reward.Transform, new Vector2(1f, 0f), new Vector2(36, 36), new Vector2(-10, 10)), Knob);
        view.SkinClaimedIcon.Color = ClaimedColor;
        // With its centre at 175 and a height of 320, the strip ends at 335 of the row's 430 and
        // leaves the rest for the title and reward.
        var tiles = UiBuilder.At("PuzzleParent", root.Transform, new Vector2(0.5f, 0f), new Vector2(980, 320), new Vector2(0, 175));
        var row = tiles.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 10;
        row.ChildAlignment = TextAlignment.Center;
        view.PuzzleParent = tiles.Transform;
        return root;
    }

    private static SceneObject BuildScreen()
    {
        var root = Panel(Catalog.PuzzlesScreenRef.Key, new Vector2(1040, 1200), closable: true);
        var view = root.AddComponent<PuzzleScreenView>();
        Title(root, Localization.KeyPuzzleScreenHeader, -90);
        // The list's centre at -640 puts its top at -190, below the title, which ends at -145.
        var rows = UiBuilder.At("PuzzleParent", root.Transform, new Vector2(0.5f, 1f), new Vector2(1000, 900), new Vector2(0, -640));
        var list = rows.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 30;
        list.ChildAlignment = TextAlignment.Top;
        view.PuzzleParent = rows.Transform;
        return root;
    }

    /// <summary>
    /// The popup serves two uses: winning a piece, and only looking at a puzzle. Parts for both are
    /// built and handed to the view, which decides what shows.
    /// </summary>
    private static SceneObject BuildPopup()
    {
        var root = Panel(Catalog.PuzzlePopupRef.Key, new Vector2(1000, 1600), closable: false);
        var view = root.AddComponent<PuzzleUiPopupView>();
        view.PuzzleTitle = Title(root, null, -100);
        view.Puzzle = Widget(root.Transform, new Vector2(0.5f, 1f), new Vector2(0, -660));
        var reward = UiBuilder.At("RewardCanvas", root.Transform, new Vector2(0.5f, 0f), new Vector2(500, 110), new Vector2(0, 470));
        view.RewardCanvas = reward.AddComponent<CanvasGroup>();
        view.RewardCurrencyText = ZelvraLevelEndParts.CoinAmount(reward, "RewardCurrencyText", 70);
        view.OpenButton = UiBuilder.Button("OpenButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyPuzzleScreenOpenButton, "One more piece", UiButtonStyle.Reward, new Vector2(0, 320), 48);
        UiBuilder.VideoBadge(view.OpenButton.Transform);
        // A group of its own lets this button fade separately from the continue button.
        view.OpenButtonCanvas = view.OpenButton.SceneObject.AddComponent<CanvasGroup>();
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyPuzzleScreenContinue, "Continue", UiButtonStyle.Button, new Vector2(0, 150), 52);
        // Panel has already made this button and hidden it; the view gets the same one, so showing
        // it also makes it available to the back key. The lookup relies on Panel leaving the
        // UiPopup on the root it returns.
        view.CloseButton = root.GetComponent<UiPopup>()!.BackButton;
        view.CurrencyView = ZelvraLevelEndParts.Balance(root);
        return root;
    }

    private static SceneObject BuildPackPopup()
    {
        var root = Panel(Catalog.PuzzleCollectionCompletePopupRef.Key, new Vector2(1040, 1300), closable: false);
        var view = root.AddComponent<PuzzleCollectionCompletePopupView>();
        Title(root, Localization.KeyPuzzleCollectionCompleteHeader, -100);
        var row = BuildRow();
        // The row was built as a free-standing node with centred anchors. It is attached without
        // keeping its world position, then anchored to the panel's top, and only then positioned,
        // since the position is measured from the anchors. It spans -215 to -645.
        row.Transform.SetParent(root.Transform, false);
        row.RectTransform!.AnchorMin = row.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        row.RectTransform.AnchoredPosition = new Vector2(0, -430);
        view.PuzzleUiView = row.GetComponent<PuzzleUiView>()!;
        var reward = UiBuilder.At("RewardCanvas", root.Transform, new Vector2(0.5f, 0f), new Vector2(300, 300), new Vector2(0, 480));
        view.RewardCanvas = reward.AddComponent<CanvasGroup>();
        // Added before the icon so that the glow lies behind it.
        Picture(UiBuilder.Fill("Glow", reward.Transform), Ring).Color = FitColor;
        view.RewardIcon = Picture(UiBuilder.At("RewardIcon", reward.Transform, new Vector2(0.5f), new Vector2(240, 240)), null);
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyPuzzleScreenContinue, "Continue", UiButtonStyle.Button, new Vector2(0, 150), 52);
        return root;
    }

    // The back key closes what shows its close button: the screen, and the puzzle popup when it is only looked at.
    private static SceneObject Panel(string name, Vector2 size, bool closable)
    {
        var popup = UiBuilder.Popup(name, size);
        popup.BackButton = CloseButton(popup.SceneObject);
        // The button exists even when it is hidden, so BackButton is set either way and a view can
        // bring it back later.
        popup.BackButton.SceneObject.SetActive(closable);
        return popup.SceneObject;
    }

    private static UiButton CloseButton(SceneObject root) =>
        UiBuilder.IconButton("CloseButton", root.Transform, Vector2.One, new Vector2(90, 90), UiPictures.CloseIcon, offset: new Vector2(-60));

    /// <summary>
    /// A null key leaves the wording to the view, as in the puzzle popup, where the title changes
    /// with the puzzle.
    /// </summary>
    private static UiLabel Title(SceneObject root, string? key, float y)
    {
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 1f), new Vector2(800, 110), new Vector2(0, y));
        return UiBuilder.Label(title, key, UiLabelStyle.PopupTitle, 72);
    }

    private static UiLabel Text(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, float fontSize)
    {
        var label = UiBuilder.Label(UiBuilder.At(name, parent.Transform, anchor, size, offset), null, UiLabelStyle.PopupCopy, fontSize);
        label.Label.Color = Ink;
        return label;
    }

    /// <summary>
    /// Pointer input is switched off so that a picture laid over a button or tile does not take its
    /// taps. A null sprite marks a picture that a view fills later.
    /// </summary>
    private static Image Picture(SceneObject node, Sprite? sprite)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
