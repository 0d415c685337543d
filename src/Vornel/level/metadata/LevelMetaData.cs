using System.Globalization;

/// <summary>The play record of one level: changed in place, then its component is replaced so listeners and the save run.</summary>
public sealed class LevelMetaData
{
    public int Fails { get; set; }

    /// <summary>Seconds of play.</summary>
    public float Duration { get; set; }

    public int Retries { get; set; }

    public bool Skipped { get; set; }

    public bool Hint { get; set; }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Fails: {0}, Retries: {1}, Time: {2:n2}s, Hint: {3}", Fails, Retries, Duration, Hint);
}
