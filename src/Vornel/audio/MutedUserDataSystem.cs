/*
 * Carries the mute flag between the device store and the audio context: read once at
 * initialisation, written back whenever the flag comes or goes.
 */
using Ecs;

/// <summary>Restores the mute switch at start and writes every change to the device store.</summary>
public sealed class MutedUserDataSystem(Contexts contexts, IIntStore store)
    : ReactiveSystem<AudioEntity>(contexts.audio), IInitializeSystem
{
    public const string MutedKey = "Vornel.Audio.Muted";

    public void Initialize()
    {
        // A missing key reads as 0, so sound starts on.
        if (store.GetInt(MutedKey, 0) == 1)
            contexts.audio.isMuted = true;
    }

    protected override Collector<AudioEntity> GetTrigger(Context<AudioEntity> context) =>
        context.CreateCollector(AudioMatcher.Muted.AddedOrRemoved());

    /// <summary>
    /// A removed flag must pass too, or unmuting would not be stored.
    /// </summary>
    protected override bool Filter(AudioEntity entity) => true;

    protected override void Execute(List<AudioEntity> entities) =>
        store.SetInt(MutedKey, contexts.audio.isMuted ? 1 : 0);
}
