/*
 * Builds the skin screen on a headless engine host and checks its sections, rows, buttons, coin
 * display, roulette and tab strip. Open does the set-up: it starts a SkinWorld, adds pages,
 * currency, theme and texts to its contexts, links the screen under a canvas and runs one frame.
 * Frame moves the world, the event systems and the host on together. Both share _world and
 * _events, which stay null until Open has run, so a test calls Open before Frame. Dispose takes
 * the world down before the host.
 */
using Engine;
using Vornel.Tests.ui.themes;
using Zelvra;
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.skins;

/// <summary>The skin screen built from small catalogues on a headless host, linked as the modal stack links it.</summary>
public sealed class SkinScreenTests : IDisposable
{
    /// <summary>
    /// Three titles have a text and the Buy title has none, so a Buy section shows its key in
    /// capitals, SKINSSCREEN.TITLE.BUY, as its heading.
    /// </summary>
    private const string Texts = "SkinsScreen.Title.Money=Random for coins\nSkinsScreen.Title.LevelProgress=Play to unlock\n" +
        "SkinsScreen.Title.Chest=Found in chests";

    private readonly EngineHost _host = new(new HeadlessBackend());
    /// <summary>
    /// RandomService.Game is static and outlives a test, so the stream found here is kept for
    /// Dispose to restore; null means there was none.
    /// </summary>
    private readonly IRandomService? _game = TryGame();
    private SkinWorld? _world;
    private GameEventSystems? _events;

    public void Dispose()
    {
        if (_game is not null) RandomService.Game = _game;
        _world?.Dispose();
        _host.Dispose();
    }

    private static IRandomService? TryGame()
    {
        try
        {
            return RandomService.Game;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static SkinUnlockType[] Stored(params SkinUnlockType[] sections) => ZelvraSkinCatalog.Sections(sections);

    /// <summary>
    /// Skins in withoutEntity go into the catalogue config but not to SkinWorld, so no entity is
    /// made for them. Passing cells replaces the full set of cell templates, which lets a test
    /// leave one out.
    /// </summary>
    private SkinScreenView Open(BlockSkinData[] skins, SkinPage[] pages, int columns = 3, BlockSkinData[]? withoutEntity = null,
        IReadOnlyList<SkinScreenViewConfig>? cells = null)
    {
        _world = new SkinWorld(skins, config: new TemplateSkinConfig
        {
            AdReward = 50, BaseThemeCost = 250, ThemeCostIncrease = 50, SelectionTemplates = cells ?? ZelvraSkinScreenTemplates.Cells(),
            TileBackgroundColor = TileColour,
        });
        var contexts = _world.Contexts;
        // SkinWorld has already started with an empty page list, so the config is replaced here
        // with the pages and the extra skins before the screen is linked.
        contexts.config.ReplaceSkinsConfig(new AssetZelvraSkinsConfig([.. skins, .. withoutEntity ?? []], pages));
        contexts.config.ReplaceCurrencyConfig(ZelvraMetaConfigs.CurrencyConfig);
        ShippedTheme.Use(contexts);
        contexts.app.ReplaceLocalization(new Localization(Texts, null));
        _events = new GameEventSystems(contexts);
        _events.CommitChanges();
        _world.Frame();
        var root = UiBuilder.Fill("Canvas", null);
        root.AddComponent<Canvas>();
        var screen = SceneObject.Instantiate(ZelvraSkinScreenTemplates.Screen, root.Transform).GetComponent<SkinScreenView>()!;
        screen.Columns = columns;
        screen.Link(contexts, contexts.game.CreateEntity());
        Frame();
        return screen;
    }

    /// <summary>
    /// The order matters: the world's systems change components, the event systems then pass those
    /// changes to their listeners, and the host steps last with the result.
    /// </summary>
    private void Frame()
    {
        _world!.Frame();
        _events!.Execute();
        _host.Step();
    }

    private static readonly Color TileColour = new(0.3f, 0.1f, 0.2f);

    [Fact]
    public void The_tile_background_takes_the_skin_settings_tile_colour()
    {
        var screen = Open([Skin("classic", SkinUnlockType.Money, unlockedByDefault: true)], [Page(SkinUnlockType.Money)]);

        var background = screen.SceneObject.GetComponentsInChildren<BackgroundView>().Single();
        Assert.Equal(TileColour, background.Image.Color);
    }

    private static SkinPage Page(params SkinUnlockType[] sections) => new("Skins.Page.Block", SkinType.Block, null, Stored(sections));

    /// <summary>The page's column: each heading's text, and each row as the ids of its cells.</summary>
    private static List<string> Column(SkinScreenView screen, int page)
    {
        var cells = screen.Cells[page];
        var content = screen.PageObjects[page].SceneObject.GetComponent<SkinScreenPageView>()!.Viewport;
        // A child with a heading view gives its label text; any other child counts as a row and
        // gives its cell ids joined by spaces, such as m0 m1 m2. Single throws if an object in a
        // row does not match exactly one cell of the page.
        return [.. content.Children.Select(child => child.SceneObject.GetComponent<SkinScreenHeadingView>() is { } heading
            ? heading.Label.Text
            : string.Join(" ", child.Children.Select(cell => cells.Single(c => c.Value.SceneObject == cell.SceneObject).Key)))];
    }

    [Fact]
    public void Sections_follow_the_page_s_stored_order_each_under_its_heading_in_capitals()
    {
        // The page is given in its stored form, without going through Stored. The list is shown
        // from its last entry to its first, and the Disabled entry leads to the section with the
        // Level skin, so Money, Disabled puts tower on top and classic below.
        var screen = Open([Skin("classic", SkinUnlockType.Money, unlockedByDefault: true), Skin("tower", SkinUnlockType.Level, 3)],
            [new SkinPage("Skins.Page.Block", SkinType.Block, null, [SkinUnlockType.Money, SkinUnlockType.Disabled])]);

        Assert.Equal(["PLAY TO UNLOCK", "tower", "RANDOM FOR COINS", "classic"], Column(screen, 0));
    }

    [Fact]
    public void Seven_skins_of_a_section_fill_rows_of_three_three_and_one_and_a_skin_without_an_entity_is_left_out()
    {
        var skins = Enumerable.Range(0, 7).Select(i => Skin("m" + i, SkinUnlockType.Money, i, unlockedByDefault: i == 0)).ToArray();

        // Seven cells at three columns give rows of 3, 3 and 1. The ghost has unlock order 9 and
        // would stand beside m6 in the last row if the missing entity did not keep it out.
        var screen = Open(skins, [Page(SkinUnlockType.Money)], withoutEntity: [Skin("ghost", SkinUnlockType.Money, 9)]);

        Assert.Equal(["RANDOM FOR COINS", "m0 m1 m2", "m3 m4 m5", "m6"], Column(screen, 0));
    }

    [Fact]
    public void The_social_cell_shows_once_after_the_first_Level_cell_of_the_first_page()
    {
        var skins = new[]
        {
            Skin("classic", SkinUnlockType.Money, unlockedByDefault: true), Skin("l1", SkinUnlockType.Level, 1),
            Skin("l2", SkinUnlockType.Level, 2), Skin("l3", SkinUnlockType.Level, 3), Skin("l4", SkinUnlockType.Level, 4),
            Skin("orb", SkinUnlockType.Instagram), Skin("orb2", SkinUnlockType.Instagram),
        };

        // The first page's top row holds four cells at three columns, so the social cell does not
        // count towards the width: l1, l2 and l3 fill the row and orb goes in after l1. The second
        // social skin, orb2, gets no cell, and no social heading appears.
        var screen = Open(skins, [Page(SkinUnlockType.Level, SkinUnlockType.Instagram), Page(SkinUnlockType.Level)]);

        Assert.Equal(["PLAY TO UNLOCK", "l1 orb l2 l3", "l4"], Column(screen, 0));
        Assert.Equal(["PLAY TO UNLOCK", "l1 l2 l3", "l4"], Column(screen, 1));
    }

    /// <summary>
    /// A row gives the type under test, the buttons and coin display its page needs, and the
    /// heading. Coins show for Money and Buy, the types with a price in coins; a RewardedRandom
    /// section has an empty heading.
    /// </summary>
    public static TheoryData<SkinUnlockType, SkinPageButtons, bool, string> PageFeatures => new()
    {
        { SkinUnlockType.Money, SkinPageButtons.RewardedMoney | SkinPageButtons.UnlockRandomMoney, true, "RANDOM FOR COINS" },
        { SkinUnlockType.RewardedRandom, SkinPageButtons.UnlockRandomRewarded, false, "" },
        { SkinUnlockType.Buy, SkinPageButtons.None, true, "SKINSSCREEN.TITLE.BUY" },
        { SkinUnlockType.Chest, SkinPageButtons.None, false, "FOUND IN CHESTS" },
    };

    [Theory, MemberData(nameof(PageFeatures))]
    public void A_page_shows_the_bottom_bar_buttons_and_coin_display_its_skins_need(SkinUnlockType type, SkinPageButtons buttons,
        bool coins, string heading)
    {
        var screen = Open([Skin("classic", SkinUnlockType.Money, unlockedByDefault: true), Skin("other", type, 100)], [Page(type)]);

        Assert.Equal((buttons, coins), (screen.ButtonsOn(0), screen.ShowsCurrencyOn(0)));
        Assert.Equal(heading, Column(screen, 0)[0]);
        Assert.Equal(buttons != SkinPageButtons.None, screen.BottomContainer.SceneObject.ActiveSelf);
        Assert.Equal(coins ? 1f : 0f, screen.MoneyPool.Alpha);
        Assert.Equal(buttons.HasFlag(SkinPageButtons.RewardedMoney), screen.GetMoneyThroughAdsButton.SceneObject.ActiveSelf);
        Assert.Equal(buttons.HasFlag(SkinPageButtons.UnlockRandomRewarded), screen.UnlockRandomRewardedButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_page_holding_an_unlock_type_without_a_cell_template_is_an_error()
    {
        // Only the Chest template is removed while the catalogue and the page still use that type,
        // so opening the screen has to throw and name the type.
        var error = Assert.Throws<InvalidOperationException>(() => Open(
            [Skin("classic", SkinUnlockType.Money, unlockedByDefault: true), Skin("chest", SkinUnlockType.Chest)],
            [Page(SkinUnlockType.Chest)], cells: [.. ZelvraSkinScreenTemplates.Cells().Where(c => c.Type != SkinUnlockType.Chest)]));

        Assert.Contains("Chest", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12345)]
    public void The_roulette_always_lands_on_and_unlocks_the_candidate_first_in_unlock_order(int seed)
    {
        // The stream is seeded before the screen exists, and all three seeds must give one
        // outcome: b has unlock order 2 and a has 5, so b wins whatever is drawn.
        RandomService.Game = new RandomService(seed);
        var screen = Open([Skin("classic", SkinUnlockType.Money, unlockedByDefault: true), Skin("a", SkinUnlockType.RewardedRandom, 5),
            Skin("b", SkinUnlockType.RewardedRandom, 2)], [Page(SkinUnlockType.RewardedRandom)]);

        screen.UnlockRandomSkin(SkinUnlockType.RewardedRandom);
        Assert.True(screen.TouchBlocker.ActiveSelf);
        var frames = 0;
        for (; screen.IsRouletteRunning; frames++) Frame();

        Assert.InRange(frames, 150, 200);
        Assert.True(_world!.Entity("b").isSkinUnlocked);
        Assert.False(_world.Entity("a").isSkinUnlocked);
        Assert.Equal(("b", SkinSelectionMethod.Manual), (_world.Game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected.Id,
            _world.Game.GetEntityWithSkinSelected(SkinType.Block)!.skinSelected.Method));
        Assert.True(screen.Cells[0]["b"].SceneObject.GetComponent<SkinSelectionView>()!.UnlockBorder.ActiveSelf);
        Assert.False(screen.Cells[0]["a"].SceneObject.GetComponent<SkinSelectionView>()!.UnlockBorder.ActiveSelf);
        Assert.False(screen.TouchBlocker.ActiveSelf);
        Assert.True(screen.UnlockRandomRewardedButton.IsInteractable);
    }

    [Fact]
    public void A_roulette_with_one_candidate_ends_at_its_first_update_and_one_with_none_changes_nothing()
    {
        // Start-up makes the game's stream; this test has none unless it makes one.
        RandomService.Game = new RandomService(1);
        var screen = Open([Skin("classic", SkinUnlockType.Money, unlockedByDefault: true), Skin("dice", SkinUnlockType.RewardedRandom)],
            [Page(SkinUnlockType.RewardedRandom)]);

        // With dice as the only candidate there is nothing to spin through, so one frame is enough
        // to unlock it.
        screen.UnlockRandomSkin(SkinUnlockType.RewardedRandom);
        Frame();
        Assert.True(_world!.Entity("dice").isSkinUnlocked);

        // No locked RewardedRandom skin is left now, so the call must start nothing and leave the
        // touch blocker off, even before a frame is run.
        screen.UnlockRandomSkin(SkinUnlockType.RewardedRandom);
        Assert.False(screen.IsRouletteRunning);
        Assert.False(screen.TouchBlocker.ActiveSelf);
    }

    [Fact]
    public void Coins_for_a_video_fly_from_the_button_after_the_wallet_is_paid_and_are_reported()
    {
        var screen = Open([Skin("classic", SkinUnlockType.Money, unlockedByDefault: true), Skin("barrel", SkinUnlockType.Money, 1)],
            [Page(SkinUnlockType.Money)]);
        // The first random skin costs 250, from BaseThemeCost, so 210 coins leave the button off;
        // the reward of 50 brings 260 and turns it on.
        _world!.Wallet.AddCurrency(CurrencyService.GoldCurrencyId, 210);
        Assert.Equal("+50", screen.AdRewardText.Text);
        Assert.False(screen.UnlockRandomMoneyButton.IsInteractable);

        screen.GetMoneyThroughAds();

        Assert.Equal(260, _world.Wallet.GetBalance(CurrencyService.GoldCurrencyId));
        // No frame is run after the call, so the payment and the particle request must both be
        // made within it.
        var flight = _world.Game.GetGroup(GameMatcher.StartFlyingParticles).GetSingleEntity()!.startFlyingParticles;
        Assert.Equal((FlyingParticleTypeCollection.Currency, ZelvraMetaConfigs.CurrencyConfig.FlyingMoneyParticles),
            (flight.Type, flight.Amount));
        Assert.True(screen.UnlockRandomMoneyButton.IsInteractable);
        var sent = Assert.Single(_world.Sent("currency_receive"));
        Assert.Contains("rewarded_ad", sent, StringComparison.Ordinal);
        Assert.Contains("260", sent, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_tab_strip_shows_the_picture_of_the_page_count_and_the_current_page_and_past_four_pages_stays(int pages)
    {
        var screen = Open([Skin("classic", SkinUnlockType.Money, unlockedByDefault: true)],
            [.. Enumerable.Range(0, pages).Select(_ => Page(SkinUnlockType.Money))]);
        // The strips are indexed by page count minus one, and the null last entry covers five
        // pages, where no picture is expected before or after the page change. With three pages
        // the sprite goes from ActiveTabs3[0] to ActiveTabs3[2].
        var strips = (List<Sprite>?[])[screen.ActiveTabs1, screen.ActiveTabs2, screen.ActiveTabs3, screen.ActiveTabs4, null];
        var strip = strips[pages - 1];

        Assert.IsType<ZelvraSkinScreenView>(screen);
        Assert.Equal(strip?[0], screen.TabImage!.Sprite);
        screen.SetPage(pages - 1, initial: false);
        Assert.Equal(strip?[pages - 1], screen.TabImage.Sprite);
    }
}
