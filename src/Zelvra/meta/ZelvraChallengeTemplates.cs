/*
 * Builds the challenge interface as object trees in code and publishes the builders as named
 * templates through All. A builder makes its tree with the shared helpers, adds a view component
 * and stores the nodes in that view's fields. The screen builder also looks up the row templates
 * by name, so the templates must be registered before the screen is built. Controls for different
 * states often lie on the same spot, and the state tables or the views choose which ones show.
 * Colours and row sizes are shared static values, so one change reaches several templates.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube game's challenges screen, its cells and group rows, and the in-level challenge HUD, built in code for
/// the 1080-wide canvas. Cells are wide rows: the number on the left, the reward or best score in the middle and
/// the one action of the state on the right.
/// </summary>
public static class ZelvraChallengeTemplates
{
    /// <summary>
    /// These names serve as the key in All, as the root object's name and, for the rows the screen
    /// uses, as the key passed to Named. Use the constant in all those places, or a lookup will
    /// throw.
    /// </summary>
    public const string Screen = "Zelvra/ChallengesScreen";
    public const string GameUi = "Zelvra/ChallengeGameUi";
    public const string LockedGroup = "Zelvra/ChallengeGroupLocked";
    public const string UnlockedGroup = "Zelvra/ChallengeGroupUnlocked";
    public const string DoneGroup = "Zelvra/ChallengeGroupDone";
    public const string BuyRow = "Zelvra/ChallengeBuyRow";
    public const string Teaser = "Zelvra/ChallengeTeaser";
    public const string GroupButton = "Zelvra/ChallengeGroupButton";

    /// <summary>
    /// Rows are 980 wide on the 1080-wide canvas, which leaves 50 on each side when centred. Other
    /// widths are derived from this one, such as the group bar's RowWidth - 80 = 900.
    /// </summary>
    private const float RowWidth = 980f;
    private const float CellHeight = 230f;
    private const float GroupHeight = 190f;
    private static readonly Vector2 ActionSize = new(300, 130);
    private static readonly Color PanelColor = new(0.96f, 0.97f, 0.99f);
    private static readonly Color LockedColor = new(0.78f, 0.8f, 0.85f);
    private static readonly Color DoneColor = new(1f, 0.92f, 0.62f);
    private static readonly Color TrackColor = new(0f, 0f, 0f, 0.15f);
    private static readonly Color AccentColor = new(0.3f, 0.59f, 1f);
    private static readonly Color Gold = new(1f, 0.8f, 0.2f);
    private const float CardCorner = 32;
    private static readonly Color LockTint = new(0.42f, 0.46f, 0.56f);
    private static readonly Color BadgeColor = new(0.9f, 0.22f, 0.27f);
    private static readonly Color TooltipColor = new(0.12f, 0.14f, 0.2f, 0.94f);
    private static readonly Sprite Round = UiPictures.Circle.Sprite;
    private static readonly Sprite FailedFrame = new("challenge_failed_frame", "themes/sprites/ring.png", new Rect(0, 0, 128, 128));

    /// <summary>
    /// Static fields are initialised in the order they are written, so this table must stay below
    /// the colours it reads; above them it would pick up default values. BuildCell makes one
    /// StateConfig per entry, so a state left out here gets no configuration.
    /// </summary>
    private static readonly (ChallengeState State, Color Color)[] StateColors =
    [
        (ChallengeState.Unavailable, LockedColor),
        (ChallengeState.Available, PanelColor),
        (ChallengeState.Unlocked, new Color(0.82f, 0.95f, 0.84f)),
        (ChallengeState.Failed, new Color(1f, 0.86f, 0.86f)),
        (ChallengeState.Completed, DoneColor),
    ];

    /// <summary>
    /// Only the builder functions are passed on here; no tree is built by listing the templates.
    /// The cell names are the prefix plus the challenge type, the same sum that BuildScreen looks
    /// up and BuildCell gives its root, so all three must change together.
    /// </summary>
    public static IEnumerable<Template> All() =>
    [
        new(Screen, BuildScreen),
        new(GameUi, BuildGameUi),
        new(ChallengeUiViewCell.TemplatePrefix + ChallengeType.Moves, () => BuildCell<ChallengeUiViewMoves>(ChallengeType.Moves)),
        new(ChallengeUiViewCell.TemplatePrefix + ChallengeType.Time, () => BuildCell<ChallengeUiViewTime>(ChallengeType.Time)),
        new(ChallengeUiViewCell.TemplatePrefix + ChallengeType.MovesAndTime, () => BuildCell<ChallengeUiViewMovesAndTime>(ChallengeType.MovesAndTime)),
        new(LockedGroup, BuildLockedGroup),
        new(UnlockedGroup, () => BuildGroup(UnlockedGroup, PanelColor)),
        new(DoneGroup, () => BuildGroup(DoneGroup, DoneColor)),
        new(BuyRow, BuildBuyRow),
        new(Teaser, BuildTeaser),
        new(GroupButton, BuildGroupButton),
    ];

    /// <summary>
    /// Turns a null lookup result into an exception that carries the name, so a missing
    /// registration stops the screen's construction instead of leaving an empty template field in
    /// the view.
    /// </summary>
    private static Template Named(string name) => Assets.Load<Template>(cache: true, name)
        ?? throw new InvalidOperationException($"The challenge template '{name}' is not registered.");

    /// <summary>
    /// Children are added from back to front: the background first, then the header, the lists and
    /// last the tooltip, which therefore lies over the rows. Changing the order changes what covers
    /// what.
    /// </summary>
    private static SceneObject BuildScreen()
    {
        var root = UiBuilder.Fill(Screen, null);
        UiBuilder.Background(UiBuilder.Fill("Background", root.Transform), UiBackgroundStyle.Background);
        root.AddComponent<UiElement>();
        var screen = root.AddComponent<UiScreen>();
        var view = root.AddComponent<GroupChallengeUiView>();
        // The view and the UiScreen component share this one button object, so replacing it means
        // setting both fields.
        view.BackButton = screen.BackButton = UiBuilder.IconButton("BackButton", root.Transform, new Vector2(0f, 1f), new Vector2(120, 100),
            UiPictures.BackIcon, offset: new Vector2(100, -110));
        // The title takes the same 640 by 110 place as the tab area made in Tabs, 110 below the
        // top edge. Shown together they would cover each other, so move both when the header
        // moves.
        view.ChallengeTitle = UiBuilder.At("ChallengeTitle", root.Transform, new Vector2(0.5f, 1f), new Vector2(640, 110), new Vector2(0, -110));
        UiBuilder.Label(view.ChallengeTitle, Localization.KeyChallengeScreenHeader, UiLabelStyle.Title, 76, "Challenges");
        view.TabArea = Tabs(root);
        var lives = UiBuilder.At("LifeContainer", root.Transform, new Vector2(0.5f, 1f), new Vector2(560, 100), new Vector2(0, -240));
        view.LifeContainer = lives;
        LifeTemplates.Display(lives.Transform, new Vector2(0.5f), new Vector2(-40, 0), 90);
        // The offset of -45 is half the button's width of 90, which lines its right edge up with
        // that of the lives container.
        view.StoreButton = UiBuilder.Button("StoreButton", lives.Transform, new Vector2(1f, 0.5f), new Vector2(90, 90), null, "+",
            UiButtonStyle.Accent2, new Vector2(-45, 0), 60);

        // The lists scroll down to the banner's strip, not under it.
        var lists = UiBuilder.AboveBanner(root.Transform);
        (view.GroupElement, view.ScrollGroups, view.Parent) = ScrollArea(lists, "GroupElement", "Parent", out _);
        (view.ChallengeElement, view.ScrollElemets, view.ParentElements) = ScrollArea(lists, "ChallengeElement", "ParentElements", out var grid);
        // Only the challenge list's layout group is passed to the view; the one belonging to the
        // group list is discarded in the call above.
        view.ChallengeContentGrid = grid;
        // The lock panel hangs on the scroll area and not on its content, so it keeps its place
        // while the rows scroll and disappears when the area is hidden.
        view.HardLock = HardLock(view.GroupElement);
        view.Tooltip = Tooltip(root);

        // The view receives templates, not finished rows. Each of these lookups throws when its
        // name is unknown, so even a template for a rarely seen row must be registered before this
        // builder runs.
        view.LockedElement = Named(LockedGroup);
        view.UnlockedElement = Named(UnlockedGroup);
        view.DoneElement = Named(DoneGroup);
        view.BuyElement = Named(BuyRow);
        view.FakeElement = Named(Teaser);
        view.ChallengeElementMoves = Named(ChallengeUiViewCell.TemplatePrefix + ChallengeType.Moves);
        view.ChallengeElementTime = Named(ChallengeUiViewCell.TemplatePrefix + ChallengeType.Time);
        view.ChallengeElementMovesAndTime = Named(ChallengeUiViewCell.TemplatePrefix + ChallengeType.MovesAndTime);
        return root;
    }

    /// <summary>
    /// Two buttons of 300 fit the 640-wide area: centred at -160 and 160 they span -310 to -10 and
    /// 10 to 310, leaving a gap of 20. Their Index values match their positions in TabButtons, so
    /// keep the two in step when adding a tab.
    /// </summary>
    private static SceneObject Tabs(SceneObject root)
    {
        var area = UiBuilder.At("TabArea", root.Transform, new Vector2(0.5f, 1f), new Vector2(640, 110), new Vector2(0, -110));
        var group = area.AddComponent<TabGroupView>();
        group.TabButtons =
        [
            Tab(area, "NormalTab", 0, Localization.KeyChallengeScreenHeaderNormal, "Normal", -160),
            Tab(area, "HardTab", 1, Localization.KeyChallengeScreenHeaderHard, "Hard", 160),
        ];
        return area;
    }

    private static TabButtonView Tab(SceneObject area, string name, int index, string key, string text, float x)
    {
        var button = UiBuilder.Button(name, area.Transform, new Vector2(0.5f), new Vector2(300, 100), key, text, UiButtonStyle.Subtle,
            new Vector2(x, 0), 44);
        // The active mark is a strip along the button's lower edge: it stretches with the button
        // less 40, so 260 of 300, and is 10 high.
        var active = UiBuilder.Node("ActiveGroup", button.Transform, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0, 4), new Vector2(-40, 10));
        Plain(active, Gold, rounded: false);
        // The inactive mark is a veil over the whole button, black at a quarter opacity. Both
        // marks are built switched on, and the tab component receives them to tell the states
        // apart.
        var inactive = UiBuilder.Fill("DeactiveGroup", button.Transform);
        Plain(inactive, new Color(0f, 0f, 0f, 0.25f), rounded: false);
        return button.SceneObject.AddComponent<TabButtonView>(tab =>
        {
            (tab.Button, tab.ActiveGroup, tab.DeactiveGroup, tab.Index) = (button, active, inactive, index);
        });
    }

    /// <summary>A masked, vertically scrolling column under the header; its content grows with its rows.</summary>
    private static (SceneObject Area, ScrollRect Scroll, RectTransform Content) ScrollArea(SceneObject root, string name, string contentName,
        out LayoutGroup layout)
    {
        // The area is 340 shorter than its parent and its centre is moved down by half of that,
        // 170, so the whole cut falls at the top where the header is and the lower edge stays put.
        // Change the two numbers together.
        var area = UiBuilder.Node(name, root.Transform, Vector2.Zero, Vector2.One, new Vector2(0, -170), new Vector2(0, -340));
        // The image is fully transparent and draws nothing, but unlike Plain it does not switch
        // off its raycast target, so a drag that starts between two rows can still reach the
        // scroll area.
        area.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        area.AddComponent<RectMask>();
        var content = UiBuilder.Node(contentName, area.Transform, new Vector2(0f, 1f), Vector2.One);
        // With the pivot on the top edge, content that gains rows grows downwards and the first
        // row stays at the top. A centred pivot would push it out at both ends.
        content.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        var column = content.AddComponent<VerticalLayoutGroup>();
        (column.Spacing, column.ChildAlignment, column.Padding) = (24, TextAlignment.Top, new Padding(0, 0, 20, 40));
        layout = column;
        var scroll = area.AddComponent<ScrollRect>();
        scroll.Content = content.RectTransform;
        return (area, scroll, content.RectTransform);
    }

    /// <summary>
    /// The panel's 420 height, centred 260 below the area's top, leaves 50 free above it. The bar
    /// and its label sit under their own node with a CanvasGroup, so they can be faded as one
    /// without touching the title. The panel starts inactive.
    /// </summary>
    private static SceneObject HardLock(SceneObject parent)
    {
        var root = UiBuilder.At("HardLock", parent.Transform, new Vector2(0.5f, 1f), new Vector2(RowWidth, 420), new Vector2(0, -260));
        UiBuilder.Raised(Plain(root, PanelColor, rounded: false), CardCorner);
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 1f), new Vector2(900, 180), new Vector2(0, -110));
        UiBuilder.Label(title, Localization.KeyChallengeScreenHardModeUnlock, UiLabelStyle.PopupTitle, 40);
        var progress = UiBuilder.Fill("ChallengeProgress", root.Transform);
        var view = progress.AddComponent<ChallengeProgressView>();
        view.ChallengeProgress = progress.AddComponent<CanvasGroup>();
        view.ProgressImage = Bar(progress, new Vector2(0, 120), 760);
        var label = UiBuilder.At("ProgressLabel", progress.Transform, new Vector2(0.5f, 0f), new Vector2(900, 70), new Vector2(0, 50));
        view.ProgressLabel = UiBuilder.Label(label, null, UiLabelStyle.PopupCopy, 42);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The label is taken out of theming before it is coloured, so that the white stays readable on
    /// the dark panel. The node starts inactive at the centre of the screen; the cells carry a
    /// TooltipPosition marker as a place for it.
    /// </summary>
    private static ChallengeTooltipView Tooltip(SceneObject root)
    {
        var node = UiBuilder.At("Tooltip", root.Transform, new Vector2(0.5f), new Vector2(640, 110));
        UiBuilder.Raised(Plain(node, TooltipColor, rounded: false), 24);
        var label = UiBuilder.Label(UiBuilder.Fill("Label", node.Transform), null, UiLabelStyle.Title, 38);
        label.UiElement.IsThemeable = false;
        label.Color = Color.White;
        var view = node.AddComponent<ChallengeTooltipView>();
        view.Label = label;
        node.SetActive(false);
        return view;
    }

    /// <summary>
    /// Builds the controls of all the states into one cell and lets StateConfigs name the set that
    /// belongs to each. The three cell kinds differ only in the view component T and in the type
    /// string, which supplies the root's name, the localization key and the fallback text: "Moves"
    /// gives the key "Challenge.Type.Moves".
    /// </summary>
    private static SceneObject BuildCell<T>(string type) where T : ChallengeUiView, new()
    {
        var root = Row(ChallengeUiViewCell.TemplatePrefix + type, CellHeight);
        var panel = UiBuilder.Raised(Plain(UiBuilder.Fill("Panel", root.Transform), PanelColor, rounded: false), CardCorner);
        var ui = root.AddComponent<ChallengeUi>();
        ui.ColoredImages = [panel];

        var number = UiBuilder.At("Number", root.Transform, new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(110, 0));
        Plain(number, AccentColor);
        ui.ChallengeLevelLabel = Fixed(UiBuilder.Label(UiBuilder.Fill("ChallengeLevelLabel", number.Transform), null, UiLabelStyle.Title, 64), Color.White);
        var kind = UiBuilder.At("Type", root.Transform, new Vector2(0f, 1f), new Vector2(420, 60), new Vector2(420, -45));
        var kindLabel = UiBuilder.Label(kind, "Challenge.Type." + type, UiLabelStyle.PopupTitle, 44, type);
        kindLabel.Label.Alignment = TextAlignment.Left;

        // Info puts both rows in the same rectangle. They do not collide because the replay row
        // belongs only to the completed state, and the reward row to the available, unlocked and
        // failed ones.
        var reward = Info(root, "Reward", Localization.KeyChallengeScreenRewardLabel, "Reward", out var rewardAmount);
        var replay = Info(root, "ReplayReward", Localization.KeyChallengeScreenReplayRewardLabel, "Replay", out var replayAmount);
        ui.RewardAmount = [rewardAmount];
        ui.ReplayRewardAmountLabel = replayAmount;
        var score = UiBuilder.At("ScoreLabel", root.Transform, new Vector2(0f, 0f), new Vector2(420, 50), new Vector2(420, 38));
        ui.ScoreLabel = Left(UiBuilder.Label(score, null, UiLabelStyle.PopupCopy, 34));
        var hardScore = UiBuilder.At("HardScoreLabel", root.Transform, new Vector2(0f, 0f), new Vector2(420, 40), new Vector2(420, 8));
        ui.HardScoreLabel = Left(UiBuilder.Label(hardScore, null, UiLabelStyle.PopupCopy, 30));
        // This banner lies exactly where ScoreLabel is. The failed state lists the banner and the
        // completed state lists the score, so a state that named both would print one over the
        // other.
        var failed = UiBuilder.At("FailedBanner", root.Transform, new Vector2(0f, 0f), new Vector2(420, 50), new Vector2(420, 38));
        Left(UiBuilder.Label(failed, Localization.KeyChallengeScreenFailedBanner, UiLabelStyle.PopupCopy, 34, "Not yet beaten"));
        var unavailable = UiBuilder.At("UnavailableLabel", root.Transform, new Vector2(1f, 0.5f), new Vector2(420, 150), new Vector2(-230, 0));
        ui.UnavailableLabel = UiBuilder.Label(unavailable, null, UiLabelStyle.PopupCopy, 34);

        ui.UnlockButton = Action<UiButtonWithTooltip>(root, "UnlockButton", Localization.KeyChallengeScreenAvailableButton, "Unlock", UiButtonStyle.Accent2);
        // Raising the caption's lower edge by 56 keeps the word in the upper part of the 130-high
        // button, since the price label and its coin are placed in the lower half.
        ui.UnlockButton.Label!.SceneObject.RectTransform!.OffsetMin = new Vector2(0, 56);
        var cost = UiBuilder.Node("UnlockCostsLabel", ui.UnlockButton.Transform, Vector2.Zero, new Vector2(1f, 0.5f), new Vector2(20, 6));
        ui.UnlockCostsLabel = UiBuilder.Label(cost, null, UiLabelStyle.ButtonText, 44);
        // Coin anchors at 0.55 of the parent's width and half its height, so on this 300 by 130
        // button the centre lands at 165 - 90 = 75 from the left and 65 - 30 = 35 from the bottom,
        // beside the price.
        Coin(ui.UnlockButton.SceneObject, new Vector2(-90, -30), 40);
        ui.PlayButton = Action<UiButton>(root, "PlayButton", Localization.KeyChallengeScreenUnlockedButton, "Play", UiButtonStyle.Accent1);
        ui.PlayAgainButton = Action<UiButton>(root, "PlayAgainButton", Localization.KeyChallengeScreenCompletedButton, "Play again", UiButtonStyle.Button);
        ui.RetryButton = Action<UiButton>(root, "RetryButton", Localization.KeyChallengeScreenFailedButton, "Retry", UiButtonStyle.Reward);
        var lifeIcons = new List<SceneObject>();
        var adIcons = new List<SceneObject>();
        // Each of the two buttons gets a heart and a video icon on the same spot, so only one of
        // them should show at a time. Both icon arrays follow this loop's order: index 0 is
        // PlayAgainButton and index 1 is RetryButton.
        foreach (var button in (ReadOnlySpan<UiButton>)[ui.PlayAgainButton, ui.RetryButton])
        {
            button.Label!.SceneObject.RectTransform!.OffsetMin = new Vector2(70, 0);
            lifeIcons.Add(LifeTemplates.Heart(button.Transform, new Vector2(0f, 0.5f), 60, new Vector2(55, 0)));
            adIcons.Add(VideoIcon(button.Transform));
        }
        (ui.LifeIcons, ui.AdIcons) = ([.. lifeIcons], [.. adIcons]);
        // Over the row's own action, so it cannot be read as speaking of the row above.
        ui.TooltipPosition = UiBuilder.At("TooltipPosition", root.Transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(-330, 0)).Transform;

        // The last arm serves the completed state, the only entry of StateColors not named above
        // it. A new state added to the table without its own arm would fall through and show the
        // replay reward, the scores and the play again button.
        ui.StateConfigs =
        [
            .. StateColors.Select(entry => new ChallengeUi.StateConfig(entry.State, entry.Color, entry.State switch
            {
                ChallengeState.Unavailable => [unavailable],
                ChallengeState.Available => [reward, ui.UnlockButton.SceneObject],
                ChallengeState.Unlocked => [reward, ui.PlayButton.SceneObject],
                ChallengeState.Failed => [reward, failed, ui.RetryButton.SceneObject],
                _ => [replay, score, hardScore, ui.PlayAgainButton.SceneObject],
            })),
        ];
        root.AddComponent<T>().ChallengeUi = ui;
        return root;
    }

    /// <summary>
    /// Every action button lands on the same spot: 300 wide and centred 190 from the row's right
    /// edge, it covers the stretch from 340 to 40 before that edge. A state must therefore list no
    /// more than one of them.
    /// </summary>
    private static T Action<T>(SceneObject root, string name, string key, string text, UiButtonStyle style) where T : UiButton, new() =>
        UiBuilder.Button<T>(name, root.Transform, new Vector2(1f, 0.5f), ActionSize, key, text, style, new Vector2(-190, 0), 40);

    /// <summary>A caption with a coin and an amount under the type's name.</summary>
    private static SceneObject Info(SceneObject root, string name, string key, string text, out UiLabel amount)
    {
        var row = UiBuilder.At(name, root.Transform, new Vector2(0f, 0.5f), new Vector2(420, 70), new Vector2(420, 0));
        // The caption ends at 0.55 of the 420-wide row, which is 231. The coin and the amount
        // start from the same fraction, so a new split has to be made here, in the amount's anchor
        // and in Coin.
        var caption = UiBuilder.Node("Caption", row.Transform, Vector2.Zero, new Vector2(0.55f, 1f));
        Left(UiBuilder.Label(caption, key, UiLabelStyle.PopupCopy, 34, text));
        Coin(row, new Vector2(30, 0), 44);
        var value = UiBuilder.Node("Amount", row.Transform, new Vector2(0.55f, 0f), Vector2.One, new Vector2(70, 0), new Vector2(-70, 0));
        amount = Left(UiBuilder.Label(value, null, UiLabelStyle.PopupTitle, 44));
        return row;
    }

    /// <summary>
    /// The anchor of 0.55 suits the caption split in Info. Parents of another shape correct it
    /// through the offset, which is why the unlock button passes a negative x.
    /// </summary>
    private static void Coin(SceneObject parent, Vector2 offset, float size)
    {
        var coin = UiBuilder.At("Coin", parent.Transform, new Vector2(0.55f, 0.5f), new Vector2(size), offset);
        // Plain first gives the node the round sprite, and this assignment then replaces it. The
        // white tint leaves the picture's own colours unchanged.
        Plain(coin, Color.White).Sprite = UiPictures.Coin.Sprite;
    }

    /// <summary>
    /// Placed on the same left-centre point, 55 in, as the hearts on the retry buttons, so either
    /// icon fits the gap left beside the caption.
    /// </summary>
    private static SceneObject VideoIcon(Transform button)
    {
        var icon = UiBuilder.At("VideoIcon", button, new Vector2(0f, 0.5f), new Vector2(64, 64), new Vector2(55, 0));
        Plain(icon, Color.White).Sprite = UiPictures.VideoIcon.Sprite;
        return icon;
    }

    /// <summary>
    /// A locked group has no UiButton, unlike the rows from BuildGroup, and its pictures ignore
    /// raycasts, so it only informs.
    /// </summary>
    private static SceneObject BuildLockedGroup()
    {
        var root = Row(LockedGroup, GroupHeight);
        UiBuilder.Raised(Plain(UiBuilder.Fill("Panel", root.Transform), LockedColor, rounded: false), CardCorner);
        // The title is 980 - 220 = 760 wide and shifted 30 to the left, so it runs from 80 to 840.
        // The 96-wide padlock centred at 890 begins at 842, just clear of it.
        var title = UiBuilder.Node("Title", root.Transform, Vector2.Zero, Vector2.One, new Vector2(-30, 0), new Vector2(-220, 0));
        root.AddComponent<GroupLockedView>().Title = Left(UiBuilder.Label(title, null, UiLabelStyle.PopupTitle, 52));
        var padlock = UiBuilder.At("Lock", root.Transform, new Vector2(1f, 0.5f), new Vector2(96), new Vector2(-90, 0));
        Plain(padlock, LockTint).Sprite = UiPictures.LockIcon.Sprite;
        return root;
    }

    /// <summary>
    /// Serves both the unlocked and the finished group, which differ only in name and colour. The
    /// button component sits on the root, so the whole row is the press area.
    /// </summary>
    private static SceneObject BuildGroup(string name, Color color)
    {
        var root = Row(name, GroupHeight);
        root.AddComponent<UiElement>();
        var button = root.AddComponent<UiButton>();
        button.Image = UiBuilder.Image(root, color);
        UiBuilder.Raised(button.Image.Image, CardCorner);
        button.Style = UiButtonStyle.Light;
        // Without this the theme could repaint the row, and the colour that tells a finished group
        // from an unlocked one would be lost.
        button.UiElement.IsThemeable = false;
        var view = root.AddComponent<GroupUnlockedView>();
        view.Button = button;
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0f, 1f), new Vector2(600, 80), new Vector2(340, -55));
        view.Title = Left(UiBuilder.Label(title, null, UiLabelStyle.PopupTitle, 52));
        var percent = UiBuilder.At("PercentText", root.Transform, new Vector2(1f, 1f), new Vector2(360, 80), new Vector2(-220, -55));
        view.PercentText = UiBuilder.Label(percent, null, UiLabelStyle.PopupCopy, 40);
        view.PercentText.Label.Alignment = TextAlignment.Right;
        view.Bar = Bar(root, new Vector2(0, 50), RowWidth - 80);
        var badge = UiBuilder.At("Notification", root.Transform, new Vector2(1f, 1f), new Vector2(56, 56), new Vector2(-16, -16));
        Plain(badge, BadgeColor);
        Fixed(UiBuilder.Label(UiBuilder.Fill("Label", badge.Transform), null, UiLabelStyle.ButtonText, 36, "!"), Color.White);
        badge.SetActive(false);
        // The notification component lives on the row's root and only points at the badge, so it
        // stays on an active object while the badge itself is hidden.
        view.Notification = root.AddComponent<UiNotification>(notification => notification.Notification = badge.RectTransform!);
        return root;
    }

    /// <summary>
    /// A plain line of text with neither button nor view component; at 110 it is much lower than
    /// the group rows.
    /// </summary>
    private static SceneObject BuildBuyRow()
    {
        var root = Row(BuyRow, 110);
        var label = UiBuilder.Node("Label", root.Transform, Vector2.Zero, Vector2.One, new Vector2(40, 0), new Vector2(-80, 0));
        UiBuilder.Label(label, Localization.KeyChallengeScreenAvailableLabel, UiLabelStyle.Title, 38, "New challenges wait in the group above");
        return root;
    }

    /// <summary>
    /// The parts stack from the lower edge: the label centred at 50 covers 20 to 80 and the bar
    /// centred at 110 covers 95 to 125. The lock text hangs from the top edge instead, so a taller
    /// row opens the gap between them.
    /// </summary>
    private static SceneObject BuildTeaser()
    {
        var root = Row(Teaser, 300);
        UiBuilder.Raised(Plain(UiBuilder.Fill("Panel", root.Transform), LockedColor, rounded: false), CardCorner);
        var view = root.AddComponent<FakeChallengeView>();
        var lockLabel = UiBuilder.At("LockLabel", root.Transform, new Vector2(0.5f, 1f), new Vector2(900, 130), new Vector2(0, -85));
        view.LockLabel = UiBuilder.Label(lockLabel, null, UiLabelStyle.PopupTitle, 46);
        view.ProgressBar = Bar(root, new Vector2(0, 110), 760);
        var progress = UiBuilder.At("ProgressLabel", root.Transform, new Vector2(0.5f, 0f), new Vector2(400, 60), new Vector2(0, 50));
        view.ProgressLabel = UiBuilder.Label(progress, null, UiLabelStyle.PopupCopy, 40);
        return root;
    }

    /// <summary>The single entry: the next challenge's number and reward on the left, its one action on the right.</summary>
    private static SceneObject BuildGroupButton()
    {
        // All variants of the entry are built at once, and the view receives each part to choose
        // from. Several parts share a place, such as the new-challenge and failed captions at
        // (330, -115), so they are alternatives and not a stack.
        var root = Row(GroupButton, CellHeight);
        root.AddComponent<UiElement>();
        var view = root.AddComponent<ChallengeGroupButtonView>();
        (view.Normal, view.Failed) = (Round, FailedFrame);
        (view.ButtonActive, view.ButtonActiveClick, view.ButtonInactive) = (AccentColor, new Color(0.2f, 0.42f, 0.8f), LockedColor);
        view.Frame = Plain(UiBuilder.Fill("Frame", root.Transform), PanelColor);
        view.LevelLabel = Caption(root, "LevelLabel", null, "", new Vector2(330, -50), 52, UiLabelStyle.PopupTitle);
        view.NewChallengeLabel = Caption(root, "NewChallengeLabel", Localization.KeyChallengeGroupVariantNewChallenge, "New challenge", new Vector2(330, -115));
        view.FailedLabel = Caption(root, "FailedLabel", Localization.KeyChallengeGroupVariantFailed, "Not beaten yet", new Vector2(330, -115));
        view.CoinParent = UiBuilder.At("CoinParent", root.Transform, new Vector2(0f, 0f), new Vector2(420, 70), new Vector2(330, 50));
        view.CoinCostLabel = CoinAmount(view.CoinParent);
        view.Smiley = UiBuilder.At("Smiley", root.Transform, new Vector2(0.5f), new Vector2(100, 100), new Vector2(130, 0));
        view.Smiley.AddComponent<Image>(image => (image.Sprite, image.RaycastTarget) = (EmojiSprites.Sad, false));

        var button = UiBuilder.At("Button", root.Transform, new Vector2(1f, 0.5f), ActionSize, new Vector2(-190, 0));
        // The image is added directly because Plain would switch off its raycast target, and this
        // is the picture meant to take the press.
        view.Button = button.AddComponent<Image>(image => image.Sprite = Round);
        var onButton = button.Transform;
        view.PlayButton = Fixed(UiBuilder.Label(UiBuilder.Fill("PlayButton", onButton), Localization.KeyChallengeGroupVariantPlay, UiLabelStyle.ButtonText, 44, "Play"), Color.White);
        view.Unlocked = UiBuilder.At("Unlocked", onButton, new Vector2(0f, 0.5f), new Vector2(40, 40), new Vector2(40, 0));
        Plain(view.Unlocked, Gold);
        // The unlock word fills the upper half of the button, and CoinParentOnButton below takes
        // the lower half, so word and price can show together. The play, reach and retry nodes
        // span the full button and would cover both.
        view.Locked = Fixed(UiBuilder.Label(UiBuilder.Node("Locked", onButton, new Vector2(0f, 0.5f), Vector2.One), Localization.KeyChallengeGroupVariantUnlock,
            UiLabelStyle.ButtonText, 38, "Unlock"), Color.White).SceneObject;
        view.CoinParentOnButton = UiBuilder.Node("CoinParentOnButton", onButton, Vector2.Zero, new Vector2(1f, 0.5f));
        view.CoinCostLabelOnButton = CoinAmount(view.CoinParentOnButton);
        view.Reach = Fixed(UiBuilder.Label(UiBuilder.Fill("Reach", onButton), null, UiLabelStyle.ButtonText, 32), Color.White);
        // The two retry nodes carry the same caption at the same place and differ only in the
        // icon: a heart here, a video picture in the next one.
        view.RetryParent = RetryLabel(onButton, "RetryParent");
        LifeTemplates.Heart(view.RetryParent.Transform, new Vector2(0f, 0.5f), 60, new Vector2(55, 0));
        view.RetryRewardedVideo = RetryLabel(onButton, "RetryRewardedVideo");
        VideoIcon(view.RetryRewardedVideo.Transform);
        return root;
    }

    /// <summary>
    /// Offsets count from the row's top left corner, so y is negative. At x = 330 a caption 540
    /// wide runs from 60 to 600 and ends before the action button, which begins at 640.
    /// </summary>
    private static UiLabel Caption(SceneObject root, string name, string? key, string text, Vector2 offset, float size = 36,
        UiLabelStyle style = UiLabelStyle.PopupCopy) =>
        Left(UiBuilder.Label(UiBuilder.At(name, root.Transform, new Vector2(0f, 1f), new Vector2(540, 60), offset), key, style, size, text));

    /// <summary>
    /// The coin is moved 40 left of the 0.55 line and the amount starts just right of it, so the
    /// pair keeps together in parents of different widths: the coin's centre is at 191 in the
    /// 420-wide parent and at 125 on the 300-wide button.
    /// </summary>
    private static UiLabel CoinAmount(SceneObject parent)
    {
        Coin(parent, new Vector2(-40, 0), 44);
        var value = UiBuilder.Node("Amount", parent.Transform, new Vector2(0.55f, 0f), Vector2.One, new Vector2(20, 0));
        return Left(UiBuilder.Label(value, null, UiLabelStyle.PopupTitle, 44));
    }

    /// <summary>
    /// Returns the enclosing node and not the label, so that the icon the caller adds to it is
    /// shown and hidden along with the text. The label is shifted 70 to the right to leave that
    /// icon room.
    /// </summary>
    private static SceneObject RetryLabel(Transform button, string name)
    {
        var node = UiBuilder.Fill(name, button);
        var label = UiBuilder.Node("Label", node.Transform, Vector2.Zero, Vector2.One, new Vector2(70, 0));
        Fixed(UiBuilder.Label(label, Localization.KeyChallengeGroupVariantRetry, UiLabelStyle.ButtonText, 40, "Retry"), Color.White);
        return node;
    }

    /// <summary>The challenge HUD across the top: the lives, the challenge's number and the give-up button.</summary>
    private static SceneObject BuildGameUi()
    {
        // The root has no picture of its own. The lives, the number and the button are all centred
        // 110 below the top edge, so they form one line and should be moved together.
        var root = UiBuilder.Fill(GameUi, null);
        root.AddComponent<UiElement>();
        root.AddComponent<ChallengeGameUiView>();
        var number = UiBuilder.At("CurrentChallenge", root.Transform, new Vector2(0.5f, 1f), new Vector2(440, 100), new Vector2(0, -110));
        number.AddComponent<CurrentChallengeView>().levelText = UiBuilder.Label(number, null, UiLabelStyle.Title, 68);
        LifeTemplates.Display(root.Transform, new Vector2(0f, 1f), new Vector2(170, -110), 80);
        var cancel = root.AddComponent<ChallengeCancelButton>();
        cancel.Button = UiBuilder.Button("GiveUpButton", root.Transform, new Vector2(1f, 1f), new Vector2(220, 90),
            Localization.KeyChallengeFailPopupContinue, "Give up", UiButtonStyle.Subtle, new Vector2(-150, -110), 36);
        return root;
    }

    /// <summary>
    /// The size is set twice on purpose: on the rectangle, and as the preferred size that a layout
    /// group such as the one in ScrollArea reads when it places the row. Each row builder starts
    /// here, with no parent.
    /// </summary>
    private static SceneObject Row(string name, float height)
    {
        var root = UiBuilder.Node(name, null, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), size: new Vector2(RowWidth, height));
        var layout = root.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (RowWidth, height);
        return root;
    }

    /// <summary>
    /// Returns the fill and not the track, because progress is shown by changing how much of the
    /// filled image is drawn while its rectangle keeps the full width. The corner radius of 15,
    /// half the height, makes both ends round.
    /// </summary>
    private static Image Bar(SceneObject parent, Vector2 offset, float width)
    {
        const float height = 30;
        var track = UiBuilder.At("Bar", parent.Transform, new Vector2(0.5f, 0f), new Vector2(width, height), offset);
        UiBuilder.Raised(Plain(track, TrackColor, rounded: false), height / 2, shadow: false);
        var fill = UiBuilder.Fill("Fill", track.Transform);
        return fill.AddComponent<Image>(image =>
        {
            (image.Color, image.Type, image.FillMethod, image.RaycastTarget) = (AccentColor, ImageType.Filled, FillMethod.Horizontal, false);
            image.CornerRadius = height / 2;
        });
    }

    // Pictures that keep their own colour whatever the theme.
    private static Image Plain(SceneObject node, Color color, bool rounded = true) => node.AddComponent<Image>(image =>
    {
        // The circle sprite is the default. Panels, bars and veils pass false to stay rectangular,
        // and get their corners from Raised or a corner radius where they need them.
        if (rounded) image.Sprite = Round;
        image.Color = color;
        // Decorative pictures must not catch the pointer, or they would take presses meant for the
        // button they lie on.
        image.RaycastTarget = false;
    });

    /// <summary>
    /// Returns the label it was given, so the call can be wrapped around a builder call inside an
    /// assignment; Fixed works the same way.
    /// </summary>
    private static UiLabel Left(UiLabel label)
    {
        label.Label.Alignment = TextAlignment.Left;
        return label;
    }

    private static UiLabel Fixed(UiLabel label, Color color)
    {
        // Theming goes off before the colour is set, so a theme change does not overwrite the
        // chosen colour.
        label.UiElement.IsThemeable = false;
        label.Color = color;
        return label;
    }
}
