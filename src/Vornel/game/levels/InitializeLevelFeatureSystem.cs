using Ecs;

namespace Zelvra;

/// <summary>Sets the game's level settings before the level flow starts its first level.</summary>
public sealed class InitializeLevelFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var reference = Assets.GetCatalogCollection(contexts).ZelvraLevel.ZelvraLevelConfigRef;
        var text = Assets.LoadAssetReference<string>(reference, out var handle);
        try
        {
            contexts.config.ReplaceLevelConfig(ZelvraLevelConfig.Parse(
                text ?? throw new InvalidDataException($"The level settings '{reference}' did not load.")));
        }
        finally
        {
            handle.Release();
        }
    }
}
