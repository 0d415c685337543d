/*
 * Maintains a modal stack per category, with the top modal as the last element. Initialize creates
 * the stack entities, which Execute relies on when it looks one up without a null check. For each
 * category with new modals, Execute suspends the old top, appends the batch and shows only the
 * newest; setting its isTopModal is what AddModalToHistorySystem reacts to.
 */
using Ecs;

/// <summary>Creates the stacks and pushes new modals, a batch of one frame in creation order.</summary>
public sealed class AddModalSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    /// <summary>
    /// Reused for each category, so it is cleared first; the stack takes the elements, not this
    /// list.
    /// </summary>
    private readonly List<GameEntity> _batch = [];

    public void Initialize()
    {
        foreach (var category in contexts.game.modalCategories.Value)
            contexts.app.CreateEntity().AddModalStack(category, []);
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Modal.Added());

    protected override bool Filter(GameEntity entity) => entity.isModal && entity.hasModalCategory;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var category in contexts.game.modalCategories.Value)
        {
            _batch.Clear();
            foreach (var entity in entities)
                if (entity.modalCategory.Value == category)
                    _batch.Add(entity);
            if (_batch.Count == 0)
                continue;

            var stackEntity = contexts.app.GetEntityWithModalStack(category)!;
            var stack = stackEntity.modalStack.Value;
            if (stack.Count > 0)
                Suspend(stack[^1]);

            _batch.Sort((a, b) => a.CreationIndex.CompareTo(b.CreationIndex));
            stack.AddRange(_batch);
            // With creation indexes 4, 7 and 9, the first two go straight to Suspend without a
            // Show and 9 becomes top.
            for (var i = 0; i < _batch.Count - 1; i++)
                _batch[i].ReplaceModalState(ModalState.Suspend);
            var top = _batch[^1];
            top.isTopModal = true;
            top.ReplaceModalState(ModalState.Show);

            // The list was changed in place; the replace publishes the change.
            stackEntity.ReplaceModalStack(category, stack);
        }
    }

    private static void Suspend(GameEntity entity)
    {
        entity.isTopModal = false;
        entity.ReplaceModalState(ModalState.Suspend);
    }
}
