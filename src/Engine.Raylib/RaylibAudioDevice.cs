/*
 * Keeps one uploaded sound per clip and one alias of it per playing voice. Play creates the alias
 * and returns its id as the voice; Update and Stop look that id up and do nothing once the voice
 * has ended. Tick, called with the frame clock, restarts or ends the voices that ran out. Dispose
 * stops the voices, frees the sounds and closes the device, so it comes last.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Plays clips through raylib. Each clip is uploaded once; every voice plays an alias of it so that one clip can
/// overlap itself. Looping voices are restarted by <see cref="Tick"/> when they run out.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IFrameTicker, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = [];
    private readonly Dictionary<int, (Sound Alias, bool Loop)> _voices = [];
    /// <summary>
    /// Filled and emptied within one Tick, so that Stop removes voices only after the walk over
    /// them is done.
    /// </summary>
    private readonly List<int> _finished = [];
    private int _nextVoice;

    /// <summary>Null when the machine has no sound device: the engine then stays silent.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        if (SoundOutput.MayExist())
        {
            InitAudioDevice();
            if (IsAudioDeviceReady()) return new RaylibAudioDevice();
        }
        EngineLog.Shared.Warning("No audio device: the game runs silently");
        return null;
    }

    public AudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var alias = LoadSoundAlias(SoundOf(clip));
        SetSoundVolume(alias, volume);
        SetSoundPitch(alias, pitch);
        PlaySound(alias);
        // Ids count up from 1 and are not reused when a voice ends, so an old handle does not
        // reach a newer voice.
        var voice = new AudioVoice(++_nextVoice);
        _voices[voice.Id] = (alias, loop);
        return voice;
    }

    public void Update(AudioVoice voice, float volume, float pitch)
    {
        if (!_voices.TryGetValue(voice.Id, out var playing)) return;
        SetSoundVolume(playing.Alias, volume);
        SetSoundPitch(playing.Alias, pitch);
    }

    public void Stop(AudioVoice voice)
    {
        if (!_voices.Remove(voice.Id, out var playing)) return;
        StopSound(playing.Alias);
        UnloadSoundAlias(playing.Alias);
    }

    public void Tick(FrameClock clock)
    {
        foreach (var (id, playing) in _voices)
        {
            if (IsSoundPlaying(playing.Alias)) continue;
            // The restart waits for the tick that finds the alias silent, so a loop can pause
            // briefly at its seam.
            if (playing.Loop) PlaySound(playing.Alias);
            else _finished.Add(id);
        }
        foreach (var id in _finished) Stop(new AudioVoice(id));
        _finished.Clear();
    }

    public void Dispose()
    {
        // Aliases play their sound's sample data, so they go before the sounds. The ids are copied
        // first because Stop removes entries.
        foreach (var id in _voices.Keys.ToArray()) Stop(new AudioVoice(id));
        foreach (var sound in _sounds.Values) UnloadSound(sound);
        _sounds.Clear();
        CloseAudioDevice();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples.Span;
        var data = (float*)NativeMemory.Alloc((nuint)samples.Length, sizeof(float));
        try
        {
            samples.CopyTo(new Span<float>(data, samples.Length));
            // 32 bits per sample makes raylib read the data as floats. It copies them into the
            // sound, so the buffer can be freed straight afterwards.
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleFrames, // raylib counts frames here
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            sound = LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(data);
        }
        _sounds[clip] = sound;
        return sound;
    }
}
