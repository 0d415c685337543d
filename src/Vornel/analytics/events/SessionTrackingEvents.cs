/// <summary>Analytics names for sessions and how the app was launched.</summary>
public static class SessionTrackingEvents
{
    public const string SessionStart = "session_start";
    public const string SessionEnd = "session_end";
    public const string Duration = "duration";
    public const string BundleMismatch = "bundle_mismatch";
    public const string NotificationId = "notification_id";
    /// <summary>
    /// Of the three launch names only the icon's string contains "launch", so the launch kinds
    /// cannot be picked out by a shared suffix.
    /// </summary>
    public const string LocalNotificationLaunch = "local_notification";
    public const string PushNotificationLaunch = "push_notification";
    public const string IconLaunch = "icon_launch";
}
