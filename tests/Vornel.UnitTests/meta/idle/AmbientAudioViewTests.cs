/*
 * Checks that the ambient view starts its loop, follows the mute flag and lets go of both when
 * destroyed. The flag lives in the audio context, and changes to it reach the view when
 * AudioEventSystems executes. The contexts are a shared singleton, so they are reset before and
 * after each test.
 */
using Engine;

namespace Vornel.Tests.meta.idle;

using Contexts = global::Contexts;

/// <summary>The idle world's ambient loop and the game's mute switch.</summary>
public sealed class AmbientAudioViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts;
    private readonly AudioEventSystems _events;
    /// <summary>
    /// 4410 mono samples at 44100 Hz make a silent clip of a tenth of a second.
    /// </summary>
    private readonly AudioClip _clip = AudioClip.Create("ambient", new float[4410], 1, 44100);

    public AmbientAudioViewTests()
    {
        // Clearing the singleton makes the next read create new contexts, so no listener or mute
        // flag survives from another test.
        Contexts.sharedInstance = null!;
        _contexts = Contexts.sharedInstance;
        _events = new AudioEventSystems(_contexts);
        _events.CommitChanges();
    }

    public void Dispose()
    {
        Contexts.sharedInstance = null!;
        _engine.Dispose();
    }

    private AmbientAudioView View(AudioClip? clip) => new SceneObject("Ambient").AddComponent<AmbientAudioView>(view => view.Clip = clip);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loop_plays_from_the_start_and_follows_the_mute_switch(bool mutedAtStart)
    {
        // Set before the view exists, so no change event can tell the view; it has to read the
        // current state itself.
        _contexts.audio.isMuted = mutedAtStart;
        var view = View(_clip);
        var source = view.Source!;
        Assert.True(source is { IsPlaying: true, Loop: true });
        Assert.Equal(mutedAtStart, source.Mute);

        _contexts.audio.isMuted = !mutedAtStart;
        // The flag alone does not touch the source; this delivers the change to the listening
        // view.
        _events.Execute();
        Assert.Equal(!mutedAtStart, source.Mute);

        view.SceneObject.Destroy();
        _engine.Frames(1);
        Assert.False(source.IsPlaying);
        // A listener entity left in the group would keep receiving mute changes for a destroyed
        // view.
        Assert.Equal(0, _contexts.audio.GetGroup(AudioMatcher.AnyMutedListener).Count);
    }

    [Fact]
    public void A_missing_clip_is_reported_once_when_it_is_loaded()
    {
        var logger = typeof(Zelvra.ZelvraIdleWorld).FullName!;
        // The recorder is shared and keeps earlier messages, so the count taken here lets the
        // check below skip them.
        var before = LogRecorder.Shared.MessagesOf(logger).Count;

        var clip = Zelvra.ZelvraIdleWorld.LoadAmbient(new ContentAssets(Path.Combine(Path.GetTempPath(), "vornel-ambient-no-content")));

        Assert.Null(clip);
        var warning = Assert.Single(LogRecorder.Shared.MessagesOf(logger).Skip(before));
        Assert.Equal(LogLevel.Warn, warning.Level);
        Assert.Contains(Zelvra.ZelvraIdleWorld.AmbientClip, warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_its_clip_the_view_stays_silent()
    {
        var view = View(null);

        // The view has no source to mute, and the change must pass without an exception.
        _contexts.audio.isMuted = true;
        _events.Execute();

        Assert.Null(view.Source);
    }
}
