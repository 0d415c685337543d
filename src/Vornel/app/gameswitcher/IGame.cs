/// <summary>
/// A game module. It builds its features on first read and drops them in <see cref="Reset"/>, so each activation
/// gets fresh systems.
/// </summary>
public interface IGame
{
    string Name { get; }

    /// <summary>Systems that run at the root tree's view barrier, or none.</summary>
    Feature? ViewBarrierSystems { get; }

    /// <summary>Systems that run at the root tree's after-events barrier, or none.</summary>
    Feature? AfterEventsBarrierSystems { get; }

    void Reset();
}
