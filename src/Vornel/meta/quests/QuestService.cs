using Ecs;

/// <summary>
/// The quest rules the systems share: progress, whether quests run, and the choice and start of a collection's next
/// quest. A collection in which every type is held by an unfinished quest has no next quest: the finished one waits.
/// The switches are the game's, none when it has none yet; draws come from the given stream, else from the shared
/// game stream.
/// </summary>
public sealed class QuestService(Contexts contexts, QuestSaveService save, Func<IQuestSwitches?> switches, IRandomService? random = null)
{
    private static readonly ILogger Log = new NamedLogger(typeof(QuestService));

    private readonly List<int> _free = [];
    private readonly HashSet<int> _waitingLogged = [];

    public QuestSaveService Save => save;

    public IQuestSwitches? Switches => switches();

    private GameContext Game => contexts.game;

    /// <summary>The collections in force, none without settings.</summary>
    public QuestCollection[] Collections => contexts.config.hasQuestConfig ? contexts.config.quest.QuestData.Collections : [];

    /// <summary>The game's switch is on and the player has reached the unlock level.</summary>
    public bool QuestsRunning => QuestsEnabled && QuestsUnlocked;

    public bool QuestsEnabled => Switches?.QuestsEnabled == true;

    /// <summary>From the level numbered <c>QuestUnlockLevel</c> on, its own completion included.</summary>
    public bool QuestsUnlocked =>
        Switches is { } on && Game.hasCompletedLevels && Game.completedLevels.Value >= on.QuestUnlockLevel - 1;

    public static bool IsNormalLevel(GameContext game) => LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null);

    /// <summary>Adds to the earned and current amounts of every quest of that type while quests run.</summary>
    public void UpdateQuestProgression(string type, int adjustData)
    {
        if (!QuestsRunning) return;
        for (var category = 0; category < Collections.Length; category++)
        {
            if (Game.GetEntityWithQuestData(category) is not { } entity || !entity.questData.Type.Is(type)) continue;
            var q = entity.questData;
            entity.ReplaceQuestData(q.CategoryIndex, q.GoalIndex, q.Description, q.Type, q.Icon,
                Add(q.EarnedAmount, adjustData), Add(q.CurrentAmount, adjustData), q.GoalAmount, q.Reward);
        }
    }

    /// <summary>
    /// The collection's next quest and its index, saved as the collection's current one: the next in sequence, after
    /// the last one a draw, and a draw in place of a quest whose type an unfinished quest already holds. Null when no
    /// index is free.
    /// </summary>
    public (QuestData Quest, int Index)? GetNextQuest(GameEntity questEntity, int categoryIndex, int questIndex, IReadOnlyList<GameEntity> otherEntities)
    {
        var collection = Collections[categoryIndex];
        int index;
        if (questEntity.isQuestSequenceCompleted) index = GetRandomIndex(collection, otherEntities);
        else if (questIndex + 1 < collection.Quests.Length) index = questIndex + 1;
        else
        {
            questEntity.isQuestSequenceCompleted = true;
            index = GetRandomIndex(collection, otherEntities);
        }
        if (index >= 0 && IsHeldByOther(questEntity, collection.Quests[index].Type, otherEntities))
            index = GetRandomIndex(collection, otherEntities);
        if (index < 0) return null;
        var quest = collection.Quests[index];
        quest.Amount = 0;
        save.SetQuestIndexForCollection(categoryIndex, index);
        return (quest, index);
    }

    /// <summary>A random index whose type no unfinished quest holds, the entity being replaced included; -1 when there is none.</summary>
    public int GetRandomIndex(QuestCollection questConfig, IReadOnlyList<GameEntity> otherEntities)
    {
        _free.Clear();
        for (var i = 0; i < questConfig.Quests.Length; i++)
            if (!IsHeldByAny(questConfig.Quests[i].Type, otherEntities, except: null))
                _free.Add(i);
        return _free.Count == 0 ? -1 : _free[(random ?? RandomService.Game).Int(0, _free.Count)];
    }

    /// <summary>
    /// Puts the collection's next quest on the entity, from 0 and with its mapping. False, logged once for the
    /// collection, when no quest is free: the entity keeps its finished quest.
    /// </summary>
    public bool StartNextQuest(GameEntity entity, IReadOnlyList<GameEntity> all)
    {
        var current = entity.questData;
        if (GetNextQuest(entity, current.CategoryIndex, current.GoalIndex, all) is not var (quest, index))
        {
            if (_waitingLogged.Add(current.CategoryIndex))
                Log.Warn($"Quest collection {current.CategoryIndex} has no quest whose type no running quest holds; its finished quest waits.");
            return false;
        }
        _waitingLogged.Remove(current.CategoryIndex);
        var mapping = MappingOf(quest.Type);
        entity.ReplaceQuestData(current.CategoryIndex, index, mapping?.Description ?? "", quest.Type, mapping?.Icon, 0, quest.Amount,
            quest.Goal, quest.Reward);
        return true;
    }

    /// <summary>The first mapping of that type name, or null.</summary>
    public QuestMapping? MappingOf(QuestType type)
    {
        if (!contexts.config.hasQuestConfig) return null;
        foreach (var mapping in contexts.config.quest.QuestMappings)
            if (mapping.Type.Is(type.Value)) return mapping;
        return null;
    }

    private static bool IsHeldByOther(GameEntity entity, QuestType type, IReadOnlyList<GameEntity> entities) =>
        IsHeldByAny(type, entities, except: entity);

    private static bool IsHeldByAny(QuestType type, IReadOnlyList<GameEntity> entities, GameEntity? except)
    {
        foreach (var other in entities)
            if (other != except && !other.isQuestCompleted && other.hasQuestData && other.questData.Type.Is(type.Value))
                return true;
        return false;
    }

    private static int Add(int amount, int adjust) => (int)Math.Clamp((long)amount + adjust, int.MinValue, int.MaxValue);
}
