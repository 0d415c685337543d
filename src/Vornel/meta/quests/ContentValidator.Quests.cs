public static partial class ContentValidator
{
    /// <summary>
    /// Quest collections need quests with a type that has a mapping, a positive goal and no negative reward or timer,
    /// and each more distinct types than there are collections: the other collections' running quests and the
    /// collection's own can then never hold every type, so the next-quest draw always finds one.
    /// </summary>
    public static List<string> QuestProblems(QuestCollection[]? collections, IReadOnlyList<QuestMapping> mappings)
    {
        var problems = new List<string>();
        if (collections is not { Length: > 0 })
        {
            problems.Add("there is no quest collection.");
            return problems;
        }
        for (var c = 0; c < collections.Length; c++)
        {
            if (collections[c] is not { Quests: { Length: > 0 } quests } collection)
            {
                problems.Add($"quest collection {c} holds no quest.");
                continue;
            }
            if (collection.CollectionQuestTimer < 0) problems.Add($"quest collection {c} has a negative timer.");
            for (var q = 0; q < quests.Length; q++) problems.AddRange(QuestProblems(c, q, quests[q], mappings));
            var types = quests.Where(quest => quest?.Type is not null).Select(quest => quest.Type.Value).Distinct(StringComparer.Ordinal).Count();
            if (types <= collections.Length)
                problems.Add($"quest collection {c} holds {types} distinct types; with {collections.Length} collections it needs at least {collections.Length + 1}.");
        }
        return problems;
    }

    private static IEnumerable<string> QuestProblems(int c, int q, QuestData? quest, IReadOnlyList<QuestMapping> mappings)
    {
        if (quest?.Type is null)
        {
            yield return $"quest {q} of collection {c} has no type.";
            yield break;
        }
        if (!mappings.Any(mapping => mapping.Type.Is(quest.Type.Value)))
            yield return $"quest {q} of collection {c} is of the type '{quest.Type.Value}', which has no mapping.";
        if (quest.Goal <= 0) yield return $"quest {q} of collection {c} has a goal below 1.";
        if (quest.Reward < 0) yield return $"quest {q} of collection {c} has a negative reward.";
    }
}
