using System.Diagnostics;

namespace Engine;

/// <summary>
/// The audio device's time in seconds, which runs on its own, not with frames. Backends or tests may replace
/// the source; by default it is the time since the process started.
/// </summary>
public static class AudioClock
{
    private static readonly long Origin = Stopwatch.GetTimestamp();

    private static readonly Ambient<Func<double>> AmbientSource = new(static () => static () => Stopwatch.GetElapsedTime(Origin).TotalSeconds);

    public static Func<double> Source
    {
        get => AmbientSource.Value;
        set => AmbientSource.Value = value;
    }

    public static double DspTime => Source();
}
