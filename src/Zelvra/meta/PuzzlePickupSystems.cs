using Ecs;
using Engine;
using Zelvra;

/// <summary>The cube game's pickups: offered, laid on a cell of the maze, collected by painting it.</summary>
public sealed class PuzzleZelvraFeature : Feature
{
    public PuzzleZelvraFeature(Contexts contexts, DeviceStore store, Func<IPuzzleConfig> config)
        : this(contexts, store, config, new RandomService(Environment.TickCount))
    {
    }

    public PuzzleZelvraFeature(Contexts contexts, DeviceStore store, Func<IPuzzleConfig> config, IRandomService draws)
        : base("Puzzles Zelvra")
    {
        Add(new PuzzleSkippedLevelCountUserDataSystem(contexts, store));
        Add(new PuzzlePieceAvailableSystem(contexts, config, draws));
        Add(new PlacePuzzlePieceSystem(contexts));
        Add(new CollectPuzzlePieceSystem(contexts));
    }
}

/// <summary>
/// Lays the offered piece on a free cell of a face the player does not start on, the same cell whenever the same
/// level is set up; challenge levels get none.
/// </summary>
public sealed class PlacePuzzlePieceSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    // The finished level's entity stays in the group, flagged, until the cleanup pass.
    private readonly Group<GameEntity> _levels = contexts.game.GetGroup(GameMatcher.ZelvraLevelData);
    private readonly List<GameEntity> _buffer = [];
    private readonly List<Vector3Int> _candidates = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.CurrentLevel.Added(), GameMatcher.ChallengeRemainingMoves.Added());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!game.isPuzzlePieceReady || game.hasChallengeRemainingMoves || RunningLevel() is not { } level) return;
        if (ChooseCell(level.zelvraLevelData, game.currentLevel.Value, _candidates) is not { } cell) return;
        var pickup = game.CreateEntity();
        pickup.isZelvraPuzzlePiece = true;
        pickup.isCleanUpWithLevel = true;
        pickup.AddPosition3Int(cell);
        pickup.AddAssetReference(Assets.GetCatalogCollection(contexts).Zelvra.ZelvraPuzzle.PuzzlePieceRef, false);
    }

    private GameEntity? RunningLevel()
    {
        foreach (var level in _levels.GetEntities(_buffer))
            if (!level.isDestroyed) return level;
        return null;
    }

    /// <summary>
    /// A floor cell off the start face, else on it, picked with a source seeded by <paramref name="seed"/>; none on a
    /// level without floor. A face's corners have no floor to paint and the start cell lies under the piece, so
    /// neither is a candidate. <paramref name="candidates"/> is the list the cells are gathered in.
    /// </summary>
    public static Vector3Int? ChooseCell(LevelDataComponent level, int seed, List<Vector3Int> candidates)
    {
        candidates.Clear();
        var start = level.PlayerPosition.X;
        for (var side = 0; side < level.Data.Length; side++)
            if (side != start) AddFloor(level, side, candidates);
        if (candidates.Count == 0) AddFloor(level, start, candidates);
        return candidates.Count == 0 ? null : new RandomService(seed).Element(candidates);
    }

    private static void AddFloor(LevelDataComponent level, int side, List<Vector3Int> candidates)
    {
        var size = level.Size;
        for (var x = 0; x < size; x++)
            for (var y = 0; y < size; y++)
                if (!level.Data[side][size - 1 - y][x] && !CubeCells.IsCorner(size, x, y) && new Vector3Int(side, x, y) != level.PlayerPosition)
                    candidates.Add(new Vector3Int(side, x, y));
    }
}

/// <summary>Marks the pickup collected when a paint step lands on its cell.</summary>
public sealed class CollectPuzzlePieceSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _pickups = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraPuzzlePiece, GameMatcher.Position3Int));
    private readonly List<GameEntity> _buffer = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.ZelvraPaintedBlockEvent);

    protected override bool Filter(GameEntity entity) => entity.hasZelvraPaintedBlockEvent;

    protected override void Execute(List<GameEntity> entities)
    {
        if (!contexts.game.isPuzzlePieceReady) return;
        _pickups.GetEntities(_buffer);
        foreach (var painted in entities)
            foreach (var pickup in _buffer)
                if (!pickup.isDestroyed && pickup.position3Int.Value == painted.zelvraPaintedBlockEvent.Position)
                    pickup.isZelvraCollected = true;
    }
}
