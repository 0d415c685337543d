using Engine;

/// <summary>A beat clock on the time base of its clip's sample rate; all run state is counted in samples.</summary>
public sealed class BeatCounter
{
    public AudioClip AudioClip = null!;
    public float Bpm = 120f;
    public BeatType BeatType = BeatType.OnBeat;
    public BeatValue BeatValue = BeatValue.QuarterBeat;
    public int BeatScalar = 1;
    public BeatValue BeatOffset = BeatValue.None;
    public bool NegativeBeatOffset;

    private float _samplePeriod;
    private float _sampleOffset;
    private float _currentSample;
    private float _nextBeatSample;

    public void Initialize(Contexts contexts)
    {
        var rate = AudioClip.Frequency;
        _samplePeriod = BeatDecimalValues.SamplesPerNote(Bpm, BeatValue, rate);
        if (BeatOffset != BeatValue.None)
        {
            _sampleOffset = BeatDecimalValues.SamplesPerNote(Bpm, BeatOffset, rate);
            if (NegativeBeatOffset)
                _sampleOffset = _samplePeriod - _sampleOffset;
        }
        _samplePeriod *= BeatScalar;
        _sampleOffset *= BeatScalar;
        _nextBeatSample = (float)AudioClock.DspTime * rate;
    }

    /// <summary>At most one beat per call, however far the clock has run on.</summary>
    public bool CheckBeat(float dspTime)
    {
        _currentSample = AudioClip.Frequency * dspTime;
        if (_currentSample < _nextBeatSample + _sampleOffset)
            return false;
        _nextBeatSample += _samplePeriod;
        return true;
    }
}
