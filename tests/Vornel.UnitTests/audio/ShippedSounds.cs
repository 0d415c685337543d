using Engine;

namespace Vornel.Tests.audio;

/// <summary>The shipped content's sounds, and what a world's features have asked to play on the game source.</summary>
public static class ShippedSounds
{
    private static readonly Lazy<ContentAssets> Loaded = new(() => new ContentAssets(Path.Combine(System.AppContext.BaseDirectory, "content")));

    public static ContentAssets Content => Loaded.Value;

    /// <summary>Gives the contexts a game source that plays nowhere, so their sound requests are kept, not dropped.</summary>
    public static void ListenOn(global::Contexts contexts) => contexts.audio.ReplaceGameAudioSource(new AudioSource(new SilentAudioDevice()));

    public static AudioClip?[] Requested(global::Contexts contexts) =>
        [.. contexts.audio.GetEntities().Where(request => request.hasAudio).Select(request => request.audio.AudioClip)];
}
