using Ecs;
using Engine;

/// <summary>The skins: entities, migration and saved state, the save systems, the unlock rules, prices, markers and reports.</summary>
public class SkinFeature : Feature
{
    public SkinFeature(Contexts contexts, DeviceStore store, ITimeService time) : base("Skins")
    {
        Add(new SkinInitializeSystem(contexts));
        Add(new SkinsUserDataMigrationSystem(contexts, store, time));
        Add(new SkinsUserDataLoadedSystem(contexts));
        Add(new SkinSeenUserDataSystem(contexts));
        Add(new SkinUnlockedUserDataSystem(contexts));
        Add(new SelectedSkinUserDataSystem(contexts));
        Add(new SkinUnlockableUserDataSystem(contexts));
        Add(new SkinTimeUnlockUserDataSystem(contexts));
        Add(new SkinProgressPreviousSkinUserDataSystem(contexts));
        Add(new SkinProgressCurrentSkinUserDataSystem(contexts));
        Add(new SkinProgressUserDataSystem(contexts));
        Add(new SkinLevelUnlockSystem(contexts));
        Add(new PreviousSelectedSkinUserDataSystem(contexts));
        Add(new SkinCostSystem(contexts));
        Add(new UnseenSkinsSystem(contexts));
        Add(new SkinTimeUnlockSystem(contexts, time));
        AddTrackSkinSelectedSystem(contexts);
        Add(new TrackSkinUnlockedSystem(contexts));
    }

    protected virtual void AddTrackSkinSelectedSystem(Contexts contexts) => Add(new TrackSkinSelectedSystem(contexts));
}

namespace Zelvra
{
    /// <summary>The game's skins: its settings and catalogue first, then the framework's skin feature.</summary>
    public sealed class SkinFeature : Feature
    {
        public SkinFeature(Contexts contexts, DeviceStore store, ITimeService time) : base("Zelvra Skins")
        {
            Add(new InitializeSkinFeatureSystem(contexts));
            Add(new global::SkinFeature(contexts, store, time));
        }
    }

    /// <summary>
    /// Puts the packaged skin settings and catalogue in place. A catalogue the validator refuses is left out, each
    /// problem logged: the game then runs without skins and the piece keeps its own look.
    /// </summary>
    public sealed class InitializeSkinFeatureSystem(Contexts contexts) : IInitializeSystem
    {
        private static readonly ILogger Log = new NamedLogger(typeof(InitializeSkinFeatureSystem));

        public void Initialize()
        {
            contexts.config.ReplaceSkinConfig(ZelvraSceneConfigs.Load<TemplateSkinConfig>(ZelvraMetaConfigs.Skin));
            PlaceCatalogue(contexts.config, ZelvraSceneConfigs.Load<AssetZelvraSkinsConfig>(ZelvraMetaConfigs.Skins));
        }

        /// <summary>Puts the catalogue in place when the validator accepts it; otherwise logs each problem and leaves none.</summary>
        public static bool PlaceCatalogue(ConfigContext config, ISkinsConfig catalogue)
        {
            var problems = ContentValidator.SkinProblems(catalogue);
            foreach (var problem in problems) Log.Error("Skins switched off: " + problem);
            if (problems.Count == 0) config.ReplaceSkinsConfig(catalogue);
            else if (config.hasSkinsConfig) config.RemoveSkinsConfig();
            return problems.Count == 0;
        }
    }
}
