/*
 * Puts together every system of the game; the order of the Add calls is the order they run in, so
 * moving a line changes what later systems find. The constructors run before any Initialize, so
 * values that InitializeGameSystem loads do not exist yet while this list is built.
 */
using Engine;

namespace Zelvra;

/// <summary>The cube game's systems and those of its meta game, in the order of every pass.</summary>
public sealed class GameFeatures : Feature
{
    public GameFeatures(Contexts contexts) : base("Zelvra")
    {
        // Stops with a clear message here, because many features below take the host's store or
        // other services in their constructors.
        var host = EngineHost.Current ?? throw new InvalidOperationException("The game runs inside a running EngineHost.");
        // Must stay ahead of CameraFeature: its system registers the templates, among them the
        // camera's, which InitializeCameraSystem then looks up.
        Add(new InitializationFeature(contexts));
        Add(new CameraFeature(contexts));
        Add(new CurrencyFeature(contexts, host.Store));
        Add(new LevelFeature(contexts, host.Store, TimeService.Instance, () => VornelService.Instance.IsFirstSession));
        Add(new LevelCurrencyFeature(contexts));
        Add(new LightingFeature(contexts, host.RenderSettings));
        Add(new PhysicsFeature(contexts, host.Physics));
        Add(new SkinFeature(contexts, host.Store, TimeService.Instance));
        Add(new SkinProgressResetIfUnlockedByPuzzlesSystem(contexts));
        Add(new IdleFeature(contexts, host.Store, TimeService.Instance, host));
        Add(new ChallengeFeature(contexts, host.Store));
        Add(new BackgroundFeature(contexts));
        Add(new InputFeature(contexts));
        Add(new TutorialFeature(contexts));
        Add(new CpeCampaignFeature(contexts, host.Store));
        Add(new QuestFeature(contexts, host.Store, TimeService.Instance, random: null, NotificationService.Instance));
        // The configuration is passed as a function because InitializeGameSystem sets it only
        // later, in Initialize.
        Add(new PuzzleFeature(contexts, host.Store, () => contexts.config.zelvra));
        Add(new PuzzleZelvraFeature(contexts, host.Store, () => contexts.config.zelvra));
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
