/*
 * Checks that AudioService.Init completes at once and puts two separate sources into the audio
 * context, and that Deinit stops both.
 */
using Engine;

namespace Vornel.Tests.audio;

using Contexts = global::Contexts;

public sealed class AudioServiceTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly AudioService _service = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Init_gives_the_app_and_the_game_a_source_each_and_deinit_silences_both()
    {
        var init = _service.Init(_contexts, _engine.Host.AudioSources);
        Assert.True(init.IsCompletedSuccessfully);
        var sources = new[] { _contexts.audio.appAudioSource.Value, _contexts.audio.gameAudioSource.Value };
        Assert.NotSame(sources[0], sources[1]);
        foreach (var source in sources)
        {
            // 4000 samples at 1000 Hz last 4 seconds, and looping keeps the clip from ending by
            // itself, so silence later can only come from Deinit.
            source.Clip = AudioClip.Create("loop", new float[4000], 1, 1000);
            source.Loop = true;
            source.Play();
        }

        _service.Deinit();
        _engine.Frames(1);

        Assert.All(sources, source => Assert.False(source.IsPlaying));
    }
}
