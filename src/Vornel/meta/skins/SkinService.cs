using Engine;

/// <summary>How a skin is unlocked; the level-end popups ask about the progress skins.</summary>
public enum SkinUnlockType
{
    Progress = 3,
}

/// <summary>The skins facade as a game without skins meets it: nothing is locked and no skin brings its own colours.</summary>
public class SkinService : IProgressSkins
{
    public static SkinService Instance { get; set; } = new();

    /// <summary>The ids of the skins of <paramref name="unlockType"/> not yet unlocked, in unlock order.</summary>
    public virtual IReadOnlyList<string> GetLockedSkins(SkinUnlockType unlockType) => [];

    public bool HasLockedProgressSkin => GetLockedSkins(SkinUnlockType.Progress).Count > 0;

    public virtual int MinLevelForProgressSkin => int.MaxValue;

    public virtual IReadOnlyList<Color> OverrideBackgroundColors => [];
}
