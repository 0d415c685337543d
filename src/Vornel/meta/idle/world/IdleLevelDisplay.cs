/// <summary>What the idle level bar shows.</summary>
public static class IdleLevelDisplay
{
    /// <summary>Levels count from 0 in the economy and from 1 on screen.</summary>
    public static string LevelText(int idleLevel) => (idleLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The experience held towards the next level, never past what it needs, and the bar's fill.</summary>
    public static (string Text, float Fill) Experience(int experience, int required)
    {
        var shown = Math.Clamp(experience, 0, Math.Max(0, required));
        return ($"{shown}/{required}", required <= 0 ? 1f : (float)shown / required);
    }
}
