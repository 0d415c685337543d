using Engine;

namespace Zelvra;

/// <summary>The game's coins: its flying-coin settings first, then the framework's currency feature.</summary>
public sealed class CurrencyFeature : Feature
{
    public CurrencyFeature(Contexts contexts, DeviceStore store) : base("Zelvra Currency")
    {
        Add(new InitializeCurrencyFeatureSystem(contexts));
        Add(new global::CurrencyFeature(contexts, store));
    }
}

public sealed class InitializeCurrencyFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplaceCurrencyConfig(ZelvraSceneConfigs.Load<TemplateCurrencyConfig>(ZelvraMetaConfigs.Currency));
}

/// <summary>The coins paid at the end of a level: the game's settings, then the framework's level-end coin draw.</summary>
public sealed class LevelCurrencyFeature : Feature
{
    public LevelCurrencyFeature(Contexts contexts) : base("Zelvra Level Currency")
    {
        Add(new InitializeLevelCurrencyFeatureSystem(contexts));
        Add(new global::LevelCurrencyFeature(contexts));
    }
}

public sealed class InitializeLevelCurrencyFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplaceLevelCurrencyConfig(ZelvraSceneConfigs.Load<TemplateLevelCurrencyConfig>(ZelvraMetaConfigs.LevelCurrency));
}
