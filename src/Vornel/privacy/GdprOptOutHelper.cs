using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

/// <summary>The body of the delete-my-data request; members without a value are left out.</summary>
public sealed record DeleteDataRequestData(
    [property: JsonPropertyName("EmailAddress")] string? EmailAddress,
    [property: JsonPropertyName("idfv")] string? Idfv,
    [property: JsonPropertyName("AdvertisingId")] string? AdvertisingId,
    [property: JsonPropertyName("Platform")] string? Platform)
{
    private static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}

/// <summary>
/// The request that asks the privacy service to delete the player's data. It goes only to an https address, with a
/// time-out; the key, the e-mail address and the identifiers are never written to the log.
/// </summary>
public static class GdprOptOutHelper
{
    public const int RequestTimeoutSeconds = 3;

    private static readonly NamedLogger Logger = new(nameof(GdprOptOutHelper));

    /// <summary>The canonical lower-case form of a GUID; null for anything else and for the all-zero id that stands for "no id".</summary>
    public static string? ParseToGuid(string? input)
    {
        if (!Guid.TryParse(input, out var guid))
        {
            // The input may be an identifier: the warning says what failed, not what it was.
            Logger.Warn("Input could not be parsed to a GUID!");
            return null;
        }
        if (guid == Guid.Empty)
        {
            Logger.Warn("The all-zero id names no device and is left out.");
            return null;
        }
        return guid.ToString("D");
    }

    /// <summary>Sends the request as a routine of <paramref name="runner"/> (by default the running host's), given up
    /// after <paramref name="timeoutSeconds"/>; onComplete gets the response on the main thread.</summary>
    public static void SendDeleteDataRequest(IAppConfig appConfig, string email, string? mainAdvertisingId, string? secondaryId,
        string platform, Action<IWebResponse> onComplete, Routines? runner = null, int timeoutSeconds = RequestTimeoutSeconds)
    {
        var url = appConfig.GdprDeleteDataUrl;
        var main = ParseToGuid(mainAdvertisingId);
        var secondary = ParseToGuid(secondaryId);
        Logger.Debug($"Sending Delete Data Request: Main Id: {Presence(main)} - Secondary Id: {Presence(secondary)}");
        if (!SecureUrl.IsFitForRequest(url))
        {
            Logger.Warn("The delete-my-data address is not an https address; nothing is sent.");
            onComplete(new FailedResponse("The delete-my-data address is not an https address."));
            return;
        }
        var body = new DeleteDataRequestData(email, secondary, main, platform).ToJson();
        var routines = runner ?? (EngineHost.Current ?? throw new InvalidOperationException("The delete request is sent inside a running EngineHost.")).Routines;
        WebRequestHelper.SendWebRequest(routines, url, "DELETE", request =>
        {
            request.BufferResponse = true;
            request.Timeout = timeoutSeconds;
            request.SetBody(System.Text.Encoding.UTF8.GetBytes(body), "application/json");
            request.SetRequestHeader("Content-Type", "application/json");
            request.SetRequestHeader("x-api-key", appConfig.GdprDeleteDataKey);
            request.SetRequestHeader("x-api-version", appConfig.GdprDeleteDataVersion);
        }, onComplete);
    }

    internal static string Presence(string? id) => string.IsNullOrEmpty(id) ? "none" : "present";

    private sealed record FailedResponse(string Error) : IWebResponse
    {
        public bool Success => false;

        string? IWebResponse.Error => Error;

        public string? Response => null;

        public IReadOnlyDictionary<string, string>? ResponseHeaders => null;
    }
}
