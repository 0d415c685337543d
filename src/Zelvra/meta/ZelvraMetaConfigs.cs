using Engine;

namespace Zelvra;

/// <summary>The meta features' packaged settings, built in code and loadable by name.</summary>
public static class ZelvraMetaConfigs
{
    public const string Currency = "Zelvra CurrencyConfig";
    public const string LevelCurrency = "Zelvra LevelCurrencyConfig";
    public const string Skin = "Zelvra SkinConfig";
    public const string Skins = "Zelvra SkinsConfig";
    public const string Idle = "Zelvra IdleConfig";
    public const string Quest = "Zelvra QuestConfig";
    public const string Challenge = "Zelvra ChallengeConfig";

    public static readonly TemplateCurrencyConfig CurrencyConfig = new(curveDistance: 0.3f, duration: 1f, delay: 0.3f, particles: 10);

    // A level pays 10 to 15 coins; shown levels 3, 5, 7, ... offer three times that for a rewarded video.
    public static TemplateLevelCurrencyConfig LevelCurrencyConfig() => new()
    {
        CurrencyFromLevelCompleteMin = 10,
        CurrencyFromLevelCompleteMax = 15,
        CurrencyMultiplier = 3,
        CurrencyMultiplierLevelStart = 3,
        CurrencyMultiplierLevelInterval = 2,
    };

    // Prices and levels suit the shipped catalogue: three Money skins, a chest every five levels from the fourth.
    // Without sounds to read from, a full bar is silent.
    public static TemplateSkinConfig SkinConfig(ContentAssets? sounds = null) => new()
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
        SelectionTemplates = ZelvraSkinScreenTemplates.Cells(),
        SkinProgressLockedIcon = ZelvraSkinScreenTemplates.LockedIcon,
        SkinProgressUnlockedIcon = ZelvraSkinScreenTemplates.UnlockedIcon,
        SkinProgressUnlockableIcon = ZelvraSkinScreenTemplates.UnlockableIcon,
        SkinFull = sounds?.Load<AudioClip>(ZelvraSounds.SkinFull),
    };

    // Fifty challenges over five hundred levels: the first at level 10, each a little further on, dearer and richer.
    public static TemplateChallengeConfig ChallengeConfig() => new()
    {
        HardChallengesEnabled = true,
        HardChallengeUnlockLevel = 5,
        PreviewLevels = 3,
        ChallengeDivisionSize = 10,
        LivesEnabled = true,
        RechargeSeconds = 1200,
        MaxLifeAmount = 5,
        LevelIncrement = 5,
        CostIncrement = 50,
        RewardIncrement = 20,
        EndLevelIncrement = 15,
        EndCostIncrement = 300,
        EndRewardIncrement = 60,
    };

    public static void Register(ContentAssets content)
    {
        content.Register(Currency, CurrencyConfig);
        content.Register(LevelCurrency, LevelCurrencyConfig());
        content.Register(Skin, SkinConfig(content));
        content.Register(Skins, ZelvraSkinCatalog.Create());
        content.Register(Idle, ZelvraIdleContent.Create(content));
        content.Register(Quest, ZelvraQuestContent.Create());
        content.Register(Challenge, ChallengeConfig());
    }
}
