/// <summary>
/// The start-up check of the notification permission: a changed answer is kept and reported, an unchanged one is not.
/// </summary>
public static class NotificationPermissionCheck
{
    /// <param name="setChecking">Flags the app as checking, so the pause of the system dialog keeps the session.</param>
    public static async Task RunAsync(NotificationService service, ITracking? tracking, Action<bool> setChecking)
    {
        setChecking(true);
        var answer = new TaskCompletionSource<bool>();
        try
        {
            service.CheckPermission(answer.SetResult);
            await answer.Task;
        }
        finally
        {
            setChecking(false);
        }
        if (answer.Task.Result == service.HasPermissions)
            return;
        service.HasPermissions = answer.Task.Result;
        tracking?.TrackNotificationPermission(answer.Task.Result);
    }
}
