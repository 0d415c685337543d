/*
 * Plays a very short clip through the pool of a running app and checks that its source stops,
 * returns to the pool and leaves the group of active pooled sources.
 */
using Engine;

namespace Vornel.Tests.audio;

public sealed class PooledAudioAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void In_the_running_app_a_pooled_source_returns_to_the_pool_when_its_sound_ends()
    {
        var audio = _app.Contexts.audio;
        _app.RunUntil(() => _app.Contexts.config.hasGameConfig && audio.hasAudioSourcePool, "the game configuration");
        // 441 samples at 44100 per second last 10 ms, so the sound can end well within the
        // 30-frame limit below.
        var clip = AudioClip.Create("blip", new float[441], 1, 44100);

        audio.CreatePooledAudio(clip, out var source);
        _app.RunUntil(() => audio.audioSourcePool.Value.CountInactive == 1, "the source back in the pool", frameLimit: 30);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, audio.GetGroup(AudioMatcher.PooledAudioSource).Count);
    }
}
