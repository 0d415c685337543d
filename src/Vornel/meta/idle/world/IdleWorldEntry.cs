/// <summary>When the main screen's way into the idle world shows, takes a tap and wears its badge.</summary>
public static class IdleWorldEntry
{
    /// <summary>From the level numbered <c>MinLevelForIdleWorld</c> on; the level being played is completed levels + 1.</summary>
    public static bool IsShown(GameContext game, IIdleConfig config) =>
        game.hasCompletedLevels && game.completedLevels.Value >= config.MinLevelForIdleWorld - 1;

    /// <summary>A tap does nothing while the level has ended, a popup is open or the cube is moving.</summary>
    public static bool IsRefused(GameContext game, bool popupOpen) =>
        game.isLevelComplete || game.isLevelFailed || popupOpen
        || (game.hasIdleOpenButtonBlockers && game.idleOpenButtonBlockers.Value.Count > 0);

    /// <summary>Something can be bought with the coins held, or an area is ready to collect.</summary>
    public static bool HasSomethingToDo(IEnumerable<GameEntity> upgradableStructures, IEnumerable<GameEntity> readyAreas) =>
        upgradableStructures.Any(IdleService.IsIdleStructureAffordable) || readyAreas.Any();
}
