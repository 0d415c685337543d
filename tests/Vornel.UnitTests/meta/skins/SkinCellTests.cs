/*
 * Checks the cells of the skin screen, one kind for each way to unlock a skin: what they show for
 * a skin's state and what a tap does. Cell builds a cell from the template for its skin's unlock
 * type, links it to the entity and runs a frame; tests then click, finish ads or move the wall
 * clock and run Frame again. Frame passes changes from the skin systems through the event systems
 * to the views. Ads, web links and the clock are replaced for each test and put back in Dispose.
 */
using Engine;
using Vornel.Tests.level;
using Vornel.Tests.ui.themes;
using Zelvra;
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.skins;

public sealed class SkinCellTests : IDisposable
{
    private const string Texts = "SkinSelector.SkinButton.LevelLock=Level ${current}/${total}\nLinks.Instagram=https://example.org/zelvra";

    private readonly EngineHost _host = new(new HeadlessBackend());
    /// <summary>
    /// The wall clock moves only when a test advances it, so running frames does not shorten a
    /// countdown.
    /// </summary>
    private readonly ManualTimeProvider _wall = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, 250, TimeSpan.Zero));
    private readonly EngineClockScope _clock;
    private readonly DeferredAds _ads = new() { Rewards = true };
    private readonly SkinWorld _world;
    private readonly GameEventSystems _events;

    /// <summary>
    /// The clock scope is opened before the world is built, and the theme and texts are set before
    /// any cell exists. The player has 7 completed levels and "classic" is unlocked from the start,
    /// which makes it the selection that tests fall back to.
    /// </summary>
    public SkinCellTests()
    {
        _clock = new EngineClockScope(_wall);
        _world = new SkinWorld(
        [
            Skin("classic", SkinUnlockType.Money, 0, unlockedByDefault: true), Skin("gem", SkinUnlockType.Buy, 300),
            Skin("robot", SkinUnlockType.Progress), Skin("rocket", SkinUnlockType.Rewarded), Skin("tower", SkinUnlockType.Level, 12),
            Skin("hourglass", SkinUnlockType.Time, 90061), Skin("orb", SkinUnlockType.Instagram), Skin("chest", SkinUnlockType.Chest),
        ], config: new TemplateSkinConfig
        {
            BaseThemeCost = 250, ThemeCostIncrease = 50, SelectionTemplates = ZelvraSkinScreenTemplates.Cells(),
            SkinProgressLockedIcon = ZelvraSkinScreenTemplates.LockedIcon, SkinProgressUnlockedIcon = ZelvraSkinScreenTemplates.UnlockedIcon,
            SkinProgressUnlockableIcon = ZelvraSkinScreenTemplates.UnlockableIcon,
        }, completedLevels: 7);
        ShippedTheme.Use(_world.Contexts);
        _world.Contexts.app.ReplaceLocalization(new Localization(Texts, null));
        _events = new GameEventSystems(_world.Contexts);
        _events.CommitChanges();
        AdService.Use(_ads);
    }

    /// <summary>
    /// Resets the static ad service and web link opener, so that neither the deferred ads nor a
    /// test's recording opener reaches another test. The clock scope closes last, after the world
    /// and host.
    /// </summary>
    public void Dispose()
    {
        AdService.Use(new AdService());
        WebLinks.StaticReload();
        _world.Dispose();
        _host.Dispose();
        _clock.Dispose();
    }

    /// <summary>
    /// The template follows from the entity's unlock type, so T must be a component that this
    /// template carries, or GetComponent gives null and Link throws. State set on the entity before
    /// this call is what the cell first shows.
    /// </summary>
    private T Cell<T>(string id) where T : SkinSelectionBase
    {
        var entity = _world.Entity(id);
        var template = ZelvraSkinScreenTemplates.Cells().First(c => c.Type == entity.skinUnlockType.Value).Template;
        var cell = SceneObject.Instantiate(template).GetComponent<T>()!;
        cell.Link(_world.Contexts, entity);
        Frame();
        return cell;
    }

    /// <summary>
    /// The order matters: the world changes components, the events tell the listening cells, and
    /// the host then steps the views. With the events first, a cell would show the change a frame
    /// late.
    /// </summary>
    private void Frame()
    {
        _world.Frame();
        _events.Execute();
        _host.Step();
    }

    private static SkinSelectionView Look(SkinSelectionBase cell) => cell.SceneObject.GetComponent<SkinSelectionView>()!;

    /// <summary>
    /// Needs a selected Block skin; without one, reading the component throws.
    /// </summary>
    private (string Id, string Method) Selection =>
        _world.Game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected is var s ? (s.Id, s.Method) : default;

    public static TheoryData<string, bool, bool, string, bool> States => new()
    {
        // skin, unlocked, unlockable, icon look, lock shown
        { "gem", false, false, "SkinUnlockable", true },
        { "gem", true, false, "SkinUnlocked", false },
        // The Progress card shows the goal it works toward in full colour; its padlock says it is locked.
        { "robot", false, false, "SkinUnlocked", true },
        { "robot", false, true, "SkinUnlocked", true },
        { "robot", true, false, "SkinUnlocked", false },
        { "rocket", false, false, "SkinLocked", true },
        { "rocket", true, false, "SkinUnlocked", false },
        { "chest", false, false, "SkinLocked", true },
        { "classic", true, false, "SkinUnlocked", false },
    };

    [Theory, MemberData(nameof(States))]
    public void A_cell_shows_its_skin_s_state_by_unlock_type(string id, bool unlocked, bool unlockable, string look, bool lockShown)
    {
        var entity = _world.Entity(id);
        entity.isSkinUnlocked = unlocked;
        entity.isSkinUnlockable = unlockable;
        var cell = Cell<SkinSelectionBase>(id);

        Assert.Equal(lockShown, Look(cell).Lock.ActiveSelf);
        var colour = Look(cell).Icon.Color;
        // The default arm stands for "SkinUnlocked", the third look named in the table.
        var expected = look switch
        {
            "SkinLocked" => ZelvraSkinScreenTemplates.LockedIcon.Color,
            "SkinUnlockable" => ZelvraSkinScreenTemplates.UnlockableIcon.Color,
            _ => ZelvraSkinScreenTemplates.UnlockedIcon.Color,
        };
        Assert.Equal(expected, colour);
    }

    [Theory]
    [InlineData(250, false)]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void A_Buy_cell_sells_only_for_its_whole_price(int balance, bool sold)
    {
        // The price is 300, so 299 is one short and must leave both the balance and the selection
        // as they were.
        _world.Wallet.AddCurrency(CurrencyService.GoldCurrencyId, balance);
        var cell = Cell<SkinSelectionBuyUnlockView>("gem");
        Assert.Equal(sold, cell.BuyButton.IsInteractable);

        // The click is invoked even when the button is not interactable, so the purchase itself
        // must refuse a balance that is too low.
        cell.BuyButton.InvokeButtonClick();
        Frame();

        Assert.Equal(sold, _world.Entity("gem").isSkinUnlocked);
        // A sale at exactly 300 leaves 0.
        Assert.Equal(sold ? 0 : balance, _world.Wallet.GetBalance(CurrencyService.GoldCurrencyId));
        Assert.Equal(sold ? ("gem", SkinSelectionMethod.Manual) : ("classic", SkinSelectionMethod.Startup), Selection);
        Assert.Equal(sold, cell.IsUnlockPlaying);
    }

    [Fact]
    public void A_Buy_cell_s_button_follows_the_balance_while_it_is_shown()
    {
        _world.Wallet.AddCurrency(CurrencyService.GoldCurrencyId, 250);
        var cell = Cell<SkinSelectionBuyUnlockView>("gem");

        // The balance reaches 250 + 50 = 300, and no frame runs before the check: the cell has to
        // react to the wallet's change itself.
        _world.Wallet.AddCurrency(CurrencyService.GoldCurrencyId, 50);

        Assert.True(cell.BuyButton.IsInteractable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_Rewarded_cell_unlocks_its_skin_only_for_a_rewarded_video(bool rewarded)
    {
        _ads.Rewards = rewarded;
        var cell = Cell<SkinSelectionRewardedUnlockView>("rocket");

        cell.Button.InvokeButtonClick();
        // The ad ends before the frame runs, so that frame can carry the unlock and the new
        // selection to the views.
        _ads.Finish();
        Frame();

        Assert.Equal([SkinSelectionRewardedUnlockView.AdLocation], _ads.Requests);
        Assert.Equal(rewarded, _world.Entity("rocket").isSkinUnlocked);
        Assert.Equal(rewarded ? "rocket" : "classic", Selection.Id);
    }

    /// <summary>
    /// The hint shows only while the skin is locked and not yet unlockable. An unlocked skin still
    /// shows this padlock because the video button is hidden; it is a different object from the
    /// Lock of the cell's look, which is hidden for an unlocked skin.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true, true)]
    [InlineData(false, true, true, false, false)]
    [InlineData(true, false, false, true, false)]
    public void The_Progress_card_shows_its_padlock_wherever_its_video_button_is_not(bool unlocked, bool unlockable,
        bool buttonShown, bool padlockShown, bool hintShown)
    {
        _world.Entity("robot").isSkinUnlocked = unlocked;
        _world.Entity("robot").isSkinUnlockable = unlockable;

        var cell = Cell<CustomSkinSelectionProgressUnlockView>("robot");

        Assert.Equal((buttonShown, padlockShown, hintShown), (cell.BuyButton.SceneObject.ActiveSelf, cell.LockIcon.ActiveSelf, cell.ShowObjects[0].ActiveSelf));
        Assert.Equal(ZelvraSkinScreenTemplates.UnlockedIcon.Color, Look(cell).Icon.Color);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_Progress_cell_offers_its_video_only_once_the_skin_is_unlockable(bool unlockable, bool unlocks)
    {
        _world.Entity("robot").isSkinUnlockable = unlockable;
        var cell = Cell<SkinSelectionProgressUnlockView>("robot");
        Assert.Equal(unlockable, cell.BuyButton.SceneObject.ActiveSelf);
        Assert.Equal(!unlockable, cell.ShowObjects[0].ActiveSelf);

        // The tap goes to the cell's own button, not to BuyButton. For a skin that is not yet
        // unlockable it must request no ad, so there may be none to finish.
        cell.Button.InvokeButtonClick();
        while (_ads.Pending.Count > 0) _ads.Finish();
        Frame();

        Assert.Equal(unlocks ? [SkinSelectionProgressUnlockView.AdLocation] : [], _ads.Requests);
        Assert.Equal(unlocks, _world.Entity("robot").isSkinUnlocked);
        // False in both cases: the flag was never set in one, and unlocking clears it in the
        // other.
        Assert.False(_world.Entity("robot").isSkinUnlockable);
    }

    [Fact]
    public void Tapping_an_unlocked_cell_selects_it_and_the_old_selection_loses_its_mark_while_a_locked_plain_cell_does_nothing()
    {
        // Set before the cells are built, so a tap on "gem" selects it and does not try to buy it.
        _world.Entity("gem").isSkinUnlocked = true;
        var (classic, gem, chest) = (Cell<SkinSelectionBase>("classic"), Cell<SkinSelectionBuyUnlockView>("gem"), Cell<SkinSelectionBase>("chest"));
        Assert.True(Look(classic).Selected.ActiveSelf);

        // "chest" is still locked and its cell offers no purchase or video, so the tap must leave
        // "classic" selected.
        chest.Button.InvokeButtonClick();
        Frame();
        Assert.Equal("classic", Selection.Id);

        gem.Button.InvokeButtonClick();
        Frame();

        Assert.Equal(("gem", SkinSelectionMethod.Manual), Selection);
        Assert.True(_world.Entity("gem").isSkinSeen);
        Assert.True(Look(gem).Selected.ActiveSelf);
        Assert.False(Look(classic).Selected.ActiveSelf);
    }

    [Fact]
    public void A_Level_cell_shows_how_far_the_player_is_and_follows_the_current_level()
    {
        var cell = Cell<CustomSkinSelectionLevelUnlockView>("tower");
        // Shows the player's 7 completed levels against the 12 the skin asks for; once level 9
        // starts, the same cell must follow it without being linked again.
        Assert.Equal("Level 7/12", cell.LevelText.Text);

        _world.StartLevel(9);
        Frame();

        Assert.Equal("Level 9/12", cell.LevelText.Text);
    }

    [Fact]
    public void A_Time_cell_counts_down_in_days_and_hours_then_seconds_and_ends_on_0s()
    {
        // 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, of which the text keeps the two
        // largest units.
        _world.Entity("hourglass").ReplaceSkinUnlockTime(_wall.GetUtcNow().UtcDateTime.AddSeconds(90061));
        var cell = Cell<SkinSelectionTimeUnlockView>("hourglass");
        Assert.Equal("1d 1h", cell.RemainingTime.Text);

        _wall.Advance(TimeSpan.FromSeconds(90061 - 59));
        // Leaves 59 seconds on the clock and gives the cell up to 70 frames to refresh, stopping
        // as soon as the text appears.
        for (var i = 0; i < 70 && cell.RemainingTime.Text != "59s"; i++) Frame();
        Assert.Equal("59s", cell.RemainingTime.Text);

        // Goes one second past the end, where the text must stop at zero and not turn negative.
        _wall.Advance(TimeSpan.FromSeconds(60));
        for (var i = 0; i < 70; i++) Frame();
        Assert.Equal("0s", cell.RemainingTime.Text);
        // A clock set back shows no new count: the countdown has ended.
        _wall.Advance(TimeSpan.FromSeconds(-30));
        // By the wall clock 29 seconds would be left again. The 130 frames give a countdown that
        // was still running ample time to show them.
        for (var i = 0; i < 130; i++) Frame();
        Assert.Equal("0s", cell.RemainingTime.Text);
    }

    [Theory]
    [InlineData("https://example.org/zelvra", true)]
    [InlineData("file:///usr/bin/calculator", false)]
    public void The_social_cell_opens_only_a_web_page_and_gives_its_skin_half_a_second_later(string address, bool unlocks)
    {
        _world.Contexts.app.ReplaceLocalization(new Localization("Links.Instagram=" + address, null));
        var opened = new List<string>();
        // Records each address handed over and reports success, so no browser opens. An address
        // that is refused must not get this far, which the empty list below confirms.
        WebLinks.Opener = url =>
        {
            opened.Add(url);
            return true;
        };
        var cell = Cell<CustomSkinSelectionInstagramUnlockView>("orb");

        cell.Button.InvokeButtonClick();
        Frame();
        // One frame after the tap the skin is still locked; the 40 frames that follow cover the
        // half-second delay. With the file address the skin stays locked even then.
        Assert.False(_world.Entity("orb").isSkinUnlocked);
        for (var i = 0; i < 40; i++) Frame();

        Assert.Equal(unlocks ? [address] : [], opened);
        Assert.Equal(unlocks, _world.Entity("orb").isSkinUnlocked);
    }
}
