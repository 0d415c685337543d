using Ecs;
using Engine;

/// <summary>Applies every new lighting configuration to the scene.</summary>
public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts, RenderSettings renderSettings) : base("Lighting") =>
        Add(new ApplyLightingConfigSystem(contexts, renderSettings));
}

/// <summary>
/// Replaces the directional light (none when the configuration has none) and sets ambient light and fog. The
/// light is the active game's own view, found by the game's name.
/// </summary>
public sealed class ApplyLightingConfigSystem(Contexts contexts, RenderSettings renderSettings)
    : ReactiveSystem<ConfigEntity>(contexts.config)
{
    public const string DirectionalLightSuffix = " Directional Light";

    protected override Collector<ConfigEntity> GetTrigger(Context<ConfigEntity> context) =>
        context.CreateCollector(ConfigMatcher.LightingConfig);

    protected override bool Filter(ConfigEntity entity) => entity.hasLightingConfig;

    protected override void Execute(List<ConfigEntity> entities)
    {
        var config = contexts.config.lighting;
        if (contexts.game.directionalLightEntity is { } old)
        {
            old.isDestroyed = true;
            old.isDirectionalLight = false;
        }
        if (config.UseDirectionalLight && contexts.app.activeGameEntity is { } game)
        {
            var light = contexts.game.CreateEntity();
            light.isDirectionalLight = true;
            light.AddAssetString(game.game.GameName + DirectionalLightSuffix, true);
        }
        renderSettings.AmbientColor = config.AmbientColor;
        renderSettings.FogEnabled = config.Fog;
        renderSettings.FogColor = config.FogColor;
        renderSettings.FogMode = config.FogMode;
        renderSettings.FogDensity = config.Density;
        renderSettings.FogStart = config.FogStart;
        renderSettings.FogEnd = config.FogEnd;
    }
}
