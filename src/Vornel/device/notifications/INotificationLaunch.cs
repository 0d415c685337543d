/// <summary>Which local notification, if any, opened the app.</summary>
public interface INotificationLaunch
{
    /// <summary>True with the notification's tracking text when one opened the app; false with an empty text otherwise.</summary>
    bool TryGetLastNotificationTrackingId(out string notificationData);
}
