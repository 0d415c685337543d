namespace Vornel.Tests.TestSupport;

/// <summary>A player who granted everything, outside the sale opt-out regions.</summary>
public sealed class GrantedConsent : IConsentService
{
    public bool AdjustOptIn => true;

    public bool MaxSdkOptIn => true;

    public bool IsUserAffectedByCcpa => false;
}
