/// <summary>What going offline does to the game: it pauses it and opens the offline popup.</summary>
public interface IReachabilityUi
{
    /// <summary>Sets the game's pause; coming back online leaves it set, the player resumes through the game.</summary>
    void PauseGame();

    /// <summary>Opens the offline popup as a modal popup and gives its entity, which is flagged destroyed to close it.</summary>
    GameEntity OpenOfflinePopup();
}
