/*
 * Checks that the host's frame loop moves on the audio sources made through AudioSources. A
 * TestHost runs frames by number, so the end of a sound can be tied to an exact frame. A source
 * takes the device the host has when it is created, and stays in the loop until it is destroyed.
 */
namespace Engine.Tests.Audio;

public sealed class AudioSourcesTests : IDisposable
{
    // The headless host steps 1/60 s, so a clip of 5/60 s ends on the fifth frame.
    private readonly AudioClip _fiveFrames = AudioClip.Create("five", new float[5], 1, 60);
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests do not share a host or its
    /// sources.
    /// </summary>
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private AudioSources Sources => _test.Host.AudioSources;

    [Fact]
    public void The_frame_loop_moves_every_source_on_so_a_finished_sound_stops_playing()
    {
        var oneShot = Sources.Create();
        var main = Sources.Create();
        // One source plays a one-shot and the other its own clip, since the loop has to move on
        // both kinds of sound.
        oneShot.PlayOneShot(_fiveFrames);
        main.Clip = _fiveFrames;
        main.Play();

        _test.Frames(4);
        Assert.True(oneShot.IsPlaying && main.IsPlaying);

        _test.Frames(1);
        Assert.False(oneShot.IsPlaying || main.IsPlaying);
    }

    [Fact]
    public void A_looping_source_keeps_playing_across_frames()
    {
        var source = Sources.Create();
        source.Clip = _fiveFrames;
        source.Loop = true;
        source.Play();

        // Twelve frames are more than two lengths of the clip.
        _test.Frames(12);

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Sources_play_on_the_device_the_host_has_when_they_are_made()
    {
        var device = new SilentAudioDevice();
        // The device must be set before Create; the source made next is the one that plays on it.
        _test.Host.Audio = device;

        Sources.Create().PlayOneShot(_fiveFrames);

        Assert.Equal(AudioRequestKind.Play, Assert.Single(device.Requests).Kind);
    }

    [Fact]
    public void Destroying_a_source_stops_its_sound_and_the_loop_no_longer_moves_it()
    {
        var device = new SilentAudioDevice();
        _test.Host.Audio = device;
        var source = Sources.Create();
        source.PlayOneShot(_fiveFrames);

        Sources.Destroy(source);
        Assert.Equal(AudioRequestKind.Stop, device.Requests[^1].Kind);

        // A sound started on it afterwards is never moved on, so it never ends.
        source.PlayOneShot(_fiveFrames);
        // Twice the length of the clip, so a source still in the loop would have finished.
        _test.Frames(10);
        Assert.True(source.IsPlaying);
    }
}
