using Ecs;

/// <summary>The lives held; may stand above the maximum, which only stops the recharge.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 77)]
public sealed class LifeComponent : IComponent
{
    public int Value;
}

/// <summary>Seconds until the next life; there only while a recharge runs.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 78)]
public sealed class LifeTimerComponent : IComponent
{
    public float Value;
}

[Game]
public sealed class LifeLastUsedComponent : IComponent
{
    public DateTime Value;
}
