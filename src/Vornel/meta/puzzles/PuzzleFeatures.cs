using Ecs;
using Engine;

/// <summary>
/// The puzzle collection: entities from the packs, the saved state and the feature switch; the game that lays the
/// pieces in its levels offers them.
/// </summary>
public sealed class PuzzleFeature : Feature
{
    /// <param name="config">The game's puzzle settings, read once the game has put them in place.</param>
    public PuzzleFeature(Contexts contexts, DeviceStore store, Func<IPuzzleConfig> config) : base("Puzzles")
    {
        Add(new InitializePuzzlesSystem(contexts, config));
        Add(new UpdateUnlockSequenceSystem(contexts));
        Add(new PuzzleStateUserDataSystem(contexts, store));
        Add(new PuzzleUnlockSequenceUserDataSystem(contexts, store, config));
        Add(new LastClaimedPuzzleUserDataSystem(contexts, store));
        Add(new HidePuzzleUnlockableSkinsSystem(contexts, config));
    }
}

/// <summary>
/// One entity per pack and per puzzle, in configuration order. Content the validator refuses builds none, each
/// problem logged: the puzzles are then off, as if switched off.
/// </summary>
public sealed class InitializePuzzlesSystem(Contexts contexts, Func<IPuzzleConfig> config) : IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(InitializePuzzlesSystem));

    public void Initialize()
    {
        var packs = config().PuzzlePacks;
        var skins = contexts.config.hasSkinsConfig ? contexts.config.skinsConfig.value : null;
        var problems = ContentValidator.PuzzleProblems(packs, skins);
        foreach (var problem in problems) Log.Error("Puzzles switched off: " + problem);
        if (problems.Count > 0) return;
        for (var p = 0; p < packs.Count; p++)
        {
            var pack = contexts.game.CreateEntity();
            pack.AddPuzzlePack(p);
            pack.AddPuzzlePackData(packs[p]);
            for (var q = 0; q < packs[p].Puzzles.Length; q++)
            {
                var puzzle = contexts.game.CreateEntity();
                puzzle.AddPuzzleIndex(p, q);
                puzzle.AddPuzzleData(packs[p].Puzzles[q]);
            }
        }
    }
}

/// <summary>
/// With the puzzles off, the Puzzle skins leave that route: an owned one stays owned as a coin skin, a locked one
/// goes from the lists.
/// </summary>
public sealed class HidePuzzleUnlockableSkinsSystem(Contexts contexts, Func<IPuzzleConfig> config) : IInitializeSystem
{
    private readonly List<GameEntity> _buffer = [];

    public void Initialize()
    {
        var game = contexts.game;
        if (config().PuzzleFeatureEnabled && game.GetGroup(GameMatcher.PuzzlePack).Count > 0) return;
        foreach (var skin in game.GetGroup(GameMatcher.AllOf(GameMatcher.SkinUnlockType, GameMatcher.SkinId)).GetEntities(_buffer))
        {
            if (skin.skinUnlockType.Value != SkinUnlockType.Puzzle) continue;
            if (skin.isSkinUnlocked) skin.ReplaceSkinUnlockType(SkinUnlockType.Money);
            else skin.isDestroyed = true;
        }
    }
}
