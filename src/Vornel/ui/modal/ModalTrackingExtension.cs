/// <summary>The screen-view report of the top modal.</summary>
public static class ModalTrackingExtension
{
    // The analytics SDK's predefined screen-view event and parameters.
    public const string ScreenView = "screen_view";
    public const string ScreenName = "screen_name";
    public const string ScreenClass = "screen_class";

    /// <summary>Without an active game the screen class is left out.</summary>
    public static void TrackScreen(ITracking tracking, string? game, string screen) =>
        tracking.Track(
            t => t.Logger.Debug("TrackScreen Game: " + game + " Screen: " + screen),
            t => t.LogFirebaseEvent(1, ScreenView, game is null
                ? [new AnalyticsParameter(ScreenName, screen)]
                : [new AnalyticsParameter(ScreenName, screen), new AnalyticsParameter(ScreenClass, game)]));
}
