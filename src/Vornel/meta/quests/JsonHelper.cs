using System.Text.Json;

/// <summary>Reads and writes an array of records as a JSON object whose one member <c>items</c> holds it.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public sealed class Wrapper<T>
    {
        public T[] items = [];
    }

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T[] FromJson<T>(string jsonArray) =>
        (JsonSerializer.Deserialize<Wrapper<T>>(jsonArray, Options) ?? throw new JsonException("The document is null.")).items
        ?? throw new JsonException("The document holds no items.");

    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T> { items = array }, Options);
}
