/// <summary>The attribution event tokens of the aggregated-revenue channels.</summary>
public interface IAdsServiceConfig
{
    string AdjustAggregatedRevenueFacebook { get; }
    string AdjustAggregatedRevenueTikTok { get; }
    string AdjustAggregatedRevenueSnapchat { get; }
}
