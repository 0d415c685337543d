/// <summary>One data-processing service's consent at the consent-management service.</summary>
public readonly record struct ServiceConsent(string TemplateId, bool Status);

/// <summary>What the consent-management SDK knows once it is ready.</summary>
public sealed record ConsentReadyStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

/// <summary>The calls the game makes on the consent-management SDK.</summary>
public interface IConsentManagementSdk
{
    void Configure(string settingsId, string version, bool disableSystemBackButton);

    /// <summary>Starts the SDK; exactly one of the callbacks follows, or, from a broken SDK, none.</summary>
    void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError);

    /// <summary>Asks the player; the callback carries the consents of the answer.</summary>
    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed);

    /// <summary>Shows the player's detailed choices; the callback carries the consents once they are dismissed.</summary>
    void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed);
}
