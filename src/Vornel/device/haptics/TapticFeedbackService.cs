using Engine;

/// <summary>Vibrations through the haptics plug-in; the desktop has none and logs each duration at Debug.</summary>
public sealed class TapticFeedbackService
{
    private const string NativeClass = "com.tavrin.engineplugins.TapticFeedback";
    private static readonly NamedLogger Log = new(typeof(TapticFeedbackService));
    // Made once: a move vibrates, and play allocates nothing.
    private static readonly Dictionary<long, string> DesktopLines =
        new[] { 10L, 20L, 50L }.ToDictionary(ms => ms, ms => $"Vibrate {ms} ms (no vibration on the desktop).");

    public TapticFeedbackService() => AndroidPlugins.Call(NativeClass, "init");

    public static TapticFeedbackService? Instance { get; set; }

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

    private static void Vibrate(long milliseconds)
    {
        if (OperatingSystem.IsAndroid())
            AndroidPlugins.Call(NativeClass, "vibrate", milliseconds);
        else
            Log.Debug(DesktopLines[milliseconds]);
    }
}
