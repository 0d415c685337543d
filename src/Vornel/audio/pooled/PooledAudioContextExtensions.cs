using Engine;

/// <summary>Requests that play on a source of their own, taken from the pool until it falls silent.</summary>
public static class PooledAudioContextExtenstion
{
    public static AudioEntity CreatePooledAudio(this AudioContext context, AudioClip? audioClip) =>
        context.CreatePooledAudio(audioClip, out _);

    public static AudioEntity CreatePooledAudio(this AudioContext context, AudioClip? audioClip,
        out AudioSource audioSource)
    {
        audioSource = context.audioSourcePool.Value.Get();
        context.CreateEntity().AddPooledAudioSource(audioSource);
        return AudioRequests.Create(context, audioClip, audioSource);
    }
}
