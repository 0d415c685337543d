public static partial class ContentValidator
{
    /// <summary>Every challenge level needs a move budget, and a budget of at least one move: none would end the level at once.</summary>
    public static List<string> ChallengeMoveProblems(IReadOnlyList<int> moves, int challengeLevels)
    {
        var problems = new List<string>();
        if (moves.Count < challengeLevels)
            problems.Add($"the challenge move budgets hold {moves.Count} entries; the level list names {challengeLevels} challenge levels.");
        for (var level = 0; level < moves.Count; level++)
            if (moves[level] < 1)
                problems.Add($"challenge level {level} has a move budget of {moves[level]}; every budget must be at least 1.");
        return problems;
    }
}
