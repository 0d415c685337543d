using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The chest popup: three wooden chests with gold bands, the shared chest pictures, drawn on the canvas above the popup dimming, under the
/// popup's badge, hint, rewards and buttons.
/// </summary>
public static class ZelvraChestTemplates
{
    private const int ChestCount = 3;
    private const float ChestSpacing = 330f;
    private static readonly Vector2 ChestSize = new(240, 210);
    // The lid's share of the chest's height, from the top.
    private const float LidShare = 0.4f;
    private static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    private static readonly Color FlareColor = new(1f, 0.95f, 0.55f, 0.9f);
    private static readonly Color BadgeColor = new(1f, 1f, 1f, 0.9f);
    private static readonly Sprite Ring = new("chest_flare", "themes/sprites/ring.png", new Rect(0, 0, 128, 128));

    public static Template Template => new(new ChestsAssetsCatalog().ChestsPopupRef.Key, Build);

    private static SceneObject Build()
    {
        var popup = UiBuilder.Popup(new ChestsAssetsCatalog().ChestsPopupRef.Key, new Vector2(1000, 1500));
        var root = popup.SceneObject;
        // The chests stand on the dimming itself, as the hint and the badge do.
        popup.Popup!.Image.Enabled = false;
        popup.BackButton = UiBuilder.CloseButton(root.Transform, 90);
        popup.BackButton.SceneObject.SetActive(false);
        var view = root.AddComponent<ChestsPopupView>();

        view.BestReward = Badge(root);
        var info = UiBuilder.At("InfoLabel", root.Transform, new Vector2(0.5f), new Vector2(900, 100), new Vector2(0, 330));
        view.InfoLabelCanvasGroup = info.AddComponent<CanvasGroup>();
        // Dark text on a light plate, as the best-reward badge: the dimmed stage behind is too dark for it.
        UiBuilder.Raised(Plain(info, BadgeColor), 24, shadow: false).RaycastTarget = false;
        UiBuilder.Label(info, Localization.KeyChestsInfoLabel, UiLabelStyle.PopupTitle, 58, "Tap a chest to open it!").Label.Color = Ink;
        // Beneath their contents, whose flare and reward show where a chest opened.
        for (var i = 0; i < ChestCount; i++) view.Chests.Add(Chest(root, i));
        for (var i = 0; i < ChestCount; i++) view.ChestUiViews.Add(Content(root, i));
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), new Vector2(600, 130),
            Localization.KeyChestsContinueLabel, "Continue", offset: new Vector2(0, 150), fontSize: 52);
        view.ContinueButtonCanvasGroup = view.ContinueButton.SceneObject.AddComponent<CanvasGroup>();
        return root;
    }

    private static BestRewardView Badge(SceneObject root)
    {
        var badge = UiBuilder.At("BestReward", root.Transform, new Vector2(0.5f, 1f), new Vector2(420, 300), new Vector2(0, -200));
        UiBuilder.Raised(Plain(badge, BadgeColor), 28, shadow: false);
        var view = badge.AddComponent<BestRewardView>();
        var title = UiBuilder.Label(UiBuilder.At("Title", badge.Transform, new Vector2(0.5f, 1f), new Vector2(400, 70), new Vector2(0, -45)),
            Localization.KeyChestsBestReward, UiLabelStyle.PopupCopy, 44, "Best reward");
        title.Label.Color = Ink;
        view.Icon = Plain(UiBuilder.At("Icon", badge.Transform, new Vector2(0.5f, 0f), new Vector2(200, 200), new Vector2(0, 115)), Color.White);
        return view;
    }

    private static ChestContentView Content(SceneObject root, int index)
    {
        var node = UiBuilder.At($"Chest{index}", root.Transform, new Vector2(0.5f), new Vector2(300, 320), new Vector2((index - 1) * ChestSpacing, 20));
        // An invisible target over the chest model takes its taps.
        node.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        var view = node.AddComponent<ChestContentView>();
        var inside = UiBuilder.At("Inside", node.Transform, new Vector2(0.5f), new Vector2(260, 260));
        view.Inside = inside.RectTransform!;
        view.Flare = Plain(UiBuilder.At("Flare", inside.Transform, new Vector2(0.5f), new Vector2(300, 300)), FlareColor);
        view.Flare.Sprite = Ring;
        var skin = UiBuilder.At("SkinReward", inside.Transform, new Vector2(0.5f), new Vector2(220, 220));
        view.SkinRewardView = skin.AddComponent<SkinRewardView>();
        view.SkinRewardView.Icon = Plain(skin, Color.White);
        // Below the flare, on a plate as the coins have.
        var caption = UiBuilder.At("Caption", skin.Transform, new Vector2(0.5f, 0f), new Vector2(300, 76), new Vector2(0, -70));
        UiBuilder.Raised(Plain(caption, BadgeColor), 24, shadow: false).RaycastTarget = false;
        view.SkinRewardView.Caption = UiBuilder.Label(caption, null, UiLabelStyle.PopupCopy, 40);
        view.SkinRewardView.Caption.Label.Color = Ink;
        var coins = UiBuilder.At("CoinReward", inside.Transform, new Vector2(0.5f), new Vector2(260, 120));
        view.CoinReward = coins.AddComponent<CoinRewardView>();
        view.CoinReward.CoinLabel = ZelvraLevelEndParts.CoinAmount(coins, "CoinLabel", 64);
        UiBuilder.Raised(Plain(view.CoinReward.CoinLabel.Transform.Parent!.Parent!.SceneObject, BadgeColor), 24, shadow: false).RaycastTarget = false;
        view.RewardedButton = UiBuilder.Button("RewardedButton", node.Transform, new Vector2(0.5f, 0f), new Vector2(260, 100),
            Localization.KeyChestsOpenWithAdLabel, "Open", UiButtonStyle.Reward, new Vector2(0, -90), 44);
        UiBuilder.VideoBadge(view.RewardedButton.Transform);
        return view;
    }

    // A chest standing where its content view lies; the lid turns back about its lower edge.
    private static ChestView Chest(SceneObject root, int index)
    {
        var chest = UiBuilder.At($"ChestModel{index}", root.Transform, new Vector2(0.5f), ChestSize, new Vector2((index - 1) * ChestSpacing, 10));
        Plain(UiBuilder.Node("Body", chest.Transform, Vector2.Zero, new Vector2(1f, 1f - LidShare)), Color.White).Sprite = UiPictures.ChestBody.Sprite;
        var lid = UiBuilder.Node("Lid", chest.Transform, new Vector2(0f, 1f - LidShare), Vector2.One);
        lid.RectTransform!.Pivot = new Vector2(0.5f, 0f);
        Plain(lid, Color.White).Sprite = UiPictures.ChestLid.Sprite;
        var view = chest.AddComponent<ChestView>();
        view.ChestLid = lid.Transform;
        return view;
    }

    private static Image Plain(SceneObject node, Color color)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}
