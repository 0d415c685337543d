using Ecs;

namespace Zelvra;

/// <summary>Marks the tutorial hand's entity.</summary>
[Game, Unique]
public sealed class TutorialComponent : IComponent;

/// <summary>The swipe the tutorial hand shows.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 19)]
[Event(EventTarget.Any, EventType.Removed, order: 20)]
public sealed class TutorialDragComponent : IComponent
{
    public Direction Value;
}

[Game]
[Event(EventTarget.Self, order: 21)]
[Event(EventTarget.Self, EventType.Removed, order: 22)]
public sealed class TutorialFoldComponent : IComponent;
