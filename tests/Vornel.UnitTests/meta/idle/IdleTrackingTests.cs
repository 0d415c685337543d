/*
 * Checks what the idle feature reports to analytics on an upgrade and which local notification it
 * schedules for the next collection. The tests drive an IdleWorld over SmallConfig, whose small
 * prices can be added up by hand, then read the recorded tracking lines or the pending
 * notifications. Reports and notifications are produced by the feature's systems, so a frame has
 * to run between a change and its assert.
 */
using Vornel.Tests.meta.skins;

namespace Vornel.Tests.meta.idle;

public sealed class IdleTrackingTests
{
    [Fact]
    public void A_building_bought_with_coins_reports_its_area_and_kind_the_price_paid_and_the_balance_after()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(1000);
        // Four purchases take the building to its last level and cost 2 + 5 + 8 + 10 = 25, leaving
        // 975. The purchase under test costs 5, which gives the reported balance of 970.
        for (var i = 0; i < 4; i++) world.Buy(world.Building(0, 0));
        world.Frame();
        // Drops the reports of the four preparing purchases, so the assert sees one line.
        world.Tracking.Sent.Clear();

        world.Buy(world.Building(0, 1));

        Assert.Equal(["idle_upgrade v1 id=0_1_0,island=0,area=1,type=0,purchase_type=coins,cost=5,balance=970"], world.Sent("idle_upgrade"));
    }

    [Fact]
    public void A_decoration_reports_an_ad_purchase_of_cost_0()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(40);

        // One watched ad is enough for a level, and the balance stays at 40. The decoration's
        // index is 0, yet the id ends in 1: its last part is the type.
        world.Decoration(1, 0).ReplaceIdleStructureAdsWatched(1);
        world.Frame();

        Assert.Equal(["idle_upgrade v1 id=1_0_1,island=1,area=0,type=1,purchase_type=ad,cost=0,balance=40"], world.Sent("idle_upgrade"));
    }

    /// <summary>
    /// The nearest future time is chosen first and then held to the one-minute limit. With 30 and
    /// 600 nothing is scheduled, although 600 alone would qualify; with -10 and 300 the past time
    /// is ignored and 300 is used.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30.0, 600.0 }, null)]
    [InlineData(new[] { 90.0, 600.0 }, 90.0)]
    [InlineData(new[] { -10.0, 300.0 }, 300.0)]
    public void One_notification_is_kept_for_the_next_earning_area_at_least_a_minute_away_and_idle_areas_do_not_count(double[] collectIn, double? notifiedIn)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(1000);
        for (var i = 0; i < 4; i++) world.Buy(world.Building(0, 0));
        world.Frame();
        world.Buy(world.Building(0, 1));

        // Set by hand after the purchases have settled, so both areas earn and their times are
        // exactly those of the case.
        world.Area(0, 0).ReplaceIdleCollectTime(world.Clock.UtcNow.AddSeconds(collectIn[0]));
        world.Area(0, 1).ReplaceIdleCollectTime(world.Clock.UtcNow.AddSeconds(collectIn[1]));
        world.Frame();

        var pending = world.Notifications.Pending.Where(n => n.Id == IdleReadyToCollectNotificationsSystem.NotificationId).ToList();
        if (notifiedIn is null)
        {
            Assert.Empty(pending);
            return;
        }
        var notification = Assert.Single(pending);
        Assert.Equal(world.Clock.Now.AddSeconds(notifiedIn.Value), notification.DeliveryTime!.Value, TimeSpan.FromMilliseconds(1));
        Assert.Equal("ln_idle_ready_to_collect", notification.Data);
    }
}
