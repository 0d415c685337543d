/*
 * Checks how collecting currency pays the wallet and asks for a particle flight. CollectCurrency
 * and CollectCurrencyAt change the balance inside the call, while the flight appears when
 * CollectCurrencySystem executes. The constructor starts that system in a fresh MetaWorld and
 * records balance events in _balances. Tests that inspect a flight call Execute alone, because a
 * full Frame also runs the cleanup that removes the request.
 */
using System.Numerics;
using Ecs;

namespace Vornel.Tests.meta.currency;

public sealed class CurrencyCollectionTests : IDisposable
{
    private readonly MetaWorld _world = new();
    private readonly Feature _systems;
    private readonly List<(string, int)> _balances = [];

    public CurrencyCollectionTests()
    {
        // Ten particles is the cap the theory below relies on: 250 coins fly as 10 pictures, 3
        // coins as 3.
        _world.Contexts.config.ReplaceCurrencyConfig(new TemplateCurrencyConfig(0.3f, 1f, 0.3f, particles: 10));
        _systems = new Feature();
        _systems.Add(new CollectCurrencySystem(_world.Contexts));
        _world.Start(_systems);
        _world.Wallet.OnBalanceChanged += (id, balance) => _balances.Add((id, balance));
    }

    public void Dispose() => _world.Dispose();

    private GameContext Game => _world.Contexts.game;

    /// <summary>
    /// Reads the pending flight requests from the game context at the moment of the call, so call
    /// it again after each step.
    /// </summary>
    private StartFlyingParticlesComponent[] Flights() =>
        [.. Game.GetGroup(GameMatcher.StartFlyingParticles).GetEntities([]).Select(e => e.startFlyingParticles)];

    [Theory]
    [InlineData(250, 10)]
    [InlineData(3, 3)]
    public void Coins_from_a_screen_point_are_in_the_wallet_at_once_and_fly_as_at_most_the_configured_particles(int amount, int particles)
    {
        var entity = Game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, new Vector2(40, 60), amount);

        Assert.Equal(amount, _world.Wallet.GetBalance("GC"));
        Assert.Equal([("GC", amount)], _balances);
        // The payment is already made, but no system has run, so no flight exists yet.
        Assert.Empty(Flights());

        _systems.Execute();

        var flight = Assert.Single(Flights());
        Assert.Equal((FlyingParticleTypeCollection.Currency, new Vector2(40, 60), particles), (flight.Type, flight.ScreenPosition, flight.Amount));
        Assert.True(entity.isDestroyed);
    }

    [Fact]
    public void Nothing_paid_without_a_start_point_raises_the_balance_event_unchanged_and_asks_for_no_flight()
    {
        // A zero amount still raises the event, with the balance unchanged at 0.
        var entity = Game.CollectCurrency("GC", 0);
        _world.Frame(_systems);

        Assert.Equal([("GC", 0)], _balances);
        Assert.Empty(Flights());
        Assert.False(entity.IsEnabled);
    }

    [Fact]
    public void A_collection_with_both_points_starts_at_the_screen_point()
    {
        // The world point goes in first and the screen point is added before the system runs, so
        // the system sees both.
        Game.CollectCurrencyAt("GC", new Vector3(1, 2, 3), 5).AddCurrencySourceScreen(new Vector2(7, 8));
        _systems.Execute();

        Assert.Equal(new Vector2(7, 8), Assert.Single(Flights()).ScreenPosition);
    }

    [Fact]
    public void The_flight_requests_go_in_the_frame_s_cleanup_pass()
    {
        Game.CollectCurrencyAt("GC", new Vector2(1, 1), 2);
        Game.CollectCurrencyAt("GC", new Vector2(2, 2), 3);
        _systems.Execute();
        Assert.Equal(2, Flights().Length);

        // This second pass ends with cleanup, which clears both requests; the wallet keeps 2 + 3 =
        // 5.
        _world.Frame(_systems);

        Assert.Empty(Flights());
        Assert.Equal(5, _world.Wallet.GetBalance("GC"));
    }

    [Fact]
    public void A_currency_the_wallet_lacks_fails_the_call_and_leaves_no_collection_to_count()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => Game.CollectCurrency("XX", 10));

        Assert.Equal("Currency XX not found in wallet", error.Message);
        // The exception must come before a collection entity is left behind, or a later pass would
        // process an unpaid one.
        Assert.Empty(Game.GetGroup(GameMatcher.CurrencyCollected).GetEntities([]));
    }
}
