/// <summary>Message levels in ascending order; <see cref="On"/> and <see cref="Off"/> are thresholds, never labels.</summary>
public enum LogLevel
{
    On,
    Trace,
    Debug,
    Info,
    Warn,
    Error,
    Fatal,
    Off,
}
