/*
 * Walks through the idle world as a player would: in from the menu, buying, collecting and out
 * again, with a failed load and repeated visits as further cases. The constructor saves progress
 * and boots the app on a temporary folder, and OpenWorld is the common way in. Input goes through
 * the backend as screen taps, and RunUntil steps the app until the effect is visible. The tests
 * share no state except the static wall clock, which the test that replaces it puts back.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.meta.idle;

/// <summary>The idle world in the whole app: opened from the menu, built in, collected from and closed again.</summary>
public sealed class IdleWorldAppTests : IDisposable
{
    private readonly AppHarness _app;

    /// <summary>
    /// Runs before each test, as xUnit creates a new instance per test. Three completed levels are
    /// saved before the boot, because the app reads its progress from this folder.
    /// </summary>
    public IdleWorldAppTests()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zelvra-idle-app-" + Guid.NewGuid().ToString("N"));
        var store = new DeviceStore(new DataFolder(folder));
        store.SetInt("Zelvra.CompletedLevels", 3);
        store.SetInt("Zelvra.HighestLevel", 3);
        store.Save();
        Folder = folder;
        _app = AppHarness.Boot(folder);
    }

    private string Folder { get; }

    /// <summary>
    /// The app is disposed before its folder is deleted, so that it no longer uses the files there.
    /// </summary>
    public void Dispose()
    {
        _app.Dispose();
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    private GameContext Game => _app.Contexts.game;

    private T? Find<T>() where T : Component => _app.Host.Scenes.FindObjectOfType<T>();

    private GameEntity Building => Game.GetEntityWithIdleBuilding(0, 0, 0)!;

    // Taps where a world point shows through the idle camera, as a finger would.
    private void TapWorld(Vector3 point)
    {
        var screen = Game.idleWorldCamera.Value!.WorldToScreenPoint(point);
        // The camera measures height from the bottom and the tap from the top, so the value is
        // flipped: on a screen 1000 high, a point at 200 is tapped at 800.
        _app.Backend.Tap(new Vector2(screen.X, _app.Host.Screen.Height - screen.Y));
        while (_app.Backend.HasPendingInput) _app.Host.Step();
    }

    private void OpenWorld()
    {
        // The button existing is not enough; the menu must also respond, or the tap would be lost.
        _app.RunUntil(() => _app.Host.Scenes.Find("IdleWorldButton") is not null && Find<MainMenuView>()?.PlayButton.Responds == true,
            "the menu with its way into the idle world");
        _app.Tap("IdleWorldButton");
        // The flag alone does not show that the world can be used, so the wait also covers an area
        // linked to its entity and the build panel.
        _app.RunUntil(() => Game.isIdleWorld && Find<IdleAreaView>()?.LinkedEntity is not null && Find<IdleBuildUiView>() is not null,
            "the idle world open with its areas");
    }

    [Fact]
    public void A_world_whose_assets_fail_to_load_shows_the_no_internet_popup_and_leaves_the_game_unpaused()
    {
        _app.RunUntil(() => _app.Host.Scenes.Find("IdleWorldButton") is not null && Find<MainMenuView>()?.PlayButton.Responds == true,
            "the menu with its way into the idle world");
        // A group whose label names nothing loads as a download without a connection does: it fails.
        Assets.Content.Register(Assets.GetCatalogCollection(_app.Contexts).PreWarm.IdlePreWarmGroupRef.Key,
            new PreWarmGroup { Label = "idle-not-downloaded" });
        // Announced before the tap, because the load that follows reports this error.
        _app.ExpectError("No asset has the label 'idle-not-downloaded'");

        _app.Tap("IdleWorldButton");
        _app.RunUntil(() => Find<NoInternetPopupView>() is not null, "the no-internet popup");

        Assert.False(_app.Contexts.gameState.isPause);
        Assert.False(_app.Contexts.app.isAsyncLoading);
        // Thirty more frames give a late opening the chance to show itself. The world must stay
        // closed, with no open request left behind.
        _app.Frames(30);
        Assert.False(Game.isIdleWorld);
        Assert.Equal(0, Game.GetGroup(GameMatcher.IdleOpenWorld).Count);
    }

    [Fact]
    public void From_the_menu_the_world_opens_a_building_is_bought_in_the_panel_its_income_collected_and_the_world_closes()
    {
        var wall = EngineClock.Wall;
        try
        {
            OpenWorld();
            // Kept in a variable because the camera is now switched off; the same object must be
            // active again after the world closes.
            var mainCamera = Game.camera.Value;
            Assert.False(mainCamera.SceneObject.ActiveSelf);
            Assert.Equal(IdleWorldScene.Name, _app.Host.Scenes.ActiveScene.Name);
            var clock = new ManualTimeProvider(wall.GetUtcNow());
            EngineClock.Wall = clock;
            var wallet = BackendService.Instance.GetWallet()!;
            wallet.AddCurrency(CurrencyService.GoldCurrencyId, 100);
            // Read after the 100 coins were added, so the purchase shows as exactly 25 less.
            var coins = wallet.GetBalance(CurrencyService.GoldCurrencyId);

            var area = Find<IdleAreaView>()!;
            TapWorld(area.Transform.Position);
            _app.RunUntil(() => Find<IdleBuildUiView>()!.IsShown && Find<IdleBuildUiView>()!.Items.Count == 3, "the build panel up with the area's items");
            Assert.Equal((0, 0), (Game.idleAreaSelected.IslandIndex, Game.idleAreaSelected.AreaIndex));
            var item = Find<IdleBuildUiView>()!.Items.OfType<IdleBuildingUiView>().First();
            // The button's position is measured right after this, so the panel gets time to come
            // to rest first.
            _app.Frames(40);
            _app.Backend.Tap(CentreOf(item.BuyButton.SceneObject));
            while (_app.Backend.HasPendingInput) _app.Host.Step();
            _app.RunUntil(() => Building.idleStructureLevel.Value == 1, "the building bought");
            Assert.Equal(coins - 25, wallet.GetBalance(CurrencyService.GoldCurrencyId));

            var buildingView = Find<IdleBuildingView>()!;
            // The start of the show is awaited before its end; waiting for the end alone could
            // succeed before the show had begun.
            _app.RunUntil(() => buildingView.IsShowing, "the level-up show");
            _app.RunUntil(() => !buildingView.IsShowing && !Game.hasIdleCameraTargetPosition, "the show over");
            // Buying keeps the area selected. Only the tap on the open sea further down clears the
            // selection.
            Assert.True(Game.hasIdleAreaSelected);

            clock.Advance(TimeSpan.FromSeconds(6));
            _app.RunUntil(() => Game.GetEntityWithIdleArea(0, 0)!.isIdleAreaReadyToCollect, "the first income ready");
            // Over the sea far out, where nothing takes the tap.
            _app.Backend.Tap(new Vector2(270f, 250f));
            while (_app.Backend.HasPendingInput) _app.Host.Step();
            Assert.False(Game.hasIdleAreaSelected);
            var bubble = area.WorldUiView;
            // The bubble is tapped at its place on screen, so it must be fully opaque and the
            // camera no longer focused on an area.
            _app.RunUntil(() => bubble.Visible && bubble.Alpha >= 1f && !Find<IdleWorldView>()!.IsFocused, "the bubble shown over the free camera");
            var beforeCollect = wallet.GetBalance(CurrencyService.GoldCurrencyId);
            TapWorld(bubble.Visuals.Position);
            _app.RunUntil(() => wallet.GetBalance(CurrencyService.GoldCurrencyId) > beforeCollect, "the income collected");
            // The expected gain is read from the area itself, so the check holds for whatever
            // income is set.
            Assert.Equal(Game.GetEntityWithIdleArea(0, 0)!.idleAreaCurrencyGain.Value, wallet.GetBalance(CurrencyService.GoldCurrencyId) - beforeCollect);

            _app.Tap("CloseButton");
            _app.RunUntil(() => !_app.Host.Scenes.IsLoaded(IdleWorldScene.Name) && !Game.isIdleWorld, "the idle world closed");
            _app.RunUntil(() => Find<IdleBuildUiView>() is null && Find<IdleUiView>() is null, "the idle screens put away");
            Assert.True(mainCamera.SceneObject.ActiveSelf);
            Assert.NotNull(Find<MainMenuView>());
            Assert.Equal(1, Building.idleStructureLevel.Value);
        }
        finally
        {
            // The clock is static and would otherwise reach later tests; the app itself is left to
            // Dispose.
            EngineClock.Wall = wall;
        }
    }

    [Fact]
    public void The_world_shows_the_coin_balance_and_follows_it_when_coins_are_spent()
    {
        OpenWorld();
        var wallet = BackendService.Instance.GetWallet()!;
        wallet.AddCurrency(CurrencyService.GoldCurrencyId, 100);
        _app.RunUntil(() => Find<IdleUiView>() is not null, "the world's screen");
        // Searched for within the idle screen, so that a balance shown by another screen cannot
        // satisfy the test.
        var balance = Find<IdleUiView>()!.SceneObject.GetComponentInChildren<CurrencyUiView>();
        Assert.NotNull(balance);
        string Shown() => balance.MoneyText.Text;
        // The label counts up to a new balance over several frames, so the test waits for the text
        // to match instead of comparing at once.
        _app.RunUntil(() => Shown() == Balance(), "the balance counted up");
        Assert.True(balance.MoneyText.SceneObject.ActiveInHierarchy);
        // Without a group nothing can fade the balance; with one, it must be practically opaque.
        Assert.True(balance.Group is null || balance.Group.Alpha > 0.99f);

        Assert.True(wallet.TryTakeCurrency(CurrencyService.GoldCurrencyId, 30));
        _app.RunUntil(() => Shown() == Balance(), "the balance after spending");
        string Balance() => wallet.GetBalance(CurrencyService.GoldCurrencyId).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Opening_and_closing_the_world_twenty_times_leaves_no_retained_entity_behind()
    {
        var contexts = _app.Contexts;
        // Sums the retained entities of six contexts, so a leak in one of them raises the total.
        int Retained() => contexts.game.RetainedEntitiesCount + contexts.audio.RetainedEntitiesCount + contexts.app.RetainedEntitiesCount
            + contexts.config.RetainedEntitiesCount + contexts.gameState.RetainedEntitiesCount + contexts.input.RetainedEntitiesCount;
        var counts = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            OpenWorld();
            // The screen slides in, and a tap aimed at the button before it is in place misses.
            _app.RunUntil(() => Find<IdleWorldCloseButton>()?.Button.Responds == true && Find<IdleUiView>()!.SceneObject.RectTransform!.AnchorMin == Vector2.Zero,
                "the way out in place");
            _app.Tap(Find<IdleWorldCloseButton>()!.Button.SceneObject);
            _app.RunUntil(() => !_app.Host.Scenes.IsLoaded(IdleWorldScene.Name) && !Game.isIdleWorld, "the idle world closed");
            _app.RunUntil(() => Find<IdleBuildUiView>() is null && Find<IdleUiView>() is null, "the idle screens put away");
            _app.Frames(2);
            // Counted only after the scene is unloaded, the screens are gone and two more frames
            // have run, so that entities still being put away are not taken for leaks.
            counts.Add(Retained());
        }

        // The baseline is the count after the first full visit, so whatever that visit sets up for
        // good is allowed. One entity left behind per visit would make the last count 19 higher
        // than the first.
        Assert.All(counts, count => Assert.Equal(counts[0], count));
    }

    private static Vector2 CentreOf(SceneObject node) => node.RectTransform!.GetScreenRect().Center;
}
