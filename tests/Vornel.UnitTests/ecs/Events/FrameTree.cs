using Ecs;

namespace Vornel.Tests.ecs.Events;

using Contexts = global::Contexts;

/// <summary>
/// A root tree laid out as the app's: an early system, the six event features, a late system, the six cleanup
/// features; each frame runs the execute pass and then the cleanup pass.
/// </summary>
public sealed class FrameTree
{
    private readonly Feature _root = new();

    public FrameTree(Contexts contexts, Action? early = null, Action? late = null)
    {
        _root.Add(new Step(early))
            .Add(new AppEventSystems(contexts)).Add(new ConfigEventSystems(contexts))
            .Add(new InputEventSystems(contexts)).Add(new GameStateEventSystems(contexts))
            .Add(new AudioEventSystems(contexts)).Add(new GameEventSystems(contexts))
            .Add(new LateStep(late))
            .Add(new AppCleanupSystems(contexts)).Add(new ConfigCleanupSystems(contexts))
            .Add(new InputCleanupSystems(contexts)).Add(new GameCleanupSystems(contexts))
            .Add(new GameStateCleanupSystems(contexts)).Add(new AudioCleanupSystems(contexts));
        _root.CommitChanges();
    }

    public void RunFrame()
    {
        _root.Execute();
        _root.Cleanup();
    }

    private class Step(Action? action) : IExecuteSystem
    {
        public void Execute() => action?.Invoke();
    }

    private sealed class LateStep(Action? action) : Step(action);
}

/// <summary>Logs the Destroyed events of every context.</summary>
public sealed class DestroyedRecorder : IAppDestroyedListener, IAudioDestroyedListener, IConfigDestroyedListener,
    IGameDestroyedListener, IGameStateDestroyedListener, IInputDestroyedListener
{
    public List<string> Log { get; } = [];

    public void OnDestroyed(AppEntity entity) => Log.Add($"App {entity.CreationIndex}");
    public void OnDestroyed(AudioEntity entity) => Log.Add($"Audio {entity.CreationIndex}");
    public void OnDestroyed(ConfigEntity entity) => Log.Add($"Config {entity.CreationIndex}");
    public void OnDestroyed(GameEntity entity) => Log.Add($"Game {entity.CreationIndex}");
    public void OnDestroyed(GameStateEntity entity) => Log.Add($"GameState {entity.CreationIndex}");
    public void OnDestroyed(InputEntity entity) => Log.Add($"Input {entity.CreationIndex}");
}
