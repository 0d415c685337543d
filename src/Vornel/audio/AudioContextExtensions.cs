using Engine;

/// <summary>Requests of interface sounds, played on the app source.</summary>
public static class AppAudioContextExtenstion
{
    public static AudioEntity CreateAppAudio(this AudioContext context, AudioClip? audioClip) =>
        AudioRequests.Create(context, audioClip, context.appAudioSourceEntity?.appAudioSource.Value);
}

/// <summary>Requests of game sounds, played on the game source.</summary>
public static class GameAudioContextExtenstion
{
    public static AudioEntity CreateGameAudio(this AudioContext context, AudioClip? audioClip) =>
        AudioRequests.Create(context, audioClip, context.gameAudioSourceEntity?.gameAudioSource.Value);
}

internal static class AudioRequests
{
    private static readonly NamedLogger Log = new("Audio");

    /// <summary>
    /// Start-up popups may ask for sounds before the sources exist: such a request is dropped, its entity already
    /// flagged for the next cleanup so that callers may still add volume and pitch to it.
    /// </summary>
    public static AudioEntity Create(AudioContext context, AudioClip? clip, AudioSource? source)
    {
        var entity = context.CreateEntity();
        if (source == null)
        {
            Log.Debug($"Dropped the sound {clip?.Name ?? "(none)"}: the audio sources do not exist yet");
            entity.isDestroyed = true;
            return entity;
        }
        entity.AddAudio(clip, source);
        return entity;
    }
}
