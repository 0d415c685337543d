/*
 * Sounds and vibrations are only requested here, through the audio and app contexts passed in, and
 * no state is kept between calls.
 */
using Engine;

namespace Zelvra;

/// <summary>The cube's sounds, on the game source, and its vibrations.</summary>
internal static class Feedback
{
    public static void Play(Contexts contexts, AudioClip? clip, float? pitch = null, float? volume = null)
    {
        if (clip is null) return;
        var request = contexts.audio.CreateGameAudio(clip);
        // Null leaves pitch unset, whereas an explicit 0 is still added; volume likewise.
        if (pitch is { } p) request.AddPitch(p);
        if (volume is { } v) request.AddVolume(v);
    }

    public static void Vibrate(Contexts contexts, ImpactFeedback impact) =>
        contexts.app.CreateEntity().AddTapticImpactFeedback(impact);
}
