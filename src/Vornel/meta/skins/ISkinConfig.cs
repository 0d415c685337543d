using Ecs;
using Engine;

/// <summary>The skin cell template the skin screen shows for an unlock type.</summary>
public sealed record SkinScreenViewConfig(SkinUnlockType Type, Template Template);

/// <summary>The skin settings.</summary>
[TemplateConfig]
public interface ISkinConfig
{
    /// <summary>Coins for the skin screen's rewarded-ad button.</summary>
    int AdReward { get; }

    int BaseThemeCost { get; }

    int ThemeCostIncrease { get; }

    /// <summary>The level from which the main menu shows the skin button.</summary>
    int SkinUnlockLevel { get; }

    Color TileBackgroundColor { get; }

    /// <summary>Skin ids separated by commas; a named skin takes its place in the list as its unlock order.</summary>
    string SkinUnlockOrder { get; }

    /// <summary>Money skin prices by the number of Money skins unlocked; empty for the base-and-step rule.</summary>
    IReadOnlyList<int> SpecificThemeCost { get; }

    IReadOnlyList<SkinScreenViewConfig> SelectionTemplates { get; }

    Material SkinProgressLockedIcon { get; }

    Material SkinProgressUnlockedIcon { get; }

    Material SkinProgressUnlockableIcon { get; }

    /// <summary>The level from which level ends show the progress skin.</summary>
    int MinLevelForProgressSkin { get; }

    int MinProgress { get; }

    int MaxProgress { get; }

    AudioClip? SkinFull { get; }

    bool ChestWithoutSkinsEnabled { get; }

    int ChestLevelStart { get; }

    int ChestLevelInterval { get; }

    int ChestMinCurrency { get; }

    int ChestMaxCurrency { get; }
}

/// <summary>The packaged skin settings, with the twelve remote values copied over them by <see cref="Update()"/>.</summary>
[RemoteConfigPrefix("Skin")]
public sealed partial class TemplateSkinConfig : ISkinConfig, IRemoteConfig
{
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int AdReward { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int BaseThemeCost { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int ThemeCostIncrease { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int SkinUnlockLevel { get; set; }
    public Color TileBackgroundColor { get; init; }
    [RemoteConfigValue(Text = RemoteText.Any)] public string SkinUnlockOrder { get; set; } = "";
    public IReadOnlyList<int> SpecificThemeCost { get; init; } = [];
    public IReadOnlyList<SkinScreenViewConfig> SelectionTemplates { get; init; } = [];
    public Material SkinProgressLockedIcon { get; init; } = new("SkinLocked");
    public Material SkinProgressUnlockedIcon { get; init; } = new("SkinUnlocked");
    public Material SkinProgressUnlockableIcon { get; init; } = new("SkinUnlockable");
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int MinLevelForProgressSkin { get; set; }
    [RemoteConfigValue(Min = 1, Max = SkinProgressView.Full)] public int MinProgress { get; set; }
    [RemoteConfigValue(Min = 1, Max = SkinProgressView.Full)] public int MaxProgress { get; set; }
    public AudioClip? SkinFull { get; init; }
    public bool ChestWithoutSkinsEnabled { get; init; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int ChestLevelStart { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int ChestLevelInterval { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int ChestMinCurrency { get; set; }
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Coins)] public int ChestMaxCurrency { get; set; }

}

/// <summary>A page of the skin screen: its sections are unlock types.</summary>
public sealed record SkinPage([property: Localized] string LocalizedName, string Type, Sprite? PageIcon, IReadOnlyList<SkinUnlockType> SkinUnlock);

/// <summary>The skin catalogue.</summary>
public interface ISkinsConfig
{
    /// <summary>Every skin in catalogue order.</summary>
    IEnumerable<SkinData> GetSkins();

    IReadOnlyList<SkinPage> SkinPages { get; }
}

/// <summary>The skin settings, read through <c>ConfigContext.skin</c>.</summary>
[Config, Unique]
public sealed class SkinConfigComponent : IComponent
{
    public ISkinConfig value = null!;
}

[Config, Unique]
public sealed class SkinsConfigComponent : IComponent
{
    public ISkinsConfig value = null!;
}

public sealed partial class ConfigContext
{
    public ISkinConfig skin => skinConfig.value;
}
