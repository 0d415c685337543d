using Engine;

/// <summary>How a skin becomes unlocked; the names are also sent in analytics.</summary>
public enum SkinUnlockType
{
    Disabled = -1,
    Money = 0,
    Level = 1,
    Instagram = 2,
    Progress = 3,
    Buy = 4,
    Chest = 5,
    Rewarded = 6,
    RewardedRandom = 7,
    Time = 8,
    Goal = 9,
    Puzzle = 10,
}

/// <summary>The game's skin types.</summary>
public static class SkinType
{
    public const string Block = "Block";
}

/// <summary>Who chose a selection: restored at start-up, chosen by the game, or by the player.</summary>
public static class SkinSelectionMethod
{
    public const string Startup = "Startup";
    public const string Automatic = "Automatic";
    public const string Manual = "Manual";
}

/// <summary>
/// One skin of the packaged catalogue. The same object is held by the catalogue and by the skin's entity; at start-up
/// <see cref="UnlockOrder"/> takes the effective order, so every reader sees it.
/// </summary>
public abstract class SkinData
{
    public string Id { get; init; } = "";

    /// <summary>The text-table key of the skin's name.</summary>
    [Localized]
    public string LocalizedName { get; init; } = "";

    /// <summary>The skin's name in the player's language; its id where there is no text for it.</summary>
    public string NameIn(Localization? texts) => texts is not null && LocalizedName.Length > 0 ? texts[LocalizedName] : Id;

    /// <summary>The caption that names a skin just got, as the level end's skin card and the chest's prize show it.</summary>
    public string TitleIn(Localization? texts) => texts?.SkinProgressSkinTitle(NameIn(texts)) ?? Id;

    /// <summary>The sort key; for Level skins the completed levels needed, for Buy the price, for Time the delay in seconds.</summary>
    public int UnlockOrder { get; set; }

    public bool UnlockedByDefault { get; init; }

    public SkinUnlockType UnlockType { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The progress bar's picture in place of <see cref="Icon"/>, when given.</summary>
    public Sprite? ProgressIconOverride { get; init; }

    /// <summary>The skin screen's grid order.</summary>
    public int DisplayOrder { get; init; }

    public abstract string Type { get; }
}

/// <summary>A skin of the player piece: its model and the colours it brings to the cube.</summary>
public sealed class BlockSkinData : SkinData
{
    /// <summary>The player piece's model, made as the piece's first child.</summary>
    public Template Template { get; init; } = null!;

    /// <summary>Paint colours by level, or empty to keep the game's.</summary>
    public IReadOnlyList<Color> OverrideColors { get; init; } = [];

    /// <summary>Background colours by level, or empty to keep the game's.</summary>
    public IReadOnlyList<Color> OverrideBackgroundColors { get; init; } = [];

    /// <summary>The model keeps its own colour instead of the paint colour.</summary>
    public bool KeepColor { get; init; }

    public override string Type => SkinType.Block;
}
