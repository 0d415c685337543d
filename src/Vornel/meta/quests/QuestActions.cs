using System.Numerics;

/// <summary>What the quest row does to its quest: complete it, skip it after a rewarded video, or get a new one.</summary>
public static class QuestActions
{
    /// <summary>Ends the quest, starts the cooldown's clock and pays the reward from the given screen point.</summary>
    public static void ClaimBonus(GameContext game, GameEntity quest, int amount, int seconds, Vector2 source, ITimeService time)
    {
        quest.ReplaceQuestUnlockTime(time.UtcNow.AddSeconds(seconds));
        quest.isQuestCompleted = true;
        game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, source, amount);
    }

    /// <summary>Pays the reward; the collection's next quest follows its cooldown.</summary>
    public static void CompleteQuest(Contexts contexts, GameEntity quest, Vector2 source, ITimeService time)
    {
        var data = quest.questData;
        ClaimBonus(contexts.game, quest, data.Reward, contexts.config.quest.QuestData.Collections[data.CategoryIndex].CollectionQuestTimer, source, time);
    }

    /// <summary>Pays the reward and ends the quest without a cooldown; the next quest starts in the next frame.</summary>
    public static void SkipQuest(Contexts contexts, GameEntity quest, Vector2 source, ITimeService time)
    {
        ClaimBonus(contexts.game, quest, quest.questData.Reward, 0, source, time);
        quest.isQuestSkipped = true;
    }

    /// <summary>Replaces the quest as it is, with no payment; a running cooldown runs on.</summary>
    public static void GetQuest(GameEntity quest) => quest.isQuestSkipped = true;
}
