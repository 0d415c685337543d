/// <summary>The advertising id read synchronously through the platform's client; it never fails.</summary>
public static class AndroidAdvertisementIdService
{
    /// <summary>The id every failure falls back to: the text of the empty identifier.</summary>
    public static readonly string EmptyAdvertisingId = Guid.Empty.ToString();

    private static readonly NamedLogger Logger = new(nameof(AndroidAdvertisementIdService));

    public static string GetAdvertisementId(IPlatformBridge bridge)
    {
        try
        {
            return bridge.GetAdvertisingId();
        }
        catch (Exception e)
        {
            Logger.Debug($"Exception thrown while trying to get Android Ad Id: {e.Message}");
            return EmptyAdvertisingId;
        }
    }
}
