using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// Moves a manual wall clock on by a fixed step each frame, so what the app waits for on the wall clock comes after
/// a known number of frames, however fast the machine runs them.
/// </summary>
public sealed class FrameDrivenWallClock(ManualTimeProvider clock, TimeSpan step) : IFrameTicker
{
    public void Tick(FrameClock frame) => clock.Advance(step);
}
