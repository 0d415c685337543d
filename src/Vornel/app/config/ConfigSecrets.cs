using System.Globalization;
using System.Text.Json;
using Engine;

/// <summary>
/// Settings that must never be packaged, logged or shown: read from an environment variable of the setting's own
/// name, else from <see cref="FileName"/> in the user's data folder; empty (or 0) when neither has it.
/// </summary>
public sealed class ConfigSecrets
{
    public const string FileName = "secrets.json";

    private readonly Func<string, string?> _environment;
    private readonly IReadOnlyDictionary<string, JsonElement> _file;

    private ConfigSecrets(Func<string, string?> environment, IReadOnlyDictionary<string, JsonElement> file)
    {
        _environment = environment;
        _file = file;
    }

    public static ConfigSecrets None { get; } = new(_ => null, new Dictionary<string, JsonElement>());

    /// <summary>The secrets of the environment and of the data folder's file (a missing file holds none).</summary>
    /// <exception cref="InvalidDataException">The file is not a JSON object.</exception>
    public static ConfigSecrets Read(DataFolder folder, Func<string, string?>? environment = null)
    {
        var path = folder.FileOf(FileName);
        var file = new Dictionary<string, JsonElement>();
        if (File.Exists(path))
        {
            try
            {
                file = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? file;
            }
            catch (JsonException e)
            {
                // The message names the file only: its content is secret.
                throw new InvalidDataException($"The secrets file '{path}' is not a JSON object.", e);
            }
        }
        return new ConfigSecrets(environment ?? Environment.GetEnvironmentVariable, file);
    }

    public string GetString(string name) => Text(name) ?? "";

    /// <exception cref="FormatException">The secret is set but not a 64-bit integer.</exception>
    public long GetLong(string name) => Text(name) is { } text
        ? long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"The secret {name} is not a 64-bit integer.")
        : 0;

    private string? Text(string name)
    {
        if (_environment(name) is { Length: > 0 } fromEnvironment)
            return fromEnvironment;
        if (!_file.TryGetValue(name, out var element))
            return null;
        return element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.GetRawText(),
            _ => null,
        };
    }
}
