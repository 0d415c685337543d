using Ecs;
using Engine;

// The offer reads where the cube game's pickup lies, so it lives with the game that lays it.

/// <summary>
/// Decides, on every level start and end and every change of a puzzle's state, whether a piece is on offer and
/// which: on the counted levels of the interval, a piece of the puzzle the unlock sequence names first, else of a
/// puzzle drawn at random.
/// </summary>
public sealed class PuzzlePieceAvailableSystem(Contexts contexts, Func<IPuzzleConfig> settings, IRandomService random) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _puzzles = contexts.game.GetGroup(GameMatcher.PuzzleData);
    private readonly Group<GameEntity> _pickups = contexts.game.GetGroup(GameMatcher.ZelvraPuzzlePiece);
    private readonly List<GameEntity> _buffer = [];
    private readonly List<(float Key, GameEntity Puzzle)> _shuffled = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(
        GameMatcher.LevelComplete.Added(), GameMatcher.CompletedLevels.Added(), GameMatcher.PuzzleState.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => contexts.game.hasCompletedLevels && settings().PuzzleFeatureEnabled;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        // A piece picked up in this level stays on offer until it is claimed, whatever the count now says.
        if (game.isPuzzlePieceReady && CollectedPickupLies()) return;
        var config = settings();
        if (CountedLevel(game).IsInIntervalSequence(config.PieceCollectStart, config.PieceCollectStartInterval)
            && (FromUnlockSequence() ?? RandomReward()) is var (puzzle, piece))
        {
            game.ReplacePuzzlePieceReward(new PuzzleIndexData(puzzle.puzzleIndex.PackIndex, puzzle.puzzleIndex.PuzzleIndex), piece);
            game.isPuzzlePieceReady = true;
            return;
        }
        game.isPuzzlePieceReady = false;
    }

    /// <summary>The level number shown, less the levels that ended with the offered piece still in the maze.</summary>
    public static int CountedLevel(GameContext game) =>
        LevelService.CompletedLevels + 1 - PuzzleSkippedLevelCountUserDataSystem.SkippedLevels(game);

    private (GameEntity, int)? FromUnlockSequence()
    {
        var game = contexts.game;
        if (!game.hasPuzzleUnlockSequence || game.puzzleUnlockSequence.Value.Count == 0) return null;
        var head = game.puzzleUnlockSequence.Value[0];
        foreach (var puzzle in _puzzles.GetEntities(_buffer))
            if (puzzle.puzzleData.Value.Name == head)
                return Draw(puzzle);
        return null;
    }

    // The last claimed puzzle's pack and its place in every pack are passed over while another puzzle is left.
    private (GameEntity, int)? RandomReward()
    {
        var last = contexts.game.hasLastClaimedPuzzle ? contexts.game.lastClaimedPuzzle.Value : new PuzzleIndexData(0, 0);
        _shuffled.Clear();
        foreach (var puzzle in _puzzles.GetEntities(_buffer)) _shuffled.Add((random.Float(), puzzle));
        _shuffled.Sort((a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, puzzle) in _shuffled)
            if (!puzzle.isPuzzleCompleted && puzzle.puzzleIndex.PackIndex != last.PackIndex && puzzle.puzzleIndex.PuzzleIndex != last.PuzzleIndex)
                return Draw(puzzle);
        foreach (var puzzle in _buffer)
            if (!puzzle.isPuzzleCompleted)
                return Draw(puzzle);
        return null;
    }

    private (GameEntity, int)? Draw(GameEntity puzzle)
    {
        var piece = PuzzleService.RandomExceptList(puzzle.puzzleData.Value.Pieces.Length, StateOf(puzzle), random);
        return piece < 0 ? null : (puzzle, piece);
    }

    private static int[] StateOf(GameEntity puzzle) => puzzle.hasPuzzleState ? puzzle.puzzleState.Value : [];

    private bool CollectedPickupLies()
    {
        foreach (var pickup in _pickups.GetEntities(_buffer))
            if (pickup.isZelvraCollected && !pickup.isDestroyed)
                return true;
        return false;
    }
}

/// <summary>
/// Loads the skipped-level count, and at every level completion counts on while the offered piece still lies in
/// the maze, or starts again from 0; the count is written at once.
/// </summary>
public sealed class PuzzleSkippedLevelCountUserDataSystem(Contexts contexts, DeviceStore store) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private readonly Group<GameEntity> _pickups = contexts.game.GetGroup(GameMatcher.ZelvraPuzzlePiece);
    private readonly List<GameEntity> _buffer = [];

    private readonly StoredRange _stored = new(new NamedLogger(typeof(PuzzleSkippedLevelCountUserDataSystem)));

    public void Initialize() =>
        contexts.game.ReplacePuzzleSkippedLevelCount(_stored.AtLeastZero("skipped puzzle level count", store.GetInt(PuzzleService.SkippedLevelsKey, 0)));

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete);

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        var count = game.isPuzzlePieceReady && PickupStillLies() ? SkippedLevels(game) + 1 : 0;
        game.ReplacePuzzleSkippedLevelCount(count);
        store.SetInt(PuzzleService.SkippedLevelsKey, count);
    }

    public static int SkippedLevels(GameContext game) => game.hasPuzzleSkippedLevelCount ? game.puzzleSkippedLevelCount.Value : 0;

    private bool PickupStillLies()
    {
        foreach (var pickup in _pickups.GetEntities(_buffer))
            if (!pickup.isZelvraCollected && !pickup.isDestroyed)
                return true;
        return false;
    }
}
