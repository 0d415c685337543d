/*
 * Checks through captured plugin calls that sending a revenue amount first sets it under
 * ad.revenue and then commits, in that order and with no further calls.
 */
namespace Vornel.Tests.ads.revenue;

public sealed class EngineAdsRevenueForwardingTests : IDisposable
{
    private readonly EngineLogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void The_amount_is_set_under_the_revenue_key_and_then_committed()
    {
        EngineAdsRevenueForwarding.Send(0.25);

        Assert.Equal([$"{EngineAdsRevenueForwarding.MetaDataClass}.set(ad.revenue, 0.25)", $"{EngineAdsRevenueForwarding.MetaDataClass}.commit()"],
            _log.PluginCalls(EngineAdsRevenueForwarding.MetaDataClass));
    }
}
