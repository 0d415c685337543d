using Engine;

/// <summary>
/// The player's ad lifetime value in US dollars, kept in user data and reported at each change, and a registry in
/// which features publish their counters for whoever needs them.
/// </summary>
public sealed class LtvService
{
    public const string AdLtvPrefsKey = "Vornel.Ads.Ltv";

    private readonly ITracking _tracking;
    private readonly IBackendUserData _userData;
    private readonly Dictionary<LtvParam, Func<object>> _getters = [];

    public LtvService(ITracking tracking, IBackendUserData userData)
    {
        _tracking = tracking;
        _userData = userData;
        _tracking.TrackLtv(AdLtv);
    }

    public enum LtvParam
    {
        IdleCollect = 0,
        IdleUpgrades = 1,
        SkinsUnlocked = 2,
        Retries = 3,
        LevelStarts = 4,
        LevelStartsFirstSession = 5,
        LevelCompletes = 6,
        LevelCompletesFirstSession = 7,
        MaxLevel = 8,
    }

    /// <summary>The running app's service, made at start-up before the game's features register their counters.</summary>
    public static LtvService? Instance => EngineHost.Current?.Services.Get<LtvService>();

    public event EventHandler<LtvChangedArgs>? LtvChanged;

    public double AdLtv
    {
        get => _userData.GetFloat(AdLtvPrefsKey, 0f);
        private set
        {
            _userData.SetFloat(AdLtvPrefsKey, (float)value, true);
            LtvChanged?.Invoke(this, new LtvChangedArgs(AdLtv));
        }
    }

    /// <exception cref="ArgumentOutOfRangeException">The amount is negative; nothing changes.</exception>
    public void IncreaseAdLtv(float amount)
    {
        if (amount < 0)
            throw new ArgumentOutOfRangeException(nameof(amount), amount, $"Cannot increase Ltv by a negative amount {amount}");
        AdLtv += amount;
    }

    /// <summary>Publishes a counter under its key, replacing an earlier getter.</summary>
    public void RegisterRetrievingFunction(LtvParam param, Func<object> function) => _getters[param] = function;

    /// <summary>A feature's counter, published when the service exists (it does whenever the game's features start).</summary>
    public static void RegisterCounter(LtvParam param, Func<int> counter) => Instance?.RegisterRetrievingFunction(param, () => counter());

    /// <exception cref="InvalidCastException">The counter's value is not a <typeparamref name="T"/>.</exception>
    public T RetrieveValue<T>(LtvParam type, T defaultValue)
    {
        if (!_getters.TryGetValue(type, out var getter))
            return defaultValue;
        var value = getter();
        return value is T typed
            ? typed
            : throw new InvalidCastException($"Invalid cast for Ltv Request param {type} from type {value?.GetType()} to {typeof(T)}");
    }
}

public sealed class LtvChangedArgs(double adLtv) : EventArgs
{
    public double AdLtv { get; } = adLtv;
}
