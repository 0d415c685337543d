using Ecs;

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

/// <summary>Takes the head name off the unlock sequence once a change of that puzzle's state was made in play.</summary>
public sealed class UpdateUnlockSequenceSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.PuzzleState);

    protected override bool Filter(GameEntity entity) => entity.hasPuzzleState && entity.hasPuzzleData;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!contexts.app.isGameReady || !game.hasPuzzleUnlockSequence) return;
        var sequence = game.puzzleUnlockSequence.Value;
        if (sequence.Count == 0) return;
        if (entities.Any(puzzle => puzzle.puzzleData.Value.Name == sequence[0])) sequence.RemoveAt(0);
        game.ReplacePuzzleUnlockSequence(sequence);
    }
}
