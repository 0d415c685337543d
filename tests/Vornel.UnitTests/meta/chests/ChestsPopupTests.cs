/*
 * Exercises the chest popup from opening to payout: coin amounts, the free first chest, the video
 * for further ones, and the skin prize. Open builds a skin world and the popup's scene, shows the
 * popup and runs frames before handing it over. Tests then either go through taps and reward
 * buttons, with DeferredAds answering on Finish, or call OpenChest directly, which needs no video.
 * The ad service and the random generators are static, so the constructor sets them up for every
 * test.
 */
using Engine;
using Vornel.Tests.level;
using Vornel.Tests.meta.skins;
using Vornel.Tests.ui.themes;
using Zelvra;
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.chests;

/// <summary>The chest popup over a small skin catalogue, on a headless engine, with ads that answer when the test says.</summary>
public sealed class ChestsPopupTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly DeferredAds _ads = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the service that was in
    /// place before the test's own ads replace it.
    /// </summary>
    private readonly AdService _previousAds = AdService.Instance;
    private SkinWorld? _world;

    public ChestsPopupTests()
    {
        _engine.Backend.FixedDeltaTime = 0.05f;
        AdService.Use(_ads);
        // Fixed seeds make the draws from both generators repeatable from run to run.
        RandomService.Game = new RandomService(5);
        RandomService.View = new RandomService(6);
        _engine.Host.Templates.Register(ZelvraChestTemplates.Template);
    }

    public void Dispose()
    {
        // The static ad service is put back first, then the world goes before the engine that ran
        // its popup. The world is null if a test ends before Open.
        AdService.Use(_previousAds);
        _world?.Dispose();
        _engine.Dispose();
    }

    /// <summary>
    /// Valid only after Open has created the world.
    /// </summary>
    private SkinWorld World => _world!;

    /// <summary>
    /// Opens the popup over a new world and returns it after its opening frames. It replaces the
    /// current world without disposing of it, so a test that opens more than once must dispose of
    /// the previous one itself.
    /// </summary>
    private ChestsPopupView Open(int chestSkins, int min = 20, int max = 50)
    {
        _world = new SkinWorld(
            [Skin("d", SkinUnlockType.Money, 0, unlockedByDefault: true), .. Enumerable.Range(0, chestSkins).Select(i => Skin($"chest{i}", SkinUnlockType.Chest, i + 1))],
            config: new TemplateSkinConfig { ChestMinCurrency = min, ChestMaxCurrency = max });
        ShippedTheme.Use(World.Contexts);
        // The chest stage's camera keeps to the safe area that start-up measures on the shared contexts.
        var screen = _engine.Host.Screen;
        SafeAreaUtil.SetSafeArea(global::Contexts.sharedInstance.app, 0, screen.Height, screen.Width, screen.Height, new System.Numerics.Vector2(1080, 1920));
        World.Frame();
        var canvas = SceneObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<UiElement>();
        var popup = SceneObject.Instantiate(_engine.Host.Templates.Get(new ChestsAssetsCatalog().ChestsPopupRef.Key), canvas.Transform)
            .GetComponent<ChestsPopupView>()!;
        _engine.Frames(1);
        // Linking comes before showing, so the popup has its contexts and entity when Show runs.
        popup.Link(World.Contexts, World.Game.CreateEntity());
        popup.Show();
        _engine.Frames(40);
        return popup;
    }

    /// <summary>
    /// The frames after the tap let the click take effect before a test looks at the result.
    /// </summary>
    private void Tap(string name)
    {
        _engine.Backend.Tap(name);
        _engine.Frames(2);
    }

    private int Balance => World.Wallet.GetBalance(CurrencyService.GoldCurrencyId);

    /// <summary>
    /// Finds the first chest after the given index that does not hold the skin: with the skin in
    /// chest 0 it returns 1, otherwise 0. Without a skin prize BestRewardIndex is null, which
    /// equals no index, so any chest qualifies. It throws if none is left.
    /// </summary>
    private static int CoinChest(ChestsPopupView popup, int after = -1) =>
        Enumerable.Range(0, popup.Chests.Count).First(i => i > after && i != popup.BestRewardIndex);

    /// <summary>
    /// The maximum is exclusive, so 20 to 50 pays 20 to 49. Equal bounds pay that amount, and
    /// crossed bounds pay as if they were swapped.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 20, 49)]
    [InlineData(30, 30, 30, 30)]
    // Remote values may cross the two bounds, each within its own range.
    [InlineData(50, 20, 20, 49)]
    public void A_coin_chest_pays_from_the_minimum_up_to_below_the_maximum(int min, int max, int lowest, int highest)
    {
        var paid = new HashSet<int>();
        // There are 30 possible amounts, and both the lowest and the highest have to turn up,
        // hence the many openings.
        for (var i = 0; i < 150; i++)
        {
            _world?.Dispose();
            var popup = Open(chestSkins: 0, min, max);
            var before = Balance;
            popup.OpenChest(0);
            paid.Add(Balance - before);
            // Open leaves earlier popups in the scene, so this one is removed before the next
            // round.
            popup.SceneObject.Destroy();
        }

        Assert.Equal(lowest, paid.Min());
        Assert.Equal(highest, paid.Max());
    }

    [Fact]
    public void The_first_chest_opens_free_then_the_others_only_through_a_finished_video_and_the_third_reports_chest_3()
    {
        var popup = Open(chestSkins: 0);
        Assert.False(popup.ContinueButton.IsInteractable);

        Tap("Chest0");
        Assert.True(popup.ContinueButton.IsInteractable);
        Assert.True(popup.ChestUiViews[0].IsOpen);
        Assert.False(popup.ChestUiViews[0].RewardedButton.SceneObject.ActiveSelf);
        Assert.True(popup.ChestUiViews[2].RewardedButton.SceneObject.ActiveSelf);
        // Once the free chest is used, tapping a closed chest does nothing; its reward button is
        // the way in.
        Tap("Chest2");
        Assert.False(popup.ChestUiViews[2].IsOpen);

        popup.ChestUiViews[2].RewardedButton.InvokeButtonClick();
        // A failed video must leave the chest closed and its button usable, so that the player can
        // try again.
        _ads.Fails = true;
        _ads.Finish();
        Assert.False(popup.ChestUiViews[2].IsOpen);
        Assert.True(popup.ChestUiViews[2].RewardedButton.IsInteractable);

        _ads.Fails = false;
        _ads.Rewards = true;
        popup.ChestUiViews[2].RewardedButton.InvokeButtonClick();
        _ads.Finish();

        Assert.True(popup.ChestUiViews[2].IsOpen);
        // Both requests belong to chest 2, the failed one and the finished one; the free chest
        // asked for no video.
        Assert.Equal(["chest_open", "chest_open"], _ads.Requests);
        var receipts = World.Sent(CurrencyTrackingEvents.CurrencyReceive);
        Assert.Equal(2, receipts.Length);
        Assert.Contains("chest_1", receipts[0]);
        // Receipts are named by position plus one, not by order of opening: index 2 was opened
        // second and reports chest_3.
        Assert.Contains("chest_3", receipts[1]);
    }

    [Fact]
    public void The_skin_chest_names_its_prize_under_the_picture_as_the_skin_card_does()
    {
        var popup = Open(chestSkins: 1);
        // The position of the skin is read from the popup, as the test does not presume which
        // chest holds it.
        var skinChest = popup.BestRewardIndex!.Value;

        popup.OpenChest(skinChest);
        _engine.Frames(20);

        var prize = popup.ChestUiViews[skinChest].SkinRewardView;
        Assert.True(prize.Caption!.SceneObject.ActiveInHierarchy);
        // Without a text table the name is the skin's id, as on the level end's skin card.
        Assert.Equal(World.Entity("chest0").skinData.Value.TitleIn(null), prize.Caption.Text);
        Assert.Equal("chest0", prize.Caption.Text);
        popup.OpenChest(CoinChest(popup));
        Assert.False(popup.ChestUiViews[CoinChest(popup)].SkinRewardView.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_skin_chest_unlocks_marks_seen_and_selects_the_first_locked_chest_skin_at_once_and_the_rest_pay_coins()
    {
        var popup = Open(chestSkins: 2);
        Assert.True(popup.BestReward.SceneObject.ActiveSelf);
        var skinChest = popup.BestRewardIndex!.Value;

        popup.OpenChest(skinChest);

        var skin = World.Entity("chest0");
        // Only one frame-free call has been made since the popup was ready, so unlocking, marking
        // as seen and selecting must all happen inside OpenChest.
        Assert.True(skin.isSkinUnlocked && skin.isSkinSeen);
        Assert.False(World.Entity("chest1").isSkinUnlocked);
        var selection = World.Game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected;
        Assert.Equal(("chest0", SkinSelectionMethod.Automatic), (selection.Id, selection.Method));
        // The skin replaces the coins in its chest, so the balance is untouched until a coin chest
        // opens.
        Assert.Equal(0, Balance);
        popup.OpenChest(CoinChest(popup));
        Assert.InRange(Balance, 20, 49);
        // One popup gives one skin: chest1 stays locked although a second chest was opened.
        Assert.False(World.Entity("chest1").isSkinUnlocked);
    }

    [Fact]
    public void Without_a_locked_chest_skin_the_badge_is_hidden_and_every_chest_pays_coins()
    {
        var popup = Open(chestSkins: 0);

        Assert.False(popup.BestReward.SceneObject.ActiveSelf);
        Assert.Null(popup.BestRewardIndex);
        // Direct calls skip the videos, so three receipts show that all three chests pay on their
        // own.
        for (var i = 0; i < 3; i++) popup.OpenChest(i);
        Assert.Equal(3, World.Sent(CurrencyTrackingEvents.CurrencyReceive).Length);
    }
}
