/*
 * Checks how two configuration systems carry lighting and physics settings into the engine. The
 * constructor builds contexts, a headless engine and an active game; Apply then stores a lighting
 * configuration and runs the system once, after which tests read the entities or the host's
 * settings. xUnit creates a new instance per test case, so no light carries over between cases.
 * The gravity test builds its own system over the same contexts and engine.
 */
using Engine;

namespace Vornel.Tests.game.presentation;

using Contexts = global::Contexts;

public sealed class LightingTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly ApplyLightingConfigSystem _system;

    public LightingTests()
    {
        var game = _contexts.app.CreateEntity();
        game.AddGame("Zelvra", new Zelvra.Zelvra());
        // The light's expected asset name begins with this game's name, so the game entity must be
        // marked active before a lighting configuration is applied.
        game.isActiveGame = true;
        _system = new ApplyLightingConfigSystem(_contexts, _engine.Host.RenderSettings);
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The two colours differ, as do density, start and end, so a value copied to the wrong setting
    /// makes the assertions fail.
    /// </summary>
    private static TemplateLightingConfig Config(bool useLight, bool fog = false, FogMode mode = FogMode.Linear) =>
        new(useLight, new Color(0.4f, 0.5f, 0.6f), fog, new Color(0.1f, 0.2f, 0.3f), mode, 0.03f, 5f, 50f);

    private void Apply(TemplateLightingConfig config)
    {
        _contexts.config.ReplaceLightingConfig(config);
        _system.Execute();
    }

    private GameEntity[] Lights => _contexts.game.GetEntities().Where(e => e.isDirectionalLight).ToArray();

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void Each_configuration_replaces_the_light_with_one_light_or_none(bool hadLight, bool useLight, int lights)
    {
        if (hadLight) Apply(Config(true));
        // Taken before the second Apply, because afterwards the lookup would give the new light;
        // it is null when no light was created first.
        var old = _contexts.game.directionalLightEntity;

        Apply(Config(useLight));

        Assert.Equal(lights, Lights.Length);
        if (old is not null)
        {
            Assert.True(old.isDestroyed);
            Assert.False(old.isDirectionalLight);
        }
    }

    [Fact]
    public void The_light_is_requested_by_the_active_games_name_and_released_with_its_entity()
    {
        Apply(Config(true));

        var light = Assert.Single(Lights);
        Assert.Equal("Zelvra Directional Light", light.assetString.Value);
        Assert.True(light.assetString.AutoRelease);
    }

    [Fact]
    public void Ambient_light_and_fog_follow_the_configuration()
    {
        Apply(Config(false, fog: true, mode: FogMode.ExponentialSquared));

        var settings = _engine.Host.RenderSettings;
        Assert.Equal(new Color(0.4f, 0.5f, 0.6f), settings.AmbientColor);
        Assert.True(settings.FogEnabled);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), settings.FogColor);
        Assert.Equal(FogMode.ExponentialSquared, settings.FogMode);
        Assert.Equal((0.03f, 5f, 50f), (settings.FogDensity, settings.FogStart, settings.FogEnd));
    }

    [Fact]
    public void Gravity_follows_the_physics_configuration()
    {
        var system = new ApplyPhysicsConfigSystem(_contexts, _engine.Host.Physics);
        // No two components are equal, so swapped axes or mixed-up 2D and 3D values would show.
        _contexts.config.ReplacePhysicsConfig(new TemplatePhysicsConfig(new(1, -2, 3), new(4, -5)));

        system.Execute();

        Assert.Equal(new System.Numerics.Vector3(1, -2, 3), _engine.Host.Physics.Gravity3D);
        Assert.Equal(new System.Numerics.Vector2(4, -5), _engine.Host.Physics.Gravity2D);
    }
}
