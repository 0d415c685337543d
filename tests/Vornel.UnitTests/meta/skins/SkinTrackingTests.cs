/*
 * Checks which analytics events the skin feature sends when skins are unlocked or selected. Each
 * test starts a SkinWorld over the small catalogue, changes entities directly, runs frames and
 * reads back the recorded event text by name. An unlock is reported by the next frame, while a
 * selection waits for a track request or, if none came before the app stopped, for the next start.
 */
using static Vornel.Tests.meta.skins.SkinWorld;

namespace Vornel.Tests.meta.skins;

public sealed class SkinTrackingTests
{
    private static BlockSkinData[] Catalogue() =>
    [
        Skin("d", SkinUnlockType.Money, 0, unlockedByDefault: true), Skin("m", SkinUnlockType.Money, 1),
        Skin("buy", SkinUnlockType.Buy, 500), Skin("box", SkinUnlockType.Chest, 2), Skin("lvl", SkinUnlockType.Level, 7),
        Skin("prog", SkinUnlockType.Progress, 3), Skin("ad", SkinUnlockType.Rewarded, 4), Skin("soon", SkinUnlockType.Time, 60),
    ];

    /// <summary>
    /// Money, Chest and Progress unlocks count as random and the other types as specific. Only two
    /// rows have a cost: Buy takes its own unlock value, 500, and Money the base price of 250.
    /// </summary>
    [Theory]
    [InlineData("buy", "Buy", 500, "specific", 500)]
    [InlineData("box", "Chest", 2, "random", 0)]
    [InlineData("prog", "Progress", 3, "random", 0)]
    [InlineData("m", "Money", 1, "random", 250)]
    [InlineData("lvl", "Level", 7, "specific", 0)]
    [InlineData("ad", "Rewarded", 4, "specific", 0)]
    [InlineData("soon", "Time", 60, "specific", 0)]
    public void An_unlock_after_start_up_is_reported_with_its_type_order_method_balance_and_cost(string id, string purchase,
        int value, string method, int cost)
    {
        _ = LogRecorder.Shared;
        using var world = new SkinWorld(Catalogue(), completedLevels: 12);
        world.Frame();
        world.Wallet.AddCurrency("GC", 900);

        // The flag is set directly, so nothing is charged and the event still shows the full
        // balance of 900.
        world.Entity(id).isSkinUnlocked = true;
        world.Frame();

        Assert.Equal([$"skin_unlocked v2 id=Block_{id},skin_type=Block,skinId={id},purchase_type={purchase},unlock_value={value}," +
            $"method={method},balance=900,cost={cost}"], world.Sent("skin_unlocked"));
        // The last number is completedLevels plus one: 12 becomes 13.
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(RecordingTracking).FullName!), m => m.Message == $"TrackSkinUnlocked(Block, {id}, 13)");
    }

    [Fact]
    public void A_price_table_reports_the_price_the_player_paid()
    {
        using var world = new SkinWorld(Catalogue(), config: new TemplateSkinConfig { SpecificThemeCost = [100, 400, 900] });
        world.Frame();

        world.Entity("m").isSkinUnlocked = true;
        world.Frame();

        // The unlock moves the price on from 100 to 400 by the end of the same frame, so the event
        // has to carry the earlier price.
        Assert.EndsWith(",cost=100", Assert.Single(world.Sent("skin_unlocked")));
        Assert.Equal(400, world.Game.GetEntityWithSkinCost("Block")!.skinCost.Value);
    }

    [Fact]
    public void The_first_start_reports_nothing_and_two_selections_on_one_screen_visit_report_the_last_once()
    {
        using var world = new SkinWorld(Catalogue());
        world.Frame();
        Assert.Empty(world.Tracking.Sent);

        var selection = world.Game.GetEntityWithSkinSelected("Block")!;
        world.Entity("box").isSkinUnlocked = true;
        selection.ReplaceSkinSelected("Block", "m", SkinSelectionMethod.Manual);
        selection.ReplaceSkinSelected("Block", "box", SkinSelectionMethod.Manual);
        // The first request reports only the latest selection, box; the second finds nothing new
        // and is used up without an event.
        world.Game.CreateEntity().isSkinChangedTrackRequest = true;
        world.Frame();
        world.Game.CreateEntity().isSkinChangedTrackRequest = true;
        world.Frame();

        Assert.Equal(["skin_selected v1 id=Block_box,skin_type=Block,skinId=box,method=Manual"], world.Sent("skin_selected"));
        Assert.Empty(world.Game.GetGroup(GameMatcher.SkinChangedTrackRequest).GetEntities([]));
    }

    [Fact]
    public void A_selection_made_elsewhere_and_not_reported_before_the_app_stopped_is_reported_at_the_next_start()
    {
        using var store = new TempStore();
        using (var world = new SkinWorld(Catalogue(), store))
        {
            world.Entity("box").isSkinUnlocked = true;
            world.Game.GetEntityWithSkinSelected("Block")!.ReplaceSkinSelected("Block", "box", SkinSelectionMethod.Automatic);
            world.Frame();
            Assert.Empty(world.Sent("skin_selected"));
        }

        using var restarted = new SkinWorld(Catalogue(), store);
        // No frame has run yet, so the event comes from the start itself, and its method is
        // Startup instead of the Automatic set before. The saved unlock is not reported again.
        Assert.Equal(["skin_selected v1 id=Block_box,skin_type=Block,skinId=box,method=Startup"], restarted.Sent("skin_selected"));
        Assert.Empty(restarted.Sent("skin_unlocked"));
    }
}
