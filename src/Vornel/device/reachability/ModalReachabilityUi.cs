/// <summary>Going offline pauses the game and opens the offline popup as a modal popup.</summary>
public sealed class ModalReachabilityUi(Contexts contexts) : IReachabilityUi
{
    public void PauseGame() => contexts.gameState.isPause = true;

    public GameEntity OpenOfflinePopup() =>
        contexts.game.CreateModalPopup(Assets.GetCatalogCollection(contexts).Reachability.ReachabilityPopupRef, false);
}
