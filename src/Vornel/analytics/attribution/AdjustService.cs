using System.Collections;
using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// Starts the attribution SDK with the app's credentials, only when the player gave attribution consent. Its
/// attribution changes are handed to the main thread, reported and offered to the campaign type; its identifier is
/// polled once a second, for a bounded time, and handed to analytics and the ad mediation.
/// </summary>
public sealed partial class AdjustService(IAttributionSdk sdk, IAdMediationSdk mediation, Routines routines)
{
    public const string AdIdProperty = "ad_id";
    public const float PollSeconds = 1f;
    public const int MaxPolls = 120;

    private readonly NamedLogger _logger = new(nameof(AdjustService));
    private ITracking? _tracking;

    /// <summary>The identifier poll, while it runs.</summary>
    public Routine? Poll { get; private set; }

    public bool IsStarted { get; private set; }

    public void Start(IServiceConfig serviceConfig, bool adjustConsent, bool thirdPartySharingDisabled, ITracking tracking,
        CurrentPlatformData currentPlatformData, MainThreadDispatcher mainThreadDispatcher, AttributionService attributionService)
    {
        _tracking = tracking;
        if (!adjustConsent)
        {
            _logger.Info("The player gave no attribution consent; attribution stays off.");
            return;
        }
        var config = new AttributionConfig(serviceConfig.AdjustAppToken, AttributionConfig.Production, AllowSuppressLogLevel: true,
            serviceConfig.AdjustLogLevel,
            new AttributionAppSecret(serviceConfig.AdjustSecretId, serviceConfig.AdjustSecretInfo1, serviceConfig.AdjustSecretInfo2,
                serviceConfig.AdjustSecretInfo3, serviceConfig.AdjustSecretInfo4),
            line => _logger.Debug(WithoutIdentifiers(line)),
            attribution => mainThreadDispatcher.Queue(() =>
            {
                tracking.TrackAdjustCampaign(attribution);
                attributionService.UpdateCampaignName(attribution.Campaign);
            })) { IsAdServicesEnabled = false };
        sdk.SetEnabled(true);
        if (!currentPlatformData.isEditor)
        {
            if (thirdPartySharingDisabled)
                sdk.DisableThirdPartySharing();
            Poll = routines.Start(PollAdid(), this);
        }
        sdk.Start(config);
        IsStarted = true;
    }

    private IEnumerator PollAdid()
    {
        for (var poll = 0; poll < MaxPolls; poll++)
        {
            var adid = sdk.GetAdid();
            if (adid.Length > 0)
            {
                VornelService.Instance.AdjustId = adid;
                mediation.SetUserId(adid);
                _tracking?.SetFirebaseUserProperty(AdIdProperty, adid);
                Poll = null;
                yield break;
            }
            yield return new WaitForSeconds(PollSeconds);
        }
        _logger.Warn($"The attribution SDK gave no identifier in {MaxPolls} seconds; analytics and ads go on without it.");
        Poll = null;
    }

    /// <summary>Runs the identifier filter once over a line that holds one, so its first use at start (the SDK's first
    /// log lines) finds the pattern built and its code compiled; the start calls it on the pool.</summary>
    public static void PrepareLogFilter() => _ = WithoutIdentifiers("adid 0123456789abcdef0123456789abcdef");

    // The SDK's lines may name the device's identifiers; the log keeps the line without them.
    internal static string WithoutIdentifiers(string line) => IdentifierPattern().Replace(line, "<id>");

    [GeneratedRegex("[0-9A-Fa-f]{8}-?[0-9A-Fa-f]{4}-?[0-9A-Fa-f]{4}-?[0-9A-Fa-f]{4}-?[0-9A-Fa-f]{12}|[0-9A-Fa-f]{16,}")]
    private static partial Regex IdentifierPattern();
}
