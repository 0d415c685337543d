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

    /// <exception cref="JsonException">The text is not a name list with both arrays, names no level, or holds an
    /// empty name.</exception>
    public static LevelInfo Parse(string json)
    {
        var info = JsonSerializer.Deserialize(json, LevelJsonContext.Default.LevelInfo);
        if (info is not { LevelNames: not null, ChallengeLevelNames: not null })
            throw new JsonException("The level-name list needs \"LevelNames\" and \"ChallengeLevelNames\".");
        if (info.LevelNames.Length == 0)
            throw new JsonException("The level-name list names no level.");
        if (info.LevelNames.Concat(info.ChallengeLevelNames).Any(string.IsNullOrWhiteSpace))
            throw new JsonException("The level-name list holds an empty name.");
        return info;
    }

    public string ToJson() => JsonSerializer.Serialize(this, LevelJsonContext.Default.LevelInfo);
}
