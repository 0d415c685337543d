/// <summary>Analytics names for opened push messages and links.</summary>
public static class FirebaseNotificationsTrackingEvents
{
    public const string NotificationOpen = "notification_open";
    public const string ParameterMessageId = "id";
}
