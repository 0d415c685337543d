namespace Engine;

/// <summary>
/// The audio sources of the running game. A source only learns that a sound has ended when it is ticked, so the
/// host ticks every source made here once per frame; without that a finished sound would count as playing forever.
/// </summary>
public sealed class AudioSources
{
    private readonly List<AudioSource> _sources = [];
    private readonly Func<IAudioDevice> _device;

    /// <param name="device">Read at each <see cref="Create"/>: the backend may install its device after the host is made.</param>
    internal AudioSources(Func<IAudioDevice> device) => _device = device;

    /// <summary>A new source on the host's audio device, ticked every frame until it is destroyed.</summary>
    public AudioSource Create()
    {
        var source = new AudioSource(_device());
        _sources.Add(source);
        return source;
    }

    /// <summary>Silences the source and stops ticking it.</summary>
    public void Destroy(AudioSource source)
    {
        source.Stop();
        _sources.Remove(source);
    }

    internal void Tick(FrameClock clock)
    {
        foreach (var source in _sources) source.Tick(clock);
    }
}
