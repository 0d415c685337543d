using Ecs;

/// <summary>The in-game HUD hides while this set of blocker objects is not empty.</summary>
[Game, Unique, Event(EventTarget.Any, order: 28)]
public sealed class GameUiBlockersComponent : IComponent
{
    public HashSet<object> Value = new(ReferenceEqualityComparer.Instance);
}

/// <summary>The default HUD parts also hide while this set is not empty.</summary>
[Game, Unique, Event(EventTarget.Any, order: 27)]
public sealed class DefaultGameUiBlockersComponent : IComponent
{
    public HashSet<object> Value = new(ReferenceEqualityComparer.Instance);
}

/// <summary>On a modal's entity: that modal leaves the HUD visible.</summary>
[Game]
public sealed class GameUiIgnoreModalComponent : IComponent;

/// <summary>On a modal's entity: the popup backdrop hides while it is on top.</summary>
[Game]
public sealed class GameUiIgnorePopupBackgroundComponent : IComponent;

[Game]
public sealed class HidePopupBackgroundComponent : IComponent;
