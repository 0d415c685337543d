/// <summary>The framework's own quest settings asset; the cube game loads its own in its place.</summary>
public sealed class AssetQuestConfig(bool questsEnabled, int questUnlockLevel, string questDataJSON,
    IReadOnlyList<QuestMapping> questMappings, QuestCollectionList questData) : SearchableAsset, IQuestConfig
{
    private readonly bool _questsEnabled = questsEnabled;
    private readonly int _questUnlockLevel = questUnlockLevel;
    private readonly string _questDataJSON = questDataJSON;
    /// <summary>
    /// RemoteQuestConfig passes this list through when it replaces the collections, and
    /// QuestDataText checks the replacement quests against it.
    /// </summary>
    private readonly IReadOnlyList<QuestMapping> _questMappings = questMappings;
    /// <summary>
    /// Order matters: a collection's index is its quest's CategoryIndex, and CompleteQuest looks up
    /// the cooldown by it.
    /// </summary>
    private readonly QuestCollectionList _questData = questData;

    public bool QuestsEnabled => _questsEnabled;
    public int QuestUnlockLevel => _questUnlockLevel;
    public string QuestDataJSON => _questDataJSON;
    public IReadOnlyList<QuestMapping> QuestMappings => _questMappings;
    public QuestCollectionList QuestData => _questData;
}
