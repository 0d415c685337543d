using Engine;

namespace Zelvra;

/// <summary>The meta features' packaged settings, built in code and loadable by name.</summary>
public static class ZelvraMetaConfigs
{
    public const string Currency = "Zelvra CurrencyConfig";
    public const string Skin = "Zelvra SkinConfig";
    public const string Skins = "Zelvra SkinsConfig";
    public const string Quest = "Zelvra QuestConfig";

    public static readonly TemplateCurrencyConfig CurrencyConfig = new(curveDistance: 0.3f, duration: 1f, delay: 0.3f, particles: 10);

    // Prices and levels suit the shipped catalogue: three Money skins, a chest every five levels from the fourth.
    public static TemplateSkinConfig SkinConfig() => new()
    {
        AdReward = 50,
        BaseThemeCost = 250,
        ThemeCostIncrease = 250,
        SkinUnlockLevel = 3,
        TileBackgroundColor = new Color(0.2f, 0.22f, 0.3f),
        MinLevelForProgressSkin = 4,
        MinProgress = 20,
        MaxProgress = 40,
        ChestWithoutSkinsEnabled = true,
        ChestLevelStart = 4,
        ChestLevelInterval = 5,
        ChestMinCurrency = 50,
        ChestMaxCurrency = 150,
    };

    public static void Register(ContentAssets content)
    {
        content.Register(Currency, CurrencyConfig);
        content.Register(Skin, SkinConfig());
        content.Register(Skins, ZelvraSkinCatalog.Create());
        content.Register(Quest, ZelvraQuestContent.Create());
    }
}
