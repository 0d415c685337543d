using Ecs;

/// <summary>Declared for attribution that tracking limits; nothing on this platform sets it.</summary>
[App, Unique]
public sealed class UserAffectedByLimitedAdjustTrackingComponent : IComponent;
