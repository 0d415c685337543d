using Engine;

namespace Zelvra;

/// <summary>
/// The play counters quests and puzzles read. Each increment replaces the unique (made at 1 when missing), so
/// reactive readers see every one; the readers take the value and remove the unique.
/// </summary>
public static class PlayCounters
{
    public static void AddPaintedPath(GameContext game) =>
        game.ReplaceZelvraPaintedPaths(game.hasZelvraPaintedPaths ? game.zelvraPaintedPaths.Value.SaturatingIncrement() : 1);

    public static void AddCubeRotation(GameContext game) =>
        game.ReplaceZelvraCubeRotations(game.hasZelvraCubeRotations ? game.zelvraCubeRotations.Value.SaturatingIncrement() : 1);

    public static void AddUnitColored(GameContext game) =>
        game.ReplaceZelvraUnitsColored(game.hasZelvraUnitsColored ? game.zelvraUnitsColored.Value.SaturatingIncrement() : 1);

    /// <summary>Posts one paint of a cell; the cleanup pass destroys its entity at the end of the frame.</summary>
    public static void PostPaintedBlock(GameContext game, Vector3Int cell) => game.CreateEntity().AddZelvraPaintedBlockEvent(cell);
}
