/// <summary>The app state and the analytics sink behind the screen-view report of the top modal.</summary>
public interface IScreenReportHost
{
    bool IsShowingAd { get; }

    /// <summary>Raised synchronously whenever <see cref="IsShowingAd"/> changes.</summary>
    event Action<bool>? ShowingAdChanged;

    /// <summary>The running game module's name, none while no game is attached.</summary>
    string? ActiveGameName { get; }

    void TrackScreen(string? game, string screen);
}
