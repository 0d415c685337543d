/*
 * Turns colours into hex text and back for System.Text.Json, leaving the parsing to
 * Color.TryParseHex and writing eight digits even for opaque colours.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Colours in configuration files are "#RRGGBB" or "#RRGGBBAA" texts.</summary>
public sealed class HexColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        return text is not null && Color.TryParseHex(text, out var color)
            ? color
            : throw new JsonException($"'{text}' is not a colour of the form #RRGGBB or #RRGGBBAA.");
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{Byte(value.R):X2}{Byte(value.G):X2}{Byte(value.B):X2}{Byte(value.A):X2}");

    /// <summary>
    /// Clamping first keeps the result within 0 to 255, so X2 yields two digits; 0.5 gives 127.5,
    /// which rounds to 128 and prints as 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
