/// <summary>Analytics names for consent choices.</summary>
public static class GdprTrackingEvents
{
    public const string GdprOptOut = "gdpr_optout";
    /// <summary>
    /// This value lacks the "gdpr_" prefix of the opt-out event, so a search for that prefix misses
    /// it.
    /// </summary>
    public const string GdprPrivacyPolicyAndTosConsent = "kelpo_pp_accept";
    public const string ParameterGdprAdvertising = "advertising";
    public const string ParameterGdprAnalytics = "analytics";
    public const string ParameterGdprLocation = "location";
}
