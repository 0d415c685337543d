using Ecs;

/// <summary>How far a player's count of shown interstitials has climbed; players who had played before the tiers began are not affected.</summary>
public enum InterstitialTier
{
    NotAffected = 0,
    Affected = 1,
    Top30PercentInterstitial = 2,
    Top20PercentInterstitial = 3,
    Top10PercentInterstitial = 4,
}

[App, Unique]
public sealed class InterstitialTierComponent : IComponent
{
    public InterstitialTier Value;
}
