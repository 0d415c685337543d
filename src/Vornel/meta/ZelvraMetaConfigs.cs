using Engine;

namespace Zelvra;

/// <summary>The meta features' packaged settings, built in code and loadable by name.</summary>
public static class ZelvraMetaConfigs
{
    public const string Currency = "Zelvra CurrencyConfig";

    public static readonly TemplateCurrencyConfig CurrencyConfig = new(curveDistance: 0.3f, duration: 1f, delay: 0.3f, particles: 10);

    public static void Register(ContentAssets content)
    {
        content.Register(Currency, CurrencyConfig);
    }
}
