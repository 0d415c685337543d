/*
 * Assembles the cube game's root feature from four child features: initialization, camera, level,
 * then input. It must be constructed while an EngineHost is current, since the level feature takes
 * its store from that host.
 */
using Engine;

namespace Zelvra;

/// <summary>The cube game's systems, in the order of every pass.</summary>
public sealed class GameFeatures : Feature
{
    public GameFeatures(Contexts contexts) : base("Zelvra")
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("The game runs inside a running EngineHost.");
        Add(new InitializationFeature(contexts));
        Add(new CameraFeature(contexts));
        // The first-session check goes in as a delegate, so VornelService.Instance is read when it
        // is called, not here.
        Add(new LevelFeature(contexts, host.Store, TimeService.Instance, () => VornelService.Instance.IsFirstSession));
        Add(new InputFeature(contexts));
    }
}

public sealed class InitializationFeature : Feature
{
    public InitializationFeature(Contexts contexts) : base("Zelvra Initialization") => Add(new InitializeGameSystem(contexts));
}

public sealed class CameraFeature : Feature
{
    public CameraFeature(Contexts contexts) : base("Zelvra Camera") => Add(new InitializeCameraSystem(contexts));
}
