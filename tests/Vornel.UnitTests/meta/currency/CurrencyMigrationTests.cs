/*
 * Checks the move of balances from the old keys without a currency id to the keys ending in GC.
 * Migrate runs the system directly on the store behind MetaWorld, and the wallet is read
 * afterwards, so both see the same stored values.
 */
namespace Vornel.Tests.meta.currency;

public sealed class CurrencyMigrationTests : IDisposable
{
    private readonly MetaWorld _world = new();

    public void Dispose() => _world.Dispose();

    private void Migrate() => new CurrencyUserDataMigrationSystem(_world.Store.Store).Initialize();

    [Fact]
    public void A_legacy_balance_moves_onto_an_absent_key_and_the_wallet_reads_it()
    {
        var store = _world.Store.Store;
        store.SetInt("Game.Currency", 500);
        store.SetInt("Game.CurrencySpent", 70);

        Migrate();
        // The second run finds the old keys gone and must leave the moved 500 and 70 as they are.
        Migrate();

        Assert.Equal((500, 70), (store.GetInt("Game.Currency.GC"), store.GetInt("Game.CurrencySpent.GC")));
        Assert.False(store.Has("Game.Currency") || store.Has("Game.CurrencySpent"));
        Assert.Equal(500, _world.Wallet.GetBalance("GC"));
    }

    [Fact]
    public void A_legacy_balance_never_replaces_a_live_one_and_goes_all_the_same()
    {
        var store = _world.Store.Store;
        store.SetInt("Game.Currency.GC", 120);
        store.SetInt("Game.Currency", 500);

        // The live 120 wins over the old 500; the two are not added, and the old key is still
        // deleted.
        Migrate();

        Assert.Equal(120, store.GetInt("Game.Currency.GC"));
        Assert.False(store.Has("Game.Currency"));
        Assert.Equal(120, _world.Wallet.GetBalance("GC"));
    }

    [Fact]
    public void A_first_start_reads_a_balance_of_nothing()
    {
        Migrate();

        Assert.Equal(0, _world.Wallet.GetBalance("GC"));
        Assert.False(_world.Store.Store.Has("Game.Currency"));
    }
}
