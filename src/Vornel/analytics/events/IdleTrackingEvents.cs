/// <summary>Analytics names for idle islands.</summary>
public static class IdleTrackingEvents
{
    public const string IdleUpgradeBuilding = "idle_upgrade_building";
    public const string IdleUpgradeDecoration = "idle_upgrade_decoration";
    public const string IdleUpgradeIsland = "idle_upgrade_island";
    /// <summary>
    /// This string begins the three names above, so a prefix match catches all four; compare whole
    /// strings.
    /// </summary>
    public const string IdleUpgrade = "idle_upgrade";
    /// <summary>
    /// A bare key, also used for deep links and messages, so only the event name tells which id is
    /// meant.
    /// </summary>
    public const string IdleId = "id";
    public const string IdleIsland = "island";
    public const string IdleArea = "area";
    public const string IdleType = "type";
    public const string IdlePurchaseType = "purchase_type";
    public const string IdleCost = "cost";
    public const string IdleBalance = "balance";
}
