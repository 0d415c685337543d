using Ecs;

/// <summary>Starts the music on its source when it is set, or stops the source when it is set without a clip.</summary>
public sealed class MusicSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio)
{
    protected override Collector<AudioEntity> GetTrigger(Context<AudioEntity> context) =>
        context.CreateCollector(AudioMatcher.Music.Added());

    protected override bool Filter(AudioEntity entity) => entity.hasMusic;

    protected override void Execute(List<AudioEntity> entities)
    {
        var music = contexts.audio.music;
        if (music.AudioClip is null)
        {
            music.AudioSource.Stop();
            return;
        }
        music.AudioSource.Clip = music.AudioClip;
        music.AudioSource.Play();
    }
}
