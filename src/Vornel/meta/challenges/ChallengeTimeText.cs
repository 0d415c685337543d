using System.Globalization;

/// <summary>The time texts of challenges and lives: minutes and seconds, two digits each, with the hours in front from an hour on.</summary>
public static class ChallengeTimeText
{
    /// <summary>Whole seconds; fractions are dropped (75.9 s is "01:15", 3,600 s is "1:00:00").</summary>
    public static string Format(float seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Floor(Math.Max(seconds, 0)));
        return span.Ticks >= TimeSpan.TicksPerHour
            ? ((long)span.TotalHours).ToString(CultureInfo.InvariantCulture) + span.ToString(@"\:mm\:ss", CultureInfo.InvariantCulture)
            : span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }
}
