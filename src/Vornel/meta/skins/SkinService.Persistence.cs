// The saved keys of the skin state, under the active game's name, and the readers of the saved id lists.
public static partial class SkinService
{
    public const string IdSeparator = ", ";

    public static string SkinSeenKey => GameKey(".Skin.Seen");
    public static string SkinUnlockedKey => GameKey(".Skin.Unlocked");
    public static string SkinUnlockableKey => GameKey(".Skin.Unlockable");
    public static string SkinProgressKey => GameKey(".Skin.Progress");
    public static string PreviousSkinProgressKey => GameKey(".Skin.Progress.PreviousSkin");
    public static string CurrentSkinProgressKey => GameKey(".Skin.Progress.CurrentSkin");
    public static string SelectedSkinKey => GameKey(".Skin.Selected.{0}");
    public static string PreviousSelectedSkinKey => GameKey(".Skin.PreviousSelected.{0}");
    public static string SkinUnlockTimeKey => GameKey(".Skin.UnlockTime.{0}");

    public static string GetSkinUnlockTimeKey(string id) => string.Format(SkinUnlockTimeKey, id);

    public static string GetSelectedSkinKey(string type) => string.Format(SelectedSkinKey, type);

    public static string GetPreviousSelectedSkinKey(string type) => string.Format(PreviousSelectedSkinKey, type);

    public static string[] GetSeenSkinsSave() => ReadIds(SkinSeenKey);

    public static string[] GetUnlockedSkinsSave() => ReadIds(SkinUnlockedKey);

    public static string[] GetUnlockableSkinsSave() => ReadIds(SkinUnlockableKey);

    /// <summary>An id list's text: split at every comma, blanks around each piece removed, empty pieces kept.</summary>
    public static string[] ParseIds(string text) => [.. text.Split(',').Select(id => id.Trim())];

    public static string FormatIds(IEnumerable<string> ids) => string.Join(IdSeparator, ids.Select(id => id.Trim()));

    /// <summary>The ticks of a saved unlock time; a text that is no number reads as the earliest date.</summary>
    public static DateTime ParseTicks(string text) =>
        long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : new DateTime(0, DateTimeKind.Utc);

    public static string FormatTicks(DateTime time) => time.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal static IBackendUserData UserData =>
        BackendService.Instance.GetUserData() ?? throw new InvalidOperationException("The skins need the user data.");

    private static string[] ReadIds(string key) => ParseIds(UserData.GetString(key, ""));

    // Built anew on each read, so after a game change the keys name the new game's values.
    private static string GameKey(string suffix) => Contexts.sharedInstance.app.activeGameEntity!.game.GameName + suffix;
}
