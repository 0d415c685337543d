using System.Globalization;
using System.Text.Json;
using Engine;

/// <summary>
/// Settings that must never be packaged, logged or shown: read from an environment variable of the setting's own
/// name, else from <see cref="FileName"/> in the user's data folder; empty (or 0) when neither has it. The file is
/// the player's own: when it cannot be read, or a value in it is of the wrong kind, that is logged (never the
/// value) and the default is used.
/// </summary>
public sealed class ConfigSecrets
{
    public const string FileName = "secrets.json";

    private static readonly NamedLogger Log = new(typeof(ConfigSecrets));

    private readonly Func<string, string?> _environment;
    private readonly IReadOnlyDictionary<string, JsonElement> _file;

    private ConfigSecrets(Func<string, string?> environment, IReadOnlyDictionary<string, JsonElement> file)
    {
        _environment = environment;
        _file = file;
    }

    public static ConfigSecrets None { get; } = new(_ => null, new Dictionary<string, JsonElement>());

    /// <summary>The secrets of the environment and of the data folder's file (a missing or unreadable file holds none).</summary>
    public static ConfigSecrets Read(DataFolder folder, Func<string, string?>? environment = null)
    {
        var path = folder.FileOf(FileName);
        var file = new Dictionary<string, JsonElement>();
        if (File.Exists(path) || Directory.Exists(path))
        {
            try
            {
                file = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? file;
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                // The message names the file only: its content is secret.
                Log.Warn($"The secrets file '{path}' is not a readable JSON object, so it is ignored.");
            }
        }
        return new ConfigSecrets(environment ?? Environment.GetEnvironmentVariable, file);
    }

    public string GetString(string name) => Text(name) ?? "";

    /// <summary>The secret as a 64-bit integer; 0 when it is not set or, logged, is not one.</summary>
    public long GetLong(string name)
    {
        if (Text(name) is not { } text)
            return 0;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;
        Log.Warn($"The secret {name} is not a 64-bit integer, so 0 is used.");
        return 0;
    }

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
