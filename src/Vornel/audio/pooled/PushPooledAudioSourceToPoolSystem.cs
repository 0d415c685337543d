/*
 * Polls the sources on loan from the pool and ends each loan when its source stops playing.
 */
using Ecs;

/// <summary>Gives each pooled source back to the pool once it has fallen silent.</summary>
public sealed class PushPooledAudioSourceToPoolSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _pooled = contexts.audio.GetGroup(AudioMatcher.PooledAudioSource);
    private readonly List<AudioEntity> _buffer = [];

    public void Execute()
    {
        if (!contexts.audio.hasAudioSourcePool)
            return;
        var pool = contexts.audio.audioSourcePool.Value;
        foreach (var entity in _pooled.GetEntities(_buffer))
        {
            var source = entity.pooledAudioSource.Value;
            // Must run after PlayAudioSystem, as AudioFeature orders it: a source just taken is
            // silent until its request plays and would be returned too early.
            if (source.IsPlaying)
                continue;
            pool.Release(source);
            entity.Destroy();
        }
    }
}
