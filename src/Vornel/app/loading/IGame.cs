/// <summary>A game module; one runs at a time.</summary>
public interface IGame
{
    string Name { get; }

    /// <summary>Systems run before the modal stack and view creation; null when the game has none.</summary>
    Feature? ViewBarrierSystems { get; }

    /// <summary>Systems run after the frame's events and cleanups; null when the game has none.</summary>
    Feature? AfterEventsBarrierSystems { get; }

    void Reset();
}
