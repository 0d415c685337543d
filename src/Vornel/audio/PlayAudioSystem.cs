using Ecs;
using Engine;

/// <summary>
/// Plays the requests collected since the last run, each clip once, and none while muted; holds the pool of
/// sources that pooled requests play on.
/// </summary>
public sealed class PlayAudioSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio), IInitializeSystem
{
    // A clip-less request counts as one clip of its own: a second one in the same run is skipped too.
    private static readonly object NoClip = new();
    private readonly HashSet<object> _alreadyPlayed = [];

    /// <summary>The pool reads the game module's template each time it makes a source, not now.</summary>
    public void Initialize() =>
        contexts.audio.ReplaceAudioSourcePool(new AudioSourcePool(() => contexts.config.game.PooledAudioSource()));

    protected override Collector<AudioEntity> GetTrigger(Context<AudioEntity> context) =>
        context.CreateCollector(AudioMatcher.Audio.Added());

    protected override bool Filter(AudioEntity entity) => entity.hasAudio && !contexts.audio.isMuted;

    protected override void Execute(List<AudioEntity> entities)
    {
        foreach (var entity in entities)
        {
            var (clip, source) = (entity.audio.AudioClip, entity.audio.AudioSource);
            if (!_alreadyPlayed.Add((object?)clip ?? NoClip))
                continue;
            if (clip != null)
                source.PlayOneShot(clip, entity.hasVolume ? entity.volume.Value : 1f);
            source.Pitch = entity.hasPitch ? entity.pitch.Value : 1f;
        }
        _alreadyPlayed.Clear();
    }
}
