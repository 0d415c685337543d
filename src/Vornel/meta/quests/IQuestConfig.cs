using Ecs;

/// <summary>
/// The quest settings: the collections and how each type is shown. The switches and the quest data text in force are
/// the cube game's (<c>ConfigContext.zelvra</c>); these are the asset's own.
/// </summary>
[AssetConfig]
public interface IQuestConfig
{
    bool QuestsEnabled { get; }

    int QuestUnlockLevel { get; }

    string QuestDataJSON { get; }

    IReadOnlyList<QuestMapping> QuestMappings { get; }

    QuestCollectionList QuestData { get; }
}

/// <summary>The quest switches and the quest data text in force; the game supplies them from its own configuration.</summary>
public interface IQuestSwitches
{
    bool QuestsEnabled { get; }

    int QuestUnlockLevel { get; }

    /// <summary>The enciphered quest collections that replace the packaged ones; empty for none.</summary>
    string QuestDataJSON { get; }

    /// <summary>The 32 ASCII characters the quest data text is enciphered with. Packaged, never remote.</summary>
    string QuestDataKey { get; }
}

/// <summary>Packaged settings whose collections a readable quest data text has replaced; the mappings stay the packaged ones.</summary>
public sealed class RemoteQuestConfig(IQuestConfig packaged, QuestCollection[] collections) : IQuestConfig
{
    public bool QuestsEnabled => packaged.QuestsEnabled;

    public int QuestUnlockLevel => packaged.QuestUnlockLevel;

    public string QuestDataJSON => packaged.QuestDataJSON;

    public IReadOnlyList<QuestMapping> QuestMappings => packaged.QuestMappings;

    public QuestCollectionList QuestData { get; } = new(collections);
}

/// <summary>The quest settings, read through <c>ConfigContext.quest</c>.</summary>
[Config, Unique]
public sealed class QuestConfigComponent : IComponent
{
    public IQuestConfig value = null!;
}

public sealed partial class ConfigContext
{
    public IQuestConfig quest => questConfig.value;
}
