public enum BeatType
{
    OffBeat = 0,
    OnBeat = 1,
    UpBeat = 2,
    DownBeat = 3,
}

/// <summary>Note lengths.</summary>
public enum BeatValue
{
    None = 0,
    SixteenthBeat = 1,
    SixteenthDottedBeat = 2,
    EighthBeat = 3,
    EighthDottedBeat = 4,
    QuarterBeat = 5,
    QuarterDottedBeat = 6,
    HalfBeat = 7,
    HalfDottedBeat = 8,
    WholeBeat = 9,
    WholeDottedBeat = 10,
}

public static class BeatDecimalValues
{
    public const float DottedBeatModifier = 1.5f;

    /// <summary>How many notes of each <see cref="BeatValue"/> fit in one quarter note; None fits none.</summary>
    public static readonly float[] Values =
    [
        0f,
        4f, 4f / DottedBeatModifier,
        2f, 2f / DottedBeatModifier,
        1f, 1f / DottedBeatModifier,
        0.5f, 0.5f / DottedBeatModifier,
        0.25f, 0.25f / DottedBeatModifier,
    ];

    /// <summary>Samples between two notes of <paramref name="value"/>: infinite for None.</summary>
    public static float SamplesPerNote(float bpm, BeatValue value, int sampleRate) =>
        60f / (bpm * Values[(int)value]) * sampleRate;
}
