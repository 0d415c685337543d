/*
 * Keeps three kinds of puzzle progress in the device store: the collected pieces of each puzzle,
 * the unlock sequence and the last claimed puzzle. Each system reads its value in Initialize and
 * sets it as a component. It then reacts to changes of that component by writing the value back as
 * text. The puzzle entities must exist before the pieces are loaded, so PuzzleFeature adds
 * InitializePuzzlesSystem first.
 */
using System.Text.Json;
using Ecs;
using Engine;

// The puzzle state lives in the device store under the game's name, each value written as its component changes.

/// <summary>Loads every puzzle's collected pieces and writes them back whenever they change; a full state completes the puzzle.</summary>
public sealed class PuzzleStateUserDataSystem(Contexts contexts, DeviceStore store) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private readonly Group<GameEntity> _puzzles = contexts.game.GetGroup(GameMatcher.PuzzleData);
    private readonly List<GameEntity> _buffer = [];

    public void Initialize()
    {
        foreach (var puzzle in _puzzles.GetEntities(_buffer))
        {
            var key = PuzzleService.StateKey(puzzle.puzzleIndex.PackIndex, puzzle.puzzleIndex.PuzzleIndex);
            var state = PuzzleService.ParseState(store.GetString(key, PuzzleService.EmptyState), PieceCount(puzzle), key);
            // Completion is not set here. Replacing the component also triggers this system's
            // collector, so Execute later stores the cleaned state and marks a puzzle that was
            // loaded full.
            puzzle.ReplacePuzzleState(state);
        }
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.PuzzleState);

    protected override bool Filter(GameEntity entity) => entity.hasPuzzleState && entity.hasPuzzleData;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var puzzle in entities)
        {
            var state = puzzle.puzzleState.Value;
            store.SetString(PuzzleService.StateKey(puzzle.puzzleIndex.PackIndex, puzzle.puzzleIndex.PuzzleIndex), JSONHelper.ToJson(state));
            // The flag is only ever set here, after the pieces were added, which is why
            // PuzzleClaims.IsPackComplete also looks at the state itself. With nine pieces, the
            // ninth number in the state sets it.
            if (PuzzleService.IsComplete(state, PieceCount(puzzle))) puzzle.isPuzzleCompleted = true;
        }
    }

    private static int PieceCount(GameEntity puzzle) => puzzle.puzzleData.Value.Pieces.Length;
}

/// <summary>Loads the unlock sequence, the configured one at first, and writes it back whenever it is set.</summary>
public sealed class PuzzleUnlockSequenceUserDataSystem(Contexts contexts, DeviceStore store, Func<IPuzzleConfig> config) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize()
    {
        // The configured sequence counts only while nothing is stored under the key. Setting the
        // component leads to a write, so a later change of the setting does not reach a device
        // that has already saved one.
        var text = store.GetString(PuzzleService.UnlockSequenceKey, config().PuzzleUnlockSequence);
        contexts.game.ReplacePuzzleUnlockSequence(SkinService.ParseIds(text).ToList());
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.PuzzleUnlockSequence);

    protected override bool Filter(GameEntity entity) => entity.hasPuzzleUnlockSequence;

    /// <summary>
    /// The write follows a replacement of the component, not a change inside its list, so code that
    /// edits the list in place must replace the component afterwards, as UpdateUnlockSequenceSystem
    /// does.
    /// </summary>
    protected override void Execute(List<GameEntity> entities) =>
        store.SetString(PuzzleService.UnlockSequenceKey, SkinService.FormatIds(contexts.game.puzzleUnlockSequence.Value));
}

/// <summary>Loads the last claimed puzzle, pack 0 puzzle 0 at first, and writes it back whenever it is set.</summary>
public sealed class LastClaimedPuzzleUserDataSystem(Contexts contexts, DeviceStore store) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(LastClaimedPuzzleUserDataSystem));
    private static readonly PuzzleIndexData First = new(0, 0);

    public void Initialize()
    {
        var text = store.GetString(PuzzleService.LastClaimedPuzzleKey, JsonSerializer.Serialize(First));
        contexts.game.ReplaceLastClaimedPuzzle(Read(text));
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LastClaimedPuzzle);

    protected override bool Filter(GameEntity entity) => entity.hasLastClaimedPuzzle;

    protected override void Execute(List<GameEntity> entities) =>
        store.SetString(PuzzleService.LastClaimedPuzzleKey, JsonSerializer.Serialize(contexts.game.lastClaimedPuzzle.Value with { }));

    private static PuzzleIndexData Read(string text)
    {
        try
        {
            // The text "null" is valid JSON and gives null without an exception, so it also yields
            // pack 0, puzzle 0, but without the warning.
            return JsonSerializer.Deserialize<PuzzleIndexData>(text) ?? First;
        }
        catch (JsonException)
        {
            Log.Warn($"The last claimed puzzle '{text}' cannot be read; pack 0, puzzle 0 stands in.");
            return First;
        }
    }
}
