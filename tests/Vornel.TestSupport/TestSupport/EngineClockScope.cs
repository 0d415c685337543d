using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>Installs a fresh frame clock and the given wall clock, and puts the previous ones back.</summary>
public sealed class EngineClockScope : IDisposable
{
    private readonly FrameClock _previousFrame = EngineClock.Frame;
    private readonly TimeProvider _previousWall = EngineClock.Wall;

    public EngineClockScope(TimeProvider wall)
    {
        Wall = wall;
        EngineClock.Frame = Frame;
        EngineClock.Wall = wall;
    }

    public FrameClock Frame { get; } = new();

    public TimeProvider Wall { get; }

    public void Dispose()
    {
        EngineClock.Frame = _previousFrame;
        EngineClock.Wall = _previousWall;
    }
}
