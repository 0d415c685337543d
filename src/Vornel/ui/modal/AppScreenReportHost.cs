/// <summary>The running app behind the top-modal screen report: the ad state, the active game and the tracking facade.</summary>
public sealed class AppScreenReportHost(Contexts contexts, AppPausedService paused) : IScreenReportHost
{
    public bool IsShowingAd => paused.IsShowingAd;

    public event Action<bool>? ShowingAdChanged
    {
        add => paused.ShowingAdChanged += value;
        remove => paused.ShowingAdChanged -= value;
    }

    public string? ActiveGameName => contexts.app.activeGameEntity?.game.GameName;

    public void TrackScreen(string? game, string screen)
    {
        if (Tracking.Instance is { } tracking) ModalTrackingExtension.TrackScreen(tracking, game, screen);
    }
}
