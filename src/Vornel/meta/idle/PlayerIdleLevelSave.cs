/// <summary>
/// The saved idle progress, one map per kind of value. Every key names its island: older versions kept ads watched
/// and last-collected times by area alone, so islands overwrote each other; such entries are spread over the islands
/// once by the migration (<see cref="SpreadAreaOnlyEntries"/>).
/// </summary>
public sealed class PlayerIdleLevelSave
{
    private const string BuildingLevelKey = "{0}-{1}-{2}";
    private const string IslandStructureLevelKey = "{0}-{1}-{2}";
    private const string DecorationAdsKey = "{0}-{1}-{2}";
    private const string IslandUnlockSeenKey = "{0}";
    private const string IslandUnlockedKey = "{0}";
    private const string AreaLastCollectedKey = "{0}-{1}";

    public Dictionary<string, int> buildingLevels = [];
    public Dictionary<string, int> decorationLevels = [];
    public Dictionary<string, int> decorationAdsWatched = [];
    public Dictionary<string, int> islandUnlockSeen = [];
    public Dictionary<string, int> islandUnlocked = [];
    public Dictionary<string, int> islandUpgradeLevels = [];
    public Dictionary<string, string> areaLastCollected = [];

    public void SetBuildingLevel(int island, int area, int building, int level) => buildingLevels[Key(BuildingLevelKey, island, area, building)] = level;

    public int GetBuildingLevel(int island, int area, int building) => buildingLevels.GetValueOrDefault(Key(BuildingLevelKey, island, area, building));

    public void SetDecorationLevel(int island, int area, int decoration, int level) => decorationLevels[Key(BuildingLevelKey, island, area, decoration)] = level;

    public int GetDecorationLevel(int island, int area, int decoration) => decorationLevels.GetValueOrDefault(Key(BuildingLevelKey, island, area, decoration));

    public void SetIslandStructureLevel(int island, int area, int index, int level) =>
        islandUpgradeLevels[Key(IslandStructureLevelKey, island, area, index)] = level;

    public int GetIslandStructureLevel(int island, int area, int index) =>
        islandUpgradeLevels.GetValueOrDefault(Key(IslandStructureLevelKey, island, area, index));

    public void SetDecorationAdsWatched(int island, int area, int decoration, int count) =>
        decorationAdsWatched[Key(DecorationAdsKey, island, area, decoration)] = count;

    public int GetDecorationAdsWatched(int island, int area, int decoration) =>
        decorationAdsWatched.GetValueOrDefault(Key(DecorationAdsKey, island, area, decoration));

    public void SetIslandUnlocked(int island, bool flag) => islandUnlocked[Key(IslandUnlockedKey, island)] = flag ? 1 : 0;

    public bool GetIslandUnlocked(int island) => islandUnlocked.GetValueOrDefault(Key(IslandUnlockedKey, island)) == 1;

    public void SetIslandUnlockSeen(int island, bool flag) => islandUnlockSeen[Key(IslandUnlockSeenKey, island)] = flag ? 1 : 0;

    public bool GetIslandUnlockSeen(int island) => islandUnlockSeen.GetValueOrDefault(Key(IslandUnlockSeenKey, island)) == 1;

    public void SetAreaLastCollected(int island, int area, DateTime time) => SetAreaLastCollected(island, area, SkinService.FormatTicks(time));

    public void SetAreaLastCollected(int island, int area, string text) => areaLastCollected[Key(AreaLastCollectedKey, island, area)] = text;

    /// <summary>Now when nothing is saved; a saved text that is no time reads as the earliest time.</summary>
    public DateTime GetAreaLastCollected(int island, int area, DateTime now) =>
        areaLastCollected.TryGetValue(Key(AreaLastCollectedKey, island, area), out var text) ? SkinService.ParseTicks(text) : now;

    /// <summary>
    /// Gives each area (island, area) the entry an older version kept for its area index alone, unless it has one of
    /// its own, likewise each decoration's ads watched, and drops the area-only entries.
    /// </summary>
    /// <returns>Whether any entry was changed.</returns>
    public bool SpreadAreaOnlyEntries(IEnumerable<(int Island, int Area)> areas, IEnumerable<(int Island, int Area, int Decoration)> decorations)
    {
        var changed = false;
        foreach (var (island, area) in areas)
            if (areaLastCollected.TryGetValue(Key("{0}", area), out var text))
                changed |= areaLastCollected.TryAdd(Key(AreaLastCollectedKey, island, area), text);
        foreach (var (island, area, decoration) in decorations)
            if (decorationAdsWatched.TryGetValue(Key("{0}-{1}", area, decoration), out var count))
                changed |= decorationAdsWatched.TryAdd(Key(DecorationAdsKey, island, area, decoration), count);
        changed |= RemoveKeysWithParts(areaLastCollected, 1) | RemoveKeysWithParts(decorationAdsWatched, 2);
        return changed;
    }

    /// <summary>The area-only forms the legacy device keys are moved into before they are spread.</summary>
    public void SetAreaOnlyLastCollected(int area, string text) => areaLastCollected[Key("{0}", area)] = text;

    public void SetAreaOnlyDecorationAdsWatched(int area, int decoration, int count) => decorationAdsWatched[Key("{0}-{1}", area, decoration)] = count;

    private static bool RemoveKeysWithParts<T>(Dictionary<string, T> map, int parts)
    {
        var old = map.Keys.Where(key => key.Split('-').Length == parts).ToList();
        foreach (var key in old) map.Remove(key);
        return old.Count > 0;
    }

    private static string Key(string format, params int[] parts) => IdleService.Key(format, parts);
}
