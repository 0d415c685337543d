/// <summary>
/// The start-up check of the notification permission: a changed answer is kept and reported, an unchanged one is not.
/// </summary>
public static class NotificationPermissionCheck
{
    /// <param name="paused">Flagged as checking meanwhile, so the pause of the system dialog keeps the session.</param>
    public static async Task RunAsync(NotificationService service, ITracking? tracking, AppPausedService paused)
    {
        paused.IsCheckingNotificationPermissions = true;
        var answer = new TaskCompletionSource<bool>();
        bool granted;
        try
        {
            service.CheckPermission(answer.SetResult);
            granted = await answer.Task;
        }
        finally
        {
            paused.IsCheckingNotificationPermissions = false;
        }
        if (granted == service.HasPermissions)
            return;
        service.HasPermissions = granted;
        tracking?.TrackNotificationPermission(granted);
    }
}
