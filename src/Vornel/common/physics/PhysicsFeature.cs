/*
 * Copies the configured gravity into the engine's physics settings. The feature only registers the
 * reactive system, which collects changes to the physics configuration and then writes both
 * gravities.
 */
using Ecs;
using Engine;

/// <summary>Applies every new physics configuration to the engine.</summary>
public sealed class PhysicsFeature : Feature
{
    public PhysicsFeature(Contexts contexts, PhysicsSettings physics) : base("Physics") =>
        Add(new ApplyPhysicsConfigSystem(contexts, physics));
}

public sealed class ApplyPhysicsConfigSystem(Contexts contexts, PhysicsSettings physics) : ReactiveSystem<ConfigEntity>(contexts.config)
{
    protected override Collector<ConfigEntity> GetTrigger(Context<ConfigEntity> context) =>
        context.CreateCollector(ConfigMatcher.PhysicsConfig);

    protected override bool Filter(ConfigEntity entity) => entity.hasPhysicsConfig;

    /// <summary>
    /// Reads the context's current configuration rather than the collected entities, so several
    /// triggers still apply one value.
    /// </summary>
    protected override void Execute(List<ConfigEntity> entities)
    {
        physics.Gravity3D = contexts.config.physics.Gravity3D;
        physics.Gravity2D = contexts.config.physics.Gravity2D;
    }
}
