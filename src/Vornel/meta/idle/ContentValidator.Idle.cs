public static partial class ContentValidator
{
    /// <summary>
    /// Every island has areas and every structure a level; every island- and area-indexed table covers every index
    /// that occurs; the experience table holds only positive entries, so the level loops always end.
    /// </summary>
    public static List<string> IdleProblems(IIdleConfig idle)
    {
        // Problems are collected rather than thrown, so one run reports them all; an empty list
        // means none was found.
        var problems = new List<string>();
        var islands = idle.IdleIslands;
        if (islands.Count == 0) problems.Add("the idle settings hold no island.");
        if (idle.ExperienceBase.Count == 0) problems.Add("the idle experience table is empty.");
        for (var level = 0; level < idle.ExperienceBase.Count; level++)
            if (idle.ExperienceBase[level] <= 0)
                problems.Add($"the idle experience table gives {idle.ExperienceBase[level]} for level {level}; every entry must be positive.");
        // The area tables are shared by the islands, so they must cover the largest one: islands
        // with 3 and 5 areas need 5 entries. Max throws on an empty sequence, hence 0 when there
        // is no island.
        var areaCount = islands.Count == 0 ? 0 : islands.Max(island => island.Areas.Count);
        Cover(problems, nameof(idle.IslandMultiplier), idle.IslandMultiplier.Count, islands.Count, "island");
        Cover(problems, nameof(idle.LevelMultiplierStart), idle.LevelMultiplierStart.Count, islands.Count, "island");
        Cover(problems, nameof(idle.AreaMultiplier), idle.AreaMultiplier.Count, areaCount, "area");
        Cover(problems, nameof(idle.BuildingExp), idle.BuildingExp.Count, areaCount, "area");
        Cover(problems, nameof(idle.IdleCooldownInSeconds), idle.IdleCooldownInSeconds.Count, areaCount, "area");
        for (var i = 0; i < islands.Count; i++)
        {
            if (islands[i].Areas.Count == 0) problems.Add($"idle island {i} has no area.");
            // A LevelMultiplierStart table that is too short was already reported above; the guard
            // keeps the missing entry from being indexed.
            if (i < idle.LevelMultiplierStart.Count)
                Cover(problems, $"{nameof(idle.LevelMultiplierStart)}[{i}].Multiplier", idle.LevelMultiplierStart[i].Multiplier.Count,
                    islands[i].Areas.Count, "area");
            for (var a = 0; a < islands[i].Areas.Count; a++)
            {
                var area = islands[i].Areas[a];
                // Pairing each list with its name lets one loop check all three kinds and still
                // word the message for each.
                IEnumerable<(string Kind, IReadOnlyList<IdleStructureLevelsConfig> List)> kinds =
                [
                    ("building", area.Buildings), ("decoration", area.Decorations), ("island upgrade", area.IslandUpgrades),
                ];
                foreach (var (kind, list) in kinds)
                    for (var n = 0; n < list.Count; n++)
                        if (list[n].LevelCount < 1) problems.Add($"idle {kind} {n} of island {i}, area {a} has no level.");
            }
        }
        return problems;
    }

    /// <summary>
    /// Each island's template (null where none is made) has an area view for every area of the settings and, in
    /// each area, a view for every building, decoration and island upgrade: the world links them by index.
    /// </summary>
    public static List<string> IdleIslandTemplateProblems(IIdleConfig idle, IReadOnlyList<IdleIslandView?> islandTemplates)
    {
        var problems = new List<string>();
        for (var i = 0; i < idle.IdleIslands.Count; i++)
        {
            // A list that is too short and a null entry count alike as a missing template.
            // Skipping the rest gives one message for the island instead of one for each area.
            if (i >= islandTemplates.Count || islandTemplates[i] is not { } island)
            {
                problems.Add($"idle island {i} has no template.");
                continue;
            }
            var areas = idle.IdleIslands[i].Areas;
            if (island.Areas.Length != areas.Count)
                problems.Add($"the template of idle island {i} has {island.Areas.Length} area views for {areas.Count} areas.");
            // Only the areas both sides have are compared, since a differing count is already
            // reported: 3 areas and 2 views still check areas 0 and 1.
            for (var a = 0; a < Math.Min(areas.Count, island.Areas.Length); a++)
            {
                var view = island.Areas[a];
                ViewCount(problems, i, a, "building", view.Buildings.Length, areas[a].Buildings.Count);
                ViewCount(problems, i, a, "decoration", view.Decorations.Length, areas[a].Decorations.Count);
                ViewCount(problems, i, a, "island upgrade", view.IslandUpgrades.Length, areas[a].IslandUpgrades.Count);
            }
        }
        return problems;
    }

    /// <summary>
    /// Demands equal counts, unlike Cover: a surplus view is a problem too, because it has no
    /// structure to be linked to.
    /// </summary>
    private static void ViewCount(List<string> problems, int island, int area, string kind, int views, int structures)
    {
        if (views != structures)
            problems.Add($"the template of idle island {island}, area {area} has {views} {kind} views for {structures} {kind}s.");
    }

    /// <summary>
    /// Reports only a shortage: 4 entries for 5 indices is a problem, while 6 entries pass and the
    /// last goes unused.
    /// </summary>
    private static void Cover(List<string> problems, string table, int count, int needed, string index)
    {
        if (count < needed) problems.Add($"the idle table {table} has {count} entries for {needed} {index} indices.");
    }
}
