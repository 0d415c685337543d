using Engine;

/// <summary>Lives on the app's lasting "NotificationManager" object and delivers due notifications while the app runs.</summary>
public sealed class NotificationManager : Behaviour
{
    public LocalNotifications? Notifications { get; set; }

    protected override void Update() => Notifications?.Tick();
}
