/*
 * Follows the chest popup that comes after winning a chest level, and checks how its chests are
 * drawn. PlayChestLevel saves progress into a temporary folder, boots the app on it and plays to
 * the level's start; the tests then win and wait for the popup. The picture test needs no level
 * and builds the popup from its template instead. The app and folder are fields, so that Dispose
 * can clean up after a failed test too.
 */
using Engine;
using Vornel.Tests.game.view;

namespace Vornel.Tests.meta.chests;

public sealed class ChestAppTests : IDisposable
{
    // The shipped settings offer chests from the fourth level shown, index 3, and every fifth after it.
    private const int ChestLevel = 3;

    /// <summary>
    /// xUnit creates a new instance for each test, so the random name keeps one test's saved
    /// progress away from another's.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-chests-" + Guid.NewGuid().ToString("N"));
    private AppHarness? _app;

    /// <summary>
    /// The app goes first, so that it no longer uses the folder when it is deleted. Either may be
    /// absent, as a test can boot without the folder.
    /// </summary>
    public void Dispose()
    {
        _app?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private int Coins => BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId);

    // Boots at the chest level and plays it to its start.
    private CubePlayer PlayChestLevel()
    {
        var store = new DeviceStore(new DataFolder(_folder));
        store.SetInt("Zelvra.CompletedLevels", ChestLevel);
        store.SetInt("Zelvra.HighestLevel", ChestLevel);
        // Progress must be on disk before the boot, or the app would not start at the chest level.
        store.Save();
        _app = AppHarness.Boot(_folder);
        var player = new CubePlayer(_app);
        player.TapPlay();
        player.AwaitLevel(ChestLevel);
        return player;
    }

    private ChestsPopupView AwaitChestPopup(AppHarness app)
    {
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<ChestsPopupView>() is { LinkedEntity.IsEnabled: true }, "the chest popup", 900);
        return app.Host.Scenes.FindObjectOfType<ChestsPopupView>()!;
    }

    [Fact]
    public void The_chest_level_itself_opens_the_chest_popup_whose_first_chest_pays_before_the_level_complete_popup_follows()
    {
        var player = PlayChestLevel();
        var before = Coins;

        player.Win(ChestLevel);
        AwaitChestPopup(_app!);
        player.ContinueFromTheLevelCompletePopup();
        player.AwaitLevel(ChestLevel + 1);

        // The chest may hold coins or the treasure skin, so either outcome passes.
        Assert.True(Coins > before || _app!.Contexts.game.GetEntityWithSkinId("treasure") is { isSkinUnlocked: true });
    }

    [Fact]
    public void Every_closed_chest_is_drawn_from_the_chest_pictures_and_none_from_flat_boxes()
    {
        _app = AppHarness.Boot();
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>() is not null, "the main menu");
        var template = _app.Host.Templates.All.Single(template => template.Name == new ChestsAssetsCatalog().ChestsPopupRef.Key);
        var root = SceneObject.Instantiate(template, _app.Host.Scenes.FindObjectOfType<SafeCanvasView>()!.Content.Transform);

        var chests = root.GetComponentsInChildren<ChestView>(includeInactive: true);
        // Assert.All passes on an empty list, so a template without chests has to be caught here.
        Assert.NotEmpty(chests);
        Assert.All(chests, chest =>
        {
            var pictures = chest.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).Select(image => image.Sprite).ToArray();
            // The comparison is ordered and exact: the body, then the lid, and no further image.
            // An image without a sprite would add a null and fail.
            Assert.Equal((Sprite?[])[UiPictures.ChestBody.Sprite, UiPictures.ChestLid.Sprite], pictures);
            Assert.Equal(UiPictures.ChestLid.Sprite, chest.ChestLid.SceneObject.GetComponent<Image>()!.Sprite);
        });
    }

    [Fact]
    public void The_chests_are_drawn_above_the_popup_dimming()
    {
        var player = PlayChestLevel();
        player.Win(ChestLevel);
        var app = _app!;
        var popup = AwaitChestPopup(app);
        // Draw order can only be compared once the dimming is showing and contributes items of its
        // own.
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<UiPopupBackground>() is { IsShowing: true }, "the dimming shown");

        var items = new List<UiDrawItem>();
        popup.SceneObject.GetComponentInParent<Canvas>()!.CollectDrawItems(items);
        var dimming = app.Host.Scenes.FindObjectOfType<UiPopupBackground>()!.SceneObject.Transform;
        // Later items are drawn over earlier ones, so the last dimming item is the one to beat.
        // The result is -1 if there is none, which every chest would exceed, hence the check that
        // follows.
        var dimmingAt = items.FindLastIndex(item => item.Graphic.Transform.IsChildOf(dimming));
        Assert.True(dimmingAt >= 0, "the dimming draws nothing");
        Assert.All(popup.Chests, chest =>
        {
            var drawn = items.Select((item, at) => (item, at)).Where(entry => entry.item.Graphic.Transform.IsChildOf(chest.Transform)).ToArray();
            Assert.NotEmpty(drawn);
            Assert.All(drawn, entry => Assert.True(entry.at > dimmingAt, $"{entry.item.Graphic.SceneObject.Name} is drawn beneath the dimming"));
        });
    }
}
