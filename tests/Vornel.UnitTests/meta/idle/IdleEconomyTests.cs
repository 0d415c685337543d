/*
 * Follows the idle economy from its number series to purchases, rewarded videos, island unlocks
 * and income collection. The formula tests call IdleLevelRecords and IdleAreaCurrencyGainSystem
 * directly. The others build an IdleWorld, fund it with Pay, request changes through Buy or
 * component flags, move time with Advance and let the systems react in Frame, then read the
 * components back. Building and Decoration take the island first and the area second. Tests with
 * videos swap the shared AdService and must restore it afterwards.
 */
using Vornel.Tests.meta.skins;

namespace Vornel.Tests.meta.idle;

public sealed class IdleEconomyTests
{
    /// <summary>
    /// With factors of 1, record k costs difficulty × base × (start - 1 + k). The first row steps
    /// by 2.5, so 2.5 becomes 2 and 7.5 becomes 8, because halves go to the even number. The second
    /// starts at 25 × 2 = 50. In the third, 1.5 × 3 = 4.5 gives 4; in double precision the slight
    /// excess of 0.3f would push it to 5.
    /// </summary>
    public static TheoryData<float, int, int, int[]> Costs => new()
    {
        { 0.25f, 10, 1, [0, 2, 5, 8, 10] },
        { 2.5f, 10, 3, [50, 75, 100, 125, 150] },
        { 0.3f, 5, 1, [0, 2, 3, 4, 6] },
    };

    [Theory]
    [MemberData(nameof(Costs))]
    public void A_building_s_prices_follow_the_single_precision_series_rounded_to_even(float difficulty, int baseValue, int start, int[] expected)
    {
        var config = new TemplateIdleConfig
        {
            Difficulty = difficulty, BaseValue = baseValue, LevelMultiplierStart = [new IslandMultiplier([start])],
            AreaMultiplier = [1f], IslandMultiplier = [1f], BuildingExp = [1],
        };

        // The length of the expected array is also the number of levels asked for, so a longer row
        // tests more records.
        var records = IdleLevelRecords.Building(config, 0, 0, expected.Length);

        Assert.Equal(expected, records.Cast<IdleBuildingLevelConfig>().Select(r => r.CurrencyCosts));
    }

    /// <summary>
    /// Record k earns base × area × island × k when the start is 1, so record 0 earns nothing. The
    /// second row gives 2.5, 5 and 7.5, rounded to 2, 5 and 8. The third reaches the same step of
    /// 15 as the first through 5 × 1.5 × 2.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f, 10, new[] { 0, 15, 30, 45 })]
    [InlineData(0.25f, 1f, 10, new[] { 0, 2, 5, 8 })]
    [InlineData(1.5f, 2f, 5, new[] { 0, 15, 30, 45 })]
    public void A_building_s_incomes_follow_the_area_and_island_factors(float area, float island, int baseValue, int[] expected)
    {
        var config = new TemplateIdleConfig
        {
            BaseValue = baseValue, LevelMultiplierStart = [new IslandMultiplier([1])], AreaMultiplier = [area], IslandMultiplier = [island],
            BuildingExp = [3],
        };

        var records = IdleLevelRecords.Building(config, 0, 0, expected.Length).Cast<IdleBuildingLevelConfig>().ToList();

        Assert.Equal(expected, records.Select(r => r.CurrencyGain));
        // BuildingExp has a single entry here, and it still supplies the experience of all four
        // records.
        Assert.All(records, r => Assert.Equal(3, r.Experience));
    }

    /// <summary>
    /// One bonus level turns 100 into 105. The halves again go to the even number: 10 × 1.05 = 10.5
    /// gives 10, and 50 × 1.15 = 57.5 gives 58. Without bonus levels the sum passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 105)]
    [InlineData(1, 10, 10)]
    [InlineData(3, 50, 58)]
    [InlineData(0, 37, 37)]
    public void An_area_s_income_carries_five_percent_per_bonus_level_in_single_precision(int bonusLevels, int buildings, int expected) =>
        Assert.Equal(expected, IdleAreaCurrencyGainSystem.Income(bonusLevels, buildings));

    [Fact]
    public void After_loading_nothing_every_structure_is_at_level_0_island_0_is_open_and_only_its_first_area_is_on_offer()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());

        Assert.True(world.Island(0).isIdleIslandUnlocked);
        Assert.False(world.Island(1).isIdleIslandUnlocked);
        // The price shown at level 0 is already 2, the cost of reaching level 1, not the 0 of the
        // current record.
        var first = world.Building(0, 0);
        Assert.Equal((0, 2, true, true, false), (first.idleStructureLevel.Value, first.idleCurrencyCosts.Value, first.isIdleStructureUnlockable,
            first.isIdleStructureUpgradable, first.isIdleStructureLocked));
        Assert.False(world.Building(0, 1).isIdleStructureUnlockable);
        Assert.True(world.Building(1, 0).isIdleStructureLocked);
        Assert.False(world.Building(1, 0).isIdleStructureUpgradable);
        // The lock of island 1 holds back its building but not this decoration, which counts as
        // upgradable although its area is not on offer yet.
        Assert.True(world.Decoration(1, 0).isIdleStructureUpgradable);
        Assert.Equal((0, 0), (world.Game.idleLevel.Value, world.Game.idleExperience.Value));
    }

    /// <summary>
    /// The price is 2, so the two rows sit on either side of the limit: an exact balance is enough
    /// and one coin less is not. A refused purchase must leave the level and the coins alone and
    /// send no tracking event.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_building_is_bought_with_coins_only_when_the_balance_covers_its_price(int coins, bool bought)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(coins);

        world.Buy(world.Building(0, 0));

        Assert.Equal(bought ? 1 : 0, world.Building(0, 0).idleStructureLevel.Value);
        Assert.Equal(bought ? 0 : coins, world.Balance);
        Assert.Equal(bought ? ["currency_spend v1 location=idle_upgrade,amount=2,balance=0,details=0_0_0,currency_type=SoftCurrency"] : [],
            world.Sent("currency_spend"));
    }

    [Fact]
    public void A_bought_level_recomputes_price_income_and_experience_in_the_same_frame()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(100);

        world.Buy(world.Building(0, 0));

        var building = world.Building(0, 0);
        // Price and income come from different records: at level 1 the income is that of record 1,
        // while the price is already that of record 2.
        Assert.Equal((5, 10), (building.idleCurrencyCosts.Value, building.idleCurrencyGain.Value));
        Assert.Equal(10, world.Area(0, 0).idleAreaCurrencyGain.Value);
        Assert.Equal(5, world.Game.idleExperience.Value);
        // The request flag has to be used up within the frame, or the next frame would raise the
        // level again without payment.
        Assert.False(building.doIdleStructureUpgrade);
    }

    [Fact]
    public void A_maxed_building_keeps_its_last_price_and_no_request_raises_it()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(1000);
        // Four purchases take this building from level 0 to its highest level, and 1000 coins
        // cover them with plenty to spare.
        for (var i = 0; i < 4; i++) world.Buy(world.Building(0, 0));
        var building = world.Building(0, 0);
        Assert.True(building.isIdleStructureMaxed);

        // The request is set by hand on a maxed building that could still be paid for, so only the
        // level limit can stop it.
        building.doIdleBuyStructureUpgrade = true;
        world.Frame();

        Assert.Equal((4, 10, false), (building.idleStructureLevel.Value, building.idleCurrencyCosts.Value, building.isIdleStructureUpgradable));
    }

    /// <summary>
    /// Maxing the building of area 0 opens area 1 but nothing on the next island. Area 1's building
    /// needs just two levels, and maxing it opens the first area of island 1. That area is then on
    /// offer, which is separate from the island itself being unlocked.
    /// </summary>
    [Fact]
    public void The_next_area_opens_when_building_0_of_the_area_before_is_maxed_and_across_the_island_border()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(1000);
        for (var i = 0; i < 4; i++) world.Buy(world.Building(0, 0));
        world.Frame();
        Assert.True(world.Building(0, 1).isIdleStructureUnlockable);
        Assert.False(world.Building(1, 0).isIdleStructureUnlockable);

        for (var i = 0; i < 2; i++) world.Buy(world.Building(0, 1));
        world.Frame();

        Assert.True(world.Decoration(1, 0).isIdleStructureUnlockable);
    }

    [Fact]
    public void An_area_whose_previous_area_has_no_building_0_is_on_offer_at_once()
    {
        var small = IdleWorld.SmallConfig();
        // With no buildings in this area, nothing could ever be maxed there, so waiting for
        // building 0 would block the following area for good.
        var bare = new IdleAreaConfig([], [new IdleDecorationConfig(3)], []);
        var config = new TemplateIdleConfig
        {
            ExperienceBase = small.ExperienceBase, IdleCooldownInSeconds = small.IdleCooldownInSeconds, BaseValue = 10, Difficulty = 1,
            LevelMultiplierStart = small.LevelMultiplierStart, IslandMultiplier = small.IslandMultiplier, AreaMultiplier = small.AreaMultiplier,
            BuildingExp = small.BuildingExp,
            IdleIslands = [new IdleIslandConfig(IdleIslandUnlockType.Level, 1, [bare, small.IdleIslands[0].Areas[1]])],
        };
        using var world = new IdleWorld(config);

        Assert.True(world.Decoration(0, 0).isIdleStructureUnlockable);
        Assert.True(world.Building(0, 1).isIdleStructureUnlockable);
    }

    [Fact]
    public void A_rewarded_video_buys_a_decoration_level_and_a_failed_one_buys_nothing()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        var ads = new level.DeferredAds();
        var previous = AdService.Instance;
        // The ad service is shared by the whole process. The finally block puts the former one
        // back even when an assertion fails, so later tests do not run against this one.
        AdService.Use(ads);
        try
        {
            var decoration = world.Decoration(0, 1);
            IdlePurchases.WatchAdForDecoration(decoration);
            ads.Rewards = false;
            // The video ends only when Finish is called, so Rewards can be set after the request
            // and still decide the outcome.
            ads.Finish();
            world.Frame();
            Assert.Equal((0, 0), (decoration.idleStructureLevel.Value, decoration.idleStructureAdsWatched.Value));

            IdlePurchases.WatchAdForDecoration(decoration);
            ads.Rewards = true;
            ads.Finish();
            world.Frame();

            Assert.Equal(["idle_decoration", "idle_decoration"], ads.Requests);
            // The earned video is spent on the level, so the count is back at 0. The level's
            // experience exactly meets the first requirement, which leaves idle level 1 with 0
            // experience.
            Assert.Equal((1, 0), (decoration.idleStructureLevel.Value, decoration.idleStructureAdsWatched.Value));
            Assert.Equal((1, 0), (world.Game.idleLevel.Value, world.Game.idleExperience.Value));
        }
        finally
        {
            AdService.Use(previous);
        }
    }

    /// <summary>
    /// Three ads are credited at once to a decoration that costs one ad per level and ends at level
    /// 2. The first frame buys level 1, the following ones level 2, and the third ad stays on the
    /// counter because nothing is left to buy.
    /// </summary>
    [Fact]
    public void Surplus_ads_buy_one_decoration_level_a_frame_until_it_is_maxed()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        var decoration = world.Decoration(0, 0);

        decoration.ReplaceIdleStructureAdsWatched(3);
        world.Frame();
        Assert.Equal(1, decoration.idleStructureLevel.Value);
        world.Frames(3);

        Assert.Equal((2, 1, true), (decoration.idleStructureLevel.Value, decoration.idleStructureAdsWatched.Value, decoration.isIdleStructureMaxed));
    }

    [Fact]
    public void An_island_upgrade_is_bought_after_its_rewarded_video_without_comparing_its_level_cost()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        var ads = new level.DeferredAds { Rewards = true };
        var previous = AdService.Instance;
        AdService.Use(ads);
        try
        {
            var upgrade = world.IslandUpgrade(1, 0);
            IdlePurchases.WatchAdForIslandUpgrade(upgrade);
            ads.Finish();
            // The finished video only leaves a request behind; the level is read after a frame has
            // processed it.
            world.Frame();

            Assert.Equal(1, upgrade.idleStructureLevel.Value);
            Assert.Equal("idle_island", Assert.Single(ads.Requests));
        }
        finally
        {
            AdService.Use(previous);
        }
    }

    [Fact]
    public void A_decoration_level_raises_the_income_of_every_area_of_its_island_in_the_same_frame()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(1000);
        for (var i = 0; i < 4; i++) world.Buy(world.Building(0, 0));
        world.Frame();
        world.Buy(world.Building(0, 1));
        // Area 0 earns 4 levels × 10 = 40. Area 1 earns 15 from one level because of its higher
        // area factor.
        Assert.Equal((40, 15), (world.Area(0, 0).idleAreaCurrencyGain.Value, world.Area(0, 1).idleAreaCurrencyGain.Value));

        world.Decoration(0, 1).ReplaceIdleStructureAdsWatched(1);
        world.Frame();

        // One decoration level adds five percent: 40 becomes 42, and 15 becomes 15.75, which
        // rounds to 16. The decoration stands in area 1, yet area 0 gains too, since the bonus
        // belongs to the island.
        Assert.Equal((42, 16), (world.Area(0, 0).idleAreaCurrencyGain.Value, world.Area(0, 1).idleAreaCurrencyGain.Value));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_second_island_opens_once_the_player_is_on_its_level(int completedLevels, bool unlocked)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());

        world.Game.ReplaceCompletedLevels(completedLevels);
        // Two frames run before the check, so this test does not promise that the island opens in
        // the very first one. The building's lock flag must have followed the island by then.
        world.Frames(2);

        Assert.Equal(unlocked, world.Island(1).isIdleIslandUnlocked);
        Assert.Equal(!unlocked, world.Building(1, 0).isIdleStructureLocked);
    }

    /// <summary>
    /// The very first cooldown lasts 5 seconds instead of the configured 60. The collect time
    /// itself does not count as ready: at exactly 5 seconds the area still waits, and at 5.1 it is
    /// ready.
    /// </summary>
    [Fact]
    public void The_first_purchase_is_ready_five_seconds_later_and_not_at_that_moment()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(100);
        world.Buy(world.Building(0, 0));
        var area = world.Area(0, 0);
        Assert.Equal(world.Clock.UtcNow.AddSeconds(5), area.idleCollectTime.Value);

        world.Advance(5);
        world.Frame();
        Assert.False(area.isIdleAreaReadyToCollect);
        world.Advance(0.1);
        world.Frame();

        Assert.True(area.isIdleAreaReadyToCollect);
        Assert.False(world.Game.isIdleFirstCooldown);
    }

    [Fact]
    public void Collecting_after_ten_cooldowns_pays_one_income_and_restarts_the_configured_cooldown()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        // Exactly the price of the first level is paid in, so the balance is 0 after buying and
        // later shows the collected income alone.
        world.Pay(2);
        world.Buy(world.Building(0, 0));
        // 600 seconds are ten cooldowns of 60, but income does not pile up: one collection pays
        // 10.
        world.Advance(600);
        world.Frame();
        var area = world.Area(0, 0);

        area.doIdleAreaCollect = true;
        world.Frame();

        Assert.Equal(10, world.Balance);
        Assert.Equal(10, world.Contexts.gameState.totalIdleCollect.Value);
        Assert.False(area.isIdleAreaReadyToCollect);
        // The new collect time counts from the moment of collecting and uses the configured 60
        // seconds, not the short first cooldown.
        Assert.Equal(world.Clock.UtcNow.AddSeconds(60), area.idleCollectTime.Value);
        Assert.Equal(["currency_receive v1 location=idle,amount=10,balance=10,details=0_0,currency_type=SoftCurrency"], world.Sent("currency_receive"));
    }

    /// <summary>
    /// A collection adds 10. From int.MaxValue - 4 a plain addition would overflow into a negative
    /// total, so the sum has to stop at int.MaxValue and stay there.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(int.MaxValue - 4, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_collected_total_counts_each_collection_and_stops_at_the_largest_value(int before, int after)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(2);
        world.Buy(world.Building(0, 0));
        world.Contexts.gameState.ReplaceTotalIdleCollect(before);
        world.Advance(600);
        world.Frame();

        world.Area(0, 0).doIdleAreaCollect = true;
        world.Frame();

        Assert.Equal(after, world.Contexts.gameState.totalIdleCollect.Value);
    }

    [Fact]
    public void An_area_without_income_is_never_ready_and_ignores_a_collect_request()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Advance(3600);
        world.Frame();
        // No building of this area has been bought, so its income is 0 and even an hour of waiting
        // does not make it ready. A request set by hand must then pay nothing.
        var area = world.Area(0, 1);

        area.doIdleAreaCollect = true;
        world.Frame();

        Assert.False(area.isIdleAreaReadyToCollect);
        Assert.Equal(0, world.Balance);
    }

    [Fact]
    public void Collect_all_pays_the_ready_incomes_times_the_multiplier_once_and_adds_it_to_the_total()
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(1000);
        for (var i = 0; i < 4; i++) world.Buy(world.Building(0, 0));
        world.Frame();
        world.Buy(world.Building(0, 1));
        world.Advance(600);
        world.Frame();
        var before = world.Balance;

        var paid = IdleCollection.CollectAll(world.Contexts, world.Clock);
        // The light haptic request is looked for before the next frame, because CollectAll creates
        // it during the call itself.
        Assert.Single(world.Contexts.app.GetEntities(), e => e.hasTapticImpactFeedback && e.tapticImpactFeedback.Value == ImpactFeedback.Light);
        world.Frame();

        // Both areas are ready with 40 and 15, and the multiplier of 2 turns 55 into 110. The
        // return value, the balance, the total and the tracking event must all agree on that
        // amount.
        Assert.Equal(2 * (40 + 15), paid);
        Assert.Equal(before + paid, world.Balance);
        Assert.Equal(paid, world.Contexts.gameState.totalIdleCollect.Value);
        Assert.False(world.Area(0, 0).isIdleAreaReadyToCollect);
        // A second call finds no ready area and returns 0, so the same income cannot be paid
        // twice.
        Assert.Equal(0, IdleCollection.CollectAll(world.Contexts, world.Clock));
        Assert.Single(world.Sent("currency_receive"), s => s.Contains("location=idle_all,amount=110,", StringComparison.Ordinal));
    }

    /// <summary>
    /// One area with an income of 10 pays 20 after a rewarded video and nothing after an unrewarded
    /// one. No frame runs after Finish, so the payment has to happen while the video's result is
    /// handled.
    /// </summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 0)]
    public void Collect_all_follows_an_earned_rewarded_video_only(bool rewarded, int paid)
    {
        using var world = new IdleWorld(IdleWorld.SmallConfig());
        world.Pay(2);
        world.Buy(world.Building(0, 0));
        world.Advance(600);
        world.Frame();
        var ads = new level.DeferredAds { Rewards = rewarded };
        var previous = AdService.Instance;
        AdService.Use(ads);
        try
        {
            IdlePurchases.WatchAdForCollectAll(world.Contexts, world.Clock);
            ads.Finish();
        }
        finally
        {
            AdService.Use(previous);
        }

        Assert.Equal("idle_collect_all", Assert.Single(ads.Requests));
        Assert.Equal(paid, world.Balance);
    }

    [Fact]
    public void Index_keys_pack_island_area_and_structure_and_refuse_parts_out_of_range()
    {
        // The area key is island × 65,536 + area, here 65,536 + 2. The structure key is island ×
        // 1,048,576 + area × 1,024 + structure, here 1,048,576 + 2,048 + 3. An area of 1024 would
        // spill into the island's part and collide with another key, so it is refused.
        Assert.Equal(65_538, AreaPrimaryEntityIndex.GetKey(1, 2));
        Assert.Equal(1_050_627, BuildingPrimaryEntityIndex.GetKey(1, 2, 3));
        Assert.Equal(1_050_627, DecorationPrimaryEntityIndex.GetKey(1, 2, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => BuildingPrimaryEntityIndex.GetKey(0, 1024, 0));
    }

    [Fact]
    public void A_structure_with_one_level_record_is_maxed_at_once_with_record_0_current_and_next()
    {
        var config = IdleWorld.SmallConfig();
        config = new TemplateIdleConfig
        {
            ExperienceBase = config.ExperienceBase, IdleCooldownInSeconds = config.IdleCooldownInSeconds, BaseValue = 10, Difficulty = 1,
            LevelMultiplierStart = [new IslandMultiplier([1])], IslandMultiplier = [1f], AreaMultiplier = [1f], BuildingExp = [1],
            IdleIslands = [new IdleIslandConfig(IdleIslandUnlockType.Level, 1, [new IdleAreaConfig([new IdleBuildingConfig(1)], [], [])])],
        };
        using var world = new IdleWorld(config);

        var building = world.Building(0, 0);

        // The highest level is the number of records minus one. With one record that is 0, so the
        // building starts out maxed and its next record has to fall back to the current one.
        Assert.Equal(0, building.idleStructureMaxLevel.Value);
        Assert.Same(building.idleStructureConfig.Value, building.idleStructureNextConfig.Value);
        Assert.True(building.isIdleStructureMaxed);
        Assert.False(building.isIdleStructureUpgradable);
    }
}
