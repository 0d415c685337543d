/*
 * Covers sources borrowed from a pool and the music source, with time moved by hand. The
 * configuration's factory creates pooled sources and records them in _made; Frame advances the
 * clock, ticks those sources and then runs the systems, which return silent sources to the pool.
 * Sources that a test creates itself are not in _made, so they are never ticked.
 */
using Ecs;
using Engine;

namespace Vornel.Tests.audio;

using Contexts = global::Contexts;

public class PooledAudioAndMusicTests
{
    private sealed class Config(Func<AudioSource> make) : IGameConfig
    {
        public Func<AudioSource> PooledAudioSource => make;
    }

    /// <summary>
    /// Reads return the caller's default and writes vanish, so no stored mute switch can influence
    /// these tests.
    /// </summary>
    private sealed class NoStore : IIntStore
    {
        public int GetInt(string key, int defaultValue) => defaultValue;
        public void SetInt(string key, int value) { }
    }

    private readonly Contexts _contexts = new();
    private readonly SilentAudioDevice _device = new();
    private readonly List<AudioSource> _made = [];
    private readonly FrameClock _clock = new();
    private readonly AudioClip _pop = AudioClip.Create("pop", new float[441], 1, 44100);
    private readonly AudioClip _song = AudioClip.Create("song", new float[44100], 1, 44100);
    private readonly Feature _root = new();

    public PooledAudioAndMusicTests()
    {
        // The configuration is set before the feature is built and initialised, so the factory is
        // there when a pooled source is needed.
        _contexts.config.ReplaceGameConfig(new Config(() =>
        {
            var source = new AudioSource(_device);
            _made.Add(source);
            return source;
        }));
        _root.Add(new AudioFeature(_contexts, new NoStore())).Add(new AudioCleanupSystems(_contexts));
        _root.CommitChanges();
        _root.Initialize();
    }

    private AudioSourcePool Pool => _contexts.audio.audioSourcePool.Value;

    /// <summary>
    /// Counts requests still holding a pooled source; together with CountInactive it shows which
    /// side a source is on.
    /// </summary>
    private int PooledEntities => _contexts.audio.GetGroup(AudioMatcher.PooledAudioSource).Count;

    /// <summary>
    /// Sources are ticked before the systems run, so a clip that ends in this step is noticed and
    /// its source returned within the same frame.
    /// </summary>
    private void Frame(float seconds = 1f / 60f)
    {
        _clock.Advance(seconds);
        foreach (var source in _made)
            source.Tick(_clock);
        _root.Execute();
        _root.Cleanup();
    }

    /// <summary>
    /// The clip lasts 441 / 44100 = 0.01 seconds. Frame(0f) starts it without moving time, and the
    /// step of 0.02 carries it past its end.
    /// </summary>
    [Fact]
    public void A_pooled_source_plays_until_silent_then_goes_back_and_is_reused()
    {
        _contexts.audio.CreatePooledAudio(_pop, out var source);
        Frame(0f);

        Assert.True(source.IsPlaying);
        Assert.Equal(1, PooledEntities);

        Frame(0.02f);
        Assert.Equal(0, PooledEntities);
        Assert.Equal(1, Pool.CountInactive);

        _contexts.audio.CreatePooledAudio(_pop, out var again);
        Assert.Same(source, again);
        // The factory ran only once, so the second request was served from the pool.
        Assert.Single(_made);
    }

    public static TheoryData<string> FilteredOut => ["muted", "repeated clip"];

    /// <summary>
    /// A source is taken from the pool as soon as the request is created, so a request that is then
    /// filtered out must still give it back, or the source would be lost to the pool.
    /// </summary>
    [Theory, MemberData(nameof(FilteredOut))]
    public void A_pooled_request_that_is_not_played_returns_its_source_in_the_same_run(string reason)
    {
        _contexts.audio.ReplaceGameAudioSource(new AudioSource(_device));
        if (reason == "muted")
            _contexts.audio.isMuted = true;
        else
            _contexts.audio.CreateGameAudio(_pop);

        _contexts.audio.CreatePooledAudio(_pop, out var source);
        Frame(0f);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, PooledEntities);
        Assert.Equal(1, Pool.CountInactive);
    }

    /// <summary>
    /// The mute flag reaches only the app's and the game's source; pooled sources and music keep
    /// their own Mute at false.
    /// </summary>
    [Fact]
    public void Muting_leaves_pooled_sources_and_the_music_playing_aloud()
    {
        var musicSource = new AudioSource(_device);
        _contexts.audio.ReplaceMusic(_song, musicSource);
        _contexts.audio.CreatePooledAudio(_pop, out var pooled);
        Frame(0f);

        _contexts.audio.isMuted = true;
        Frame(0f);

        Assert.False(pooled.Mute || musicSource.Mute);
        Assert.True(musicSource.IsPlaying);
    }

    [Fact]
    public void Music_starts_on_its_source_and_setting_it_without_a_clip_stops_it()
    {
        var source = new AudioSource(_device);
        _contexts.audio.ReplaceMusic(_song, source);
        Frame();

        Assert.Same(_song, source.Clip);
        Assert.True(source.IsPlaying);

        // The song lasts one second and its source is never ticked, so the silence comes from the
        // missing clip and not from the song running out.
        _contexts.audio.ReplaceMusic(null, source);
        Frame();

        Assert.False(source.IsPlaying);
    }
}
