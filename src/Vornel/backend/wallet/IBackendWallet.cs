/// <summary>Currency balances by currency id.</summary>
public interface IBackendWallet
{
    /// <summary>(currency id, new balance), after every change and once per currency when the wallet loads.</summary>
    event Action<string, int>? OnBalanceChanged;

    void Update();

    void Initialize();

    void LoadWallet();

    bool TryTakeCurrency(string id, int quantity);

    void AddCurrency(string id, int quantity);

    int GetBalance(string id);
}
