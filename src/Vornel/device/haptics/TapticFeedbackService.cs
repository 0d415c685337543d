using Engine;

/// <summary>Vibrations through the haptics plug-in, which on the desktop logs each one with its duration at Debug.</summary>
public sealed class TapticFeedbackService
{
    private const string NativeClass = "com.tavrin.engineplugins.TapticFeedback";

    public TapticFeedbackService() => AndroidPlugins.Call(NativeClass, "init");

    public static TapticFeedbackService? Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
    public static void Use(TapticFeedbackService? service) => AmbientInstance.Value = service;

    private static readonly Ambient<TapticFeedbackService?> AmbientInstance = new(static () => null);

    public void Impact(ImpactFeedback feedback)
    {
        long? milliseconds = feedback switch
        {
            ImpactFeedback.Light => 10,
            ImpactFeedback.Medium => 20,
            ImpactFeedback.Heavy => 50,
            _ => null,
        };
        if (milliseconds is { } duration)
            Vibrate(duration);
    }

    public void Notification(NotificationFeedback feedback)
    {
        if (feedback is NotificationFeedback.Success or NotificationFeedback.Warning or NotificationFeedback.Error)
            Vibrate(20);
    }

    /// <summary>Selection feedback has no vibration on this platform.</summary>
    public void Selection()
    {
    }

    private static void Vibrate(long milliseconds) => AndroidPlugins.CallOften(NativeClass, "vibrate", milliseconds);
}
