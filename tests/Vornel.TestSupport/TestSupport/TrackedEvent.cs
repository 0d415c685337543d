using System.Text.Json;

namespace Vornel.Tests.TestSupport;

/// <summary>An analytics event as a stand-in recorded it or the SDK journal file holds it.</summary>
public sealed record TrackedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>
    /// The first parameter of that name wins; a missing one gives null.
    /// </summary>
    public object? this[string parameter] => Parameters.Where(p => p.Name == parameter).Select(p => p.Value).FirstOrDefault();

    public static IEnumerable<TrackedEvent> Of(AnalyticsSdkStandIn analytics) =>
        analytics.Events.Select(call => new TrackedEvent(call.Argument, call.Parameters ?? []));

    /// <summary>The lines of a journal file as (sdk, event), in order.</summary>
    public static List<(string Sdk, TrackedEvent Event)> ReadJournal(string path)
    {
        // The wide sharing lets the journal be read while another handle still has it open for
        // writing.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        var events = new List<(string, TrackedEvent)>();
        while (reader.ReadLine() is { } line)
        {
            using var json = JsonDocument.Parse(line);
            var root = json.RootElement;
            // Each item must hold exactly one property, or Single throws. 12 becomes a long and
            // 12.5 a double. ToList reads the values before the document is disposed.
            var parameters = root.GetProperty("parameters").EnumerateArray()
                .Select(item => item.EnumerateObject().Single())
                .Select(p => p.Value.ValueKind == JsonValueKind.Number
                    ? p.Value.TryGetInt64(out var integer) ? new AnalyticsParameter(p.Name, integer) : new AnalyticsParameter(p.Name, p.Value.GetDouble())
                    : new AnalyticsParameter(p.Name, p.Value.GetString()!))
                .ToList();
            events.Add((root.GetProperty("sdk").GetString()!, new TrackedEvent(root.GetProperty("name").GetString()!, parameters)));
        }
        return events;
    }
}
