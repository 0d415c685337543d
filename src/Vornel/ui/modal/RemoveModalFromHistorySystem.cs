/*
 * Takes entities that lost their modal flag out of the history, wherever they stand in it, then
 * replaces the component with the same list so that the screen report, which watches ModalHistory,
 * reacts.
 */
using Ecs;

public sealed class RemoveModalFromHistorySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Modal.Removed());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        var history = contexts.game.modalHistory.Value;
        foreach (var entity in entities)
            history.Remove(entity);
        contexts.game.ReplaceModalHistory(history);
    }
}
