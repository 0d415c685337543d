/// <summary>Restores and saves the mute switch, applies it to the sources and plays the frame's requests.</summary>
public sealed class AudioFeature : Feature
{
    public AudioFeature(Contexts contexts, IIntStore deviceStore) : base(nameof(AudioFeature))
    {
        Add(new MutedUserDataSystem(contexts, deviceStore));
        Add(new MuteAudioSystem(contexts));
        Add(new PlayAudioSystem(contexts));
    }
}
