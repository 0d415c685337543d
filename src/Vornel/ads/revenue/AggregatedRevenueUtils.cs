using System.Globalization;

/// <summary>What the event optimisation sends for one interval: the event of every multiple, and the one of the interval itself.</summary>
public sealed record AggregatedRevenueTokenData(string RepeatedEventId, string FirstTimeEventId);

namespace AggregatedRevenue
{
    public static class Utils
    {
        /// <summary>
        /// The interval-to-tokens map of a token list, in list order. An entry that is not exactly three parts with an
        /// integer interval is skipped; of two entries with one interval, the first is kept.
        /// </summary>
        public static OrderedDictionary<int, AggregatedRevenueTokenData> ParseTokens(string? text)
        {
            var tokens = new OrderedDictionary<int, AggregatedRevenueTokenData>();
            if (string.IsNullOrEmpty(text))
                return tokens;
            foreach (var entry in text.Split(','))
            {
                var parts = entry.Trim().Split(':');
                if (parts.Length == 3 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var interval))
                    tokens.TryAdd(interval, new AggregatedRevenueTokenData(parts[1], parts[2]));
            }
            return tokens;
        }

        /// <summary>One attribution event with the callback parameter "interval".</summary>
        public static void TrackAggregatedEvent(ITracking tracking, string token, int interval) =>
            tracking.Track(t =>
            {
                var attributionEvent = new AttributionEvent(token);
                attributionEvent.AddCallbackParameter("interval", interval.ToString(CultureInfo.InvariantCulture));
                t.Attribution.TrackEvent(attributionEvent);
            });
    }
}
