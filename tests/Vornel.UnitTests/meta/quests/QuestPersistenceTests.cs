/*
 * Checks what of the quests survives a restart and how damaged or outdated saved values are
 * handled. A restart is played by disposing one QuestWorld and starting another over the same
 * store and clock, and time spent closed is played by advancing the clock in between. Other tests
 * write values into the store through the QuestSaveService keys before the first start, so the
 * world meets them as if they had been saved earlier.
 */
using System.Globalization;
using static Vornel.Tests.meta.quests.QuestWorld;

namespace Vornel.Tests.meta.quests;

public sealed class QuestPersistenceTests : IDisposable
{
    /// <summary>
    /// Owned by the test and not by a world, so it outlives each world started over it. xUnit makes
    /// a new instance per test, so tests do not see one another's saves.
    /// </summary>
    private readonly TempStore _store = new();
    private readonly TestClock _clock = new();

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// Calling this again after disposing the previous world is the restart.
    /// </summary>
    private QuestWorld Start(QuestCollection[]? collections = null) => new(collections, _store, _clock);

    [Fact]
    public void A_first_start_puts_every_collection_at_its_first_quest_from_nothing()
    {
        using var world = Start([Abcd()[0], Abcd()[0]]);

        Assert.All([0, 1], c => Assert.True(world.Quest(c) is
            { questData: { GoalIndex: 0, CurrentAmount: 0 }, isQuestCompleted: false, isQuestSequenceCompleted: false, hasQuestCooldown: false }));
    }

    [Fact]
    public void The_index_amount_and_flags_come_back_after_a_restart()
    {
        using (var world = Start())
        {
            // The collection has four quests, so four moves go 1, 2, 3 and back to 0, and coming
            // round is what sets the sequence flag checked after the restart.
            for (var i = 0; i < 4; i++)
            {
                QuestActions.GetQuest(world.Quest(0));
                world.Frame();
            }
            world.CompleteLevel();
            world.Complete(0);
            world.Frame();
            // Completing by hand sets the flag without filling the amount, which stays at the 1
            // earned by the level.
            Assert.Equal((0, 1), (world.Data(0).GoalIndex, world.Data(0).CurrentAmount));
        }

        using var restarted = Start();
        Assert.True(restarted.Quest(0) is { questData: { GoalIndex: 0, CurrentAmount: 1 }, isQuestCompleted: true, isQuestSequenceCompleted: true });
    }

    /// <summary>
    /// Minutes closed, whether the cooldown still runs, and the seconds left of 3600: after 10
    /// minutes 3000, after 59 minutes 60, and after 120 none.
    /// </summary>
    public static TheoryData<int, bool, float> Restarts => new()
    {
        { 10, true, 50 * 60 },
        { 59, true, 60 },
        { 120, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void A_cooldown_of_an_hour_comes_back_with_what_is_left_of_it(int minutesLater, bool cooling, float secondsLeft)
    {
        using (var world = Start(Abcd(timer: 3600)))
        {
            world.Complete(0);
            world.Frame();
        }
        // The first world is already disposed, so this time passes while the game is closed.
        _clock.Advance(TimeSpan.FromMinutes(minutesLater));

        using var restarted = Start(Abcd(timer: 3600));

        var quest = restarted.Quest(0);
        // The quest stays completed even when its cooldown has run out; replacing it is left to
        // the end of a level.
        Assert.True(quest.isQuestCompleted);
        Assert.Equal(cooling, quest.hasQuestCooldown);
        if (cooling) Assert.Equal(secondsLeft, quest.questCooldown.Value, 0.01f);
        Assert.False(quest.hasQuestUnlockTime);
    }

    [Fact]
    public void A_quest_whose_cooldown_ended_while_closed_is_replaced_at_the_next_normal_level_end()
    {
        using (var world = Start(Abcd(timer: 3600)))
        {
            world.Complete(0);
            world.Frame();
        }
        _clock.Advance(TimeSpan.FromHours(2));
        using var restarted = Start(Abcd(timer: 3600));

        // The restart alone does not rotate the quest; this level end moves it from index 0 to 1
        // and clears the completed flag.
        restarted.CompleteLevel();

        Assert.Equal((1, false), (restarted.Data(0).GoalIndex, restarted.Quest(0).isQuestCompleted));
    }

    [Fact]
    public void An_unlock_time_written_under_one_culture_is_read_under_another()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            using (var world = Start(Abcd(timer: 3600)))
            {
                world.Complete(0);
                world.Frame();
            }
            // The clock stands at noon and the cooldown lasts 3600 s, hence 13:00. The slashes
            // show that the German format, which uses dots, was not applied.
            Assert.Equal("03/01/2026 13:00:00", _store.Store.GetString(QuestSaveService.UnlockTimeKey(0)));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ja-JP");

            using var restarted = Start(Abcd(timer: 3600));

            // The clock was not advanced, so the full hour must be left.
            Assert.Equal(3600f, restarted.Quest(0).questCooldown.Value, 0.01f);
        }
        finally
        {
            // Put back even when an assertion fails, so the changed culture cannot leak into later
            // code on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void An_unreadable_unlock_time_is_logged_and_leaves_no_cooldown()
    {
        _ = LogRecorder.Shared;
        _store.Store.SetString(QuestSaveService.UnlockTimeKey(0), "soon");

        using var world = Start();

        Assert.False(world.Quest(0).hasQuestCooldown);
        Assert.Contains(LogRecorder.Shared.MessagesOf(typeof(QuestUnlockTimeUserDataSystem).FullName!),
            m => m.Message == "The quest time parsing error. Original string: soon");
    }

    [Fact]
    public void A_rotation_writes_the_new_quest_s_amount_and_completed_flag_over_what_an_earlier_visit_left()
    {
        // Leftovers for quest 1, the one the skip moves to: an amount of 7 and a completed flag
        // that must not carry over.
        _store.Store.SetInt(QuestSaveService.CurrentAmountKey(0, 0, 1), 7);
        _store.Store.SetInt(QuestSaveService.CompletedKey(0, 1), 1);
        using var world = Start();

        QuestActions.SkipQuest(world.Contexts, world.Quest(0), default, _clock);
        world.Frame();
        world.Frame();

        // The default of -1 tells a value written as 0 from a key that is missing.
        Assert.Equal((1, 0, 0), (_store.Store.GetInt(QuestSaveService.QuestIndexKey(0)),
            _store.Store.GetInt(QuestSaveService.CurrentAmountKey(0, 0, 1), -1), _store.Store.GetInt(QuestSaveService.CompletedKey(0, 1), -1)));
    }

    /// <summary>
    /// Valid indices are 0 to 3, so 4 is the first one too high and -1 the first too low.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void A_saved_quest_index_outside_its_collection_starts_the_collection_afresh(int saved)
    {
        _store.Store.SetInt(QuestSaveService.QuestIndexKey(0), saved);
        // Quest 0 has saved progress of its own, so landing on index 0 is not enough: the amount
        // and flag must be reset too.
        _store.Store.SetInt(QuestSaveService.CurrentAmountKey(0, 0, 0), 2);
        _store.Store.SetInt(QuestSaveService.CompletedKey(0, 0), 1);

        using var world = Start();

        Assert.True(world.Quest(0) is { questData: { GoalIndex: 0, CurrentAmount: 0 }, isQuestCompleted: false });
        Assert.Equal(0, _store.Store.GetInt(QuestSaveService.QuestIndexKey(0), -1));
    }

    /// <summary>
    /// A read value of -1 stands for the quest's goal, which is looked up from the running world.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(int.MaxValue, -1)]
    public void A_saved_quest_amount_outside_0_to_the_goal_reads_and_is_saved_as_the_nearest(int saved, int read)
    {
        _store.Store.SetInt(QuestSaveService.CurrentAmountKey(0, 0, 0), saved);

        using var world = Start();
        // The corrected amount is checked in the store after this frame, not only in the entity.
        world.Frame();

        var expected = read < 0 ? world.Data(0).GoalAmount : read;
        Assert.Equal(expected, world.Data(0).CurrentAmount);
        Assert.Equal(expected, _store.Store.GetInt(QuestSaveService.CurrentAmountKey(0, 0, 0), -1));
    }
}
