using System.Globalization;
using System.Numerics;

/// <summary>The payment of a level's coins, shared by the level-end panels.</summary>
public static class LevelEndCoins
{
    public const string Trigger = "level_end";

    /// <summary>
    /// Pays the coins and reports them with the balance after the payment; from a screen point they fly to the
    /// balance counter. Nothing due is neither paid nor reported.
    /// </summary>
    public static void Pay(GameContext game, int amount, string detailsPrefix, Vector2? source = null)
    {
        if (amount <= 0) return;
        if (source is { } point) game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, point, amount);
        else game.CollectCurrency(CurrencyService.GoldCurrencyId, amount);
        var balance = BackendService.Instance.GetWallet()?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0;
        Tracking.Instance?.TrackCurrencyReceived(Trigger, amount, balance,
            detailsPrefix + LevelService.CurrentLevel.ToString(CultureInfo.InvariantCulture), CurrencyService.SoftCurrencyType);
    }
}
