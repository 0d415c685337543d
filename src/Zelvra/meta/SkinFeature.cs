using Ecs;
using Engine;

namespace Zelvra;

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
