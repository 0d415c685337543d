/*
 * Builds a running game around the puzzle features for tests and offers the steps a level goes
 * through. The constructor fills the config and game contexts first and then starts the features,
 * which read that config; afterwards a test changes state through StartLevel, CompleteLevel, Paint
 * or SetState and reads the entities back. The first three of these run a frame themselves, while
 * SetState and direct changes to Game take effect in the systems at the next Frame. Levels made by
 * Level store their rows from the highest y down, so with size 4 row 0 holds y = 3.
 */
using System.Text.Json;
using Engine;
using Zelvra;

namespace Vornel.Tests.meta.puzzles;

using Contexts = global::Contexts;

/// <summary>
/// The skin feature and the two puzzle features over small packs of three-letter puzzles ("p0a" is pack 0's first),
/// each pack rewarding the Puzzle skin "reward{pack}", started like the game module starts them; a new world over
/// the same store is a restart.
/// </summary>
public sealed class PuzzleWorld : IDisposable
{
    /// <summary>
    /// Goes into the config as PuzzleUnlockCoinReward, so tests can compare a wallet with this
    /// constant.
    /// </summary>
    public const int Coins = 100;

    private readonly MetaWorld _meta;

    /// <summary>
    /// Passing the store of an earlier world makes this one a restart that finds what was saved.
    /// The beforeStart hook runs once the contexts are filled but before the features are built,
    /// which is the place to set up state they should meet at their start.
    /// </summary>
    public PuzzleWorld(int packs = 2, int puzzlesPerPack = 3, string sequence = "", int start = 3, int interval = 5,
        bool enabled = true, TempStore? store = null, IRandomService? draws = null, BlockSkinData[]? skins = null,
        Action<PuzzleWorld>? beforeStart = null)
    {
        _meta = new MetaWorld(store);
        Contexts.config.ReplaceAssetsCatalog(new AssetsCatalogCollection());
        Contexts.config.ReplaceZelvraConfig(Config(packs, puzzlesPerPack, sequence, start, interval, enabled));
        Contexts.config.ReplaceSkinConfig(new TemplateSkinConfig());
        Contexts.config.ReplaceSkinsConfig(new AssetZelvraSkinsConfig(skins ?? Skins(packs), []));
        Contexts.game.ReplaceCompletedLevels(0);
        beforeStart?.Invoke(this);
        // The default random service has the fixed seed 7, so draws repeat from run to run unless
        // a test passes its own.
        Systems = _meta.Start(new Features(Contexts, Store.Store, draws ?? new RandomService(7)));
    }

    public Feature Systems { get; }

    public TempStore Store => _meta.Store;

    public Contexts Contexts => _meta.Contexts;

    public GameContext Game => Contexts.game;

    public LocalWallet Wallet => _meta.Wallet;

    /// <summary>
    /// The ids must equal the RewardSkinName values written by PacksJson, "reward0" for pack 0 and
    /// so on. The first skin is unlocked by default and belongs to no pack.
    /// </summary>
    public static BlockSkinData[] Skins(int packs) =>
    [
        new() { Id = "default", UnlockType = SkinUnlockType.Money, UnlockedByDefault = true },
        .. Enumerable.Range(0, packs).Select(p => new BlockSkinData { Id = $"reward{p}", UnlockType = SkinUnlockType.Puzzle, UnlockOrder = p }),
    ];

    /// <summary>
    /// Pack 1, puzzle 2 gives "p1c", since 2 is added to the letter 'a'.
    /// </summary>
    public static string Name(int pack, int puzzle) => $"p{pack}{(char)('a' + puzzle)}";

    /// <summary>
    /// Built as JSON and parsed, so tests pass through the same Parse as a config file. With the $$
    /// prefix, doubled braces insert a value and single ones stay part of the JSON.
    /// </summary>
    public static AssetZelvraConfig Config(int packs, int puzzlesPerPack, string sequence = "", int start = 3, int interval = 5, bool enabled = true) =>
        AssetZelvraConfig.Parse($$"""
            {"BackgroundColors":["#000000"],"PaintedColors":["#FFFFFF"],"PuzzleFeatureEnabled":{{(enabled ? "true" : "false")}},
             "PieceCollectStart":{{start}},"PieceCollectStartInterval":{{interval}},"PuzzleUnlockSequence":"{{sequence}}",
             "PuzzleUnlockCoinReward":{{Coins}}}
            """, """{"ChallengeLevelMoves":[]}""", PacksJson(packs, puzzlesPerPack));

    /// <summary>
    /// Anonymous objects are serialized under their member names, so renaming a member here changes
    /// the JSON key that the parser looks for.
    /// </summary>
    public static string PacksJson(int packs, int puzzlesPerPack, int pieces = 9)
    {
        object Image(string name) => new { Texture = name + ".png", Width = 10, Height = 10 };
        return JsonSerializer.Serialize(new
        {
            PuzzlePacks = Enumerable.Range(0, packs).Select(p => new
            {
                Name = $"Pack {p}",
                RewardSkinName = $"reward{p}",
                Puzzles = Enumerable.Range(0, puzzlesPerPack).Select(q => new
                {
                    Name = Name(p, q),
                    Icon = Image("icon"),
                    Pattern = Image("pattern"),
                    PatternId = 1,
                    Pieces = Enumerable.Range(0, pieces).Select(k => Image($"piece-{k}")).ToArray(),
                }).ToArray(),
            }).ToArray(),
        });
    }

    /// <summary>
    /// The pair must lie within the packs and puzzles given to the constructor; the null-forgiving
    /// operator hides a lookup that finds nothing.
    /// </summary>
    public GameEntity Puzzle(int pack, int puzzle) => Game.GetEntityWithPuzzleIndex(pack, puzzle)!;

    public void SetState(int pack, int puzzle, params int[] pieces) => Puzzle(pack, puzzle).ReplacePuzzleState(pieces);

    public void Frame() => _meta.Frame(Systems);

    /// <summary>A level is started as the level flow starts it: the completed count first, then the running level.</summary>
    public void StartLevel(int completedLevels, LevelDataComponent? level = null)
    {
        // Cleared before the frame below, or the new level would begin as one already complete.
        Game.isLevelComplete = false;
        Game.ReplaceCompletedLevels(completedLevels);
        // Without a level only the counts change, and the level data and pickups of the previous
        // start stay.
        if (level is not null)
        {
            foreach (var old in Game.GetGroup(GameMatcher.ZelvraLevelData).GetEntities([])) old.isDestroyed = true;
            // Pickups carry the clean-up flag, so this is what takes the old one away on a
            // restart. The new level data is created after both loops and therefore keeps clear of
            // them.
            foreach (var old in Game.GetGroup(GameMatcher.CleanUpWithLevel).GetEntities([])) old.isDestroyed = true;
            Game.CreateEntity().AddZelvraLevelData(level.Data, level.PlayerPosition, level.Size);
        }
        Game.ReplaceCurrentLevel(completedLevels);
        Frame();
    }

    public void CompleteLevel()
    {
        Game.isLevelComplete = true;
        Frame();
    }

    /// <summary>
    /// Entities flagged as destroyed may still be in the group, so they are filtered out here.
    /// </summary>
    public GameEntity[] Pickups() => [.. Game.GetGroup(GameMatcher.ZelvraPuzzlePiece).GetEntities([]).Where(p => !p.isDestroyed)];

    public void Paint(Vector3Int cell)
    {
        Game.CreateEntity().AddZelvraPaintedBlockEvent(cell);
        Frame();
    }

    /// <summary>
    /// The systems are torn down while the contexts and store of the inner world still exist.
    /// </summary>
    public void Dispose()
    {
        Systems.TearDown();
        _meta.Dispose();
    }

    /// <summary>A level of <paramref name="size"/> with the start on side 0 at (1, 1) and the given cells blocked.</summary>
    public static LevelDataComponent Level(int size, Func<int, int, int, bool>? blocked = null) => new()
    {
        Size = size,
        PlayerPosition = new Vector3Int(0, 1, 1),
        Data = [.. Enumerable.Range(0, 6).Select(side =>
            Enumerable.Range(0, size).Select(row => Enumerable.Range(0, size).Select(x => blocked?.Invoke(side, x, size - 1 - row) ?? false).ToArray()).ToArray())],
    };

    /// <summary>
    /// Runs the skin feature ahead of the puzzle features. The config is handed over as a function,
    /// so it is read from the context at each call and a replaced config is seen.
    /// </summary>
    private sealed class Features : Feature
    {
        public Features(Contexts contexts, DeviceStore store, IRandomService draws) : base("Puzzle world")
        {
            Add(new global::SkinFeature(contexts, store, new TestClock()));
            Add(new PuzzleFeature(contexts, store, () => contexts.config.zelvra));
            Add(new PuzzleZelvraFeature(contexts, store, () => contexts.config.zelvra, draws));
        }
    }
}
