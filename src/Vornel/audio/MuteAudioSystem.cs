using Ecs;

/// <summary>
/// Keeps the app and game sources' mute switch on the <c>Muted</c> flag, also for sources that arrive after the
/// flag was restored.
/// </summary>
public sealed class MuteAudioSystem(Contexts contexts) : ReactiveSystem<AudioEntity>(contexts.audio)
{
    protected override Collector<AudioEntity> GetTrigger(Context<AudioEntity> context) =>
        context.CreateCollector(AudioMatcher.Muted.AddedOrRemoved(), AudioMatcher.AppAudioSource.Added(),
            AudioMatcher.GameAudioSource.Added());

    protected override bool Filter(AudioEntity entity) => true;

    protected override void Execute(List<AudioEntity> entities)
    {
        var audio = contexts.audio;
        if (audio.hasAppAudioSource)
            audio.appAudioSource.Value.Mute = audio.isMuted;
        if (audio.hasGameAudioSource)
            audio.gameAudioSource.Value.Mute = audio.isMuted;
    }
}
