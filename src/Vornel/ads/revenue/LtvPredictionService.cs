/// <summary>
/// Would ask the conversion-value service for a value after a paid impression; this platform makes no such service,
/// so every request ends at once.
/// </summary>
public sealed class LtvPredictionService : ILtvPredictionService
{
    public void SendConversionValueRequest()
    {
    }
}

public static class LtvPredictionAppConfigExtension
{
    public const string ApiVersionPlaceholder = "${api_version}";

    public static string BuildLtvPredictionUrl(this IAppConfig config) =>
        config.LtvPredictionUrlPattern.Replace(ApiVersionPlaceholder, config.LtvPredictionApiVersion, StringComparison.Ordinal);
}
