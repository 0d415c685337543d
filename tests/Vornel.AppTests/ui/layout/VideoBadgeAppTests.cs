using Engine;

namespace Vornel.Tests.ui.layout;

/// <summary>Every button that plays a rewarded video, in every template of the booted app, carries the video mark.</summary>
public sealed class VideoBadgeAppTests
{
    private static readonly string[] QuestButtons =
        [.. Enumerable.Range(0, 3).SelectMany(row => new[] { "GetButton", "SkipButton" }.Select(button => $"QuestWindow/QuestsView/Rows/Quest{row}/QuestActive/{button}"))];

    // Template, and the button's path in it: the multiplier, the free coins, the chests, the hint and the skip, the
    // collect-all, the quests' skip and get, and the rest of the rewarded offers.
    private static readonly (string Template, string Button)[] Rewarded =
    [
        ("Challenge/FailPopup", "RetryButton"),
        .. Enumerable.Range(0, 3).Select(chest => ("Chests/Popup", $"Chest{chest}/RewardedButton")),
        ("Idle/DecorationUi", "BuyButton"),
        ("Idle/IslandUi", "BuyButton"),
        ("Idle/Ui", "AboveBanner/CollectAllButton"),
        ("Level/BottomUi", "AboveBanner/Bar/HintButton"),
        ("Level/BottomUi", "AboveBanner/Bar/SkipButton"),
        ("Lives/LifeStorePopup", "GetButton"),
        ("Skin/Cell/Progress", "BuyButton"),
        ("Skin/Cell/Rewarded", "BuyButton"),
        ("Skin/SkinScreen", "AboveBanner/BottomBar/GetMoneyThroughAdsButton"),
        ("Skin/SkinScreen", "AboveBanner/BottomBar/UnlockRandomRewardedButton"),
        ("Zelvra/BottomUi", "AboveBanner/Bar/HintButton"),
        ("Zelvra/BottomUi", "AboveBanner/Bar/SkipButton"),
        ("Zelvra/LevelCompletePopup", "CurrencyReward/Offer/BonusButton"),
        .. QuestButtons.Select(button => ("Zelvra/LevelCompletePopup", button)),
        .. QuestButtons.Select(button => ("Zelvra/LevelCompleteSkinPopup", button)),
        ("Zelvra/LevelCompleteSkinPopup", "ShowOnComplete/GetSkinButton"),
        .. QuestButtons.Select(button => ("Zelvra/LevelCompleteSkinPopupOld", button)),
        ("Zelvra/LevelCompleteSkinPopupOld", "ShowOnComplete/GetSkinButton"),
        ("Zelvra/LevelFailPopup", "SkipButton"),
        ("Zelvra/PuzzlePopup", "OpenButton"),
    ];

    [Fact]
    public void Every_rewarded_button_shows_the_video_icon_and_no_other_button_does()
    {
        using var app = AppHarness.Boot();
        var marked = new List<(string, string)>();
        void Look(string template, SceneObject root)
        {
            foreach (var badge in root.GetComponentsInChildren<Transform>(includeInactive: true).Where(node => node.SceneObject.Name == UiBuilder.VideoBadgeName))
            {
                Assert.Same(UiPictures.VideoIcon.Sprite, badge.Find("Disc")?.Find("Icon")?.SceneObject.GetComponent<Image>()?.Sprite);
                Assert.NotNull(badge.Parent!.SceneObject.GetComponent<IPointerClickHandler>());
                marked.Add((template, OpenedTemplates.PathOf(badge.Parent.SceneObject, root)));
            }
        }

        OpenedTemplates.Each(app, (template, root) => Look(template.Name, root), withParts: true);
        // The skin screen's cells are its own parts, not the app's templates.
        foreach (var cell in Zelvra.ZelvraSkinScreenTemplates.Cells())
        {
            var root = SceneObject.Instantiate(cell.Template);
            Look(cell.Template.Name, root);
            root.Destroy();
        }

        Assert.Equal(Rewarded.Order(), marked.Distinct().Order());
    }
}
