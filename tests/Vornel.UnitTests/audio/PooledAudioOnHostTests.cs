/*
 * Tests the pool with the engine's own frame loop in place of a hand-driven clock. The constructor
 * takes the sources from the host, builds the audio systems and registers RootTicker, so that each
 * engine frame runs them. Tests then only create requests, step frames and compare the pooled
 * requests with the inactive sources.
 */
using Ecs;
using Engine;

namespace Vornel.Tests.audio;

using Contexts = global::Contexts;

/// <summary>Pooled sources made through the game configuration, with the audio systems run by the real frame loop.</summary>
public sealed class PooledAudioOnHostTests : IDisposable
{
    private sealed class NoStore : IIntStore
    {
        public int GetInt(string key, int defaultValue) => defaultValue;
        public void SetInt(string key, int value) { }
    }

    /// <summary>
    /// Ties the system tree to the host: one engine frame gives one Execute followed by one
    /// Cleanup.
    /// </summary>
    private sealed class RootTicker(Feature root) : IFrameTicker
    {
        public void Tick(FrameClock clock)
        {
            root.Execute();
            root.Cleanup();
        }
    }

    // The test engine steps a quarter second, so this clip ends during the second frame after it starts.
    private readonly AudioClip _ping = AudioClip.Create("ping", new float[400], 1, 1000);
    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();

    public PooledAudioOnHostTests()
    {
        // The configuration gets the host's own audio sources, so the engine moves their playback
        // along and no test has to tick them.
        _contexts.config.ReplaceGameConfig(new TemplateGameConfig(_engine.Host.AudioSources));
        var root = new Feature();
        root.Add(new AudioFeature(_contexts, new NoStore())).Add(new AudioCleanupSystems(_contexts));
        root.CommitChanges();
        root.Initialize();
        _engine.Host.AddTicker(new RootTicker(root));
    }

    /// <summary>
    /// Each test owns its engine and must release it, since the test class is created anew for
    /// every test.
    /// </summary>
    public void Dispose() => _engine.Dispose();

    private AudioSourcePool Pool => _contexts.audio.audioSourcePool.Value;

    private int PooledEntities => _contexts.audio.GetGroup(AudioMatcher.PooledAudioSource).Count;

    [Fact]
    public void A_pooled_source_goes_back_to_the_pool_once_its_sound_has_ended_and_is_reused()
    {
        _contexts.audio.CreatePooledAudio(_ping, out var source);

        _engine.Frames(1);
        Assert.True(source.IsPlaying);
        Assert.Equal((1, 0), (PooledEntities, Pool.CountInactive));

        // The clip lasts 400 / 1000 = 0.4 seconds, so two steps of 0.25 take it past its end,
        // while one would not.
        _engine.Frames(2);
        Assert.False(source.IsPlaying);
        Assert.Equal((0, 1), (PooledEntities, Pool.CountInactive));

        _contexts.audio.CreatePooledAudio(_ping, out var again);
        Assert.Same(source, again);
    }

    [Fact]
    public void Sources_still_playing_stay_out_of_the_pool_so_a_second_request_gets_a_new_one()
    {
        _contexts.audio.CreatePooledAudio(_ping, out var first);
        _engine.Frames(1);

        // The first sound has played at most 0.25 of its 0.4 seconds when the next frame runs, so
        // its source is still in use.
        _contexts.audio.CreatePooledAudio(_ping, out var second);
        _engine.Frames(1);

        Assert.NotSame(first, second);
        Assert.Equal(2, PooledEntities);

        // Two more frames add 0.5 seconds, enough for the later sound as well, so both sources end
        // up in the pool.
        _engine.Frames(2);
        Assert.Equal((0, 2), (PooledEntities, Pool.CountInactive));
    }
}
