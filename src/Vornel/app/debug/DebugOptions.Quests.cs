using System.ComponentModel;

public sealed partial class DebugOptions
{
    [Category("Quest")]
    public void CompleteAllQuests()
    {
        CompleteQuest(0);
        CompleteQuest(1);
        CompleteQuest(2);
    }

    [Category("Quest")]
    public void CompleteQuestsCategory1() => CompleteQuest(0);

    [Category("Quest")]
    public void CompleteQuestsCategory2() => CompleteQuest(1);

    [Category("Quest")]
    public void CompleteQuestsCategory3() => CompleteQuest(2);

    /// <summary>Completes the running quests of the collection, their next quest due after its collection timer.</summary>
    public void CompleteQuest(int categoryIndex)
    {
        var collections = Contexts.config.quest.QuestData.Collections;
        // A configuration with fewer collections has no quests there to complete.
        if (categoryIndex < 0 || categoryIndex >= collections.Length) return;
        var unlockTime = TimeService.Instance.UtcNow.AddSeconds(collections[categoryIndex].CollectionQuestTimer);
        foreach (var quest in Contexts.game.GetGroup(GameMatcher.QuestData).GetEntities([]))
        {
            if (quest.questData.CategoryIndex != categoryIndex) continue;
            quest.isQuestCompleted = true;
            quest.ReplaceQuestUnlockTime(unlockTime);
        }
    }
}
