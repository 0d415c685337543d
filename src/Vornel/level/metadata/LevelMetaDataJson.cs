using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The stored text form of a play record: compact JSON, members in field order, absent members defaulted.</summary>
public static class LevelMetaDataJson
{
    public sealed record Record(int Level, string Type, LevelMetaData Data);

    public static string Write(int level, string type, LevelMetaData data) =>
        JsonSerializer.Serialize(new Stored { Level = level, Type = type, Data = data }, LevelMetaDataJsonContext.Default.Stored);

    /// <summary>The record in the text, or none when it is empty or cannot be read.</summary>
    public static Record? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            var stored = JsonSerializer.Deserialize(text, LevelMetaDataJsonContext.Default.Stored);
            return stored is null ? null : new Record(stored.Level, stored.Type ?? "", stored.Data ?? new LevelMetaData());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal sealed class Stored
    {
        public int Level { get; set; }
        public string? Type { get; set; }
        public LevelMetaData? Data { get; set; }
    }
}

[JsonSerializable(typeof(LevelMetaDataJson.Stored))]
internal sealed partial class LevelMetaDataJsonContext : JsonSerializerContext;
