/*
 * Stores the packaged gravity settings in the config context, then leaves applying them to the
 * framework's feature.
 */
using Ecs;
using Engine;

namespace Zelvra;

/// <summary>The game's gravity: its packaged configuration, applied by the framework's physics.</summary>
public sealed class PhysicsFeature : Feature
{
    public PhysicsFeature(Contexts contexts, PhysicsSettings physics) : base("Zelvra Physics")
    {
        Add(new InitializePhysicsFeatureSystem(contexts));
        // Without global:: the name would mean this class, and the constructor would call itself
        // endlessly.
        Add(new global::PhysicsFeature(contexts, physics));
    }
}

public sealed class InitializePhysicsFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplacePhysicsConfig(ZelvraSceneConfigs.Load<TemplatePhysicsConfig>(ZelvraSceneConfigs.Physics));
}
