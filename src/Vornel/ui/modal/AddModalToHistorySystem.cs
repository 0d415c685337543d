/*
 * Keeps the modal history ordered by when each entity last became top, the latest at the end, by
 * reacting to TopModal and republishing the edited collection.
 */
using Ecs;

/// <summary>Moves every entity that became top to the end of the history.</summary>
public sealed class AddModalToHistorySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.TopModal.Added());

    protected override bool Filter(GameEntity entity) => entity.isTopModal;

    protected override void Execute(List<GameEntity> entities)
    {
        var history = contexts.game.modalHistory.Value;
        foreach (var entity in entities)
        {
            // Removing first avoids a duplicate: with A, B, C stored, A becoming top again gives
            // B, C, A.
            history.Remove(entity);
            history.Add(entity);
        }
        contexts.game.ReplaceModalHistory(history);
    }
}
