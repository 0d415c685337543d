/*
 * Checks how a quest collection moves from one quest to the next: through completion and cooldown,
 * through a skip, which pays the reward, or through a get, which does not. Each test builds a
 * QuestWorld, gives an order with Complete, SkipQuest or GetQuest, and runs Frame before it looks
 * at the quest, the wallet, the store or the pending notifications. Time comes from the test clock
 * and draws take the lowest free index, so each expected value can be worked out by hand.
 */
using Zelvra;
using static Vornel.Tests.meta.quests.QuestWorld;

namespace Vornel.Tests.meta.quests;

public sealed class QuestRotationTests
{
    /// <summary>
    /// Completes the quest, then runs one frame that lasts five hours, far past the 600 seconds of
    /// the default collection. Both readings of the clock move together: the unlock time is a
    /// UtcNow value, while the running cooldown is counted down by DeltaTime. The small delta is
    /// put back at the end so that later frames do not jump five hours again.
    /// </summary>
    private static void FinishAndCoolDown(QuestWorld world, int category)
    {
        world.Complete(category);
        world.Frame();
        world.Clock.Advance(TimeSpan.FromHours(5));
        world.Clock.DeltaTime = 5 * 3600;
        world.Frame();
        world.Clock.DeltaTime = 0.02f;
    }

    [Fact]
    public void Completing_pays_the_reward_into_the_wallet_and_starts_the_collection_s_cooldown()
    {
        using var world = new QuestWorld(Abcd(timer: 600));
        var before = world.Wallet.GetBalance(CurrencyService.GoldCurrencyId);

        world.Complete(0);
        world.Frame();

        var quest = world.Quest(0);
        Assert.Equal(before + 10, world.Wallet.GetBalance(CurrencyService.GoldCurrencyId));
        Assert.True(quest.isQuestCompleted);
        Assert.Equal(world.Clock.UtcNow.AddSeconds(600), quest.questUnlockTime.Value);
        // The lower bound leaves room for the delta of the frame that started the cooldown, should
        // it already be taken off.
        Assert.InRange(quest.questCooldown.Value, 599.9f, 600f);

        // Only the delta changes here, not UtcNow, so the fall from about 600 to 500 seconds shows
        // that the cooldown counts frame time.
        world.Clock.DeltaTime = 100;
        world.Frame();
        Assert.InRange(world.Quest(0).questCooldown.Value, 499.9f, 500f);
    }

    [Fact]
    public void A_quest_whose_cooldown_ends_during_play_waits_completed_for_the_next_normal_level_end()
    {
        using var world = new QuestWorld();
        FinishAndCoolDown(world, 0);

        // The cooldown component is gone but the quest stays completed at index 0: during play,
        // the end of a cooldown alone does not bring the next quest.
        Assert.True(world.Quest(0) is { isQuestCompleted: true, hasQuestCooldown: false });
        Assert.Equal(0, world.Data(0).GoalIndex);

        world.CompleteLevel();

        Assert.Equal((1, ZelvraQuestTypes.PaintPaths, 0), (world.Data(0).GoalIndex, world.Data(0).Type.Value, world.Data(0).CurrentAmount));
        Assert.False(world.Quest(0).isQuestCompleted || world.Quest(0).isQuestRefresh);
    }

    [Fact]
    public void A_cooldown_that_ends_on_the_level_end_screen_replaces_the_quest_at_once_and_asks_the_row_to_refresh()
    {
        using var world = new QuestWorld();
        // The level-end flag is raised and its frame spent before the quest is completed, so the
        // replacement comes from the cooldown's end and not from the flag going up.
        world.Game.isLevelComplete = true;
        world.Frame();
        FinishAndCoolDown(world, 0);

        Assert.Equal(1, world.Data(0).GoalIndex);
        Assert.True(world.Quest(0).isQuestRefresh);
        Assert.False(world.Quest(0).isQuestCompleted);
    }

    [Fact]
    public void With_quests_switched_off_by_the_game_a_cooldown_ending_on_the_end_screen_replaces_nothing()
    {
        using var world = new QuestWorld(enabled: false);
        world.Game.isLevelComplete = true;
        world.Frame();
        FinishAndCoolDown(world, 0);

        Assert.Equal(0, world.Data(0).GoalIndex);
        Assert.True(world.Quest(0).isQuestCompleted);
    }

    [Fact]
    public void A_collection_goes_through_its_quests_in_order_once_then_draws_for_ever()
    {
        using var world = new QuestWorld();
        var indices = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            QuestActions.SkipQuest(world.Contexts, world.Quest(0), default, world.Clock);
            world.Frame();
            indices.Add(world.Data(0).GoalIndex);
        }

        // In order to 3, then draws: the scripted draw takes the lowest free index, and with one collection every index is free.
        Assert.Equal([1, 2, 3, 0, 0, 0], indices);
        Assert.True(world.Quest(0).isQuestSequenceCompleted);
        // The fallback of -1 tells a stored index 0 from a missing key.
        Assert.Equal(0, world.Store.Store.GetInt(QuestSaveService.QuestIndexKey(0), -1));
        // Six skips make three moves in order and three draws, each over all four quests, so the
        // quest just skipped can be drawn again, as index 0 is here.
        Assert.Equal([4, 4, 4], world.Random.IntBounds);
    }

    [Fact]
    public void The_in_order_choice_is_refused_when_another_collection_s_running_quest_holds_its_type()
    {
        QuestCollection[] collections =
        [
            new(60, [Quest("A"), Quest("B"), Quest("C")]),
            new(60, [Quest("B"), Quest("C"), Quest("A")]),
        ];
        // The one-letter types get their own mappings, given in place of the default ones.
        using var world = new QuestWorld(collections, mappings: [.. "ABC".Select(t => new QuestMapping(new QuestType(t.ToString()), null, t.ToString()))]);

        QuestActions.GetQuest(world.Quest(0));
        world.Frame();

        // B is held by collection 1, A by the quest being replaced: C is the one free type.
        Assert.Equal((2, "C"), (world.Data(0).GoalIndex, world.Data(0).Type.Value));
        Assert.Equal(2, world.Store.Store.GetInt(QuestSaveService.QuestIndexKey(0), -1));
    }

    [Fact]
    public void A_collection_with_too_few_types_never_hangs_the_draw_the_finished_quest_waits_and_it_is_logged_once()
    {
        // The recorder is reached before the world is built, so that it exists by the time the
        // service can log.
        _ = LogRecorder.Shared;
        QuestCollection[] collections = [new(60, [Quest("A"), Quest("B")]), new(60, [Quest("B"), Quest("A")]), new(60, [Quest("A"), Quest("B")])];
        using var world = new QuestWorld(collections, mappings: [.. "AB".Select(t => new QuestMapping(new QuestType(t.ToString()), null, t.ToString()))]);
        var log = typeof(QuestService).FullName!;
        // The recorder is shared, so messages up to this count are left out of the check below.
        var before = LogRecorder.Shared.MessagesOf(log).Count;

        QuestActions.SkipQuest(world.Contexts, world.Quest(0), default, world.Clock);
        world.Frame();
        // Each level end gives the waiting quest another chance to be replaced, and the single
        // message below shows that repeated failures are not logged again.
        for (var i = 0; i < 3; i++)
        {
            world.CompleteLevel();
            world.StartNextLevel();
        }

        // B is held by collection 1 and A by collection 2, so neither can follow.
        Assert.Equal((0, "A"), (world.Data(0).GoalIndex, world.Data(0).Type.Value));
        Assert.True(world.Quest(0).isQuestCompleted);
        Assert.Single(LogRecorder.Shared.MessagesOf(log).Skip(before), m => m.Message.Contains("collection 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skip_pays_and_starts_the_next_quest_without_cooldown_a_get_neither_pays_nor_stops_a_running_cooldown()
    {
        using var world = new QuestWorld();
        var balance = world.Wallet.GetBalance(CurrencyService.GoldCurrencyId);

        QuestActions.SkipQuest(world.Contexts, world.Quest(0), default, world.Clock);
        world.Frame();

        Assert.Equal(balance + 10, world.Wallet.GetBalance(CurrencyService.GoldCurrencyId));
        Assert.Equal(1, world.Data(0).GoalIndex);
        // The pattern joins three flags with "or", so False demands that none is set: the skip
        // mark is used up within the frame.
        Assert.False(world.Quest(0) is { isQuestCompleted: true } or { hasQuestCooldown: true } or { isQuestSkipped: true });

        // Completing pays the second 10 and starts a cooldown. The get then moves on to index 2,
        // adds nothing to the balance and leaves the cooldown running beside the new quest.
        world.Complete(0);
        world.Frame();
        QuestActions.GetQuest(world.Quest(0));
        world.Frame();

        Assert.Equal(balance + 20, world.Wallet.GetBalance(CurrencyService.GoldCurrencyId));
        Assert.Equal(2, world.Data(0).GoalIndex);
        Assert.False(world.Quest(0).isQuestCompleted);
        Assert.True(world.Quest(0).hasQuestCooldown);
    }

    [Fact]
    public void A_skip_outside_a_normal_level_waits_for_one()
    {
        using var world = new QuestWorld();
        world.Game.ReplaceLevelType(LevelTypes.Challenge);
        QuestActions.GetQuest(world.Quest(0));
        world.Frame();
        Assert.Equal(0, world.Data(0).GoalIndex);

        world.Game.ReplaceLevelType(LevelTypes.Normal);
        // The order is given again once the level type is normal, and this time the index moves
        // from 0 to 1.
        QuestActions.GetQuest(world.Quest(0));
        world.Frame();

        Assert.Equal(1, world.Data(0).GoalIndex);
    }

    [Fact]
    public void Completing_reschedules_the_ready_notification_for_the_shortest_cooldown_and_a_lone_skip_leaves_it_cancelled()
    {
        QuestCollection[] collections = [Abcd(timer: 3600)[0], Abcd(timer: 600)[0], Abcd(timer: 1800)[0]];
        using var world = new QuestWorld(collections);

        world.Complete(0);
        world.Frame();
        world.Complete(2);
        world.Frame();

        // Cooldowns of 3600 and 1800 seconds are running, so the one notification is set for 1800.
        // The 600 of collection 1 does not count, because its quest was not completed.
        var pending = Assert.Single(world.Notifications.Pending);
        Assert.Equal((170, "ln_quest_ready_to_collect"), (pending.Id, pending.Data));
        Assert.Equal(world.Clock.UtcNow.AddSeconds(1800), pending.DeliveryTime!.Value, TimeSpan.FromSeconds(1));

        // A frame of 4000 seconds outlasts both cooldowns, so the skip that follows finds none
        // left to schedule for.
        world.Clock.DeltaTime = 4000;
        world.Frame();
        world.Clock.DeltaTime = 0.02f;
        QuestActions.SkipQuest(world.Contexts, world.Quest(1), default, world.Clock);
        world.Frame();

        Assert.Empty(world.Notifications.Pending);
    }

    [Fact]
    public void A_skip_while_another_cooldown_runs_keeps_the_notification_of_that_cooldown()
    {
        QuestCollection[] collections = [Abcd(timer: 3600)[0], Abcd(timer: 600)[0]];
        using var world = new QuestWorld(collections);

        world.Complete(0);
        world.Frame();
        // The skip gives collection 1 its next quest without a cooldown, so its 600 seconds do not
        // displace the 3600 of collection 0.
        QuestActions.SkipQuest(world.Contexts, world.Quest(1), default, world.Clock);
        world.Frame();

        Assert.Equal(world.Clock.UtcNow.AddSeconds(3600), Assert.Single(world.Notifications.Pending).DeliveryTime!.Value, TimeSpan.FromSeconds(1));
    }
}
