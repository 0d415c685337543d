/// <summary>
/// What the packaged and remote content must hold for its feature to run. Each problem is one line; a feature with
/// problems is switched off, never left to fail.
/// </summary>
public static partial class ContentValidator
{
    /// <summary>A skin catalogue needs unique ids and an unlocked-by-default skin of every type.</summary>
    public static List<string> SkinProblems(ISkinsConfig catalogue)
    {
        var problems = new List<string>();
        var skins = catalogue.GetSkins().ToList();
        if (skins.Count == 0) problems.Add("the skin catalogue holds no skin.");
        foreach (var id in skins.GroupBy(s => s.Id).Where(g => g.Count() > 1).Select(g => g.Key))
            problems.Add($"the skin id '{id}' is used more than once.");
        foreach (var type in skins.GroupBy(s => s.Type).Where(g => !g.Any(s => s.UnlockedByDefault)).Select(g => g.Key))
            problems.Add($"no skin of type '{type}' is unlocked by default.");
        return problems;
    }
}
