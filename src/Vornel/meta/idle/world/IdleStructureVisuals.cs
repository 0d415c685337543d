/// <summary>Which visual and colour a structure shows at a level.</summary>
public static class IdleStructureVisuals
{
    /// <summary>
    /// Levels up to the number of visuals have their own, level 0 being the unbuilt site; higher levels cycle through
    /// visuals 1 onwards.
    /// </summary>
    public static int BuildingVisualIndex(int level, int maxBuildingVisuals)
    {
        var index = maxBuildingVisuals > 0 && level >= maxBuildingVisuals ? (level - 1) % maxBuildingVisuals + 1 : level;
        return Math.Max(0, index);
    }

    /// <summary>Four colours per island, one per area, wrapped around the palette.</summary>
    public static int BuildingColorIndex(int islandIndex, int areaIndex, int colorCount) =>
        colorCount <= 0 ? 0 : ((areaIndex + islandIndex * 4) % colorCount + colorCount) % colorCount;
}

/// <summary>The time left until an area can be collected, as the bubble shows it.</summary>
public static class IdleCountdown
{
    /// <summary>
    /// Hours, minutes and seconds, two digits each at least; whole days count as hours, so a cooldown longer than a
    /// day never shows less than is left. A time already past shows as zero.
    /// </summary>
    public static string Format(TimeSpan remaining)
    {
        if (remaining < TimeSpan.Zero) remaining = TimeSpan.Zero;
        return $"{(int)remaining.TotalHours:00}:{remaining.Minutes:00}:{remaining.Seconds:00}";
    }

    /// <summary>How far the cooldown has run, 0 to 1; a cooldown without length is full.</summary>
    public static float Progress(DateTime start, DateTime end, DateTime now)
    {
        var total = (end - start).TotalSeconds;
        return total <= 0 ? 1f : Math.Clamp(1f - (float)((end - now).TotalSeconds / total), 0f, 1f);
    }
}

/// <summary>What the build panel offers for an area besides its buildings.</summary>
public static class IdleBuildOffer
{
    /// <summary>Every decoration or island-upgrade level raises the income of its island by this many percent.</summary>
    public const int BonusPercentPerLevel = 5;

    /// <summary>
    /// The area's unfinished decoration or island upgrade whose next level gives the least experience (decorations
    /// first on a tie), or none once all are complete.
    /// </summary>
    public static GameEntity? Candidate(GameContext game, int islandIndex, int areaIndex) =>
        Extras(game, islandIndex, areaIndex)
            .Where(structure => !structure.isIdleStructureMaxed)
            .OrderBy(structure => structure.hasIdleStructureNextConfig ? structure.idleStructureNextConfig.Value.Experience : int.MaxValue)
            .FirstOrDefault();

    /// <summary>The levels built over the levels there are, summed over the area's decorations and island upgrades.</summary>
    public static (int Progress, int Goal) Progress(GameContext game, int islandIndex, int areaIndex)
    {
        var (progress, goal) = (0, 0);
        foreach (var structure in Extras(game, islandIndex, areaIndex))
        {
            if (structure.hasIdleStructureLevel) progress += structure.idleStructureLevel.Value;
            if (structure.hasIdleStructureMaxLevel) goal += structure.idleStructureMaxLevel.Value;
        }
        return (progress, goal);
    }

    public static string BonusText(int progress) => $"All income +{progress * BonusPercentPerLevel}%";

    // Decorations by index, then island upgrades by index: the order a tie keeps.
    private static IEnumerable<GameEntity> Extras(GameContext game, int islandIndex, int areaIndex) =>
        game.GetEntitiesWithIdleDecoration(islandIndex, areaIndex).OrderBy(d => d.idleDecoration.DecorationIndex)
            .Concat(game.GetEntitiesWithIdleIslandUpgrade(islandIndex, areaIndex).OrderBy(u => u.idleIslandUpgrade.IslandUpgradeIndex));
}
