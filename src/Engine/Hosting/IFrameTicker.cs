namespace Engine;

/// <summary>A service the host ticks once per frame, after Update and before LateUpdate (tweens, main-thread work).</summary>
public interface IFrameTicker
{
    void Tick(FrameClock clock);
}
