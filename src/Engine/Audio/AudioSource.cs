namespace Engine;

/// <summary>
/// A place sound comes from: its clip, volume, pitch, loop and mute settings and what it is playing. It asks the
/// device to play and works out itself, frame by frame, when a sound has finished.
/// </summary>
public sealed class AudioSource(IAudioDevice device)
{
    private readonly List<Voice> _oneShots = [];
    // A struct and a flag, not a nullable class: starting a sound should not allocate.
    private Voice _main;
    private bool _hasMain;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;

    public AudioClip? Clip { get; set; }

    /// <summary>Applies to the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            UpdateVoices();
        }
    }

    /// <summary>Playback speed; 1 is normal.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            UpdateVoices();
        }
    }

    /// <summary>A muted source keeps playing, silently.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            UpdateVoices();
        }
    }

    public bool IsPlaying => _hasMain || _oneShots.Count > 0;

    /// <summary>Seconds into the clip started by <see cref="Play"/>.</summary>
    public float Time => _hasMain ? _main.Position : 0f;

    /// <summary>Plays <see cref="Clip"/> from its start, replacing what <see cref="Play"/> started before.</summary>
    public void Play()
    {
        StopMain();
        if (Clip is null) return;
        _main = new Voice(device.Play(Clip, LoudnessOf(1f), _pitch, Loop), Clip, 1f, Loop);
        _hasMain = true;
    }

    /// <summary>Plays a clip once over whatever is playing, at <paramref name="volumeScale"/> of the volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _oneShots.Add(new Voice(device.Play(clip, LoudnessOf(volumeScale), _pitch, false), clip, volumeScale, false));
    }

    /// <summary>Stops everything this source plays, one-shots included.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var shot in _oneShots) device.Stop(shot.Id);
        _oneShots.Clear();
    }

    /// <summary>Moves the sounds on by the frame's real time; a sound that has reached its end stops playing.</summary>
    public void Tick(FrameClock clock)
    {
        var advance = clock.UnscaledDeltaTime * MathF.Abs(_pitch);
        if (_hasMain && !_main.Advance(advance)) _hasMain = false;
        // Backwards, in place: this runs every frame for every source and should not allocate.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            if (shot.Advance(advance)) _oneShots[i] = shot;
            else _oneShots.RemoveAt(i);
        }
    }

    private void StopMain()
    {
        if (!_hasMain) return;
        device.Stop(_main.Id);
        _hasMain = false;
    }

    private float LoudnessOf(float scale) => _mute ? 0f : _volume * scale;

    private void UpdateVoices()
    {
        if (_hasMain) device.Update(_main.Id, LoudnessOf(_main.Scale), _pitch);
        foreach (var shot in _oneShots) device.Update(shot.Id, LoudnessOf(shot.Scale), _pitch);
    }

    private struct Voice(AudioVoice id, AudioClip clip, float scale, bool loop)
    {
        public readonly AudioVoice Id = id;
        public readonly float Scale = scale;
        public float Position;

        /// <summary>False once the sound has ended.</summary>
        public bool Advance(float seconds)
        {
            Position += seconds;
            if (Position < clip.Length) return true;
            if (!loop || clip.Length <= 0f) return false;
            Position %= clip.Length;
            return true;
        }
    }
}
