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
    // A value of a kind no secret has is kept as none.
    private readonly IReadOnlyDictionary<string, string?> _file;

    private ConfigSecrets(Func<string, string?> environment, IReadOnlyDictionary<string, string?> file)
    {
        _environment = environment;
        _file = file;
    }

    public static ConfigSecrets None { get; } = new(_ => null, new Dictionary<string, string?>());

    /// <summary>The secrets of the environment and of the data folder's file (a missing or unreadable file holds none).</summary>
    public static ConfigSecrets Read(DataFolder folder, Func<string, string?>? environment = null)
    {
        var path = folder.FileOf(FileName);
        var file = new Dictionary<string, string?>();
        if (File.Exists(path) || Directory.Exists(path))
        {
            try
            {
                file = TextsOf(File.ReadAllText(path));
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                // The message names the file only: its content is secret.
                Log.Warn($"The secrets file '{path}' is not a readable JSON object, so it is ignored.");
            }
        }
        return new ConfigSecrets(environment ?? Environment.GetEnvironmentVariable, file);
    }

    // Read as a document: the serializer's first use would cost the start many times what these few values do.
    private static Dictionary<string, string?> TextsOf(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var texts = new Dictionary<string, string?>();
        if (root.ValueKind == JsonValueKind.Null)
            return texts;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The secrets are a JSON {root.ValueKind}, not an object.");
        foreach (var member in root.EnumerateObject())
            texts[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString(),
                JsonValueKind.Number => member.Value.GetRawText(),
                _ => null,
            };
        return texts;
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
        return _file.GetValueOrDefault(name);
    }
}
