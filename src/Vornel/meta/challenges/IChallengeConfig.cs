/// <summary>The challenge and life settings.</summary>
public interface IChallengeConfig
{
    /// <summary>Every challenge also has a Hard twin.</summary>
    bool HardChallengesEnabled { get; }

    /// <summary>Completed Normal challenges that open the Hard tab of the challenges screen.</summary>
    int HardChallengeUnlockLevel { get; }

    /// <summary>The length of the screen's preview list, and the completed Normal challenges that end it.</summary>
    int PreviewLevels { get; }

    /// <summary>Challenges per group on the screen.</summary>
    int ChallengeDivisionSize { get; }

    /// <summary>Replays and retries cost a life; otherwise a rewarded video.</summary>
    bool LivesEnabled { get; }

    int RechargeSeconds { get; }

    int MaxLifeAmount { get; }

    /// <summary>The unlock-level step of the series.</summary>
    int LevelIncrement { get; }

    int CostIncrement { get; }

    int RewardIncrement { get; }

    /// <summary>The unlock-level increment the series eases towards by its last challenge.</summary>
    int EndLevelIncrement { get; }

    int EndCostIncrement { get; }

    int EndRewardIncrement { get; }

    IReadOnlyList<int> UnlockLevels { get; }

    /// <summary>Comma-separated unlock levels of the first challenges, taken before the series.</summary>
    string RemoteUnlockLevels { get; }

    IReadOnlyList<int> Costs { get; }

    string RemoteCosts { get; }

    IReadOnlyList<int> Rewards { get; }

    string RemoteRewards { get; }
}

/// <summary>The packaged challenge settings, with the sixteen remote values copied over them by <see cref="Update()"/>.</summary>
public sealed class TemplateChallengeConfig : IChallengeConfig, IRemoteConfig
{
    public bool HardChallengesEnabled { get; set; }
    public int HardChallengeUnlockLevel { get; set; }
    public int PreviewLevels { get; set; }
    public int ChallengeDivisionSize { get; set; }
    public bool LivesEnabled { get; set; }
    public int RechargeSeconds { get; set; }
    public int MaxLifeAmount { get; set; }
    public int LevelIncrement { get; set; }
    public int CostIncrement { get; set; }
    public int RewardIncrement { get; set; }
    public int EndLevelIncrement { get; set; }
    public int EndCostIncrement { get; set; }
    public int EndRewardIncrement { get; set; }
    public IReadOnlyList<int> UnlockLevels { get; init; } = [];
    public string RemoteUnlockLevels { get; set; } = "";
    public IReadOnlyList<int> Costs { get; init; } = [];
    public string RemoteCosts { get; set; } = "";
    public IReadOnlyList<int> Rewards { get; init; } = [];
    public string RemoteRewards { get; set; } = "";

    private static readonly ILogger Log = new NamedLogger(typeof(TemplateChallengeConfig));

    public void Update() => Update(RemoteOverride.FromSharedContexts());

    /// <summary>The sixteen remote keys in their fixed order, each on its own.</summary>
    public void Update(RemoteOverride remote)
    {
        remote.Bool("Challenge_HardChallengesEnabled", v => HardChallengesEnabled = v);
        remote.Int("Challenge_HardChallengeUnlockLevel", v => HardChallengeUnlockLevel = v);
        remote.Int("Challenge_PreviewLevels", v => PreviewLevels = v);
        remote.Int("Challenge_ChallengeDivisionSize", v => ChallengeDivisionSize = v);
        remote.Bool("Challenge_LivesEnabled", v => LivesEnabled = v);
        remote.Int("Challenge_RechargeSeconds", SetRechargeSeconds);
        remote.Int("Challenge_MaxLifeAmount", v => MaxLifeAmount = v);
        remote.Int("Challenge_LevelIncrement", v => LevelIncrement = v);
        remote.Int("Challenge_CostIncrement", v => CostIncrement = v);
        remote.Int("Challenge_RewardIncrement", v => RewardIncrement = v);
        remote.Int("Challenge_EndLevelIncrement", v => EndLevelIncrement = v);
        remote.Int("Challenge_EndCostIncrement", v => EndCostIncrement = v);
        remote.Int("Challenge_EndRewardIncrement", v => EndRewardIncrement = v);
        remote.String("Challenge_RemoteUnlockLevels", v => RemoteUnlockLevels = v);
        remote.String("Challenge_RemoteCosts", v => RemoteCosts = v);
        remote.String("Challenge_RemoteRewards", v => RemoteRewards = v);
    }

    // A life takes some time to earn: no time at all, or less, would divide the time away by zero.
    private void SetRechargeSeconds(int seconds)
    {
        if (seconds > 0)
            RechargeSeconds = seconds;
        else
            Log.Warn($"rechargeSeconds {seconds} is no time to earn a life in; {RechargeSeconds} is kept.");
    }
}
