/// <summary>The analytics report of a pressed button.</summary>
public static class UiTrackingExtension
{
    public const string GuiInteraction = "gui_interaction";

    public static void TrackButtonClicked(this ITracking tracking, string button, string? value = null) =>
        tracking.Track(
            t => t.Logger.Debug("TrackButtonClicked: " + button + (value is null ? "" : " " + value)),
            t => t.LogFirebaseEvent(1, GuiInteraction, value is null
                ? [new AnalyticsParameter("gui_element", button)]
                : [new AnalyticsParameter("gui_element", button), new AnalyticsParameter("value", value)]));
}
