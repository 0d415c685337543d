using Ecs;
using Engine;

/// <summary>
/// The quests: saved state first (creating the quest entities), then the notification, the countdown, progress
/// from every source, and the three moments a quest is replaced.
/// </summary>
public sealed class QuestFeature : Feature
{
    /// <param name="playProgress">The game's systems that move quests forward from its play, run among the others.</param>
    public QuestFeature(Contexts contexts, DeviceStore store, ITimeService time, Func<IQuestSwitches?> switches, IRandomService? random,
        NotificationService notifications, Func<QuestService, IEnumerable<ISystem>> playProgress) : base("Quests")
    {
        var quests = new QuestService(contexts, new QuestSaveService(store), switches, random);
        Add(new QuestUserDataSystem(contexts, quests));
        Add(new QuestSequenceCompletedUserDataSystem(contexts, quests));
        Add(new QuestCompletedUserDataSystem(contexts, quests));
        Add(new QuestUnlockTimeUserDataSystem(contexts, quests, time));
        Add(new QuestReadyToCollectNotificationSystem(contexts, notifications, time));
        Add(new QuestCooldownSystem(contexts, time));
        Add(new QuestEarnedAmountResetSystem(contexts, quests));
        Add(new QuestEarnCoinSystem(contexts, quests));
        foreach (var system in playProgress(quests))
            Add(system);
        Add(new QuestGetSkinSystem(contexts, quests));
        Add(new QuestSkipSystem(contexts, quests));
        Add(new QuestLevelCompletedSystem(contexts, quests));
        Add(new QuestUpdateSystem(contexts, quests));
        Add(new QuestUpdateOnCompleteSystem(contexts, quests));
    }
}
