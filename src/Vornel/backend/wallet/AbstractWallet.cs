/// <summary>
/// Balances and lifetime spending per configured currency, written through to the user data before
/// <see cref="OnBalanceChanged"/> is raised.
/// </summary>
public abstract class AbstractWallet : IBackendWallet
{
    public const string CurrencyKey = "Game.Currency.{0}";
    public const string CurrencyExpensesKey = "Game.CurrencySpent.{0}";

    protected readonly IBackendUserData _backendUserData;
    protected readonly NamedLogger _logger;
    protected readonly Dictionary<string, int> BalanceByCurrency = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, int> _expensesByCurrency = new(StringComparer.Ordinal);
    protected readonly IReadOnlyList<string> AllCurrencyIds;
    private readonly StoredRange _stored;

    protected AbstractWallet(IBackendUserData backendUserData, IAppConfig appConfig)
    {
        _backendUserData = backendUserData;
        _logger = new NamedLogger(GetType());
        _stored = new StoredRange(_logger);
        AllCurrencyIds = appConfig.CurrencyIds;
    }

    // An event, so a listener can add and remove only its own handler.
    public event Action<string, int>? OnBalanceChanged;

    /// <summary>Every configured currency at 0; a repeated id fails.</summary>
    public void Initialize()
    {
        BalanceByCurrency.Clear();
        _expensesByCurrency.Clear();
        foreach (var id in AllCurrencyIds)
        {
            BalanceByCurrency.Add(id, 0);
            _expensesByCurrency.Add(id, 0);
        }
    }

    public virtual void Update()
    {
    }

    /// <summary>
    /// Reads every configured currency's balance and spent total, raising the change once per currency; a negative
    /// one counts, and is saved, as 0.
    /// </summary>
    public virtual void LoadWallet()
    {
        foreach (var id in AllCurrencyIds)
        {
            var balance = _stored.ReadInt(_backendUserData, BalanceKey(id), id + " balance", 0, int.MaxValue);
            BalanceByCurrency[id] = balance;
            OnBalanceChanged?.Invoke(id, balance);
            _expensesByCurrency[id] = _stored.ReadInt(_backendUserData, ExpensesKey(id), id + " spent total", 0, int.MaxValue);
        }
    }

    /// <summary>Takes the quantity when the balance covers it; too small a balance logs and answers false.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The quantity is negative.</exception>
    /// <exception cref="KeyNotFoundException">The currency is not in the wallet.</exception>
    public virtual bool TryTakeCurrency(string id, int quantity)
    {
        RefuseNegative(quantity);
        var balance = BalanceOf(id);
        if (balance < quantity)
        {
            _logger.Error("Not enough funds to retrieve from " + id);
            return false;
        }
        var newBalance = balance - quantity;
        // The lifetime total is a statistic: it stops at the largest value rather than failing a purchase.
        var spent = (int)Math.Min((long)_expensesByCurrency.GetValueOrDefault(id) + quantity, int.MaxValue);
        BalanceByCurrency[id] = newBalance;
        _expensesByCurrency[id] = spent;
        _backendUserData.SetInt(BalanceKey(id), newBalance, true);
        _backendUserData.SetInt(ExpensesKey(id), spent, true);
        OnBalanceChanged?.Invoke(id, newBalance);
        return true;
    }

    /// <summary>Adds the quantity; a balance stops at the largest 32-bit value, and a payment past it pays what fits and logs it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The quantity is negative.</exception>
    /// <exception cref="KeyNotFoundException">The currency is not in the wallet.</exception>
    public virtual void AddCurrency(string id, int quantity)
    {
        RefuseNegative(quantity);
        var balance = BalanceOf(id);
        var room = int.MaxValue - balance;
        if (quantity > room)
        {
            _logger.Warn($"The {id} balance of {balance} has room for {room} of the {quantity} paid; it stays at its largest, {int.MaxValue}.");
            quantity = room;
        }
        var newBalance = balance + quantity;
        BalanceByCurrency[id] = newBalance;
        _backendUserData.SetInt(BalanceKey(id), newBalance, true);
        OnBalanceChanged?.Invoke(id, newBalance);
    }

    /// <exception cref="KeyNotFoundException">The currency is not in the wallet.</exception>
    public virtual int GetBalance(string id) => BalanceOf(id);

    private int BalanceOf(string id) =>
        BalanceByCurrency.TryGetValue(id, out var balance)
            ? balance
            : throw new KeyNotFoundException("Currency " + id + " not found in wallet");

    private static void RefuseNegative(int quantity)
    {
        if (quantity < 0)
            throw new ArgumentOutOfRangeException(nameof(quantity), quantity, "A currency quantity cannot be negative.");
    }

    private static string BalanceKey(string id) => string.Format(CurrencyKey, id);

    private static string ExpensesKey(string id) => string.Format(CurrencyExpensesKey, id);
}
