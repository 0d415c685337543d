/*
 * Turns a changed life count into delivery times: Execute clears the two pending notifications,
 * works out the waits from the config and the running timer, and hands each to Schedule. Ticks of
 * the timer alone do not trigger it, so the times hold from one change of the count to the next.
 */
using Ecs;

/// <summary>
/// After every change of the count, schedules afresh a notification for the next life and one for a full stock;
/// a full stock leaves none.
/// </summary>
public sealed class LifeReadyNotificationSystem(Contexts contexts, ITimeService time) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// Cancelling finds a notification by the id it was scheduled under, so both places must use
    /// the same constant.
    /// </summary>
    public const int LifeReadyNotificationId = 140;
    public const int AllLivesReadyNotificationId = 145;
    public const string LifeReadyTrackingId = "life_ready";
    public const string AllLivesReadyTrackingId = "all_lives_ready";

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.Life);

    protected override bool Filter(GameEntity entity) => entity.hasLife;

    protected override void Execute(List<GameEntity> entities)
    {
        var notifications = NotificationService.Instance;
        // Both are cancelled ahead of the early returns, so none of them leaves a notification
        // from an older count pending.
        notifications.CancelNotification(LifeReadyNotificationId);
        notifications.CancelNotification(AllLivesReadyNotificationId);
        var game = contexts.game;
        var config = contexts.config.challenge;
        var (lives, max, recharge) = (game.life.Value, config.MaxLifeAmount, config.RechargeSeconds);
        if (lives >= max)
            return;
        // Each missing life counts a full period: the stock may fill a little before this one goes off.
        var untilAll = TimeSpan.FromSeconds((double)recharge * (max - lives));
        // Lives are below the maximum here, so only a negative recharge period gives a negative
        // wait.
        if (untilAll < TimeSpan.Zero)
            return;
        var localNow = time.Now;
        var texts = contexts.app.localization.value;
        Schedule(AllLivesReadyTrackingId, AllLivesReadyNotificationId, texts.LifeFullNotificationTitle,
            texts.LifeFullNotificationDescription, localNow + untilAll);
        var untilNext = TimeSpan.FromSeconds(game.hasLifeTimer ? game.lifeTimer.Value : recharge);
        // With one life missing, the next life also fills the stock and the full notification is
        // enough: of 5 lives, 4 held returns here, 3 held schedules both. A catch-up can also
        // leave the timer below 0.
        if (untilNext < TimeSpan.Zero || lives + 1 >= max)
            return;
        Schedule(LifeReadyTrackingId, LifeReadyNotificationId, texts.LifeRestoredNotificationTitle,
            texts.LifeRestoredNotificationDescription, localNow + untilNext);
    }

    private static void Schedule(string trackingId, int id, string title, string body, DateTime due)
    {
        var notifications = NotificationService.Instance;
        var notification = notifications.CreateNotification(trackingId);
        notification.Id = id;
        notification.Title = title;
        notification.Body = body;
        notification.DeliveryTime = due;
        notifications.ScheduleNotification(notification);
    }
}
