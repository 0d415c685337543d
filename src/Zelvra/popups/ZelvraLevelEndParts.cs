using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The coin and quest parts of the cube game's level-end popups, and the flying-coin view, built in code for the
/// 1080-wide canvas so they read at 540x960.
/// </summary>
public static class ZelvraLevelEndParts
{
    public const string FlyingCurrency = "Currency/FlyingCurrency";

    private static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    private static readonly Color Muted = new(0.42f, 0.45f, 0.55f);
    private static readonly Color RowColor = new(1f, 1f, 1f);
    private static readonly Color WindowColor = new(0.93f, 0.95f, 0.97f);
    private const float RowCorner = 24;
    private static readonly Color BarBack = new(0.84f, 0.87f, 0.92f);
    private static readonly Color BarEarned = new(0.55f, 0.85f, 0.6f);
    // Light enough for the dark count written over it.
    private static readonly Color BarFill = new(0.3f, 0.78f, 0.45f);
    private static readonly Color LockedBar = new(0.98f, 0.7f, 0.18f);
    private static readonly Color CounterBack = new(0.16f, 0.18f, 0.26f, 0.85f);
    private const float RowHeight = 150f;
    private const float RowGap = 14f;

    public static Template FlyingCurrencyTemplate => new(FlyingCurrency, BuildFlyingCurrency);

    /// <summary>The coin picture under the particle keys, and the flare; registered with the packaged content.</summary>
    public static void RegisterPictures(ContentAssets content)
    {
        var catalog = new CurrencyAssetsCatalog();
        content.Register(catalog.FlyingParticleCurrencyRef.Key, UiPictures.Coin.Sprite);
        // Experience flies as sparks, to the idle level bar.
        content.Register(catalog.FlyingParticleExperienceRef.Key, UiPictures.Flare.Sprite);
    }

    private static SceneObject BuildFlyingCurrency()
    {
        var root = UiBuilder.Fill(FlyingCurrency, null);
        var view = root.AddComponent<FlyingCurrencyView>();
        var coin = UiBuilder.At("Coin", root.Transform, Vector2.Zero, new Vector2(80, 80));
        var image = coin.AddComponent<Image>();
        image.RaycastTarget = false;
        // The picture is drawn large for the panels; a flying coin is about half its size.
        coin.Transform.LocalScale = new Vector3(0.55f);
        view.CoinTemplate = image;
        return root;
    }

    /// <summary>
    /// The balance counter: a dark pill with the coin and the balance, hidden until coins come in; by default in the
    /// top right corner, else <paramref name="offset"/> from it.
    /// </summary>
    public static CurrencyUiView Balance(SceneObject root, Vector2? offset = null)
    {
        var balance = UiBuilder.At("CurrencyUiView", root.Transform, Vector2.One, new Vector2(260, 90), offset ?? new Vector2(-170, -70));
        // Round at both ends: a pill.
        UiBuilder.Raised(UiBuilder.Image(balance, CounterBack).Image, 45, shadow: false).RaycastTarget = false;
        var view = balance.AddComponent<CurrencyUiView>();
        view.Group = balance.AddComponent<CanvasGroup>();
        var icon = UiBuilder.At("Icon", balance.Transform, new Vector2(0f, 0.5f), new Vector2(76, 76), new Vector2(48, 0));
        Picture(icon, UiPictures.Coin);
        view.Icon = icon.Transform;
        var label = UiBuilder.At("Amount", balance.Transform, new Vector2(0.5f), new Vector2(160, 80), new Vector2(35, 0));
        view.MoneyText = UiBuilder.Label(label, null, UiLabelStyle.ButtonText, 50, "0");
        view.MoneyText.Label.Alignment = TextAlignment.Left;
        return view;
    }

    /// <summary>A coin with its flare and "+n" beside it, centred in <paramref name="parent"/>.</summary>
    public static UiLabel CoinAmount(SceneObject parent, string name, float fontSize)
    {
        var row = UiBuilder.At(name, parent.Transform, new Vector2(0.5f, 1f), new Vector2(300, 130), new Vector2(0, -70));
        var flare = UiBuilder.At("Flare", row.Transform, new Vector2(0.5f), new Vector2(160, 160), new Vector2(-80, 0));
        Picture(flare, UiPictures.Flare);
        var coin = UiBuilder.At("Coin", row.Transform, new Vector2(0.5f), new Vector2(100, 100), new Vector2(-80, 0));
        Picture(coin, UiPictures.Coin);
        // The amount starts a clear gap past the tips of the flare's rays.
        var amount = UiBuilder.At("Amount", row.Transform, new Vector2(0.5f), new Vector2(180, 120), new Vector2(125, 0));
        var label = UiBuilder.Label(amount, null, UiLabelStyle.PopupTitle, fontSize);
        label.Label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>The framework's coin panel: the coins, and below them the rewarded multiplier on the levels that offer it.</summary>
    public static BonusCurrencyView BonusCoins(SceneObject root, float top)
    {
        var node = UiBuilder.At("CurrencyReward", root.Transform, new Vector2(0.5f, 1f), new Vector2(820, 290), new Vector2(0, top));
        node.AddComponent<CanvasGroup>();
        var view = node.AddComponent<BonusCurrencyView>();
        view.BonusCurrency = CoinAmount(node, "CoinsRow", 80);
        view.CoinsRow = view.BonusCurrency.Transform.Parent!.SceneObject;
        var offer = UiBuilder.At("Offer", node.Transform, new Vector2(0.5f, 0f), new Vector2(560, 130), new Vector2(0, 75));
        view.BonusCurrencyParent = offer.AddComponent<CanvasGroup>();
        view.BonusButton = UiBuilder.Button("BonusButton", offer.Transform, new Vector2(0.5f), new Vector2(560, 130), null, "",
            UiButtonStyle.Reward);
        var button = view.BonusButton.SceneObject.Transform;
        var multiplier = UiBuilder.At("Multiplier", button, new Vector2(0f, 0.5f), new Vector2(150, 110), new Vector2(100, 0));
        // Both labels take the dark text of the reward button's own caption: white on its yellow could hardly be read.
        view.MultiplierLabel = UiBuilder.Label(multiplier, null, UiLabelStyle.LightButtonText, 64);
        // The multiplier is the button's caption; the empty one the builder gave it would show as a button without its label.
        view.BonusButton.Label!.SceneObject.SetActive(false);
        view.BonusButton.Label = view.MultiplierLabel;
        UiBuilder.VideoBadge(button);
        var coin = UiBuilder.At("Coin", button, new Vector2(0.5f), new Vector2(70, 70), new Vector2(-20, 0));
        Picture(coin, UiPictures.Coin);
        var amount = UiBuilder.At("Amount", button, new Vector2(1f, 0.5f), new Vector2(220, 110), new Vector2(-130, 0));
        view.BonusCurrencyWithRewarded = UiBuilder.Label(amount, null, UiLabelStyle.LightButtonText, 60);
        view.BonusCurrencyWithRewarded.Label.Alignment = TextAlignment.Left;
        return view;
    }

    /// <summary>
    /// The quest list over the window: a row template, stacked rows below it, and the locked panel. The list's pale
    /// ground fades with the list, so locked quests leave no empty box behind their panel.
    /// </summary>
    public static QuestsView Quests(SceneObject window)
    {
        var node = UiBuilder.Fill("QuestsView", window.Transform);
        UiBuilder.Raised(UiBuilder.Image(node, WindowColor).Image, 28, shadow: false).RaycastTarget = false;
        var view = node.AddComponent<QuestsView>();
        view.CanvasGroup = node.AddComponent<CanvasGroup>();
        view.Switches = () => Contexts.sharedInstance.config.hasZelvraConfig ? Contexts.sharedInstance.config.zelvra : null;
        var rows = UiBuilder.Fill("Rows", node.Transform);
        var layout = rows.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = RowGap;
        layout.Padding = new Padding(20, 20, 20, 20);
        view.Rows = rows.Transform;
        view.RowTemplate = new Template("QuestRow", Row);
        view.QuestLockedView = Locked(window);
        return view;
    }

    private static SceneObject Row()
    {
        var row = UiBuilder.Node("QuestRow", null, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), size: new Vector2(780, RowHeight));
        var element = row.AddComponent<LayoutElement>();
        (element.PreferredWidth, element.PreferredHeight) = (780, RowHeight);
        UiBuilder.Raised(UiBuilder.Image(row, RowColor).Image, RowCorner, shadow: false).RaycastTarget = false;
        var view = row.AddComponent<QuestBaseView>();
        view.CanvasGroup = row.AddComponent<CanvasGroup>();

        var active = UiBuilder.Fill("QuestActive", row.Transform);
        view.QuestActive = active.AddComponent<QuestStatusView>();
        var icon = UiBuilder.At("Icon", active.Transform, new Vector2(0f, 0.5f), new Vector2(100, 100), new Vector2(70, 0));
        view.Icon = UiBuilder.Image(icon);
        view.Icon.Image.RaycastTarget = false;
        view.DescriptionActiveLabel = Text(active, "Description", new Vector2(0f, 1f), new Vector2(400, 60), new Vector2(335, -38), 34, Ink);
        var bar = Track(UiBuilder.At("Bar", active.Transform, new Vector2(0f, 0f), new Vector2(400, 34), new Vector2(335, 45)));
        view.ProgressEarnedImage = Fill(bar, "Earned", BarEarned);
        view.ProgressImage = Fill(bar, "Progress", BarFill);
        view.ProgressLabel = Text(bar, "ProgressLabel", new Vector2(0.5f), new Vector2(400, 34), Vector2.Zero, 28, Ink);
        view.SkipButton = UiBuilder.Button("SkipButton", active.Transform, new Vector2(1f, 0.5f), new Vector2(110, 64), Localization.KeyQuestsSkip,
            "Skip", UiButtonStyle.Reward, new Vector2(-185, -32), 30);
        view.GetButton = UiBuilder.Button("GetButton", active.Transform, new Vector2(1f, 0.5f), new Vector2(110, 64), Localization.KeyQuestsGet,
            "Get", UiButtonStyle.Subtle, new Vector2(-65, -32), 30);
        UiBuilder.VideoBadge(view.SkipButton.Transform);
        UiBuilder.VideoBadge(view.GetButton.Transform);

        var deactive = UiBuilder.Fill("QuestDeactive", row.Transform);
        view.QuestDeactive = deactive.AddComponent<QuestStatusView>();
        var done = UiBuilder.At("Done", deactive.Transform, new Vector2(0f, 0.5f), new Vector2(100, 100), new Vector2(70, 0));
        Picture(done, UiPictures.Coin);
        view.DescriptionDeactiveLabel = Text(deactive, "Cooldown", new Vector2(0f, 0.5f), new Vector2(440, 60), new Vector2(355, 0), 34, Muted);

        var reward = UiBuilder.At("Reward", row.Transform, new Vector2(1f, 1f), new Vector2(230, 56), new Vector2(-125, -38));
        view.RewardImage = Picture(UiBuilder.At("Coin", reward.Transform, new Vector2(0f, 0.5f), new Vector2(46, 46), new Vector2(26, 0)),
            UiPictures.Coin);
        view.RewardLabel = Text(reward, "RewardLabel", new Vector2(0.5f), new Vector2(170, 56), new Vector2(28, 0), 32, Ink);
        view.CoinSource = reward.Transform;
        return row;
    }

    private static QuestLockedView Locked(SceneObject window)
    {
        var panel = UiBuilder.At("QuestLocked", window.Transform, new Vector2(0.5f), new Vector2(780, 240));
        UiBuilder.Raised(UiBuilder.Image(panel, WindowColor).Image, RowCorner, shadow: false).RaycastTarget = false;
        var view = panel.AddComponent<QuestLockedView>();
        view.PanelCanvas = panel.AddComponent<CanvasGroup>();
        var lockNode = UiBuilder.At("Lock", panel.Transform, new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(110, 0));
        view.Lock = lockNode.Transform;
        view.LockSpriteSheet = [.. UiPictures.LockFrames.Select(frame => Picture(UiBuilder.Fill(frame.Name, lockNode.Transform), frame))];
        view.UnlockLabel = Text(panel, "UnlockLabel", new Vector2(0f, 1f), new Vector2(520, 70), new Vector2(470, -70), 40, Ink);
        var bar = Track(UiBuilder.At("Bar", panel.Transform, new Vector2(0f, 0f), new Vector2(500, 46), new Vector2(470, 70)));
        view.ProgressImage = Fill(bar, "Progress", LockedBar);
        view.ProgressLabel = Text(bar, "ProgressLabel", new Vector2(0.5f), new Vector2(500, 46), Vector2.Zero, 34, Ink);
        return view;
    }

    // A progress bar's track, as round at its ends as its fills.
    private static SceneObject Track(SceneObject bar)
    {
        UiBuilder.Raised(UiBuilder.Image(bar, BarBack).Image, EndRadius(bar), shadow: false).RaycastTarget = false;
        return bar;
    }

    private static UiImage Fill(SceneObject bar, string name, Color color)
    {
        var image = UiBuilder.Image(UiBuilder.Fill(name, bar.Transform), color);
        image.Image.Type = ImageType.Filled;
        image.Image.FillMethod = FillMethod.Horizontal;
        UiBuilder.Raised(image.Image, EndRadius(bar), shadow: false).RaycastTarget = false;
        return image;
    }

    private static float EndRadius(SceneObject bar) => bar.RectTransform!.SizeDelta.Y / 2f;

    private static UiImage Picture(SceneObject node, UiPicture picture)
    {
        var image = UiBuilder.Image(node);
        image.Image.Sprite = picture.Sprite;
        image.Image.RaycastTarget = false;
        return image;
    }

    private static UiLabel Text(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, float fontSize, Color color)
    {
        var label = UiBuilder.Label(UiBuilder.At(name, parent.Transform, anchor, size, offset), null, UiLabelStyle.PopupCopy, fontSize);
        label.Label.Color = color;
        return label;
    }
}
