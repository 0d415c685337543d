using Engine;

namespace Zelvra;

/// <summary>
/// The game's skins: every unlock route has at least one, and the default is a Money skin, which the price rule
/// counts as the first. Icons are rendered from the looks by the skin tool into content/skins/icons.
/// </summary>
public static class ZelvraSkinCatalog
{
    public const string DefaultSkinId = "classic";
    public const int IconSize = 128;

    public static string IconPath(string id) => $"skins/icons/{id}.png";

    /// <summary>The paint colour an icon shows on a look that wears it: level 1's.</summary>
    public static readonly Color IconPaint = new(1f, 0.42f, 0.42f);

    // Deep enough to stand apart from the light floor and from the pale ice of the gem.
    private static readonly Color[] Ice = [new(0.3f, 0.75f, 0.95f), new(0.25f, 0.6f, 1f), new(0.15f, 0.45f, 0.9f)];

    // Ruby and emerald, so the gold piece never melts into its own paint.
    private static readonly Color[] Jewels = [new(0.85f, 0.2f, 0.25f), new(0.2f, 0.7f, 0.45f)];

    /// <summary>A new catalogue: each host gets its own records, as start-up writes the effective order into them.</summary>
    public static AssetZelvraSkinsConfig Create()
    {
        var displayOrder = 0;
        BlockSkinData Skin(SkinLook look, SkinUnlockType unlockType, int unlockOrder, bool unlockedByDefault = false,
            Color[]? overrideColors = null, Color[]? backgrounds = null) =>
            Record(look, unlockType, unlockOrder, unlockedByDefault, overrideColors, backgrounds, displayOrder++);
        return new(
    [
        Skin(ZelvraSkinLooks.Classic, SkinUnlockType.Money, 0, unlockedByDefault: true),
        Skin(ZelvraSkinLooks.Barrel, SkinUnlockType.Money, 1),
        Skin(ZelvraSkinLooks.Pyramid, SkinUnlockType.Money, 2),
        Skin(ZelvraSkinLooks.Tower, SkinUnlockType.Level, 3),
        Skin(ZelvraSkinLooks.Hex, SkinUnlockType.Level, 6),
        Skin(ZelvraSkinLooks.Crown, SkinUnlockType.Level, 10),
        Skin(ZelvraSkinLooks.Gem, SkinUnlockType.Buy, 500, overrideColors: Ice),
        Skin(ZelvraSkinLooks.Ingot, SkinUnlockType.Buy, 1000,
            overrideColors: Jewels, backgrounds: [new(0.24f, 0.17f, 0.1f)]),
        Skin(ZelvraSkinLooks.Robot, SkinUnlockType.Progress, 0),
        Skin(ZelvraSkinLooks.Mushroom, SkinUnlockType.Progress, 1),
        Skin(ZelvraSkinLooks.Snowman, SkinUnlockType.Progress, 2, overrideColors: Ice, backgrounds: [new(0.16f, 0.27f, 0.42f)]),
        Skin(ZelvraSkinLooks.Treasure, SkinUnlockType.Chest, 0),
        Skin(ZelvraSkinLooks.Lantern, SkinUnlockType.Chest, 1),
        Skin(ZelvraSkinLooks.Rocket, SkinUnlockType.Rewarded, 0),
        Skin(ZelvraSkinLooks.Dice, SkinUnlockType.RewardedRandom, 0),
        Skin(ZelvraSkinLooks.Cactus, SkinUnlockType.RewardedRandom, 1),
        Skin(ZelvraSkinLooks.Hourglass, SkinUnlockType.Time, 24 * 60 * 60),
        Skin(ZelvraSkinLooks.Orb, SkinUnlockType.Instagram, 0),
        Skin(ZelvraSkinLooks.Jigsaw, SkinUnlockType.Puzzle, 0),
        Skin(ZelvraSkinLooks.Pawn, SkinUnlockType.Puzzle, 1),
    ],
    [
        new SkinPage("Skins.Page.Block", SkinType.Block, Icon(ZelvraSkinLooks.Classic.Id), Sections(
            SkinUnlockType.Money, SkinUnlockType.Level, SkinUnlockType.Buy, SkinUnlockType.Progress)),
        new SkinPage("Skins.Page.Specials", SkinType.Block, Icon(ZelvraSkinLooks.Dice.Id), Sections(
            SkinUnlockType.Rewarded, SkinUnlockType.RewardedRandom, SkinUnlockType.Time, SkinUnlockType.Chest, SkinUnlockType.Puzzle)),
    ]);
    }

    /// <summary>A page's sections as the catalogue stores them: each unlock type one below its value.</summary>
    public static SkinUnlockType[] Sections(params SkinUnlockType[] types) => [.. types.Select(t => (SkinUnlockType)((int)t - 1))];

    /// <summary>The text-table key of a skin's name: "Skins.Name." and the id with a capital.</summary>
    public static string NameKey(string id) => "Skins.Name." + char.ToUpperInvariant(id[0]) + id[1..];

    private static BlockSkinData Record(SkinLook look, SkinUnlockType unlockType, int unlockOrder, bool unlockedByDefault,
        Color[]? overrideColors, Color[]? backgrounds, int displayOrder) => new()
    {
        Id = look.Id,
        LocalizedName = NameKey(look.Id),
        UnlockOrder = unlockOrder,
        UnlockedByDefault = unlockedByDefault,
        UnlockType = unlockType,
        Icon = Icon(look.Id),
        DisplayOrder = displayOrder,
        Template = look.Template,
        OverrideColors = overrideColors ?? [],
        OverrideBackgroundColors = backgrounds ?? [],
        KeepColor = look.KeepColor,
    };

    private static Sprite Icon(string id) => new(id, IconPath(id), new Rect(0, 0, IconSize, IconSize));
}
