using Engine;

/// <summary>
/// The idle world's ambient sound: its clip loops from when the view wakes until it goes, silent while the game's
/// sound is muted. Without a clip the view stays silent.
/// </summary>
public sealed class AmbientAudioView : Behaviour, IAnyMutedListener, IAnyMutedRemovedListener
{
    public AudioClip? Clip;

    private AudioSource? _audioSource;
    private AudioEntity? _audioListener;

    public AudioSource? Source => _audioSource;

    protected override void Awake()
    {
        var audio = Contexts.sharedInstance.audio;
        _audioListener = audio.CreateListenerEntity(this);
        _audioListener.AddAnyMutedListener(this);
        _audioListener.AddAnyMutedRemovedListener(this);
        if (Clip is null || EngineHost.Current is not { } host) return;
        _audioSource = host.AudioSources.Create();
        (_audioSource.Clip, _audioSource.Loop, _audioSource.Mute) = (Clip, true, audio.isMuted);
        _audioSource.Play();
    }

    protected override void OnDestroy()
    {
        _audioListener?.DestroyListenerEntity(this);
        _audioListener = null;
        if (_audioSource is { } source) EngineHost.Current?.AudioSources.Destroy(source);
        _audioSource = null;
    }

    public void OnAnyMuted(AudioEntity entity) => _audioSource?.Mute = true;

    public void OnAnyMutedRemoved(AudioEntity entity) => _audioSource?.Mute = false;
}
