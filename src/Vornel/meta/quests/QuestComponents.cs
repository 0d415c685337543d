using Ecs;
using Engine;

/// <summary>The running quest of one collection; one entity per collection for as long as the game runs.</summary>
[Game]
[Event(EventTarget.Self, order: 82)]
public sealed class QuestDataComponent : IComponent
{
    [PrimaryEntityIndex] public int CategoryIndex;

    /// <summary>The current quest's index in its collection.</summary>
    public int GoalIndex;

    public string Description = "";
    public QuestType Type = null!;
    public Sprite? Icon;

    /// <summary>What the current normal level added so far.</summary>
    public int EarnedAmount;

    /// <summary>Progress toward the goal; it may pass it.</summary>
    public int CurrentAmount;

    public int GoalAmount;
    public int Reward;
}

[Game]
public sealed class QuestCompletedComponent : IComponent;

/// <summary>The collection went through its quests once; from then on the next quest is drawn at random.</summary>
[Game]
public sealed class QuestSequenceCompletedComponent : IComponent;

/// <summary>Asks for the quest to be replaced without a cooldown (a skip or a get).</summary>
[Game]
public sealed class QuestSkippedComponent : IComponent;

/// <summary>The quest was replaced while the level-end screen shows it.</summary>
[Game]
[Event(EventTarget.Self, order: 83)]
public sealed class QuestRefreshComponent : IComponent;

/// <summary>Seconds until the collection's next quest may start.</summary>
[Game]
[Event(EventTarget.Self, order: 81)]
public sealed class QuestCooldownComponent : IComponent
{
    public float Value;
}

/// <summary>When the cooldown ends (UTC).</summary>
[Game]
public sealed class QuestUnlockTimeComponent : IComponent
{
    public DateTime Value;
}
