using Ecs;

/// <summary>The entity is a screen or popup; losing the flag pops it off its stack.</summary>
[Game]
public sealed class ModalComponent : IComponent;

[Game]
public sealed class ModalCategoryComponent : IComponent
{
    public ModalCategory Value;
}

/// <summary>The last transition the stack applied to the entity.</summary>
[Game]
public sealed class ModalStateComponent : IComponent
{
    public ModalState Value;
}

[Game]
[Event(EventTarget.Self, order: 97)]
[Event(EventTarget.Self, EventType.Removed, order: 98)]
public sealed class TopModalComponent : IComponent;

/// <summary>The categories in use, in the order the stack systems process them.</summary>
[Game, Unique]
public sealed class ModalCategoriesComponent : IComponent
{
    public ModalCategory[] Value = [];
}

/// <summary>Modal entities in the order in which they last became top.</summary>
[Game, Unique]
public sealed class ModalHistoryComponent : IComponent
{
    public List<GameEntity> Value = [];
}

/// <summary>One stack per category, bottom first.</summary>
[App]
[Event(EventTarget.Any, order: 8)]
public sealed class ModalStackComponent : IComponent
{
    [PrimaryEntityIndex] public ModalCategory Category;
    public List<GameEntity> Value = [];
}

/// <summary>Back-key handlers; only the last one runs.</summary>
[App, Unique]
public sealed class GoBackActionsComponent : IComponent
{
    public List<Action> Value = [];
}
