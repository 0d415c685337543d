/// <summary>Restores and saves the mute switch, applies it to the sources, starts the music, plays the frame's
/// requests and takes silent pooled sources back.</summary>
public sealed class AudioFeature : Feature
{
    public AudioFeature(Contexts contexts, IIntStore deviceStore) : base(nameof(AudioFeature))
    {
        Add(new MutedUserDataSystem(contexts, deviceStore));
        Add(new MuteAudioSystem(contexts));
        Add(new MusicSystem(contexts));
        Add(new PlayAudioSystem(contexts));
        Add(new PushPooledAudioSourceToPoolSystem(contexts));
    }
}
