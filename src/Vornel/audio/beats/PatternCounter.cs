using Engine;

/// <summary>A clock that steps through a sequence of note lengths, over and over.</summary>
public sealed class PatternCounter
{
    public AudioClip AudioClip = null!;
    public float Bpm = 120f;
    public BeatValue[] BeatValues = [];
    public int BeatScalar = 1;

    private float[] _samplePeriods = [];
    private int _sequenceIndex;
    private float _currentSample;
    private float _nextBeatSample;

    public void Initialize(Contexts contexts)
    {
        var rate = AudioClip.Frequency;
        _samplePeriods = [.. BeatValues.Select(value => BeatDecimalValues.SamplesPerNote(Bpm, value, rate) * BeatScalar)];
        _nextBeatSample = (float)AudioClock.DspTime * rate;
        _sequenceIndex = 0;
    }

    public bool CheckBeat(float dspTime)
    {
        _currentSample = AudioClip.Frequency * dspTime;
        if (_nextBeatSample > _currentSample)
            return false;
        // An empty pattern has no step to wait for: it keeps reporting, as a zero period would.
        if (_samplePeriods.Length > 0)
        {
            _nextBeatSample += _samplePeriods[_sequenceIndex];
            _sequenceIndex = (_sequenceIndex + 1) % _samplePeriods.Length;
        }
        return true;
    }
}
