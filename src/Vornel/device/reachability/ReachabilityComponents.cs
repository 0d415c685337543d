using Ecs;
using Engine;

public enum Reachability
{
    None = 0,
    Online = 1,
    Offline = 2,
}

/// <summary>The device's last reported network connection.</summary>
[App, Unique]
public sealed class NetworkStatusComponent : IComponent
{
    public NetworkReachability Value;
}

/// <summary>The result of the last reachability probe; None until the first has ended.</summary>
[App, Unique, Event(EventTarget.Any, order: 10)]
public sealed class ReachabilityComponent : IComponent
{
    public Reachability Value;
}
