using Ecs;

/// <summary>
/// Creates one quest entity per collection at its saved quest and amount (within 0..the goal), after a readable quest
/// data text has replaced the collections; then saves the amount whenever the quest changes.
/// </summary>
public sealed class QuestUserDataSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(QuestUserDataSystem));

    private readonly StoredRange _stored = new(Log);

    public void Initialize()
    {
        if (!contexts.config.hasQuestConfig) return;
        QuestDataText.Apply(contexts, quests.Switches);
        var collections = quests.Collections;
        for (var category = 0; category < collections.Length; category++) Create(category, collections[category]);
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.QuestData);

    protected override bool Filter(GameEntity entity) => entity.hasQuestData;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var q = entity.questData;
            quests.Save.SetCurrentAmount(q.CategoryIndex, q.GoalIndex, q.CurrentAmount);
        }
    }

    private void Create(int category, QuestCollection collection)
    {
        var save = quests.Save;
        var index = save.GetQuestIndexForCollection(category);
        var amount = save.GetCurrentAmount(category, index);
        if (index < 0 || index >= collection.Quests.Length)
        {
            // The collections changed under the save: start the collection afresh rather than read past its end.
            Log.Warn($"The saved quest {index} of collection {category} is not in its {collection.Quests.Length} quests; it starts at its first.");
            (index, amount) = (0, 0);
            save.SetQuestIndexForCollection(category, 0);
            save.SetCompleted(category, 0, false);
        }
        var quest = collection.Quests[index];
        var mapping = quests.MappingOf(quest.Type);
        contexts.game.CreateEntity().AddQuestData(category, index, mapping?.Description ?? "", quest.Type, mapping?.Icon, 0,
            _stored.Clamp("quest progress", amount, 0, quest.Goal), quest.Goal, quest.Reward);
    }
}

/// <summary>Restores and saves whether each collection has gone through its sequence once.</summary>
public sealed class QuestSequenceCompletedUserDataSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize()
    {
        for (var category = 0; category < quests.Collections.Length; category++)
            if (contexts.game.GetEntityWithQuestData(category) is { } entity)
                entity.isQuestSequenceCompleted = quests.Save.IsSequenceCompleted(category);
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.QuestSequenceCompleted);

    protected override bool Filter(GameEntity entity) => entity.hasQuestData;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities) quests.Save.SetSequenceCompleted(entity.questData.CategoryIndex);
    }
}

/// <summary>Restores and saves the completed flag of each collection's current quest.</summary>
public sealed class QuestCompletedUserDataSystem(Contexts contexts, QuestService quests) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize()
    {
        for (var category = 0; category < quests.Collections.Length; category++)
            if (contexts.game.GetEntityWithQuestData(category) is { } entity)
                entity.isQuestCompleted = quests.Save.IsCompleted(category, entity.questData.GoalIndex);
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.QuestCompleted.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => entity.hasQuestData;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            quests.Save.SetCompleted(entity.questData.CategoryIndex, entity.questData.GoalIndex, entity.isQuestCompleted);
    }
}

/// <summary>
/// Saves when a cooldown ends and gives the quest its cooldown; at start a cooldown still running comes back from
/// the saved time. The cooldown counts to the saved time, to the second, so a restart finds the same end.
/// </summary>
public sealed class QuestUnlockTimeUserDataSystem(Contexts contexts, QuestService quests, ITimeService time)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(QuestUnlockTimeUserDataSystem));

    public void Initialize()
    {
        for (var category = 0; category < quests.Collections.Length; category++)
        {
            if (contexts.game.GetEntityWithQuestData(category) is not { } entity) continue;
            var text = quests.Save.GetUnlockTimeText(category);
            if (text.Length == 0) continue;
            if (!QuestSaveService.TryParseTime(text, out var unlockTime))
            {
                Log.Error("The quest time parsing error. Original string: " + text);
                continue;
            }
            var now = time.UtcNow;
            if (unlockTime > now) entity.ReplaceQuestCooldown((float)(unlockTime - now).TotalSeconds);
        }
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.QuestUnlockTime);

    protected override bool Filter(GameEntity entity) => entity.hasQuestUnlockTime && entity.hasQuestData;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var unlockTime = QuestSaveService.AsUtc(entity.questUnlockTime.Value);
            quests.Save.SetUnlockTime(entity.questData.CategoryIndex, unlockTime);
            var toTheSecond = unlockTime.AddTicks(-(unlockTime.Ticks % TimeSpan.TicksPerSecond));
            entity.ReplaceQuestCooldown((float)(toTheSecond - time.UtcNow).TotalSeconds);
        }
    }
}
