using Ecs;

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
