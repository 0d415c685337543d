/// <summary>The revenue sink until aggregated revenue is counted: revenue is dropped.</summary>
public sealed class NoAggregatedAdRevenue : IAggregatedAdRevenueService
{
    public static readonly NoAggregatedAdRevenue Instance = new();

    public void AddAggregatedAdRevenue(float revenue)
    {
    }
}
