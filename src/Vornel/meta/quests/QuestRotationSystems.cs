using Ecs;

/// <summary>Replaces quests: it walks every quest entity, not only the collected ones, and starts the next quest of each it picks.</summary>
public abstract class QuestReplaceSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _quests = contexts.game.GetGroup(GameMatcher.QuestData);
    private readonly List<GameEntity> _all = [];

    protected GameContext Game => contexts.game;

    protected QuestService Quests => quests;

    protected abstract bool Picks(GameEntity quest);

    /// <summary>Starts the entity's next quest and sets its flags.</summary>
    protected abstract void Replace(GameEntity quest, List<GameEntity> all);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var quest in _quests.GetEntities(_all))
            if (Picks(quest)) Replace(quest, _all);
    }
}

/// <summary>At a normal level's end, while quests run, starts the next quest of every finished quest whose cooldown is over.</summary>
public sealed class QuestUpdateSystem(Contexts contexts, QuestService quests) : QuestReplaceSystem(contexts, quests)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete);

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && Quests.QuestsRunning && QuestService.IsNormalLevel(Game);

    protected override bool Picks(GameEntity quest) => quest is { isQuestCompleted: true, hasQuestCooldown: false };

    protected override void Replace(GameEntity quest, List<GameEntity> all)
    {
        if (Quests.StartNextQuest(quest, all)) quest.isQuestCompleted = false;
    }
}

/// <summary>
/// A cooldown that ends while a normal level's end screen shows starts the next quest at once, and the row fades to
/// it. It obeys the game's quest switch, as the other rotations do.
/// </summary>
public sealed class QuestUpdateOnCompleteSystem(Contexts contexts, QuestService quests) : QuestReplaceSystem(contexts, quests)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.QuestCooldown.Removed());

    protected override bool Filter(GameEntity entity) => Game.isLevelComplete && Quests.QuestsEnabled && QuestService.IsNormalLevel(Game);

    protected override bool Picks(GameEntity quest) => quest is { isQuestCompleted: true, hasQuestCooldown: false };

    protected override void Replace(GameEntity quest, List<GameEntity> all)
    {
        quest.isQuestCompleted = false;
        if (Quests.StartNextQuest(quest, all)) quest.isQuestRefresh = true;
        else quest.isQuestCompleted = true;
    }
}

/// <summary>
/// Replaces skipped quests in a normal level: a skip (completed, paid) and a get (as it was) alike. A skip made in
/// another kind of level waits for the next normal one rather than being lost with its flag left set.
/// </summary>
public sealed class QuestSkipSystem(Contexts contexts, QuestService quests) : QuestReplaceSystem(contexts, quests)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.QuestSkipped.Added(), GameMatcher.LevelType.Added());

    protected override bool Filter(GameEntity entity) => (entity.isQuestSkipped || entity.hasLevelType) && QuestService.IsNormalLevel(Game);

    protected override bool Picks(GameEntity quest) => quest.isQuestSkipped;

    protected override void Replace(GameEntity quest, List<GameEntity> all)
    {
        if (Quests.StartNextQuest(quest, all)) quest.isQuestCompleted = false;
        quest.isQuestSkipped = false;
    }
}

/// <summary>
/// Whenever a cooldown starts, moves the "quest ready" notification to the end of the shortest cooldown still to
/// run. A cooldown already over (a skip) is not one: with no other running, the notification stays cancelled.
/// </summary>
public sealed class QuestReadyToCollectNotificationSystem(Contexts contexts, NotificationService notifications, ITimeService time)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    public const int NotificationId = 170;
    public const string TrackingId = "quest_ready_to_collect";

    private readonly Group<GameEntity> _cooling = contexts.game.GetGroup(GameMatcher.QuestCooldown);

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.QuestUnlockTime);

    protected override bool Filter(GameEntity entity) => entity.hasQuestUnlockTime;

    protected override void Execute(List<GameEntity> entities)
    {
        notifications.CancelNotification(NotificationId);
        var shortest = float.MaxValue;
        foreach (var entity in _cooling)
            if (entity.questCooldown.Value > 0) shortest = Math.Min(shortest, entity.questCooldown.Value);
        if (shortest == float.MaxValue) return;
        var texts = VornelService.Instance.Localization?.Localization;
        var notification = notifications.CreateNotification(TrackingId);
        notification.Id = NotificationId;
        notification.Title = texts?.QuestNotificationTitle ?? Localization.KeyQuestNotificationTitle;
        notification.Body = texts?.QuestNotificationDescription ?? Localization.KeyQuestNotificationDescription;
        notification.DeliveryTime = time.Now.AddSeconds(shortest);
        notifications.ScheduleNotification(notification);
    }
}
