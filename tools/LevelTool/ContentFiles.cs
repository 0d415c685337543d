/*
 * Maps the level content between memory and JSON files below one content folder. Write puts out
 * the whole set in one call, replacing files of the same name, and the Read methods fetch single
 * pieces back through the same path properties. Nothing is cached, so each read sees what is on
 * disk at that moment.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zelvra;

namespace LevelTool;

/// <summary>
/// The level content: one file per level and the level-name list under levels/, every level's solution in
/// levels/solutions.json, and the challenge move budgets in config/ZelvraChallengeLevelMoves.json.
/// </summary>
internal sealed class ContentFiles(string contentFolder)
{
    /// <summary>
    /// Writes directions as their names instead of numbers. ReadSolutions needs the same converter
    /// to turn the names back into values.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    private string LevelsFolder => Path.Combine(contentFolder, "levels");
    private string NamesPath => Path.Combine(LevelsFolder, "LevelNames.json");
    private string SolutionsPath => Path.Combine(LevelsFolder, "solutions.json");
    private string ChallengeMovesPath => Path.Combine(contentFolder, "config", "ZelvraChallengeLevelMoves.json");

    public void Write(IReadOnlyList<(string Name, GeneratedLevel Level)> levels, ZelvraLevelService.LevelInfo names, int[] challengeMoves)
    {
        Directory.CreateDirectory(LevelsFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(ChallengeMovesPath)!);
        foreach (var (name, level) in levels)
        {
            File.WriteAllText(LevelPath(name), level.Level.ToJson() + "\n");
        }

        File.WriteAllText(NamesPath, names.ToJson() + "\n");
        // The outer object is put together by hand to give each level one line, while names and
        // swipes still go through the serializer, which quotes and escapes them.
        var solutionLines = levels.Select(entry =>
            $"  {JsonSerializer.Serialize(entry.Name)}: {JsonSerializer.Serialize(entry.Level.Solution, Options)}");
        File.WriteAllText(SolutionsPath, "{\n" + string.Join(",\n", solutionLines) + "\n}\n");
        File.WriteAllText(ChallengeMovesPath, JsonSerializer.Serialize(new ChallengeMoves(challengeMoves)) + "\n");
    }

    public ZelvraLevelService.LevelInfo ReadNames() => ZelvraLevelService.LevelInfo.Parse(File.ReadAllText(NamesPath));

    public string ReadLevel(string name) => File.ReadAllText(LevelPath(name));

    public Dictionary<string, Direction[]> ReadSolutions() =>
        JsonSerializer.Deserialize<Dictionary<string, Direction[]>>(File.ReadAllText(SolutionsPath), Options)
        ?? throw new JsonException($"{SolutionsPath} holds no solutions.");

    public int[] ReadChallengeMoves() =>
        JsonSerializer.Deserialize<ChallengeMoves>(File.ReadAllText(ChallengeMovesPath))?.ChallengeLevelMoves
        ?? throw new JsonException($"{ChallengeMovesPath} holds no move budgets.");

    private string LevelPath(string name) => Path.Combine(LevelsFolder, name + ".json");

    /// <summary>
    /// The property name is the JSON key, so renaming it makes budget files already written
    /// unreadable. A file without the key leaves the array null, which ReadChallengeMoves turns
    /// into its exception.
    /// </summary>
    private sealed record ChallengeMoves(int[] ChallengeLevelMoves);
}
