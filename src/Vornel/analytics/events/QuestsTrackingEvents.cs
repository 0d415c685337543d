/// <summary>Analytics names for quests.</summary>
public static class QuestsTrackingEvents
{
    /// <summary>
    /// Each string carries the "quest_" prefix, which keeps "quest_type" apart from the bare "type"
    /// of IdleTrackingEvents.
    /// </summary>
    public const string QuestCompleteParam = "quest_complete";
    public const string QuestCategoryParam = "quest_category";
    public const string QuestIndexParam = "quest_index";
    public const string QuestSkipParam = "quest_skip";
    public const string QuestTypeParam = "quest_type";
}
