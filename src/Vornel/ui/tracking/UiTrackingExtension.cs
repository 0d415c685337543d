/*
 * Reports a button press through ITracking with two callbacks, one writing a debug line and one
 * sending a Firebase event.
 */
using static UiTrackingEvents;

/// <summary>The analytics report of a pressed button.</summary>
public static class UiTrackingExtension
{
    /// <summary>
    /// A null value leaves the value parameter out of the event.
    /// </summary>
    public static void TrackButtonClicked(this ITracking tracking, string button, string? value = null) =>
        tracking.Track(
            t => t.Logger.Debug("TrackButtonClicked Button: " + button + " Value: " + value),
            t => t.LogFirebaseEvent(1, GuiInteraction, value is null
                ? [new AnalyticsParameter(ParameterGuiElement, button)]
                : [new AnalyticsParameter(ParameterGuiElement, button), new AnalyticsParameter(ParameterGuiElementValue, value)]));
}
