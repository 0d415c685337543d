using Ecs;

/// <summary>The level-end coins and their rewarded multiplier.</summary>
[TemplateConfig]
public interface ILevelCurrencyConfig
{
    int CurrencyFromLevelCompleteMin { get; }

    /// <summary>The largest level-end amount, included.</summary>
    int CurrencyFromLevelCompleteMax { get; }

    int CurrencyMultiplier { get; }

    /// <summary>The first shown level number that offers the multiplier.</summary>
    int CurrencyMultiplierLevelStart { get; }

    /// <summary>The spacing of the levels that offer it; 0 for the first only.</summary>
    int CurrencyMultiplierLevelInterval { get; }
}

/// <summary>The packaged level-end coin settings, with the multiplier's three remote values copied over them.</summary>
[RemoteConfigPrefix("LevelCurrency")]
public sealed partial class TemplateLevelCurrencyConfig : ILevelCurrencyConfig, IRemoteConfig
{
    public int CurrencyFromLevelCompleteMin { get; init; }
    public int CurrencyFromLevelCompleteMax { get; init; }
    [RemoteConfigValue(Min = 1, Max = 100)] public int CurrencyMultiplier { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int CurrencyMultiplierLevelStart { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int CurrencyMultiplierLevelInterval { get; set; }

}

[Config, Unique]
public sealed class LevelCurrencyConfigComponent : IComponent
{
    public ILevelCurrencyConfig value = null!;
}

public sealed partial class ConfigContext
{
    public ILevelCurrencyConfig levelCurrency => levelCurrencyConfig.value;
}

public static class LevelCurrencyRules
{
    /// <summary>The level shown after <paramref name="completedLevels"/> completions offers the multiplier.</summary>
    public static bool OffersMultiplier(this ILevelCurrencyConfig config, int completedLevels) =>
        completedLevels.IsInIntervalSequence(config.CurrencyMultiplierLevelStart - 1, config.CurrencyMultiplierLevelInterval);
}
