using System.Text.Json;

/// <summary>The revenue-threshold document: one record per channel; a channel without one never reports.</summary>
public sealed class AggregatedRevenueData
{
    public AggregatedRevenueChannels? Channels { get; init; }

    /// <summary>The document in a response body; none when the body is not one (an error page, a captive portal).</summary>
    public static AggregatedRevenueData? TryRead(string? body)
    {
        if (string.IsNullOrWhiteSpace(body))
            return null;
        try
        {
            return JsonSerializer.Deserialize<AggregatedRevenueData>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public sealed class AggregatedRevenueChannels
{
    public AggregatedRevenueChannelData? Facebook { get; init; }
    public AggregatedRevenueChannelData? TikTok { get; init; }
    public AggregatedRevenueChannelData? Snapchat { get; init; }
}

public sealed class AggregatedRevenueChannelData
{
    /// <summary>Where the threshold came from, reported as "threshold_source".</summary>
    public string Type { get; init; } = "";

    public AggregatedRevenueChannelThresholdData? Threshold { get; init; }
}

/// <summary>The channel's thresholds in US dollars; a missing one is never reached.</summary>
public sealed class AggregatedRevenueChannelThresholdData
{
    public float Percentile { get; init; }
    public float MinRevenueEventThreshold { get; init; } = float.MaxValue;
    public float RevenueEventIntervalThreshold { get; init; } = float.MaxValue;
}
