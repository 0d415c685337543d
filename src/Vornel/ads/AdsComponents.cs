using Ecs;

/// <summary>Some object blocks interstitials (the set lives in the ad service).</summary>
[App, Unique, FlagPrefix("are")]
public sealed class AdsBlockedComponent : IComponent;

/// <summary>Interstitial opportunities skipped by the pacing since the last one shown.</summary>
[App, Unique]
public sealed class SkippedInterstitialComponent : IComponent
{
    public int Value;
}

/// <summary>When the last rewarded video was completed (UTC).</summary>
[App, Unique]
public sealed class RewardedVideoComponent : IComponent
{
    public DateTime Value;
}

/// <summary>A rewarded video is loaded and can be shown.</summary>
[App, Unique, Event(EventTarget.Any, order: 11), Event(EventTarget.Any, EventType.Removed, order: 12)]
public sealed class RewardedVideoAvailableComponent : IComponent;

/// <summary>Read once at ad start-up: whether interstitials and banners start even for a player without ads.</summary>
[App, Unique]
public sealed class ShouldForceInterstitialAndBannerInitializationComponent : IComponent
{
    public Func<bool> Value = null!;
}
