/// <summary>The challenge and life settings.</summary>
[TemplateConfig]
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
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int HardChallengeUnlockLevel { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int PreviewLevels { get; set; }
    [RemoteConfigValue(Min = 1, Max = RemoteLimits.Levels)] public int ChallengeDivisionSize { get; set; }
    [RemoteConfigValue] public bool LivesEnabled { get; set; }
    // A life takes some time to earn: no time at all would divide the time away by zero.
    [RemoteConfigValue(Min = 1, Max = RemoteLimits.SecondsInAWeek)] public int RechargeSeconds { get; set; }
    [RemoteConfigValue(Min = 1, Max = 100)] public int MaxLifeAmount { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int LevelIncrement { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int CostIncrement { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int RewardIncrement { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int EndLevelIncrement { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int EndCostIncrement { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int EndRewardIncrement { get; set; }
    public IReadOnlyList<int> UnlockLevels { get; init; } = [];
    [RemoteConfigValue(Text = RemoteText.Counts)] public string RemoteUnlockLevels { get; set; } = "";
    public IReadOnlyList<int> Costs { get; init; } = [];
    [RemoteConfigValue(Text = RemoteText.Counts)] public string RemoteCosts { get; set; } = "";
    public IReadOnlyList<int> Rewards { get; init; } = [];
    [RemoteConfigValue(Text = RemoteText.Counts)] public string RemoteRewards { get; set; } = "";
}
