/// <summary>The values of <c>LevelType</c>.</summary>
public static class LevelTypes
{
    public const string Normal = "Normal";
    public const string Challenge = "Challenge";

    /// <summary>An absent type counts as a normal level.</summary>
    public static bool IsNormal(string? type) => type is null or Normal;
}
