using Engine;

/// <summary>Hands one revenue amount to the engine maker's ad network, through its metadata object on the device.</summary>
public static class EngineAdsRevenueForwarding
{
    public const string MetaDataClass = "com.engine.ads.metadata.MetaData";
    public const string RevenueKey = "ad.revenue";

    public static void Send(double revenue)
    {
        AndroidPlugins.Call(MetaDataClass, "set", RevenueKey, revenue);
        AndroidPlugins.Call(MetaDataClass, "commit");
    }
}
