using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The chest popup: three wooden chests with gold bands, made in code and drawn by a camera of their own on a warm
/// backdrop, under the popup's badge, hint, rewards and buttons.
/// </summary>
public static class ZelvraChestTemplates
{
    private const int ChestCount = 3;
    private const float ChestSpacing = 330f;
    private static readonly Vector3 StageOrigin = new(1000, 0, 0);
    // Bright, as the popups' dimming backdrop darkens everything drawn beneath the canvas.
    private static readonly Color Backdrop = new(0.55f, 0.78f, 1f);
    private static readonly Color Wood = new(1f, 0.66f, 0.34f);
    private static readonly Color DarkWood = new(0.9f, 0.52f, 0.24f);
    private static readonly Color Gold = new(1f, 0.95f, 0.45f);
    private static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    private static readonly Color FlareColor = new(1f, 0.95f, 0.55f, 0.9f);
    private static readonly Color BadgeColor = new(1f, 1f, 1f, 0.9f);
    private static readonly Sprite Ring = new("chest_flare", "themes/sprites/ring.png", new Rect(0, 0, 128, 128));

    public static Template Template => new(new ChestsAssetsCatalog().ChestsPopupRef.Key, Build);

    private static SceneObject Build()
    {
        var popup = UiBuilder.Popup(new ChestsAssetsCatalog().ChestsPopupRef.Key, new Vector2(1000, 1500));
        var root = popup.SceneObject;
        // The chests are drawn beneath the canvas, so the panel leaves them uncovered.
        popup.Popup!.Image.Enabled = false;
        popup.BackButton = UiBuilder.Button("BackButton", root.Transform, Vector2.One, new Vector2(90, 90), null, "X",
            UiButtonStyle.Subtle, new Vector2(-60, -60), 44);
        popup.BackButton.SceneObject.SetActive(false);
        var view = root.AddComponent<ChestsPopupView>();

        view.BestReward = Badge(root);
        var info = UiBuilder.At("InfoLabel", root.Transform, new Vector2(0.5f), new Vector2(900, 100), new Vector2(0, 330));
        view.InfoLabelCanvasGroup = info.AddComponent<CanvasGroup>();
        // Dark text on a light plate, as the best-reward badge: the dimmed stage behind is too dark for it.
        Plain(info, BadgeColor).RaycastTarget = false;
        UiBuilder.Label(info, Localization.KeyChestsInfoLabel, UiLabelStyle.PopupTitle, 58, "Tap a chest to open it!").Label.Color = Ink;
        for (var i = 0; i < ChestCount; i++) view.ChestUiViews.Add(Content(root, i));
        view.ContinueButton = UiBuilder.Button("ContinueButton", root.Transform, new Vector2(0.5f, 0f), new Vector2(600, 130),
            Localization.KeyChestsContinueLabel, "Continue", offset: new Vector2(0, 150), fontSize: 52);
        view.ContinueButtonCanvasGroup = view.ContinueButton.SceneObject.AddComponent<CanvasGroup>();

        var stage = Stage(root.Transform);
        view.UiRender = stage.Root;
        view.Chests = stage.Chests;
        stage.Root.GetComponent<ChestStageView>()!.Contents = view.ChestUiViews;
        return root;
    }

    private static BestRewardView Badge(SceneObject root)
    {
        var badge = UiBuilder.At("BestReward", root.Transform, new Vector2(0.5f, 1f), new Vector2(420, 300), new Vector2(0, -200));
        Plain(badge, BadgeColor);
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
        var coins = UiBuilder.At("CoinReward", inside.Transform, new Vector2(0.5f), new Vector2(260, 120));
        view.CoinReward = coins.AddComponent<CoinRewardView>();
        view.CoinReward.CoinLabel = ZelvraLevelEndParts.CoinAmount(coins, "CoinLabel", 64);
        Plain(view.CoinReward.CoinLabel.Transform.Parent!.Parent!.SceneObject, BadgeColor).RaycastTarget = false;
        view.RewardedButton = UiBuilder.Button("RewardedButton", node.Transform, new Vector2(0.5f, 0f), new Vector2(260, 100),
            Localization.KeyChestsOpenWithAdLabel, "Open", UiButtonStyle.Reward, new Vector2(0, -90), 44);
        return view;
    }

    private static (SceneObject Root, List<ChestView> Chests) Stage(Transform popup)
    {
        var root = new SceneObject("ChestStage", popup);
        var stage = root.AddComponent<ChestStageView>();
        var cameraNode = new SceneObject("ChestCamera", root.Transform);
        var camera = cameraNode.AddComponent<Engine.Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;
        camera.Depth = 10;
        camera.BackgroundColor = Backdrop;
        cameraNode.Transform.Position = StageOrigin + new Vector3(0, 3, -10);
        cameraNode.Transform.LocalEulerAngles = new Vector3(16, 0, 0);
        // A phone's cut-outs never hide a chest: the stage stays whole inside the safe area.
        cameraNode.AddComponent<SafeAreaCamera>();
        stage.Camera = camera;
        var chests = new List<ChestView>();
        for (var i = 0; i < ChestCount; i++) chests.Add(Chest(root.Transform, i));
        stage.Chests = chests;
        return (root, chests);
    }

    // A chest about 1.4 wide standing on its base; the lid turns about its back edge.
    private static ChestView Chest(Transform parent, int index)
    {
        var chest = new SceneObject($"ChestModel{index}", parent);
        chest.Transform.Position = StageOrigin;
        var body = Model("Body", chest.Transform, Wood, MeshParts.Box(new Vector3(-0.7f, 0, -0.45f), new Vector3(0.7f, 0.8f, 0.45f)));
        Model("Bands", body.Transform, Gold,
            MeshParts.Box(new Vector3(-0.5f, -0.01f, -0.47f), new Vector3(-0.38f, 0.81f, 0.47f)),
            MeshParts.Box(new Vector3(0.38f, -0.01f, -0.47f), new Vector3(0.5f, 0.81f, 0.47f)),
            MeshParts.Box(new Vector3(-0.12f, 0.45f, -0.49f), new Vector3(0.12f, 0.75f, -0.44f)));
        var lid = new SceneObject("Lid", chest.Transform);
        lid.Transform.LocalPosition = new Vector3(0, 0.8f, 0.45f);
        Model("LidWood", lid.Transform, DarkWood, MeshParts.Box(new Vector3(-0.72f, 0, -0.92f), new Vector3(0.72f, 0.38f, 0.02f)));
        Model("LidBands", lid.Transform, Gold,
            MeshParts.Box(new Vector3(-0.5f, -0.01f, -0.94f), new Vector3(-0.38f, 0.39f, 0.04f)),
            MeshParts.Box(new Vector3(0.38f, -0.01f, -0.94f), new Vector3(0.5f, 0.39f, 0.04f)));
        var view = chest.AddComponent<ChestView>();
        view.ChestLid = lid.Transform;
        return view;
    }

    private static SceneObject Model(string name, Transform parent, Color color, params MeshParts.Part[] parts)
    {
        var model = new SceneObject(name, parent);
        model.AddComponent<MeshFilter>().Mesh = MeshParts.Combine(name, parts);
        model.AddComponent<MeshRenderer>().Material.Color = color;
        return model;
    }

    private static Image Plain(SceneObject node, Color color)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}

/// <summary>Keeps each chest model under its content view on the screen, whatever the window's shape.</summary>
public sealed class ChestStageView : Behaviour
{
    private const float Depth = 10f;

    public Engine.Camera Camera = null!;
    public List<ChestView> Chests = [];
    public List<ChestContentView> Contents = [];

    protected override void LateUpdate()
    {
        for (var i = 0; i < Chests.Count && i < Contents.Count; i++)
        {
            var screen = Contents[i].Transform.Position;
            var ray = Camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            Chests[i].Transform.Position = ray.GetPoint(Depth) - new Vector3(0, 0.4f, 0);
        }
    }
}
