using Ecs;

namespace Zelvra;

/// <summary>Marks the tutorial hand's entity.</summary>
[Game, Unique]
public sealed class TutorialComponent : IComponent;

/// <summary>The swipe the tutorial hand shows.</summary>
[Game, Unique]
[Event(EventTarget.Any)]
[Event(EventTarget.Any, EventType.Removed)]
public sealed class TutorialDragComponent : IComponent
{
    public Direction Value;
}

[Game]
[Event(EventTarget.Self)]
[Event(EventTarget.Self, EventType.Removed)]
public sealed class TutorialFoldComponent : IComponent;
