namespace Engine;

/// <summary>One sound the device is playing, as the device numbers it.</summary>
public readonly record struct AudioVoice(int Id);

/// <summary>What the backend implements to make sound; sources call it and keep their own play state.</summary>
public interface IAudioDevice
{
    AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Changes the loudness (0 when muted) or speed of a voice that is playing.</summary>
    void Update(AudioVoice voice, float volume, float pitch);

    void Stop(AudioVoice voice);
}

public enum AudioRequestKind
{
    Play,
    Update,
    Stop,
}

public readonly record struct AudioRequest(AudioRequestKind Kind, AudioVoice Voice, AudioClip? Clip, float Volume, float Pitch, bool Loop);

/// <summary>A device that plays nothing and keeps its latest requests, for machines without sound and for tests.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public const int KeptRequests = 4096;

    private readonly RecentList<AudioRequest> _requests = new(KeptRequests);
    private int _nextVoice;

    public IReadOnlyList<AudioRequest> Requests => _requests;

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new AudioVoice(++_nextVoice);
        _requests.Add(new AudioRequest(AudioRequestKind.Play, voice, clip, volume, pitch, loop));
        return voice;
    }

    public void Update(AudioVoice voice, float volume, float pitch) =>
        _requests.Add(new AudioRequest(AudioRequestKind.Update, voice, null, volume, pitch, false));

    public void Stop(AudioVoice voice) => _requests.Add(new AudioRequest(AudioRequestKind.Stop, voice, null, 0f, 0f, false));
}
