/*
 * Follows one quest slot through its life in the running app: locked, in progress, completed and
 * paid, cooling down, then replaced by the next goal. The test plays levels through WinLevel and
 * restarts the app between stages, so that each stage is read back from saved state. Time is moved
 * by a shifted clock installed in the static EngineClock.Wall, which has to be in place before the
 * boot and put back at the end.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.meta.quests;

public sealed class QuestAppTests
{
    /// <summary>The system clock moved on by a span the test sets; timers still run in real time.</summary>
    private sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        /// <summary>
        /// System is the static TimeProvider.System inherited here, not the namespace, so the
        /// result is the real time plus Shift.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Shift;
    }

    private static T? Find<T>(AppHarness app) where T : class => app.Host.Scenes.FindObjectOfType<T>();

    private static GameEntity Quest(AppHarness app) => app.Contexts.game.GetEntityWithQuestData(0)!;

    private static int Coins(AppHarness app) => BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId);

    private static void WinLevel(AppHarness app)
    {
        // Read before the win, as the wait below needs the old count: from 0 it waits for 1 and
        // names level 2 in its message.
        var completed = app.Contexts.game.completedLevels.Value;
        app.Contexts.game.isLevelComplete = true;
        // Through the chest popup too, on the chest levels.
        new Vornel.Tests.game.view.CubePlayer(app).ContinueFromTheLevelCompletePopup();
        app.RunUntil(() =>
        {
            // A rating prompt may come up while the next level is awaited, so the wait itself taps
            // it away whenever its button responds.
            if (Find<RatingPromptView>(app)?.LaterButton.Responds == true) app.Tap(nameof(RatingPromptView.LaterButton));
            return app.Contexts.game.completedLevels.Value == completed + 1 && !app.Contexts.game.isLevelComplete;
        }, $"level {completed + 2} started", 900);
    }

    [Fact]
    public void A_complete_levels_quest_progresses_from_its_unlock_level_pays_into_the_wallet_rotates_and_survives_restarts()
    {
        var previousWall = EngineClock.Wall;
        var clock = new ShiftedClock();
        EngineClock.Wall = clock;
        var app = AppHarness.Boot();
        try
        {
            app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
            app.Tap("PlayButton");
            // The first goal is to complete 3 levels for 50 coins.
            Assert.Equal((QuestType.CompleteLevels, 0, 3, 50), (Quest(app).questData.Type.Value, Quest(app).questData.CurrentAmount,
                Quest(app).questData.GoalAmount, Quest(app).questData.Reward));

            WinLevel(app);
            WinLevel(app);
            Assert.Equal(0, Quest(app).questData.CurrentAmount); // locked below level 3
            // Wins levels 3, 4 and 5, which takes the amount from 0 to the goal of 3.
            for (var level = 3; level <= 5; level++) WinLevel(app);
            Assert.Equal(3, Quest(app).questData.CurrentAmount);

            // Taken just before the reward, so the check sees the 50 coins alone, whatever the
            // balance was.
            var coins = Coins(app);
            QuestActions.CompleteQuest(app.Contexts, Quest(app), new Vector2(270, 480), TimeService.Instance);
            app.Frames(2);
            Assert.Equal(coins + 50, Coins(app));
            Assert.True(Quest(app) is { isQuestCompleted: true, hasQuestCooldown: true });
            Assert.True(NotificationService.Instance.IsEventScheduled(QuestReadyToCollectNotificationSystem.NotificationId));

            app = app.Restart();
            app.RunUntil(() => app.Contexts.game.GetEntityWithQuestData(0) is not null, "the quests restored");
            Assert.True(Quest(app) is { isQuestCompleted: true, hasQuestCooldown: true, questData: { GoalIndex: 0, CurrentAmount: 3 } });
            // The cooldown is 30 minutes counted in seconds, 1800 at most; the lower bound of 1740
            // allows a minute for the real time spent on the restart.
            Assert.InRange(Quest(app).questCooldown.Value, 29 * 60, 30 * 60);
            Assert.Equal(coins + 50, Coins(app));

            // 31 minutes is past the 30-minute cooldown. The shift is set before the restart, so
            // the quests are restored with the cooldown already over.
            clock.Shift = TimeSpan.FromMinutes(31);
            app = app.Restart();
            app.RunUntil(() => Find<MainMenuView>(app)?.PlayButton.Responds == true, "the main menu shown");
            Assert.True(Quest(app) is { isQuestCompleted: true, hasQuestCooldown: false });
            app.Tap("PlayButton");
            // The finished quest stays in its slot until this win brings the next goal, index 1,
            // which starts at 0.
            WinLevel(app);

            Assert.Equal((1, ZelvraQuestTypes.PaintDistance, 0, false), (Quest(app).questData.GoalIndex, Quest(app).questData.Type.Value,
                Quest(app).questData.CurrentAmount, Quest(app).isQuestCompleted));

            app = app.Restart();
            app.RunUntil(() => app.Contexts.game.GetEntityWithQuestData(0) is not null, "the quests restored");
            Assert.True(Quest(app) is { isQuestCompleted: false, questData: { GoalIndex: 1, CurrentAmount: 0 } });
        }
        finally
        {
            // The variable holds the app of the last restart by now. The clock goes back after the
            // app is disposed, since later tests read the same static.
            app.Dispose();
            EngineClock.Wall = previousWall;
        }
    }
}
