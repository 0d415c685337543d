using System.Text.Json;

namespace Zelvra;

/// <summary>The level-name list: the asset keys of the normal and the challenge levels, in index order.</summary>
public sealed record LevelInfo(string[] LevelNames, string[] ChallengeLevelNames)
{
    public const int LevelCount = 500;
    public const int ChallengeLevelCount = 50;

    /// <summary>The names of the shipped levels: GeneratedLevel_0.. and GeneratedChallengeLevel_0..</summary>
    public static LevelInfo Shipped { get; } = new(
        Enumerable.Range(0, LevelCount).Select(LevelName).ToArray(),
        Enumerable.Range(0, ChallengeLevelCount).Select(ChallengeLevelName).ToArray());

    public static string LevelName(int index) => $"GeneratedLevel_{index}";

    public static string ChallengeLevelName(int index) => $"GeneratedChallengeLevel_{index}";

    /// <exception cref="JsonException">The text is not a name list with both arrays.</exception>
    public static LevelInfo Parse(string json)
    {
        var info = JsonSerializer.Deserialize(json, LevelJsonContext.Default.LevelInfo);
        return info is { LevelNames: not null, ChallengeLevelNames: not null }
            ? info
            : throw new JsonException("The level-name list needs \"LevelNames\" and \"ChallengeLevelNames\".");
    }

    public string ToJson() => JsonSerializer.Serialize(this, LevelJsonContext.Default.LevelInfo);
}
