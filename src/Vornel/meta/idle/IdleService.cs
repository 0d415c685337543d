using System.Globalization;

/// <summary>The idle world's shared rules, its saved keys and the update of its saved record.</summary>
public static class IdleService
{
    public const string IdleKey = "Game.Idle";
    public const string TotalIdleCollectKey = "Game.TotalIdleCollect";
    public const string IdleIslandUnlockedKey = "Game.Idle.Island.{0}.Unlocked";
    public const string IdleIslandUnlockSeenKey = "Game.Idle.Island.{0}.UnlockSeen";
    public const string IdleAreaLastCollectedKey = "Game.Idle.Area.{0}.LastCollected";
    public const string IdleBuildingLevelKey = "Game.Idle.Building.{0}-{1}-{2}.Level";
    public const string IdleDecorationKey = "Game.Idle.Decoration.{0}-{1}-{2}.Level";
    public const string IdleIslandStructureLevelKey = "Game.Idle.Upgrade.{0}-{1}-{2}.Level";
    public const string IdleDecorationAdsWatchedKey = "Game.Idle.Decoration.{0}-{1}.AdsWatched";

    /// <summary>The single-island forms of the level keys, by (area, index).</summary>
    public const string SingleIslandBuildingLevelKey = "Game.Idle.Building.{0}-{1}.Level";
    public const string SingleIslandDecorationKey = "Game.Idle.Decoration.{0}-{1}.Level";
    public const string SingleIslandStructureLevelKey = "Game.Idle.Upgrade.{0}-{1}.Level";

    /// <summary>The income bonus of each decoration or island-upgrade level on the island.</summary>
    public const float LevelBonus = 0.05f;

    public const int FirstCooldownSeconds = 5;

    private static readonly ILogger Log = new NamedLogger(typeof(IdleService));

    private static Contexts Contexts => Contexts.sharedInstance;

    /// <summary>Rounds a single-precision value to the nearest integer, ties to the even one.</summary>
    public static int Round(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    public static bool IsIdleStructureAffordable(GameEntity entity) =>
        entity.hasIdleCurrencyCosts
        && BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId) >= entity.idleCurrencyCosts.Value;

    public static string GetAreaName(int area) => Contexts.app.localizationEntity?.localization.value[AreaNameKey(area)] ?? "";

    /// <summary>The text-table key of the area index's name, shared by every island.</summary>
    public static string AreaNameKey(int area) => string.Format(CultureInfo.InvariantCulture, "IdleArea{0}", area);

    /// <summary>The area index's cooldown; an index the table lacks is logged and gets the last entry (or none).</summary>
    public static int GetCollectCooldownSeconds(int areaIndex)
    {
        var cooldowns = Contexts.config.idle.IdleCooldownInSeconds;
        if ((uint)areaIndex < (uint)cooldowns.Count) return cooldowns[areaIndex];
        Log.Error($"The idle cooldown table has no entry for area {areaIndex}.");
        return cooldowns.Count > 0 ? cooldowns[^1] : 0;
    }

    /// <summary>Experience to rise from the level; levels past the table's end use its last entry, 0 for an empty table.</summary>
    public static int GetRequiredExperienceForLevel(int level)
    {
        var table = Contexts.config.idle.ExperienceBase;
        return table.Count == 0 ? 0 : table[Math.Clamp(level, 0, table.Count - 1)];
    }

    /// <summary>Reads the saved record (a new one when there is none), applies the action and writes it back.</summary>
    public static void UpdateIdleSave(Action<PlayerIdleLevelSave>? action)
    {
        var userData = UserData;
        var save = userData.GetObject<PlayerIdleLevelSave>(IdleKey) ?? new PlayerIdleLevelSave();
        action?.Invoke(save);
        userData.SetObject(IdleKey, save);
    }

    public static PlayerIdleLevelSave ReadIdleSave() => UserData.GetObject<PlayerIdleLevelSave>(IdleKey) ?? new PlayerIdleLevelSave();

    /// <summary>All coins collected from idle income: the lifetime-value parameter "IdleCollect".</summary>
    public static int GetTotalIdleCollect() => Contexts.gameState.hasTotalIdleCollect ? Contexts.gameState.totalIdleCollect.Value : 0;

    /// <summary>The levels of every structure together: the lifetime-value parameter "IdleUpgrades".</summary>
    public static int GetIdleUpgrades()
    {
        var total = 0;
        foreach (var entity in Contexts.game.GetGroup(GameMatcher.IdleStructureLevel)) total += entity.idleStructureLevel.Value;
        return total;
    }

    /// <summary>The entry of an island- or area-indexed table; an index it lacks is logged and reads as the fallback.</summary>
    public static T At<T>(IReadOnlyList<T> table, int index, string name, T fallback)
    {
        if ((uint)index < (uint)table.Count) return table[index];
        Log.Error($"The idle table {name} has no entry {index}.");
        return fallback;
    }

    /// <summary>A key filled with its indices in plain decimal.</summary>
    public static string Key(string format, params int[] parts) =>
        string.Format(CultureInfo.InvariantCulture, format, parts.Cast<object>().ToArray());

    internal static IBackendUserData UserData =>
        BackendService.Instance.GetUserData() ?? throw new InvalidOperationException("The idle world needs the user data.");
}
