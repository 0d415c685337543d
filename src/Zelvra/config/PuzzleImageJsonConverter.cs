/*
 * Stores a Sprite in JSON as a small object, converting in both directions through a private
 * record.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Zelvra;

/// <summary>A picture of the puzzle content, written as its texture path and pixel size.</summary>
public sealed class PuzzleImageJsonConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // ImageJson is not a Sprite, so passing the same options on does not call this converter
        // again.
        var image = JsonSerializer.Deserialize<ImageJson>(ref reader, options)
            ?? throw new JsonException("A puzzle picture is null.");
        if (string.IsNullOrWhiteSpace(image.Texture) || image.Width <= 0 || image.Height <= 0)
            throw new JsonException($"The puzzle picture '{image.Texture}' needs a texture and a positive size.");
        // Texture "a/cat.png" at 64 by 32 gives a sprite named "cat" with region (0, 0, 64, 32).
        return new Sprite(Path.GetFileNameWithoutExtension(image.Texture), image.Texture, new Rect(0, 0, image.Width, image.Height));
    }

    /// <summary>
    /// The name and the region's corner are not written; Read derives the one and sets the other to
    /// (0, 0).
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new ImageJson(value.Texture, (int)value.Region.Width, (int)value.Region.Height), options);

    private sealed record ImageJson(string Texture, int Width, int Height);
}
