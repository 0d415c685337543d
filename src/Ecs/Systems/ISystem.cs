namespace Ecs;

/// <summary>A system takes part in any of the four passes whose interfaces it implements.</summary>
public interface ISystem;

public interface IInitializeSystem : ISystem
{
    void Initialize();
}

public interface IExecuteSystem : ISystem
{
    void Execute();
}

public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>An execute system that acts on entities its collector gathered since its last run.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    /// <summary>Starts gathering.</summary>
    void Activate();

    /// <summary>Stops gathering and forgets what was gathered.</summary>
    void Deactivate();

    /// <summary>Forgets what was gathered and keeps gathering.</summary>
    void Clear();
}
