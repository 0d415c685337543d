/*
 * Answers which modals are open by walking a group of game entities that have a category and are
 * not marked destroyed, and testing the type of each linked view. Closing only marks an entity
 * destroyed; the modal systems then clear its flag and take it off the history and its stack. The
 * top modal is read from the App stacks instead, since the group has no notion of height. Callers
 * reach the service through Instance, which returns what Use last put in place for the scope.
 */
using Engine;

/// <summary>Queries over the open screens and popups, and closing them by view type.</summary>
public sealed class ModalService
{
    public static ModalService? Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
    public static void Use(ModalService? service) => AmbientInstance.Value = service;

    private static readonly Ambient<ModalService?> AmbientInstance = new(static () => null);

    private readonly Contexts _contexts;
    private readonly IModalViews _views;
    private readonly Ecs.Group<GameEntity> _modals;
    /// <summary>
    /// Shared by the Snapshot calls, so the list one of them returns is good only until the next is
    /// taken.
    /// </summary>
    private readonly List<GameEntity> _buffer = [];

    public ModalService(Contexts contexts, IModalViews views)
    {
        _contexts = contexts;
        _views = views;
        _modals = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ModalCategory).NoneOf(GameMatcher.Destroyed));
    }

    public GameEntity? GetModalEntity<TView>() where TView : class => Find<TView>(null);

    public GameEntity? GetModalEntity<TView>(ModalCategory category) where TView : class => Find<TView>(category);

    public GameEntity? GetScreenEntity<TView>() where TView : class => Find<TView>(ModalCategory.Screen);

    public GameEntity? GetPopupEntity<TView>() where TView : class => Find<TView>(ModalCategory.Popup);

    public bool HasModal<TView>() where TView : class => Find<TView>(null) != null;

    public bool HasModal<TView>(ModalCategory category) where TView : class => Find<TView>(category) != null;

    public bool HasScreen<TView>() where TView : class => HasModal<TView>(ModalCategory.Screen);

    public bool HasPopup<TView>() where TView : class => HasModal<TView>(ModalCategory.Popup);

    public void CloseModal<TView>() where TView : class
    {
        // Closes the first match only; if several open modals have a view of this type, the others
        // stay.
        var entity = Find<TView>(null);
        if (entity != null)
            entity.isDestroyed = true;
    }

    public void CloseAllModals(ModalCategory category)
    {
        // Marking an entity destroyed takes it out of the group, so the loop walks a snapshot and
        // not the group it is changing.
        foreach (var entity in Snapshot())
            if (IsOf(entity, category))
                entity.isDestroyed = true;
    }

    public void CloseAllScreens() => CloseAllModals(ModalCategory.Screen);

    public void CloseAllPopups() => CloseAllModals(ModalCategory.Popup);

    public bool HasAnyModalUi => _modals.Count > 0;

    public bool HasAnyEnabledModalUi
    {
        get
        {
            foreach (var entity in Snapshot())
                if (!entity.isDestroyed)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// The top of the highest non-empty stack, the categories taken from the last processed down; every stack top
    /// carries <c>TopModal</c>, so the group's order cannot tell which one is above the others.
    /// </summary>
    public GameEntity? GetTopModalEntity()
    {
        if (!_contexts.game.hasModalCategories)
            return null;
        var categories = _contexts.game.modalCategories.Value;
        for (var i = categories.Length - 1; i >= 0; i--)
        {
            // With one screen and two popups open, the ModalPopup stack at index 2 is empty or
            // absent and is passed over; index 1 holds the popups, and the later of them, its last
            // element, is returned.
            var stack = _contexts.app.GetEntityWithModalStack(categories[i])?.modalStack.Value;
            if (stack is { Count: > 0 })
                return stack[^1];
        }
        return null;
    }

    private GameEntity? Find<TView>(ModalCategory? category) where TView : class
    {
        // A null category accepts every modal. One whose view is not linked yet gives null from
        // ViewOf, fails the type test and is not found, even though it already counts in
        // HasAnyModalUi.
        foreach (var entity in Snapshot())
            if ((category == null || IsOf(entity, category.Value)) && _views.ViewOf(entity) is TView)
                return entity;
        return null;
    }

    private static bool IsOf(GameEntity entity, ModalCategory category) =>
        entity.hasModalCategory && entity.modalCategory.Value == category;

    private List<GameEntity> Snapshot() => _modals.GetEntities(_buffer);
}
