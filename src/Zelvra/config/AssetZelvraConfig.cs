/*
 * Turns packaged JSON texts into the configuration object behind IZelvraConfig and the puzzle and
 * quest interfaces it extends. Load fetches the three texts and hands them to Parse, which
 * deserializes the main one into the private fields, sets the move budgets and puzzle packs from
 * their own texts, and validates the result. Readers reach the fields through explicit interface
 * getters. Fields marked RemoteConfigValue can change after loading, so those getters read the
 * field on each call; only the shine material is built once and kept.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Zelvra;

/// <summary>
/// The packaged cube game configuration (content/config/ZelvraConfig.json, its challenge move budgets in
/// ZelvraChallengeLevelMoves.json beside it and its puzzle packs, which the puzzle tool writes, in
/// ZelvraPuzzlePacks.json), with the eight remote values copied over it by <see cref="Update()"/>.
/// </summary>
[RemoteConfigPrefix("Zelvra")]
public sealed partial class AssetZelvraConfig : SearchableAsset, IZelvraConfig, IRemoteConfig
{
    /// <summary>
    /// Built from a copy, so the shared options do not gain these two converters. Parse uses it for
    /// all three texts.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(ConfigJson.Options) { Converters = { new HexColorJsonConverter(), new PuzzleImageJsonConverter() } };

    /// <summary>
    /// JsonInclude lets the serializer fill a private field, and the property name gives the key
    /// without the underscore. Parse then replaces whatever the main text put here with the list
    /// from the separate move budget text.
    /// </summary>
    [JsonInclude, JsonPropertyName("ChallengeLevelMoves")] private int[] _challengeLevelMoves = [];
    [JsonInclude, JsonPropertyName("BackgroundColors")] private Color[] _backgroundColors = [];
    [JsonInclude, JsonPropertyName("PaintedColors")] private Color[] _paintedColors = [];
    [JsonInclude, JsonPropertyName("PuzzleFeatureEnabled"), RemoteConfigValue] private bool _puzzleFeatureEnabled;
    [JsonInclude, JsonPropertyName("PieceCollectStart"), RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] private int _pieceCollectStart;
    [JsonInclude, JsonPropertyName("PieceCollectStartInterval"), RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] private int _pieceCollectStartInterval;
    [JsonInclude, JsonPropertyName("PuzzleUnlockSequence"), RemoteConfigValue(Text = RemoteText.Any)] private string _puzzleUnlockSequence = "";
    [JsonInclude, JsonPropertyName("PuzzleUnlockCoinReward"), RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] private int _puzzleUnlockCoinReward;
    [JsonInclude, JsonPropertyName("ShineMaterial")] private MaterialJson _shineMaterial = new("Shine", Color.White);
    /// <summary>
    /// Carries no JsonInclude, so the main text does not fill it; it stays empty unless Parse
    /// receives a puzzle pack text.
    /// </summary>
    private PuzzlePack[] _puzzlePacks = [];
    /// <summary>
    /// 40 applies when the text leaves SwipeDistance out.
    /// </summary>
    [JsonInclude, JsonPropertyName("SwipeDistance")] private float _swipeDistance = 40f;
    [JsonInclude, JsonPropertyName("QuestsEnabled"), RemoteConfigValue] private bool _questsEnabled;
    [JsonInclude, JsonPropertyName("QuestUnlockLevel"), RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] private int _questUnlockLevel;
    [JsonInclude, JsonPropertyName("QuestDataJSON"), RemoteConfigValue(Text = RemoteText.Any)] private string _questDataJSON = "";
    [JsonInclude, JsonPropertyName("QuestDataKey")] private string _questDataKey = "";
    [JsonInclude, JsonPropertyName("TutorialLevels")] private int[] _tutorialLevels = [];

    /// <summary>
    /// Built by the first read of ShineMaterial and returned by later ones, so readers share one
    /// instance and a change made to it reaches them all.
    /// </summary>
    private Material? _shine;

    // The getters are the interface's only, so the reader sees nothing but the fields.

    IReadOnlyList<int> IZelvraConfig.ChallengeLevelMoves => _challengeLevelMoves;
    IReadOnlyList<Color> IZelvraConfig.BackgroundColors => _backgroundColors;
    IReadOnlyList<Color> IZelvraConfig.PaintedColors => _paintedColors;
    bool IPuzzleConfig.PuzzleFeatureEnabled => _puzzleFeatureEnabled;
    int IPuzzleConfig.PieceCollectStart => _pieceCollectStart;
    int IPuzzleConfig.PieceCollectStartInterval => _pieceCollectStartInterval;
    string IPuzzleConfig.PuzzleUnlockSequence => _puzzleUnlockSequence;
    int IPuzzleConfig.PuzzleUnlockCoinReward => _puzzleUnlockCoinReward;
    Material IPuzzleConfig.ShineMaterial => _shine ??= new Material(_shineMaterial.Name) { Color = _shineMaterial.Color };
    IReadOnlyList<PuzzlePack> IPuzzleConfig.PuzzlePacks => _puzzlePacks;
    float IZelvraConfig.SwipeDistance => _swipeDistance;
    bool IQuestSwitches.QuestsEnabled => _questsEnabled;
    int IQuestSwitches.QuestUnlockLevel => _questUnlockLevel;
    string IQuestSwitches.QuestDataJSON => _questDataJSON;
    string IQuestSwitches.QuestDataKey => _questDataKey;
    IReadOnlyList<int> IZelvraConfig.TutorialLevels => _tutorialLevels;

    /// <summary>Reads the configuration, its move budgets and its puzzle packs (none without their text) from their texts.</summary>
    /// <exception cref="InvalidDataException">A text is broken, or a colour list is empty.</exception>
    public static AssetZelvraConfig Parse(string configJson, string challengeLevelMovesJson, string? puzzlePacksJson = null)
    {
        // Broken JSON surfaces as InvalidDataException, the type the null and colour checks also
        // throw, so callers handle one type. Those checks throw inside this try but pass the catch
        // untouched, as it takes only JsonException.
        try
        {
            var config = JsonSerializer.Deserialize<AssetZelvraConfig>(configJson, Json)
                ?? throw new InvalidDataException("The cube game configuration holds null.");
            // One throw covers two cases: a text that is just null, and an object whose list is
            // null.
            config._challengeLevelMoves = JsonSerializer.Deserialize<ChallengeLevelMovesJson>(challengeLevelMovesJson, Json)?.ChallengeLevelMoves
                ?? throw new InvalidDataException("The challenge move budgets hold null.");
            if (puzzlePacksJson is not null)
                config._puzzlePacks = JsonSerializer.Deserialize<PuzzlePacksJson>(puzzlePacksJson, Json)?.PuzzlePacks
                    ?? throw new InvalidDataException("The puzzle packs hold null.");
            config.Validate();
            return config;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The cube game configuration cannot be read: {e.Message}", e);
        }
    }

    /// <summary>Loads the packaged texts through the catalog, waiting for them, and reads them; the texts are released afterwards.</summary>
    /// <exception cref="InvalidDataException">A text is missing or broken.</exception>
    public static AssetZelvraConfig Load(_ZelvraAssetsCatalog catalog)
    {
        var config = Assets.LoadAssetReference<string>(catalog.ZelvraConfigRef, out var configHandle);
        var moves = Assets.LoadAssetReference<string>(catalog.ZelvraChallengeLevelMovesRef, out var movesHandle);
        var packs = Assets.LoadAssetReference<string>(catalog.ZelvraPuzzlePacksRef, out var packsHandle);
        try
        {
            // The null checks sit inside the try so that a missing text still releases all three
            // handles. Parse accepts a null pack text, but here packs that did not load are an
            // error.
            return Parse(config ?? throw Missing(catalog.ZelvraConfigRef), moves ?? throw Missing(catalog.ZelvraChallengeLevelMovesRef),
                packs ?? throw Missing(catalog.ZelvraPuzzlePacksRef));
        }
        finally
        {
            configHandle.Release();
            movesHandle.Release();
            packsHandle.Release();
        }
    }


    // The level provider and the cube view pick colours modulo these counts.
    private void Validate()
    {
        // An integer remainder by a count of zero would throw at the first colour pick. With 3
        // colours, level index 7 picks entry 7 % 3 = 1.
        if (_backgroundColors.Length == 0 || _paintedColors.Length == 0)
            throw new InvalidDataException("The cube game configuration needs at least one background and one painted colour.");
    }

    private static InvalidDataException Missing(AssetReference reference) => new($"The asset '{reference}' did not load.");

    /// <summary>
    /// Holds the material as plain data, so reading the text creates no engine Material;
    /// ShineMaterial makes it on demand.
    /// </summary>
    private sealed record MaterialJson(string Name, Color Color);

    /// <summary>
    /// The root of the text is an object wrapping the array, not a bare array.
    /// </summary>
    private sealed record ChallengeLevelMovesJson(int[] ChallengeLevelMoves);

    private sealed record PuzzlePacksJson(PuzzlePack[] PuzzlePacks);
}
