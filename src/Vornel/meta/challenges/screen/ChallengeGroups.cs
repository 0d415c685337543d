/// <summary>
/// How the challenges screen orders and groups the challenges of a difficulty: by unlock level (ties keep their
/// order), in runs of <c>ChallengeDivisionSize</c>, each group with its look, its progress and whether it has
/// something the player can do now.
/// </summary>
public static class ChallengeGroups
{
    public enum Look
    {
        Locked,
        Unlocked,
        Done,
    }

    public readonly record struct Group(int Start, int Count, int Completed, bool Notification, Look Look);

    public static List<GameEntity> Ordered(GameContext game, ChallengeDifficulty difficulty)
    {
        var list = new List<GameEntity>();
        foreach (var challenge in game.GetGroup(GameMatcher.AllOf(GameMatcher.ChallengeLevel, GameMatcher.ChallengeUnlockLevel, GameMatcher.ChallengeState)))
            if (challenge.challengeLevel.Difficulty == difficulty) list.Add(challenge);
        // The group's order is the creation order, so ties keep it; OrderBy is stable.
        return [.. list.OrderBy(c => c.challengeLevel.Value).OrderBy(c => c.challengeUnlockLevel.Value)];
    }

    public static int CompletedNormal(GameContext game) =>
        Ordered(game, ChallengeDifficulty.Normal).Count(c => c.challengeState.Value == ChallengeState.Completed);

    /// <summary>A group size the screen can use: a remote value below 1 counts as 1.</summary>
    public static int Size(IChallengeConfig config) => Math.Max(1, config.ChallengeDivisionSize);

    public static List<Group> Plan(IReadOnlyList<GameEntity> ordered, int size, int balance)
    {
        var groups = new List<Group>();
        for (var start = 0; start < ordered.Count; start += size)
        {
            var count = Math.Min(size, ordered.Count - start);
            var (completed, unavailable, notification) = (0, 0, false);
            for (var i = start; i < start + count; i++)
            {
                var challenge = ordered[i];
                switch (challenge.challengeState.Value)
                {
                    case ChallengeState.Completed: completed++; break;
                    case ChallengeState.Unavailable: unavailable++; break;
                    case ChallengeState.Unlocked or ChallengeState.Failed: notification = true; break;
                    case ChallengeState.Available: notification |= challenge.challengeCosts.Value <= balance; break;
                }
            }
            var look = unavailable == count ? Look.Locked : completed == count ? Look.Done : Look.Unlocked;
            groups.Add(new Group(start, count, completed, notification, look));
        }
        return groups;
    }

    /// <summary>The position of the group the buy element follows, -1 when every challenge is Completed.</summary>
    public static int TargetGroup(IReadOnlyList<GameEntity> ordered, int size) => NextToAct(ordered) is var first and >= 0 ? first / size : -1;

    /// <summary>
    /// The position of the next challenge to act on: the first Available or Unlocked one, else the first Failed
    /// one, else the first Unavailable one; -1 when every challenge is Completed.
    /// </summary>
    public static int NextToAct(IReadOnlyList<GameEntity> ordered)
    {
        foreach (var states in (ReadOnlySpan<ChallengeState[]>)[[ChallengeState.Available, ChallengeState.Unlocked], [ChallengeState.Failed], [ChallengeState.Unavailable]])
        {
            var first = ordered.ToList().FindIndex(c => states.Contains(c.challengeState.Value));
            if (first >= 0) return first;
        }
        return -1;
    }

    /// <summary>Whether the player can act on the challenge: buy it, play it or retry it.</summary>
    public static bool IsActionable(GameEntity challenge) =>
        challenge.challengeState.Value is ChallengeState.Available or ChallengeState.Unlocked or ChallengeState.Failed;

    /// <summary>
    /// The vertical scroll position that brings the <paramref name="found"/>-th of <paramref name="count"/> cells
    /// into view, or none when the top already shows it.
    /// </summary>
    public static float? ScrollTarget(int found, int count)
    {
        if (found < 0 || count <= 0) return null;
        var target = Math.Min(1f, 1f - (float)found / count + 0.01f);
        return target < 0.99f ? target : null;
    }
}
