/*
 * Exercises the coins a completed level pays, from the drawn amount to the counter and the flying
 * pictures. Panels are built as real scene trees through Built, set up against a MetaWorld, and
 * closed by deactivating them, which is when the plain amount is paid. Video rewards go through
 * DeferredAds, so a test decides when a video ends and whether it rewards. Payments are judged by
 * the wallet's balance and the receipts in the recorded tracking, which must agree.
 */
using System.Numerics;
using Ecs;
using Engine;
using Vornel.Tests.level;
using Zelvra;

namespace Vornel.Tests.meta.currency;

/// <summary>The level's coins: the seeded draw, the multiplier's levels, the two panels' payments, the counter and the flight.</summary>
public sealed class LevelEndCoinsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly MetaWorld _world = new();
    private readonly DeferredAds _ads = new();
    /// <summary>
    /// Numbers the templates so that a test building two panels registers them under different
    /// names.
    /// </summary>
    private int _templates;

    /// <summary>
    /// Minimum and maximum are both 15, so payments have one possible value: 15 plain and 15 * 3 =
    /// 45 multiplied.
    /// </summary>
    private static readonly TemplateLevelCurrencyConfig Settings = new()
    {
        CurrencyFromLevelCompleteMin = 15,
        CurrencyFromLevelCompleteMax = 15,
        CurrencyMultiplier = 3,
        CurrencyMultiplierLevelStart = 3,
        CurrencyMultiplierLevelInterval = 2,
    };

    public LevelEndCoinsTests()
    {
        // AdService is replaced globally, so Dispose has to put an ordinary one back for other
        // tests.
        AdService.Use(_ads);
        Vornel.Tests.ui.themes.ShippedTheme.Use(_world.Contexts);
        // Renewed for each test, so draws made by an earlier test do not shift the ones made here.
        RandomService.View = new RandomService(3);
        _world.Contexts.config.ReplaceLevelCurrencyConfig(Settings);
        _world.Contexts.config.ReplaceCurrencyConfig(new TemplateCurrencyConfig(0.3f, 1f, 0.3f, 10));
        // With two levels completed, the settings above offer the multiplier; tests that need no
        // offer change this count.
        Game.ReplaceCompletedLevels(2);
        Game.ReplaceCurrentLevel(2);
        Game.ReplaceLevelEndCurrency(15);
    }

    public void Dispose()
    {
        AdService.Use(new AdService());
        _engine.Dispose();
        _world.Dispose();
    }

    private GameContext Game => _world.Contexts.game;

    private int Balance => _world.Wallet.GetBalance("GC");

    /// <summary>
    /// Keeps the receive events alone, so other tracking does not disturb the exact comparisons.
    /// </summary>
    private string[] Receipts => [.. _world.Tracking.Sent.Where(e => e.StartsWith(CurrencyTrackingEvents.CurrencyReceive, StringComparison.Ordinal))];

    /// <summary>
    /// Registers a canvas filled by build as a template, instantiates it and runs one frame before
    /// handing over the component. What build returns is ignored: the component is looked up by
    /// type in the instance, because the one made in the template is a different object.
    /// </summary>
    private T Built<T>(Func<SceneObject, Component> build) where T : Component
    {
        var root = SceneObject.Instantiate(_engine.Host.Templates.Register($"Coins{_templates++}", () =>
        {
            var canvas = SceneObject.CreateUi("Canvas");
            canvas.AddComponent<Canvas>();
            build(canvas);
            return canvas;
        }));
        _engine.Frames(1);
        return root.GetComponentInChildren<T>()!;
    }

    private BonusCurrencyView Bonus() => Built<BonusCurrencyView>(canvas => ZelvraLevelEndParts.BonusCoins(canvas, 0));

    /// <summary>
    /// Assembled by hand with just the amount label, the one part this test gives the view.
    /// </summary>
    private CustomBonusCurrencyView Custom() => Built<CustomBonusCurrencyView>(canvas =>
    {
        var panel = UiBuilder.Fill("Coins", canvas.Transform);
        var view = panel.AddComponent<CustomBonusCurrencyView>();
        view.Amount = ZelvraLevelEndParts.CoinAmount(panel, "Amount", 40);
        return view;
    });

    [Theory]
    [InlineData(10, 10)]
    [InlineData(10, 12)]
    public void The_amount_depends_only_on_the_completed_count_and_spans_the_whole_range(int min, int max)
    {
        var config = new TemplateLevelCurrencyConfig { CurrencyFromLevelCompleteMin = min, CurrencyFromLevelCompleteMax = max };

        var amounts = Enumerable.Range(0, 200).Select(count => LevelCompleteCurrencySystem.Amount(config, count)).ToArray();

        // The distinct amounts must be exactly the whole range, which shows that both ends are
        // included: 10 to 12 has to yield 10, 11 and 12 within 200 counts.
        Assert.Equal(Enumerable.Range(min, max - min + 1), amounts.Distinct().Order());
        // A second pass over the same counts must repeat the amounts, so earlier draws have no
        // influence.
        Assert.Equal(amounts, Enumerable.Range(0, 200).Select(count => LevelCompleteCurrencySystem.Amount(config, count)));
    }

    [Fact]
    public void A_completed_level_gets_its_seeded_amount_and_loses_it_when_the_next_starts()
    {
        // The constructor already put 15 here; without removing it the test could not tell the
        // system's amount from that one.
        Game.RemoveLevelEndCurrency();
        var config = new TemplateLevelCurrencyConfig { CurrencyFromLevelCompleteMin = 10, CurrencyFromLevelCompleteMax = 20 };
        _world.Contexts.config.ReplaceLevelCurrencyConfig(config);
        var systems = new Feature();
        systems.Add(new LevelCompleteCurrencySystem(_world.Contexts));
        _world.Start(systems);

        // Raised after Start, so the system meets the completion as a change during a frame.
        Game.isLevelComplete = true;
        _world.Frame(systems);
        // The count of 2 comes from the constructor, and the expected amount is computed by the
        // same function the system must use.
        Assert.Equal(LevelCompleteCurrencySystem.Amount(config, 2), Game.levelEndCurrency.Value);

        Game.isLevelComplete = false;
        _world.Frame(systems);
        Assert.False(Game.hasLevelEndCurrency);
    }

    /// <summary>
    /// The first offering count is one less than the start level: start 3 gives count 2, then
    /// interval 2 adds 4, 6 and 8. An interval of 0 leaves the start level as the single offer.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 2, 4, 6, 8 })]
    [InlineData(3, 0, new[] { 2 })]
    [InlineData(1, 1, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void The_multiplier_is_offered_from_its_start_level_on_its_interval(int start, int interval, int[] offeringCounts)
    {
        var config = new TemplateLevelCurrencyConfig { CurrencyMultiplierLevelStart = start, CurrencyMultiplierLevelInterval = interval };

        Assert.Equal(offeringCounts, Enumerable.Range(0, 10).Where(count => config.OffersMultiplier(count)));
    }

    [Fact]
    public void The_multiplier_pays_once_from_the_button_and_closing_afterwards_pays_nothing_more()
    {
        var panel = Bonus();
        panel.Setup(_world.Contexts);
        panel.ShowAnimation();
        Assert.True(panel.BonusCurrencyParent.SceneObject.ActiveSelf);

        // Chooses the outcome that Finish will report; until then the video counts as still
        // running.
        _ads.Rewards = true;
        panel.BonusButton.InvokeButtonClick();
        // While the video runs the button is locked, so a second tap cannot ask for another
        // reward.
        Assert.False(panel.BonusButton.IsInteractable);
        _ads.Finish();

        Assert.Equal(45, Balance);
        Assert.False(panel.BonusButton.SceneObject.ActiveSelf);
        Assert.Equal(["currency_receive v1 location=level_end,amount=45,balance=45,details=lvl_2,currency_type=SoftCurrency"], Receipts);
        // The collection entity can still be found because no collecting system runs in this test
        // to consume it.
        var flight = Game.GetEntities().Single(e => e.hasCurrencySourceScreen);
        Assert.Equal(45, flight.currencyAmount.Value);

        // Hiding is the step that would pay the plain 15. After the multiplied payment both hides
        // must add nothing, so the balance stays 45 instead of reaching 60.
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        panel.SceneObject.SetActive(false);
        Assert.Equal(45, Balance);
        Assert.Single(Receipts);
    }

    [Fact]
    public void A_video_that_does_not_reward_leaves_the_offer_open_and_closing_pays_the_plain_amount_once()
    {
        var panel = Bonus();
        panel.Setup(_world.Contexts);
        _ads.Rewards = false;
        panel.BonusButton.InvokeButtonClick();
        _ads.Finish();

        // A video without reward pays nothing by itself and unlocks the button for another try.
        Assert.Equal(0, Balance);
        Assert.True(panel.BonusButton.IsInteractable);

        // The first hide pays the plain 15; showing and hiding again must not pay a second time.
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
        panel.SceneObject.SetActive(false);
        Assert.Equal(15, Balance);
        Assert.Equal(["currency_receive v1 location=level_end,amount=15,balance=15,details=lvl_2,currency_type=SoftCurrency"], Receipts);
    }

    [Fact]
    public void A_level_that_offers_no_multiplier_shows_no_offer()
    {
        // Three completed levels fall between the offering counts 2 and 4.
        Game.ReplaceCompletedLevels(3);
        var panel = Bonus();
        panel.Setup(_world.Contexts);
        panel.ShowAnimation();

        Assert.False(panel.OffersMultiplier);
        Assert.False(panel.BonusCurrencyParent.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_games_panel_pays_once_however_often_its_popup_is_hidden_and_reports_lvl_without_underscore()
    {
        var panel = Custom();
        panel.Setup(_world.Contexts);

        // Three rounds of hiding stand for a popup that is closed and reopened; 15 rather than 45
        // shows that the payment is remembered across them.
        for (var i = 0; i < 3; i++)
        {
            panel.SceneObject.SetActive(false);
            panel.SceneObject.SetActive(true);
        }

        Assert.Equal(15, Balance);
        Assert.Equal(["currency_receive v1 location=level_end,amount=15,balance=15,details=lvl2,currency_type=SoftCurrency"], Receipts);
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("no coins")]
    public void A_panel_with_nothing_due_hides_its_coins_and_pays_and_reports_nothing(string why)
    {
        // A failed level keeps its 15 coins in the context, so the panels must look at the failure
        // flag and not just at the amount. The other case takes the amount away and leaves the
        // flag alone.
        if (why == "failed") Game.isLevelFailed = true;
        else Game.RemoveLevelEndCurrency();
        var custom = Custom();
        var bonus = Bonus();
        custom.Setup(_world.Contexts);
        bonus.Setup(_world.Contexts);

        // Closing is the moment of payment, so both panels are closed before the wallet is
        // checked.
        custom.SceneObject.SetActive(false);
        bonus.SceneObject.SetActive(false);

        Assert.False(bonus.CoinsRow.ActiveSelf);
        Assert.Equal(0, Balance);
        Assert.Empty(Receipts);
    }

    [Fact]
    public void A_new_set_up_pays_the_new_levels_coins_not_the_last_ones_again()
    {
        var panel = Custom();
        panel.Setup(_world.Contexts);
        panel.SceneObject.SetActive(false);
        // The new amount arrives while the panel is hidden and already paid; the Setup below is
        // what makes it payable. 15 + 11 = 26, where repaying the old amount would give 30.
        Game.ReplaceLevelEndCurrency(11);

        panel.SceneObject.SetActive(true);
        panel.Setup(_world.Contexts);
        panel.SceneObject.SetActive(false);

        Assert.Equal(26, Balance);
    }

    [Fact]
    public void The_counter_counts_up_to_the_new_balance_when_the_flight_is_asked_for_after_the_payment()
    {
        // Paid before the counter exists, so the counter must open on 100 straight away instead of
        // counting up from 0.
        _world.Wallet.AddCurrency("GC", 100);
        var counter = Built<CurrencyUiView>(canvas => ZelvraLevelEndParts.Balance(canvas));
        Assert.Equal(100, counter.ShownValue);

        // The wallet holds 130 as soon as this returns, before the counter has moved.
        Game.CollectCurrencyAt("GC", new Vector2(10, 10), 30);
        _engine.Frames(1);
        // The upper bound is one below the new balance: after one frame the counter may have
        // started but must not have arrived.
        Assert.InRange(counter.ShownValue!.Value, 100, 129);
        Assert.True(counter.Visible);

        _engine.Frames(8);
        Assert.Equal(130, counter.ShownValue);
        Assert.Equal("130", counter.MoneyText.Text);
    }

    [Fact]
    public void The_counter_is_the_coins_landing_target_only_while_enabled()
    {
        var counter = Built<CurrencyUiView>(canvas => ZelvraLevelEndParts.Balance(canvas));
        // The enabled counter registers itself as a target entity; disabling it must remove that
        // entity, or coins would fly to a hidden place.
        Assert.Single(Game.GetEntitiesWithTargetFlyingParticles(FlyingParticleTypeCollection.Currency));

        counter.SceneObject.SetActive(false);

        Assert.Empty(Game.GetEntitiesWithTargetFlyingParticles(FlyingParticleTypeCollection.Currency));
    }

    [Fact]
    public void A_flight_lands_its_coins_on_the_counter_and_a_later_flight_reuses_their_pictures()
    {
        using var content = new TempContent();
        ZelvraLevelEndParts.RegisterPictures(Assets.Content);
        // Built for its side effect: the counter provides the landing target, without which the
        // flight would show nothing.
        Built<CurrencyUiView>(canvas => ZelvraLevelEndParts.Balance(canvas));
        _engine.Host.Templates.Register(ZelvraLevelEndParts.FlyingCurrencyTemplate);
        var flying = SceneObject.Instantiate(ZelvraLevelEndParts.FlyingCurrencyTemplate).GetComponent<FlyingCurrencyView>()!;
        flying.Link(_world.Contexts, Game.CreateEntity());
        _engine.Frames(1);

        // Called directly in place of the event, so no event system has to run for the flight to
        // start.
        flying.OnAnyStartFlyingParticles(Game.CreateEntity(), FlyingParticleTypeCollection.Currency, new Vector2(100, 100), 6);
        // One flight in the air, with six pictures made for its six particles.
        Assert.Equal((1, 6), (flying.FlightsInAir, flying.PicturesMade));
        Assert.All(flying.SceneObject.GetComponentsInChildren<Image>(),
            coin => Assert.Equal(UiPictures.Coin.Name, coin.Sprite?.Name));
        _engine.Frames(6);
        Assert.Equal(0, flying.FlightsInAir);

        flying.OnAnyStartFlyingParticles(Game.CreateEntity(), FlyingParticleTypeCollection.Currency, new Vector2(300, 100), 4);
        // The second flight needs four pictures and takes them from the six already made, so the
        // total does not grow to 10.
        Assert.Equal(6, flying.PicturesMade);
    }

    [Fact]
    public void A_flight_of_a_type_without_a_target_shows_nothing()
    {
        _engine.Host.Templates.Register(ZelvraLevelEndParts.FlyingCurrencyTemplate);
        var flying = SceneObject.Instantiate(ZelvraLevelEndParts.FlyingCurrencyTemplate).GetComponent<FlyingCurrencyView>()!;
        flying.Link(_world.Contexts, Game.CreateEntity());

        // No counter is built in this test, so there is no landing target for the flight, and no
        // pictures may be made for it.
        flying.OnAnyStartFlyingParticles(Game.CreateEntity(), FlyingParticleTypeCollection.Experience, new Vector2(100, 100), 6);

        Assert.Equal((0, 0), (flying.FlightsInAir, flying.PicturesMade));
    }

    [Fact]
    public void The_multiplier_settings_take_their_remote_values_and_keep_the_rest()
    {
        var config = new TemplateLevelCurrencyConfig { CurrencyMultiplier = 3, CurrencyMultiplierLevelStart = 3, CurrencyMultiplierLevelInterval = 2 };

        // Covers three cases at once: "5" is parsed and replaces 3, the unreadable start level
        // keeps its 3, and the interval, which has no remote value, keeps its 2.
        config.Update(new RemoteOverride(new Dictionary<string, RemoteConfigValue>
        {
            ["LevelCurrency_CurrencyMultiplier"] = new("5"),
            ["LevelCurrency_CurrencyMultiplierLevelStart"] = new("not a number"),
        }));

        Assert.Equal((5, 3, 2), (config.CurrencyMultiplier, config.CurrencyMultiplierLevelStart, config.CurrencyMultiplierLevelInterval));
    }
}
