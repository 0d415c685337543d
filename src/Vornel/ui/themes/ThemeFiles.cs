using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

/// <summary>
/// Reads the themes asset: a list of theme files, each a JSON object with every entry. Colours are "#RRGGBB" or
/// "#RRGGBBAA", sprites and sounds are paths under the content root (sprites are whole PNG pictures), eases are
/// named.
/// </summary>
public static class ThemeFiles
{
    sealed record ThemesFile(IReadOnlyList<string> Themes);

    /// <summary>Makes <see cref="AssetThemesConfig"/> load from its file through <paramref name="assets"/>.</summary>
    /// <summary>Also makes sprites load by their picture's path.</summary>
    public static void RegisterDecoder(ContentAssets assets)
    {
        assets.RegisterDecoder((bytes, _) => Read(bytes, assets));
        assets.RegisterDecoder<Sprite>((bytes, path) => SpriteFiles.Read(bytes, Path.GetRelativePath(assets.Root, path))
            ?? throw new InvalidDataException($"'{path}' is not a PNG picture."));
    }

    static AssetThemesConfig Read(byte[] json, ContentAssets assets)
    {
        var options = OptionsFor(assets);
        var list = JsonSerializer.Deserialize<ThemesFile>(json, options)
            ?? throw new InvalidDataException("The themes file holds null.");
        return new AssetThemesConfig { Themes = [.. list.Themes.Select(path => ReadTheme(path, assets, options))] };
    }

    static TemplateThemeConfig ReadTheme(string path, ContentAssets assets, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<TemplateThemeConfig>(
            assets.Load<byte[]>(path) ?? throw new FileNotFoundException($"There is no theme file '{path}'."), options)
        ?? throw new InvalidDataException($"The theme file '{path}' holds null.");

    static JsonSerializerOptions OptionsFor(ContentAssets assets) => new(assets.JsonOptions)
    {
        Converters =
        {
            new JsonStringEnumConverter(),
            new HexColorConverter(),
            new ContentConverter<Sprite>(path => SpriteOf(path, assets)),
            new ContentConverter<AudioClip>(path => assets.Load<AudioClip>(path)),
        },
    };

    static Sprite? SpriteOf(string path, ContentAssets assets) =>
        assets.Load<byte[]>(path) is { } png ? SpriteFiles.Read(png, path) : null;

    sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParseHex(reader.GetString() ?? "", out var color)
                ? color
                : throw new JsonException($"'{reader.GetString()}' is not a colour.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>A content file named by its path; a file that is missing or unreadable fails the theme.</summary>
    sealed class ContentConverter<T>(Func<string, T?> load) : JsonConverter<T> where T : class
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var path = reader.GetString() ?? "";
            return load(path) ?? throw new JsonException($"The {typeof(T).Name} '{path}' cannot be read.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
