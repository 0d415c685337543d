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
[RemoteConfigPrefix("Challenge")]
public sealed partial class TemplateChallengeConfig : IChallengeConfig, IRemoteConfig
{
    [RemoteConfigValue] public bool HardChallengesEnabled { get; set; }
    [RemoteConfigValue] public int HardChallengeUnlockLevel { get; set; }
    [RemoteConfigValue] public int PreviewLevels { get; set; }
    [RemoteConfigValue] public int ChallengeDivisionSize { get; set; }
    [RemoteConfigValue] public bool LivesEnabled { get; set; }
    [RemoteConfigValue(Through = nameof(SetRechargeSeconds))] public int RechargeSeconds { get; set; }
    [RemoteConfigValue] public int MaxLifeAmount { get; set; }
    [RemoteConfigValue] public int LevelIncrement { get; set; }
    [RemoteConfigValue] public int CostIncrement { get; set; }
    [RemoteConfigValue] public int RewardIncrement { get; set; }
    [RemoteConfigValue] public int EndLevelIncrement { get; set; }
    [RemoteConfigValue] public int EndCostIncrement { get; set; }
    [RemoteConfigValue] public int EndRewardIncrement { get; set; }
    public IReadOnlyList<int> UnlockLevels { get; init; } = [];
    [RemoteConfigValue] public string RemoteUnlockLevels { get; set; } = "";
    public IReadOnlyList<int> Costs { get; init; } = [];
    [RemoteConfigValue] public string RemoteCosts { get; set; } = "";
    public IReadOnlyList<int> Rewards { get; init; } = [];
    [RemoteConfigValue] public string RemoteRewards { get; set; } = "";

    private static readonly ILogger Log = new NamedLogger(typeof(TemplateChallengeConfig));


    // A life takes some time to earn: no time at all, or less, would divide the time away by zero.
    private void SetRechargeSeconds(int seconds)
    {
        if (seconds > 0)
            RechargeSeconds = seconds;
        else
            Log.Warn($"rechargeSeconds {seconds} is no time to earn a life in; {RechargeSeconds} is kept.");
    }
}
