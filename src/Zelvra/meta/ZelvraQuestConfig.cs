using Ecs;

[AssetConfig]
public interface IZelvraQuestConfig : IQuestConfig;

/// <summary>The game's packaged quest settings.</summary>
public sealed class AssetZelvraQuestConfig(bool questsEnabled, int questUnlockLevel, IReadOnlyList<QuestMapping> mappings,
    Func<QuestCollection[]> collections) : SearchableAsset, IZelvraQuestConfig
{
    private QuestCollectionList? _questData;

    public bool QuestsEnabled => questsEnabled;

    public int QuestUnlockLevel => questUnlockLevel;

    public string QuestDataJSON => "";

    public IReadOnlyList<QuestMapping> QuestMappings => mappings;

    /// <summary>Built on the first read; the same list afterwards.</summary>
    public QuestCollectionList QuestData => _questData ??= new QuestCollectionList(collections());
}

/// <summary>Declared for the game's quest settings; this game sets and reads it nowhere.</summary>
[Config, Unique]
public sealed class ZelvraQuestConfigComponent : IComponent
{
    public IZelvraQuestConfig value = null!;
}
