/// <summary>Going offline pauses the game and opens the offline popup as a modal popup.</summary>
public sealed class ModalReachabilityUi(Contexts contexts) : IReachabilityUi
{
    public const string OfflinePopup = "OfflinePopup";

    public void PauseGame() => contexts.gameState.isPause = true;

    public GameEntity OpenOfflinePopup() => contexts.game.CreateModalPopup(OfflinePopup, false);
}
