/*
 * Clears the modal flag of entities marked destroyed, which is the change the history and stack
 * removal systems wait for, so setting isDestroyed is enough to close a modal.
 */
using Ecs;

public sealed class RemoveModalWhenDestroyedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed.Added());

    protected override bool Filter(GameEntity entity) => entity.isDestroyed && entity.isModal;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.isModal = false;
    }
}
