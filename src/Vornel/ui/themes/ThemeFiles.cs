using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine;

/// <summary>
/// Reads the themes asset: a list of theme files, each a JSON object with every entry. Colours are "#RRGGBB" or
/// "#RRGGBBAA", sprites and sounds are paths under the content root (sprites are whole PNG pictures), eases are
/// named.
/// </summary>
public static partial class ThemeFiles
{
    private static readonly NamedLogger Log = new(typeof(ThemeFiles));

    private sealed record ThemesFile(IReadOnlyList<string> Themes);

    /// <summary>Makes <see cref="AssetThemesConfig"/> load from its file through <paramref name="assets"/>.</summary>
    /// <summary>Also makes sprites load by their picture's path.</summary>
    public static void RegisterDecoder(ContentAssets assets)
    {
        assets.RegisterDecoder((bytes, _) => Read(bytes, assets));
        assets.RegisterDecoder<Sprite>((bytes, path) => SpriteFiles.Read(bytes, Path.GetRelativePath(assets.Root, path))
            ?? throw new InvalidDataException($"'{path}' is not a PNG picture."));
    }

    private static AssetThemesConfig Read(byte[] json, ContentAssets assets)
    {
        var options = OptionsFor(assets);
        var list = JsonSerializer.Deserialize<ThemesFile>(json, options)
            ?? throw new InvalidDataException("The themes file holds null.");
        return new AssetThemesConfig { Themes = [.. list.Themes.Select(path => ReadTheme(path, assets, options))] };
    }

    private static TemplateThemeConfig ReadTheme(string path, ContentAssets assets, JsonSerializerOptions options)
    {
        var json = assets.Load<byte[]>(path) ?? throw new FileNotFoundException($"There is no theme file '{path}'.");
        try
        {
            return JsonSerializer.Deserialize<TemplateThemeConfig>(json, options)
                ?? throw new InvalidDataException($"The theme file '{path}' holds null.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The theme file '{path}' cannot be read: {e.Message}", e);
        }
    }

    /// <summary>
    /// Builds a theme reader over no content, before the themes can be read: the reader they are read with then finds
    /// the code it runs compiled.
    /// </summary>
    public static void PrepareReader() =>
        JsonReaders.Prepare(OptionsFor(new JsonSerializerOptions(), _ => null, _ => null), typeof(ThemesFile), typeof(TemplateThemeConfig));

    private static JsonSerializerOptions OptionsFor(ContentAssets assets) =>
        OptionsFor(assets.JsonOptions, path => SpriteOf(path, assets), assets.Load<AudioClip>);

    private static JsonSerializerOptions OptionsFor(JsonSerializerOptions of, Func<string, Sprite?> sprite, Func<string, AudioClip?> clip) => new(of)
    {
        Converters =
        {
            new HexColorJsonConverter(),
            new ContentConverter<Sprite>(sprite),
            new ContentConverter<AudioClip>(clip, optional: true),
        },
        // Generated at build time: a theme's reader built by reflection costs a cold start more than the reading.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ThemeJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    // Metadata only: themes are read, never written, and the writers' property names would be encoded at first use.
    [JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(ThemesFile))]
    [JsonSerializable(typeof(TemplateThemeConfig))]
    private sealed partial class ThemeJson : JsonSerializerContext;

    private static Sprite? SpriteOf(string path, ContentAssets assets) =>
        assets.Load<byte[]>(path) is { } png ? SpriteFiles.Read(png, path) : null;

    /// <summary>
    /// A content file named by its path. One that is missing or unreadable fails the theme, unless the game can do
    /// without it (a sound): that one is logged and left out.
    /// </summary>
    private sealed class ContentConverter<T>(Func<string, T?> load, bool optional = false) : JsonConverter<T> where T : class
    {
        // A sound is named by many styles; saying once is enough.
        private readonly HashSet<string> _leftOut = [];

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var path = reader.GetString() ?? "";
            if (load(path) is { } content)
                return content;
            if (!optional)
                throw new JsonException($"The {typeof(T).Name} '{path}' cannot be read.");
            if (_leftOut.Add(path))
                Log.Warn($"The {typeof(T).Name} '{path}' cannot be read, so it is left out.");
            return null;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
