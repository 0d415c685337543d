using System.Globalization;
using Ecs;

/// <summary>
/// Creates the challenge entities with their unlock level, cost and reward. Each of the three series takes its
/// remote list first, then grows by an increment eased from the list's last step to the end increment, rounded to
/// whole steps; Hard twins copy the Normal numbers and pay a quarter more.
/// </summary>
public sealed class InitializeChallengeSystem(Contexts contexts) : IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(InitializeChallengeSystem));

    private int ChallengeCount => contexts.game.challengeCount.Value;

    public void Initialize()
    {
        var game = contexts.game;
        var provider = (IChallengeLevelProvider)game.levelProvider.Value;
        var config = contexts.config.challenge;
        game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Normal);
        var unlockLevel = new Series(this, "RemoteUnlockLevels", config.RemoteUnlockLevels, config.LevelIncrement, config.EndLevelIncrement);
        var cost = new Series(this, "RemoteCosts", config.RemoteCosts, config.CostIncrement, config.EndCostIncrement);
        var reward = new Series(this, "RemoteRewards", config.RemoteRewards, config.RewardIncrement, config.EndRewardIncrement);
        for (var i = 0; i < ChallengeCount; i++)
        {
            var (level, price, pay) = (unlockLevel.Next(i), cost.Next(i), reward.Next(i));
            Create(provider, i, ChallengeDifficulty.Normal, level, price, pay);
            if (contexts.config.challenge.HardChallengesEnabled)
                Create(provider, i, ChallengeDifficulty.Hard, level, price, HardReward(pay));
        }
    }

    /// <summary>The reward of a Hard twin: a quarter more, truncated.</summary>
    public static int HardReward(int reward) => (int)(reward * 1.25f);

    /// <summary>
    /// The next value of a series after its list: the previous value <paramref name="currentLevel"/> plus the eased
    /// increment in whole steps, or plus the start increment when the end increment does not pass it.
    /// </summary>
    public int GetLevelValue(int level, float endIncrement, int increments, int startIncrement, int currentLevel, int startLevel)
    {
        if (endIncrement <= startIncrement)
            return unchecked(currentLevel + startIncrement);
        if (increments == 0)
            return currentLevel;
        var increment = EaseLevelIncrement(level - startLevel, startIncrement, endIncrement - startIncrement, ChallengeCount - startLevel);
        var steps = (int)Math.Round((double)(increment / increments), MidpointRounding.ToEven);
        return unchecked(currentLevel + increments * steps);
    }

    /// <summary>The last element minus the one before it, or <paramref name="level"/> (the step) for a shorter list.</summary>
    public static int GetStartIncrement(int level, IReadOnlyList<int>? levelValues) =>
        levelValues is { Count: >= 2 } ? unchecked(levelValues[^1] - levelValues[^2]) : level;

    /// <summary>The quadratic ease-in-out from <paramref name="startValue"/> to start + delta, over t = level ÷ (endLevel × 0.5) from 0 to 2.</summary>
    public static float EaseLevelIncrement(int level, float startValue, float deltaValue, int endLevel)
    {
        var t = level / (endLevel * 0.5f);
        if (t < 1)
            return startValue + t * (deltaValue * 0.5f * t);
        t -= 1;
        return startValue + -deltaValue * 0.5f * (t * (t - 2) - 1);
    }

    /// <summary>The explicit values of a remote list; none for an empty text or a list with any entry that is not an integer.</summary>
    public static int[]? ParseList(string name, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var pieces = text.Split(',');
        var values = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                continue;
            Log.Warn($"The challenge list {name} \"{text}\" has the entry \"{pieces[i]}\", which is no integer; the computed series is used.");
            return null;
        }
        return values;
    }

    private void Create(IChallengeLevelProvider provider, int index, ChallengeDifficulty difficulty, int unlockLevel, int cost, int reward)
    {
        var entity = contexts.game.CreateEntity();
        entity.AddChallengeLevel(index, difficulty);
        entity.AddChallengeUnlockLevel(unlockLevel);
        // A negative price or reward from remote values would make the wallet throw: it counts as nothing.
        entity.AddChallengeCosts(Math.Max(cost, 0));
        entity.AddChallengeReward(Math.Max(reward, 0));
        provider.InitializeChallenge(entity, index);
    }

    /// <summary>One series: its list, the list's start increment and the running value.</summary>
    private sealed class Series(InitializeChallengeSystem system, string name, string remote, int step, int endIncrement)
    {
        private readonly int[]? _list = ParseList(name, remote);
        private readonly int _step = step;
        private int _value = step;

        public int Next(int index)
        {
            var length = _list?.Length ?? 0;
            _value = index < length
                ? _list![index]
                : system.GetLevelValue(index, endIncrement, _step, GetStartIncrement(_step, _list), _value, length);
            return _value;
        }
    }
}
