using System.Text.Json;
using Engine;

namespace Zelvra;

/// <summary>
/// The cube game's level-name list, read from <see cref="ZelvraLevelAssetsCatalog.ZelvraLevelNamesRef"/> the first
/// time it is asked for and kept for the run.
/// </summary>
public static class ZelvraLevelService
{
    private static readonly Ambient<LevelInfo?> SharedLevelInfo = new(static () => null);

    /// <summary>The contexts whose catalogs hold the list; the shared ones unless set. Other contexts are another
    /// run, whose packaged list may differ, so setting them forgets the kept list.</summary>
    public static Contexts _contexts
    {
        get => _ownerContexts;
        set
        {
            if (ReferenceEquals(value, _ownerContexts)) return;
            _ownerContexts = value;
            Reset();
        }
    }

    private static Contexts _ownerContexts
    {
        get => SharedOwnerContexts.Value;
        set => SharedOwnerContexts.Value = value;
    }

    private static readonly Ambient<Contexts> SharedOwnerContexts = new(static () => Contexts.sharedInstance);

    /// <summary>The asset keys of the normal levels, in level-index order.</summary>
    public static IReadOnlyList<string> LevelFileNames => Info.LevelNames;

    /// <summary>The asset keys of the challenge levels, in challenge-index order.</summary>
    public static IReadOnlyList<string> ChallengeLevelFileNames => Info.ChallengeLevelNames;

    private static LevelInfo Info => SharedLevelInfo.Value ??= Read();

    /// <summary>Forgets the list, so the next use reads it again (a fresh start, or tests).</summary>
    public static void Reset() => SharedLevelInfo.Value = null;

    /// <exception cref="InvalidDataException">The list is missing or broken.</exception>
    private static LevelInfo Read()
    {
        var reference = Assets.GetCatalogCollection(_contexts).Zelvra.ZelvraLevel.ZelvraLevelNamesRef;
        var text = Assets.LoadAssetReference<string>(reference, out var handle);
        try
        {
            var info = LevelInfo.Parse(text ?? throw new InvalidDataException($"The level-name list '{reference}' did not load."));
            _contexts.game.ReplaceLevelCount(info.LevelNames.Length);
            return info;
        }
        catch (System.Text.Json.JsonException e)
        {
            throw new InvalidDataException($"The level-name list '{reference}' cannot be read: {e.Message}", e);
        }
        finally
        {
            handle.Release();
        }
    }

    /// <summary>The level-name list: the asset keys of the normal and the challenge levels, in index order.</summary>
    public sealed record LevelInfo(string[] LevelNames, string[] ChallengeLevelNames)
    {
        public const int LevelCount = 500;
        public const int ChallengeLevelCount = 50;

        /// <summary>The names of the shipped levels: GeneratedLevel_0.. and GeneratedChallengeLevel_0..</summary>
        public static LevelInfo Shipped { get; } = new(
            Enumerable.Range(0, LevelCount).Select(LevelName).ToArray(),
            Enumerable.Range(0, ChallengeLevelCount).Select(ChallengeLevelName).ToArray());

        public static string LevelName(int index) => $"GeneratedLevel_{index}";

        public static string ChallengeLevelName(int index) => $"GeneratedChallengeLevel_{index}";

        /// <exception cref="JsonException">The text is not a name list with both arrays, names no level, or holds an
        /// empty name.</exception>
        public static LevelInfo Parse(string json)
        {
            var info = JsonSerializer.Deserialize(json, LevelJsonContext.Default.LevelInfo);
            if (info is not { LevelNames: not null, ChallengeLevelNames: not null })
                throw new JsonException("The level-name list needs \"LevelNames\" and \"ChallengeLevelNames\".");
            if (info.LevelNames.Length == 0)
                throw new JsonException("The level-name list names no level.");
            if (info.LevelNames.Concat(info.ChallengeLevelNames).Any(string.IsNullOrWhiteSpace))
                throw new JsonException("The level-name list holds an empty name.");
            return info;
        }

        public string ToJson() => JsonSerializer.Serialize(this, LevelJsonContext.Default.LevelInfo);
    }
}
