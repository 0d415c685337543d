/// <summary>What a feature fills in to build a notification.</summary>
public sealed record NotificationData
{
    public string Title { get; init; } = "";
    public string Subtitle { get; init; } = "";
    public string Body { get; init; } = "";
    public int? Id { get; init; }
    public DateTime? DeliveryTime { get; init; }
    public bool ShouldAutoCancel { get; init; }
    public string TrackingId { get; init; } = "";
}
