using Ecs;

/// <summary>The flying-coin settings.</summary>
[TemplateConfig]
public interface ICurrencyConfig
{
    /// <summary>How far a coin's curve may bend, as a fraction of its start-to-target distance.</summary>
    float FlyingMoneyCurveDistance { get; }

    /// <summary>Seconds of one coin's flight and of the counter's count-up.</summary>
    float FlyingMoneyDuration { get; }

    /// <summary>The largest start delay of a coin within one flight.</summary>
    float FlyingMoneyDelay { get; }

    /// <summary>The largest number of coins one collection shows.</summary>
    int FlyingMoneyParticles { get; }
}

/// <summary>The packaged flying-coin settings, loadable by name.</summary>
public sealed class TemplateCurrencyConfig(float curveDistance, float duration, float delay, int particles) : SearchableBehaviour, ICurrencyConfig
{
    public float FlyingMoneyCurveDistance { get; } = curveDistance;
    public float FlyingMoneyDuration { get; } = duration;
    public float FlyingMoneyDelay { get; } = delay;
    public int FlyingMoneyParticles { get; } = particles;
}

/// <summary>The flying-coin settings, read through <c>ConfigContext.currency</c>.</summary>
[Config, Unique]
public sealed class CurrencyConfigComponent : IComponent
{
    public ICurrencyConfig value = null!;
}

public sealed partial class ConfigContext
{
    public ICurrencyConfig currency => currencyConfig.value;
}
