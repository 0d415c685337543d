/*
 * Buys an idle building twice with one collection of income in between, then restarts the app and
 * checks that the progress was kept. Time is moved by a manual clock put into the static
 * EngineClock.Wall, which must be restored whatever happens. Building looks the entity up afresh
 * on each call, because a restarted app has its own contexts.
 */
namespace Vornel.Tests.meta.idle;

public sealed class IdleAppTests
{
    private static GameEntity Building(AppHarness app) => app.Contexts.game.GetEntityWithIdleBuilding(0, 0, 0)!;

    private static void Buy(AppHarness app)
    {
        Assert.True(IdlePurchases.BuyBuilding(app.Contexts, Building(app)));
        app.Frames(2);
    }

    [Fact]
    public void Structures_bought_income_collected_after_the_cooldown_and_a_risen_idle_level_are_all_there_after_a_restart()
    {
        var app = AppHarness.Boot();
        var wall = EngineClock.Wall;
        try
        {
            app.RunUntil(() => app.Contexts.game.GetEntityWithIdleBuilding(0, 0, 0) is { hasIdleStructureLevel: true, isIdleStructureUnlockable: true, hasIdleCurrencyCosts: true },
                "the idle world loaded");
            // Starts at the present time, so that waiting for income means advancing six seconds
            // rather than sleeping.
            var clock = new ManualTimeProvider(wall.GetUtcNow());
            EngineClock.Wall = clock;
            var wallet = BackendService.Instance.GetWallet()!;
            var coins = wallet.GetBalance(CurrencyService.GoldCurrencyId);
            wallet.AddCurrency(CurrencyService.GoldCurrencyId, 100);

            Buy(app);
            clock.Advance(TimeSpan.FromSeconds(6));
            app.RunUntil(() => app.Contexts.game.GetEntityWithIdleArea(0, 0)!.isIdleAreaReadyToCollect, "the first income ready");
            app.Contexts.game.GetEntityWithIdleArea(0, 0)!.doIdleAreaCollect = true;
            app.Frames(2);
            Buy(app);

            Assert.Equal(2, Building(app).idleStructureLevel.Value);
            // The purchases cost 25 and 50 and the collection brings 10, so 100 added coins leave
            // 35 more than at the start.
            Assert.Equal(coins + 100 - 25 - 50 + 10, wallet.GetBalance(CurrencyService.GoldCurrencyId));
            Assert.Equal((1, 0), (app.Contexts.game.idleLevel.Value, app.Contexts.game.idleExperience.Value));
            var collectedAt = app.Contexts.game.GetEntityWithIdleArea(0, 0)!.idleLastCollected.Value;
            Assert.Contains(app.Events("idle_upgrade"), e => (string)e["id"]! == "0_0_0" && (long)e["cost"]! == 50);

            EngineClock.Wall = wall;
            // The variable is reassigned so that the finally block disposes the app that is
            // running now.
            app = app.Restart();
            app.RunUntil(() => app.Contexts.game.GetEntityWithIdleBuilding(0, 0, 0) is { hasIdleStructureLevel: true, hasIdleCurrencyCosts: true },
                "the idle world loaded again");

            Assert.Equal(2, Building(app).idleStructureLevel.Value);
            // The price after two purchases is 75, following 25 and 50.
            Assert.Equal(75, Building(app).idleCurrencyCosts.Value);
            Assert.Equal((1, 0), (app.Contexts.game.idleLevel.Value, app.Contexts.game.idleExperience.Value));
            Assert.Equal(10, app.Contexts.gameState.totalIdleCollect.Value);
            Assert.Equal(collectedAt, app.Contexts.game.GetEntityWithIdleArea(0, 0)!.idleLastCollected.Value);
        }
        finally
        {
            EngineClock.Wall = wall;
            app.Dispose();
        }
    }
}
