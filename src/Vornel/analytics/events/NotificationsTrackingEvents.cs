/// <summary>Analytics names for the notification permission.</summary>
public static class NotificationsTrackingEvents
{
    public const string NotificationPermission = "notification_permission";
    public const string NotificationPermissionParamGranted = "granted";
}
