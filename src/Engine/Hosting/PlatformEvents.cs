namespace Engine;

/// <summary>What a backend reports during a poll; the host handles the events in order right after it.</summary>
public sealed class PlatformEvents
{
    internal enum Kind
    {
        Pause,
        Resume,
        Quit,
        LowMemory,
    }

    private readonly List<Kind> _queue = [];

    internal PlatformEvents()
    {
    }

    /// <summary>The application went to the background (minimised, focus lost) or came back.</summary>
    public void Pause(bool paused) => _queue.Add(paused ? Kind.Pause : Kind.Resume);

    public void Quit() => _queue.Add(Kind.Quit);

    public void LowMemory() => _queue.Add(Kind.LowMemory);

    // The list itself: enumerating a list of this enumeration through its interfaces compiles at run time.
    internal List<Kind> Queued => _queue;

    internal void Clear() => _queue.Clear();
}
