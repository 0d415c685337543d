using System.Text.Json.Serialization;
using Engine;

/// <summary>The quest collections; a collection's index here is its category index everywhere.</summary>
public sealed class QuestCollectionList
{
    public QuestCollectionList(QuestCollection[] collections) => Collections = collections;

    public QuestCollection[] Collections { get; }
}

/// <summary>Quests in sequence order and the cooldown that follows the completion of any of them.</summary>
public sealed class QuestCollection
{
    [JsonConstructor]
    public QuestCollection()
    {
    }

    public QuestCollection(int collectionQuestTimer, QuestData[] quests)
    {
        CollectionQuestTimer = collectionQuestTimer;
        Quests = quests;
    }

    /// <summary>Seconds of cooldown after a completion.</summary>
    public int CollectionQuestTimer { get; set; }

    public QuestData[] Quests { get; set; } = [];
}

/// <summary>One quest: reach <see cref="Goal"/> of its type for <see cref="Reward"/> coins.</summary>
public sealed class QuestData
{
    [JsonConstructor]
    public QuestData()
    {
    }

    public QuestData(QuestType type, int goal, int reward, int amount)
    {
        Type = type;
        Goal = goal;
        Reward = reward;
        Amount = amount;
    }

    public QuestType Type { get; set; } = new();

    public int Goal { get; set; }

    public int Reward { get; set; }

    /// <summary>Carried by the formats only: a quest made current starts at 0, a restored one at its saved amount.</summary>
    public int Amount { get; set; }
}

/// <summary>How the quests of a type are shown.</summary>
public sealed record QuestMapping(QuestType Type, Sprite? Icon, string Description);
