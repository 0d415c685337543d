using Ecs;
using Engine;

namespace Zelvra;

/// <summary>The game's quests: its settings first, then the framework's quest feature.</summary>
public sealed class QuestFeature : Feature
{
    public QuestFeature(Contexts contexts, DeviceStore store, ITimeService time, IRandomService? random, NotificationService notifications)
        : base("Zelvra Quests")
    {
        Add(new InitializeQuestFeatureSystem(contexts));
        Add(new global::QuestFeature(contexts, store, time, () => contexts.config.hasZelvraConfig ? contexts.config.zelvra : null, random,
            notifications, quests => PlayProgress(contexts, quests)));
    }

    /// <summary>The quest systems that count the cube's play, in the order they run.</summary>
    public static IEnumerable<ISystem> PlayProgress(Contexts contexts, QuestService quests) =>
    [
        new QuestBumpBlockSystem(contexts, quests), new QuestPaintDistanceSystem(contexts, quests),
        new QuestCubeRotationsSystem(contexts, quests), new QuestPaintPathsSystem(contexts, quests),
    ];
}

/// <summary>
/// Puts the packaged quest settings in place. Settings the validator refuses are left out, each problem logged:
/// the game then runs without quests.
/// </summary>
public sealed class InitializeQuestFeatureSystem(Contexts contexts) : IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(InitializeQuestFeatureSystem));

    public void Initialize() => PlaceConfig(contexts.config, ZelvraSceneConfigs.Load<AssetZelvraQuestConfig>(ZelvraMetaConfigs.Quest));

    /// <summary>Puts the settings in place when the validator accepts them; otherwise logs each problem and leaves none.</summary>
    public static bool PlaceConfig(ConfigContext config, IQuestConfig quests)
    {
        var problems = ContentValidator.QuestProblems(quests.QuestData.Collections, quests.QuestMappings);
        foreach (var problem in problems) Log.Error("Quests switched off: " + problem);
        if (problems.Count == 0) config.ReplaceQuestConfig(quests);
        else if (config.hasQuestConfig) config.RemoveQuestConfig();
        return problems.Count == 0;
    }
}
