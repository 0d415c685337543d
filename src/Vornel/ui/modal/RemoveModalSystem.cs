/*
 * Reacts to entities losing their modal flag. For each category in turn it gathers the entities
 * that may belong there, hides and removes them, and replaces the stack component with the same
 * edited list so that its listeners hear of the change. Whatever is then on top is resumed.
 */
using Ecs;

/// <summary>Pops modals that lost <c>Modal</c> and resumes the new top of each touched stack.</summary>
public sealed class RemoveModalSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly List<GameEntity> _selected = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Modal.Removed());

    /// <summary>
    /// An entity that has its flag back by the time this runs stays on its stack.
    /// </summary>
    protected override bool Filter(GameEntity entity) => !entity.isModal;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var category in contexts.game.modalCategories.Value)
        {
            _selected.Clear();
            foreach (var entity in entities)
                // An entity destroyed outright has lost its category too: look for it in every stack.
                if (!entity.hasModalCategory || entity.modalCategory.Value == category)
                    _selected.Add(entity);
            if (_selected.Count == 0)
                continue;

            var stackEntity = contexts.app.GetEntityWithModalStack(category)!;
            var stack = stackEntity.modalStack.Value;
            foreach (var entity in _selected)
            {
                // An entity that is no longer enabled has no state left to update, but its
                // reference must still leave the stack.
                if (entity.IsEnabled)
                {
                    entity.isTopModal = false;
                    entity.ReplaceModalState(ModalState.Hide);
                }
                stack.Remove(entity);
            }
            stackEntity.ReplaceModalStack(category, stack);

            if (stack.Count > 0)
            {
                // From [A, B], closing B leaves A on top; the Resume state makes its view call
                // Resume instead of Show.
                var top = stack[^1];
                top.isTopModal = true;
                top.ReplaceModalState(ModalState.Resume);
            }
        }
    }
}
