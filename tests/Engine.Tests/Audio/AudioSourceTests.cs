/*
 * Checks what an audio source asks of its device and how long it counts as playing.
 * SilentAudioDevice lists the requests it gets, and playback ends by the time the source adds up
 * in Tick. Frame therefore advances the clock first and then ticks the source with it. A second
 * class checks that one-shots allocate nothing after a warm-up.
 */
namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly SilentAudioDevice _device = new();
    private readonly FrameClock _clock = new();
    private readonly AudioSource _source;
    /// <summary>
    /// 100 samples at 100 Hz last one second; the 25 of the next clip last a quarter.
    /// </summary>
    private readonly AudioClip _oneSecond = AudioClip.Create("one", new float[100], 1, 100);
    private readonly AudioClip _quarter = AudioClip.Create("quarter", new float[25], 1, 100);

    public AudioSourceTests() => _source = new AudioSource(_device) { Clip = _oneSecond };

    private void Frame(float seconds)
    {
        _clock.Advance(seconds);
        _source.Tick(_clock);
    }

    [Fact]
    public void Play_asks_the_device_and_playing_ends_after_the_clip_length()
    {
        _source.Volume = 0.5f;
        _source.Pitch = 1.5f;
        _source.Play();
        var request = _device.Requests[^1];
        Assert.Equal((AudioRequestKind.Play, _oneSecond, 0.5f, 1.5f, false), (request.Kind, request.Clip, request.Volume, request.Pitch, request.Loop));
        Assert.True(_source.IsPlaying);
        // 0.6 s at pitch 1.5 moves the clip on by 0.9 s. The next 0.1 s adds 0.15, and 1.05 is
        // past the one-second end.
        Frame(0.6f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0.9f, _source.Time, 4);
        Frame(0.1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Sound_runs_on_real_time_whatever_the_time_scale()
    {
        // Scaled time would stand still at 0, so the clip can only end because the source counts
        // unscaled time.
        _clock.TimeScale = 0f;
        _source.Play();
        Frame(1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped()
    {
        _source.Loop = true;
        _source.Play();
        // 2.5 s runs through the one-second clip twice and leaves it at 0.5.
        Frame(2.5f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0.5f, _source.Time, 4);
        _source.Stop();
        Assert.False(_source.IsPlaying);
        Assert.Equal(AudioRequestKind.Stop, _device.Requests[^1].Kind);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_clip_and_end_on_their_own()
    {
        _source.Volume = 0.8f;
        _source.PlayOneShot(_quarter, 0.5f);
        _source.PlayOneShot(_quarter);
        // A one-shot plays at the source's volume times its own: 0.8 * 0.5 = 0.4, and 0.8 when
        // none is given.
        Assert.Equal([0.4f, 0.8f], _device.Requests.Select(r => r.Volume));
        // Play was never called, so one-shots alone make the source count as playing, until 0.3 s
        // takes them past their 0.25 s.
        Assert.True(_source.IsPlaying);
        Frame(0.3f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Stop_silences_the_clip_and_every_one_shot()
    {
        _source.Play();
        _source.PlayOneShot(_quarter);
        _source.Stop();
        // One stop for the clip and one for the one-shot.
        Assert.Equal(2, _device.Requests.Count(r => r.Kind == AudioRequestKind.Stop));
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Mute_and_volume_changes_reach_the_voices_playing()
    {
        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot(_oneSecond, 0.5f);
        _source.Mute = true;
        // Muting reaches both voices, the clip and the one-shot, with a volume of 0.
        Assert.Equal([0f, 0f], _device.Requests.TakeLast(2).Select(r => r.Volume));
        // 3 s outlasts the one-shot, so only the looping clip is left for the changes below.
        Frame(3f);
        Assert.True(_source.IsPlaying);
        _source.Mute = false;
        _source.Volume = 2f;
        // A volume above 1 is held to 1, in the source and in the request sent for the voice.
        Assert.Equal(1f, _source.Volume);
        Assert.Equal(AudioRequestKind.Update, _device.Requests[^1].Kind);
        Assert.Equal(1f, _device.Requests[^1].Volume);
    }

    [Fact]
    public void A_muted_source_starts_its_sounds_silent()
    {
        _source.Mute = true;
        _source.Play();
        Assert.Equal(0f, _device.Requests[^1].Volume);
    }

    [Fact]
    public void Playing_again_restarts_and_playing_nothing_does_nothing()
    {
        _source.Play();
        Frame(0.5f);
        _source.Play();
        // The running voice is stopped before the new one starts, so the two do not overlap as
        // one-shots do.
        Assert.Equal([AudioRequestKind.Play, AudioRequestKind.Stop, AudioRequestKind.Play], _device.Requests.Select(r => r.Kind));
        Assert.Equal(0f, _source.Time);
        _source.Clip = null;
        // With no clip, Play starts nothing, and the voice that was running no longer counts as
        // playing.
        _source.Play();
        Assert.False(_source.IsPlaying);
    }
}

public class AudioSourceAllocationTests
{
    [Fact]
    public void One_shots_played_to_their_end_allocate_nothing_once_warm()
    {
        var device = new SilentAudioDevice();
        var source = new AudioSource(device);
        var clip = AudioClip.Create("tick", new float[10], 1, 100);
        var clock = new FrameClock();

        // Plays both shots to their end: at pitch 1.1 three ticks of 0.05 s cover 0.165 s of a 0.1
        // s clip.
        void PlayTwice()
        {
            source.PlayOneShot(clip);
            source.PlayOneShot(clip, 0.5f);
            source.Pitch = 1.1f;
            for (var i = 0; i < 3; i++)
            {
                clock.Advance(0.05f);
                source.Tick(clock);
            }
        }

        // Three rounds go first, so that one-time allocations fall outside the measured round.
        for (var i = 0; i < 3; i++) PlayTwice();
        // The counter belongs to this thread, so tests running on other threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayTwice();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(source.IsPlaying);
    }
}
