using System.Numerics;

/// <summary>The soft currency's ids.</summary>
public static class CurrencyService
{
    public const string GoldCurrencyId = "GC";

    /// <summary>The analytics currency type of the coins.</summary>
    public const string SoftCurrencyType = "SoftCurrency";

    public static readonly IReadOnlyList<string> AllCurrencyIds = [GoldCurrencyId];
}

/// <summary>The one way every feature pays coins: into the wallet at once, then a collect entity for the flight.</summary>
public static class GameContextCurrencyExtensions
{
    /// <summary>
    /// Credits the wallet, then makes the collect entity. A wallet that refuses the payment throws before any entity
    /// exists, so nothing counts coins that were never paid.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The wallet holds no currency of that id.</exception>
    public static GameEntity CollectCurrency(this GameContext game, string id, int amount)
    {
        var wallet = BackendService.Instance.GetWallet() ?? throw new InvalidOperationException("Paying coins needs the wallet.");
        wallet.AddCurrency(id, amount);
        var entity = game.CreateEntity();
        entity.isCurrencyCollected = true;
        entity.AddCurrencyAmount(amount);
        return entity;
    }

    public static GameEntity CollectCurrencyAt(this GameContext game, string id, Vector2 screenPoint, int amount)
    {
        var entity = game.CollectCurrency(id, amount);
        entity.AddCurrencySourceScreen(screenPoint);
        return entity;
    }

    public static GameEntity CollectCurrencyAt(this GameContext game, string id, Vector3 worldPoint, int amount)
    {
        var entity = game.CollectCurrency(id, amount);
        entity.AddCurrencySourceWorld(worldPoint);
        return entity;
    }
}
