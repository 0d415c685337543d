/*
 * Runs the audio systems on a silent device and checks what reaches that device, the two shared
 * sources and the stored mute switch. A test prepares the store, calls Start to build and
 * initialise the tree, puts requests or the mute flag into the audio context, and calls Frame to
 * have them handled. The device records requests instead of making sound, so plays can be counted.
 */
using Ecs;
using Engine;

namespace Vornel.Tests.audio;

using Contexts = global::Contexts;

public class AudioFeatureTests
{
    private readonly Contexts _contexts = new();
    private readonly MemoryIntStore _store = new();
    private readonly SilentAudioDevice _device = new();
    private readonly AudioSource _app;
    private readonly AudioSource _game;
    private readonly AudioClip _click = AudioClip.Create("click", new float[441], 1, 44100);
    private readonly AudioClip _slide = AudioClip.Create("slide", new float[441], 1, 44100);
    private Feature _root = null!;

    public AudioFeatureTests()
    {
        _app = new AudioSource(_device);
        _game = new AudioSource(_device);
    }

    /// <summary>
    /// Anything the feature should find at its start, such as a stored switch, has to be in place
    /// before this call. Without sources, the context holds neither the app's nor the game's.
    /// </summary>
    private void Start(bool withSources = true)
    {
        if (withSources)
            SetSources();
        _root = new Feature();
        // The event systems come after the feature and the cleanup systems last, so changes made
        // by the feature can be seen before they are cleaned up.
        _root.Add(new AudioFeature(_contexts, _store)).Add(new AudioEventSystems(_contexts))
            .Add(new AudioCleanupSystems(_contexts));
        _root.CommitChanges();
        _root.Initialize();
    }

    private void SetSources()
    {
        _contexts.audio.ReplaceAppAudioSource(_app);
        _contexts.audio.ReplaceGameAudioSource(_game);
    }

    private void Frame()
    {
        _root.Execute();
        _root.Cleanup();
    }

    /// <summary>
    /// Counts over the whole test and not per frame, so a second play of a clip raises the result
    /// to 2.
    /// </summary>
    private int Plays(AudioClip clip) => _device.Requests.Count(r => r.Clip == clip && r.Kind == AudioRequestKind.Play);

    [Fact]
    public void One_clip_twice_in_a_frame_sounds_once_with_the_first_requests_settings()
    {
        Start();
        // The repeat is recognised by clip, even across sources: the game's request comes first
        // and sets 1.5, so the app's request with 0.5 is dropped and that source stays at 1.
        _contexts.audio.CreateGameAudio(_slide).AddPitch(1.5f);
        _contexts.audio.CreateAppAudio(_slide).AddPitch(0.5f);
        _contexts.audio.CreateAppAudio(_click);
        Frame();

        Assert.Equal(1, Plays(_slide));
        Assert.Equal(1, Plays(_click));
        Assert.Equal(1.5f, _game.Pitch);
        Assert.Equal(1f, _app.Pitch);
        Assert.Equal(0, _contexts.audio.GetGroup(AudioMatcher.Audio).Count);

        // The check for repeats lasts one frame only; the same clip in the next frame brings the
        // total to 2.
        _contexts.audio.CreateGameAudio(_slide);
        Frame();
        Assert.Equal(2, Plays(_slide));
    }

    [Fact]
    public void A_request_without_a_clip_only_sets_the_pitch()
    {
        Start();
        _contexts.audio.CreateAppAudio(null).AddPitch(2f);
        Frame();
        Assert.Equal(2f, _app.Pitch);
        Assert.Empty(_device.Requests);
    }

    /// <summary>
    /// The second frame runs unmuted, so a request merely held back during the mute would sound
    /// there and fail the test.
    /// </summary>
    [Fact]
    public void Requests_while_muted_are_dropped_and_not_played_after_unmuting()
    {
        Start();
        _contexts.audio.isMuted = true;
        _contexts.audio.CreateAppAudio(_click);
        Frame();
        _contexts.audio.isMuted = false;
        Frame();

        Assert.Equal(0, Plays(_click));
        Assert.Equal(0, _store.Values[MutedUserDataSystem.MutedKey]);
    }

    /// <summary>
    /// Only a stored 1 mutes. 0, another number such as 2, and a missing entry all start with
    /// sound.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(null, false)]
    public void The_stored_switch_decides_the_start(int? stored, bool muted)
    {
        if (stored is { } value)
            _store.Values[MutedUserDataSystem.MutedKey] = value;
        Start();
        Frame();
        Assert.Equal(muted, _contexts.audio.isMuted);
        Assert.Equal(muted, _app.Mute);
        Assert.Equal(muted, _game.Mute);
    }

    [Fact]
    public void A_stored_mute_reaches_sources_made_after_the_start()
    {
        _store.Values[MutedUserDataSystem.MutedKey] = 1;
        // The first frame passes with no source to mute, so the switch must be applied again when
        // the sources appear.
        Start(withSources: false);
        Frame();
        SetSources();
        Frame();
        Assert.True(_app.Mute);
        Assert.True(_game.Mute);
    }

    [Fact]
    public void A_request_before_the_sources_exist_is_dropped()
    {
        Start(withSources: false);
        var request = _contexts.audio.CreateAppAudio(_click);
        request.AddVolume(0.5f);
        Frame();

        // The entity is kept in a variable to show that the request itself was destroyed, not left
        // waiting for a source.
        Assert.False(request.IsEnabled);
        Assert.Empty(_device.Requests);
    }

    [Fact]
    public void Muting_saves_the_switch_and_silences_both_sources()
    {
        Start();
        _contexts.audio.isMuted = true;
        Frame();
        Assert.Equal(1, _store.Values[MutedUserDataSystem.MutedKey]);
        Assert.True(_app.Mute);
        Assert.True(_game.Mute);
    }
}
