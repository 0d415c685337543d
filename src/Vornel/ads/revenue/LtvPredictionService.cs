/// <summary>
/// Asks the conversion-value service for a value after a paid impression and reports the answer. This platform
/// makes no such service, so here every request ends before anything is sent.
/// </summary>
public sealed class LtvPredictionService(IAppConfig appConfig, ITimeService timeService, LtvService ltvService, ITracking tracking,
    VornelService vornelService, ILocaleService localeService) : ILtvPredictionService
{
    public void SendConversionValueRequest()
    {
        var timeSinceInstall = timeService.UtcNow - vornelService.AppInstall;
        if (ConversionValueService.Instance is not { } service)
            return;
        service.SendConversionValueRequest((float)ltvService.AdLtv, answer =>
        {
            // Every attempt failed: there is nothing to report.
            if (answer is null)
                return;
            tracking.TrackConversionValue(answer.ConversionValue, answer.ConversionValueCoarse ?? "", timeSinceInstall, localeService.Region,
                appConfig.LtvPredictionApiVersion);
        });
    }
}

public static class LtvPredictionAppConfigExtension
{
    public const string ApiVersionPlaceholder = "${api_version}";

    public static string BuildLtvPredictionUrl(this IAppConfig config) =>
        config.LtvPredictionUrlPattern.Replace(ApiVersionPlaceholder, config.LtvPredictionApiVersion, StringComparison.Ordinal);
}
