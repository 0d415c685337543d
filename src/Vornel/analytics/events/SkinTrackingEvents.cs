/// <summary>Analytics names for skins.</summary>
public static class SkinTrackingEvents
{
    /// <summary>
    /// The strings here all start with "skin_", so one prefix match gathers them.
    /// </summary>
    public const string SkinUnlocked = "skin_unlocked";
    public const string SkinSelected = "skin_selected";
    public const string SkinSelectorButton = "skin_selector_button";
    public const string SkinInstagram = "skin_instagram";
}
