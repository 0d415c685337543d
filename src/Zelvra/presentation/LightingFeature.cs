using Ecs;
using Engine;

namespace Zelvra;

/// <summary>The game's light and fog: its packaged configuration, applied by the framework's lighting.</summary>
public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts, RenderSettings renderSettings) : base("Zelvra Lighting")
    {
        Add(new InitializeLightingFeatureSystem(contexts));
        Add(new global::LightingFeature(contexts, renderSettings));
    }
}

public sealed class InitializeLightingFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplaceLightingConfig(ZelvraSceneConfigs.Load<TemplateLightingConfig>(ZelvraSceneConfigs.Lighting));
}
