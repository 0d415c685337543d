/*
 * Each entry from All pairs a catalog name with a builder that makes the panel, adds the popup's
 * view component to its root and fills that view's fields with the parts it creates. The fail
 * popup and the plain complete popup have builders of their own, while both skin popups go through
 * BuildComplete. Headings, rewards and quests hang from the panel's top edge with negative offsets
 * and buttons stand on its bottom edge with positive ones, so changing a panel's height moves the
 * buttons relative to everything else.
 */
using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube game's level-end popups, built in code under the level catalog's names: one panel, an emoji and a
/// title at the top, the buttons at the bottom, sized for the 1080-wide canvas so they read at 540x960.
/// </summary>
public static class ZelvraPopupTemplates
{
    /// <summary>
    /// Each name serves as the template's key in All and as the name handed to Panel for the
    /// popup's root.
    /// </summary>
    public const string LevelComplete = "Zelvra/LevelCompletePopup";
    public const string LevelCompleteSkin = "Zelvra/LevelCompleteSkinPopup";
    public const string LevelCompleteSkinOld = "Zelvra/LevelCompleteSkinPopupOld";
    public const string LevelFail = "Zelvra/LevelFailPopup";

    /// <summary>
    /// On the 1080-wide canvas this leaves 180 units, 90 a side when centred; rows inside are at
    /// most 840 wide.
    /// </summary>
    private const float Width = 900f;
    private static readonly Vector2 ButtonSize = new(600, 130);
    private static readonly Color CompleteEmoji = new(1f, 0.85f, 0.24f);
    private static readonly Color FailEmoji = new(0.9f, 0.22f, 0.27f);
    private static readonly Vector2 EmojiSize = new(170, 170);
    /// <summary>
    /// Offsets run to a part's centre: a 170-high emoji at -150 covers 65 to 235 below the panel's
    /// top, clear of the title, which starts at 275.
    /// </summary>
    private static readonly Vector2 EmojiOffset = new(0, -150);

    public static IEnumerable<Template> All() =>
    [
        new(LevelComplete, BuildCurrencyQuest),
        new(LevelCompleteSkin, BuildSkinQuest),
        new(LevelCompleteSkinOld, () => BuildDaily(LevelCompleteSkinOld)),
        new(LevelFail, BuildFail),
    ];

    private static SceneObject BuildFail()
    {
        var root = Panel(LevelFail, 1000);
        var view = root.AddComponent<CustomLevelFailPopupView>();
        view.Emoji = EmojiTemplates.Fail(root.Transform, EmojiSize, EmojiOffset, FailEmoji);
        view.Title = Title(root);
        var subtitle = UiBuilder.At("Subtitle", root.Transform, new Vector2(0.5f, 1f), new Vector2(820, 80), new Vector2(0, -450));
        view.Subtitle = UiBuilder.Label(subtitle, Localization.KeyLevelFailText, UiLabelStyle.PopupCopy, 44, "Give it another go.");
        view.SkipButton = UiBuilder.Button("SkipButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyLevelFailSkip, "Skip level", offset: new Vector2(0, 330), fontSize: 52);
        view.SkipButton.SceneObject.AddComponent<CanvasGroup>();
        UiBuilder.VideoBadge(view.SkipButton.Transform);
        // With both buttons 130 high, this one covers 95 to 225 above the bottom and the skip
        // button 265 to 395, a gap of 40.
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
            Localization.KeyLevelFailContinue, "Try again", UiButtonStyle.Subtle, new Vector2(0, 160), 48);
        return root;
    }

    // The plain level-complete popup: the coins with the multiplier offer, then the quest list.
    private static SceneObject BuildCurrencyQuest()
    {
        // Short enough to end clear of the banner below it.
        var root = Panel(LevelComplete, 1520);
        var view = root.AddComponent<LevelCompleteQuestPopupView>();
        view.Emoji = EmojiTemplates.Success(root.Transform, EmojiSize, EmojiOffset, CompleteEmoji);
        view.Title = Title(root);
        // The subtitle covers 385 to 455 below the top and the title ends at 385, so moving it up
        // would make them overlap.
        var subtitle = UiBuilder.At("Subtitle", root.Transform, new Vector2(0.5f, 1f), new Vector2(820, 70), new Vector2(0, -420));
        view.Subtitle = UiBuilder.Label(subtitle, Localization.KeyLevelCompleteText, UiLabelStyle.PopupCopy, 42, "Well done, every tile is painted.");
        view.CurrencyReward = ZelvraLevelEndParts.BonusCoins(root, -615);
        view.CurrencyUiView = ZelvraLevelEndParts.Balance(root);
        // The window covers 765 to 1295 below the top. In a panel of 1520 the continue button
        // starts at 1325, so 30 units remain between them.
        var quests = QuestWindow(root, -1030);
        view.QuestWindow = quests;
        view.QuestsView = ZelvraLevelEndParts.Quests(quests);
        view.ContinueButton = ContinueButton(root);
        return root;
    }

    private static SceneObject BuildDaily(string name) => BuildComplete<LevelCompleteDailyPopupView, SkinProgressDailyView>(name, 1300, (_, _) => { });

    /// <summary>
    /// In a panel of 1440 the quest window ends at 1185 and the continue button starts at 1245.
    /// </summary>
    private static SceneObject BuildSkinQuest() => BuildComplete<LevelCompleteSkinQuestPopupView, QuestSkinProgressView>(LevelCompleteSkin, 1440,
        (view, quests) => view.QuestWindow = quests);

    /// <summary>The shared layout with the popup's own kind of skin panel; <paramref name="place"/> hands the popup its quests window.</summary>
    private static SceneObject BuildComplete<T, TPanel>(string name, float height, Action<T, SceneObject> place)
        where T : ZelvraLevelCompleteSkinPopupView, new()
        where TPanel : SkinProgressGameView, new()
    {
        var root = Panel(name, height);
        var view = root.AddComponent<T>();
        view.Emoji = EmojiTemplates.Success(root.Transform, EmojiSize, EmojiOffset, CompleteEmoji);
        view.Title = Title(root);
        // The row must hold the coins (300), the spacing (40) and the skin panel (460): 800 of its
        // 820 units. It ends 630 below the top, 25 above the quest window.
        var row = UiBuilder.At("Rewards", root.Transform, new Vector2(0.5f, 1f), new Vector2(820, 180), new Vector2(0, -540));
        row.AddComponent<CanvasGroup>();
        view.HorizontalLayoutGroup = row.AddComponent<HorizontalLayoutGroup>();
        view.HorizontalLayoutGroup.Spacing = 40;
        view.HorizontalLayoutGroup.ChildAlignment = TextAlignment.Center;
        view.BonusCurrencyReward = Coins(row);
        view.CurrencyUiView = ZelvraLevelEndParts.Balance(root);
        // Without quests the list stays hidden; the window only keeps the layout's place.
        var quests = QuestWindow(root, -920);
        view.QuestsView = ZelvraLevelEndParts.Quests(quests);
        view.ContinueButton = ContinueButton(root);
        // Runs after the title, emoji and quest window exist, because the panel keeps the first
        // two and puts a CanvasGroup on the third. TPanel is a SkinProgressGameView, so Build
        // takes its tall card branch, which measures the card from the quest window's position and
        // size.
        view.SkinProgress = ZelvraSkinProgressPanel.Build<TPanel>(row, root, view.Title, view.Emoji, quests);
        place(view, quests);
        return root;
    }

    private static SceneObject Panel(string name, float height) => UiBuilder.ButtonsOnlyPopup(name, new Vector2(Width, height));

    private static UiLabel Title(SceneObject root)
    {
        // No localization key or text is passed, so the wording has to be set on the label later.
        var title = UiBuilder.At("Title", root.Transform, new Vector2(0.5f, 1f), new Vector2(840, 110), new Vector2(0, -330));
        return UiBuilder.Label(title, null, UiLabelStyle.PopupTitle, 76);
    }

    private static CustomBonusCurrencyView Coins(SceneObject row)
    {
        var coins = UiBuilder.At("BonusCurrencyReward", row.Transform, new Vector2(0.5f), new Vector2(300, 160));
        // The preferred size repeats the node's own 300 by 160, giving the row's layout group a
        // width to place the coins by.
        var layout = coins.AddComponent<LayoutElement>();
        (layout.PreferredWidth, layout.PreferredHeight) = (300, 160);
        coins.AddComponent<CanvasGroup>();
        var view = coins.AddComponent<CustomBonusCurrencyView>();
        view.Amount = ZelvraLevelEndParts.CoinAmount(coins, "Coins", 72);
        return view;
    }

    // The place of three quest rows, or of the locked panel.
    private static SceneObject QuestWindow(SceneObject root, float top) =>
        UiBuilder.At("QuestWindow", root.Transform, new Vector2(0.5f, 1f), new Vector2(820, 530), new Vector2(0, top));

    private static UiButton ContinueButton(SceneObject root) => UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), ButtonSize,
        Localization.KeyLevelCompleteContinue, "Continue", offset: new Vector2(0, 130), fontSize: 52);
}
