/// <summary>Which area's build panel is open, as taps on the world change it.</summary>
public static class IdleAreaSelection
{
    /// <summary>A tap on an area opens it, moves the selection to it, or closes it when it is the open one.</summary>
    public static void Tap(GameContext game, int islandIndex, int areaIndex)
    {
        if (game.hasIdleAreaSelected && game.idleAreaSelected.IslandIndex == islandIndex && game.idleAreaSelected.AreaIndex == areaIndex)
            Remove(game);
        else
            game.ReplaceIdleAreaSelected(islandIndex, areaIndex);
    }

    /// <summary>Closes the open area; the camera returns from its focus.</summary>
    public static void Remove(GameContext game)
    {
        if (!game.hasIdleAreaSelected) return;
        game.RemoveIdleAreaSelected();
        if (game.hasIdleCameraTargetPosition) game.RemoveIdleCameraTargetPosition();
    }
}
