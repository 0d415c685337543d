/*
 * Tests LocalWallet, which keeps a balance and a spent total for each configured currency, stored
 * under "Game.Currency." and "Game.CurrencySpent." plus the id. A change is written to the store
 * first and then announced through OnBalanceChanged with the new balance. The constructor loads
 * the wallet, then records each announcement in _changes, which tests clear after their own setup
 * payments. Log checks compare with an earlier count because the recorder is shared.
 */
namespace Vornel.Tests.backend.wallet;

public class WalletTests : IDisposable
{
    /// <summary>
    /// Two currencies, so that the loading test can check their order.
    /// </summary>
    private readonly TempStore _temp = new("""{"CurrencyIds":["GC","XP"]}""");
    private readonly LocalWallet _wallet;
    private readonly List<(string Id, int Balance)> _changes = [];

    public WalletTests()
    {
        _wallet = new LocalWallet(_temp.UserData, _temp.AppConfig);
        // Loading announces each balance, so subscribing only afterwards keeps those first zeros
        // out of _changes.
        _wallet.LoadWallet();
        _wallet.OnBalanceChanged += (id, balance) => _changes.Add((id, balance));
    }

    public void Dispose() => _temp.Dispose();

    private IReadOnlyList<(LogLevel Level, string Message)> WalletLog => LogRecorder.Shared.MessagesOf(nameof(LocalWallet));

    [Theory]
    [InlineData(10, 15, false, 10, 0)]
    [InlineData(10, 10, true, 0, 10)]
    [InlineData(10, 4, true, 6, 4)]
    [InlineData(0, 0, true, 0, 0)]
    public void Taking_changes_balance_and_spending_only_when_the_balance_covers_it(int start, int take, bool taken,
        int balance, int spent)
    {
        _wallet.AddCurrency("GC", start);
        // The setup payment was announced too and must not count as a result of the take.
        _changes.Clear();
        var before = WalletLog.Count;

        // Taking 15 from 10 is refused and leaves 10 and 0 spent; taking 4 leaves 6 and 4 spent.
        Assert.Equal(taken, _wallet.TryTakeCurrency("GC", take));

        Assert.Equal(balance, _wallet.GetBalance("GC"));
        Assert.Equal(balance, _temp.Store.GetInt("Game.Currency.GC"));
        Assert.Equal(spent, _temp.Store.GetInt("Game.CurrencySpent.GC"));
        // Taking 0 from 0 succeeds and is still announced, with a balance of 0. A refused take
        // announces nothing.
        Assert.Equal(taken ? [("GC", balance)] : [], _changes);
        if (!taken)
            Assert.Equal(("Error" , "Not enough funds to retrieve from GC"), (WalletLog[^1].Level.ToString(), WalletLog[^1].Message));
        Assert.Equal(taken ? before : before + 1, WalletLog.Count);
    }

    [Fact]
    public void Adding_writes_the_balance_through_before_telling_the_listeners()
    {
        var stored = -1;
        // Reads the store while the event is being raised; it would see 0 if listeners were told
        // before the write.
        _wallet.OnBalanceChanged += (_, _) => stored = _temp.Store.GetInt("Game.Currency.GC");

        _wallet.AddCurrency("GC", 10);

        Assert.Equal(10, stored);
        Assert.Equal([("GC", 10)], _changes);
        Assert.True(_temp.UserData.IsDirty);
        Assert.Equal(0, _temp.Store.GetInt("Game.CurrencySpent.GC"));
    }

    /// <summary>
    /// Each row pairs a label with one wallet call; the label names the case and appears if the
    /// stored-key check fails.
    /// </summary>
    public static TheoryData<string, Action<IBackendWallet>> UnknownCurrencyCalls => new()
    {
        { "take", w => w.TryTakeCurrency("XX", 1) },
        { "add", w => w.AddCurrency("XX", 1) },
        { "balance", w => w.GetBalance("XX") },
    };

    [Theory]
    [MemberData(nameof(UnknownCurrencyCalls))]
    public void An_unknown_currency_fails_with_its_message_and_changes_nothing(string call, Action<IBackendWallet> act)
    {
        var error = Assert.Throws<KeyNotFoundException>(() => act(_wallet));

        Assert.Equal("Currency XX not found in wallet", error.Message);
        // The failed call must not create a key for the unknown currency either.
        Assert.False(_temp.Store.Has("Game.Currency.XX"), call);
        Assert.Empty(_changes);
    }

    [Theory]
    [InlineData("take")]
    [InlineData("add")]
    public void A_negative_quantity_is_refused(string call)
    {
        _wallet.AddCurrency("GC", 5);
        _changes.Clear();

        // Taking -3 would otherwise raise the balance and adding -3 would lower it. The exception
        // comes before anything changes or is announced.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
        {
            if (call == "take") _wallet.TryTakeCurrency("GC", -3);
            else _wallet.AddCurrency("GC", -3);
        });
        Assert.Equal(5, _wallet.GetBalance("GC"));
        Assert.Empty(_changes);
    }

    [Theory]
    [InlineData(int.MaxValue - 1, 2, int.MaxValue, true)]
    [InlineData(int.MaxValue - 5, 15, int.MaxValue, true)]
    [InlineData(int.MaxValue, 15, int.MaxValue, true)]
    [InlineData(int.MaxValue - 1, 1, int.MaxValue, false)]
    [InlineData(0, int.MaxValue, int.MaxValue, false)]
    public void A_payment_past_the_largest_balance_pays_what_fits_and_logs_it_once(int start, int paid, int balance, bool logged)
    {
        _wallet.AddCurrency("GC", start);
        _changes.Clear();
        var before = WalletLog.Count;

        // From 5 below the maximum, paying 15 adds 5 and logs the shortfall, where a plain int sum
        // would wrap to a negative number. From 1 below, paying 1 fits exactly and logs nothing.
        _wallet.AddCurrency("GC", paid);

        Assert.Equal(balance, _wallet.GetBalance("GC"));
        Assert.Equal(balance, _temp.Store.GetInt("Game.Currency.GC"));
        // Announced once even when the balance was already at the maximum and did not move.
        Assert.Equal([("GC", balance)], _changes);
        Assert.Equal(logged ? before + 1 : before, WalletLog.Count);
        if (logged) Assert.Equal(LogLevel.Warn, WalletLog[^1].Level);
    }

    [Theory]
    [InlineData("Game.Currency.GC", -500, 0)]
    [InlineData("Game.Currency.GC", int.MinValue, 0)]
    [InlineData("Game.CurrencySpent.GC", -1, 0)]
    [InlineData("Game.Currency.GC", int.MaxValue, int.MaxValue)]
    public void A_stored_balance_or_spent_total_below_0_loads_and_is_saved_as_0(string key, int stored, int loaded)
    {
        // Changes the store behind the loaded wallet, so the value counts only once LoadWallet
        // reads it.
        _temp.Store.SetInt(key, stored);
        var before = WalletLog.Count;

        _wallet.LoadWallet();

        Assert.Equal(loaded, _temp.Store.GetInt(key));
        // GetBalance does not give the spent total, so that one is checked in the store alone.
        if (!key.Contains("Spent")) Assert.Equal(loaded, _wallet.GetBalance("GC"));
        Assert.Equal(loaded == stored ? 0 : 1, WalletLog.Skip(before).Count(e => e.Level == LogLevel.Warn && e.Message.Contains("stored")));
    }

    [Fact]
    public void Loading_tells_every_currency_in_configuration_order_and_creates_its_keys()
    {
        _temp.Store.SetInt("Game.Currency.XP", 7);

        _wallet.LoadWallet();

        // GC is announced with 0 although nothing was stored for it and its balance did not
        // change.
        Assert.Equal([("GC", 0), ("XP", 7)], _changes);
        Assert.True(_temp.Store.Has("Game.CurrencySpent.XP"));
    }

    [Fact]
    public void One_listener_removing_itself_keeps_the_others()
    {
        var other = 0;
        void Mine(string id, int balance) => other += 100;
        _wallet.OnBalanceChanged += Mine;
        // Delegates are equal when target and method match, so this removes the handler added
        // above and leaves the constructor's listener in place.
        _wallet.OnBalanceChanged -= Mine;

        _wallet.AddCurrency("GC", 1);

        Assert.Equal(0, other);
        Assert.Equal([("GC", 1)], _changes);
    }

    [Fact]
    public void Initialize_zeroes_every_currency_and_refuses_a_repeated_id()
    {
        _wallet.AddCurrency("GC", 3);
        _wallet.Initialize();
        Assert.Equal(0, _wallet.GetBalance("GC"));

        using var repeated = new TempStore("""{"CurrencyIds":["GC","GC"]}""");
        // A repeated id makes Initialize throw instead of merging the two entries.
        Assert.Throws<ArgumentException>(() => new LocalWallet(repeated.UserData, repeated.AppConfig).Initialize());
    }
}
