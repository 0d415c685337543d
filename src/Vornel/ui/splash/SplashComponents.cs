using Ecs;

public enum SplashScreenBlockerReason
{
    Gdpr = 0,
    ForceUpdate = 1,
    NoInternet = 2,
    BlockedRegionAccess = 3,
    TosNotification = 4,
}

/// <summary>
/// The reasons holding the splash hidden, each with the number of steps that registered it: two steps with the
/// same reason keep it until both are done.
/// </summary>
[App, Unique, Event(EventTarget.Any, order: 14)]
public sealed class SplashScreenBlockersComponent : IComponent
{
    public Dictionary<SplashScreenBlockerReason, int> Value = [];
}

/// <summary>A wait is under way: the loading overlay covers the screen.</summary>
[App, Unique, Event(EventTarget.Any, order: 2), Event(EventTarget.Any, EventType.Removed, order: 3)]
public sealed class AsyncLoadingComponent : IComponent;

[App]
public sealed class AsyncLoadingFadeInComponent : IComponent;

[App]
public sealed class CancelableComponent : IComponent;
