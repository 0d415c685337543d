/// <summary>The privacy popups start-up and the settings open.</summary>
public interface IPptosUIService
{
    /// <summary>Shows the privacy-policy and terms popup; completes once the player accepts, its only way out.</summary>
    Task ShowPrivacyPolicyAndTosPopup(CurrentPlatformData currentPlatform);

    void ShowOptOutPopup(ConsentService consentService);
}
