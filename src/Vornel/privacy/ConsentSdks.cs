/// <summary>The outside SDKs the consent gates hand the player's choices to.</summary>
public sealed record ConsentSdks(IAttributionSdk Attribution, IAdMediationSdk Mediation, IAnalyticsSdk Analytics, ISocialSdk Social,
    IAudienceAdSdk AudienceAds);
