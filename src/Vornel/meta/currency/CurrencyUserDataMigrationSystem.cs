using Ecs;
using Engine;

/// <summary>
/// Moves the balance keys of older versions into today's, then reloads the wallet. The user data shares the device
/// store, so a legacy key never replaces a live balance: it moves only onto an absent key and goes either way.
/// </summary>
public sealed class CurrencyUserDataMigrationSystem(DeviceStore store) : IInitializeSystem
{
    public const string LegacyBalanceKey = "Game.Currency";
    public const string LegacySpentKey = "Game.CurrencySpent";

    public static readonly string BalanceKey = string.Format(AbstractWallet.CurrencyKey, CurrencyService.GoldCurrencyId);
    public static readonly string SpentKey = string.Format(AbstractWallet.CurrencyExpensesKey, CurrencyService.GoldCurrencyId);

    public void Initialize()
    {
        var userData = BackendService.Instance.GetUserData() ?? throw new InvalidOperationException("The currency needs the user data.");
        PrefsToPrefsMigration.MigrateIntKeepingLive(store, LegacyBalanceKey, BalanceKey);
        PrefsToPrefsMigration.MigrateIntKeepingLive(store, LegacySpentKey, SpentKey);
        PrefsToCloudMigration.MigrateInts(store, userData, [BalanceKey, SpentKey]);
        userData.SetDefaultInt(BalanceKey, 0);
        BackendService.Instance.GetWallet()?.LoadWallet();
        MarkImportantValues(userData);
    }

    public static void MarkImportantValues(IBackendUserData userData)
    {
        userData.MarkImportant(BalanceKey);
        userData.MarkImportant(SpentKey);
    }
}
