/// <summary>What the mediation providers use beside their shared configuration: the SDK, the analytics, time, chance and the settings store.</summary>
public sealed record MaxProviderServices(IAdMediationSdk Sdk, ITracking Tracking, ITimeService Time, IRandomService Random, IAdDelay Delay, IPrefs Settings);
