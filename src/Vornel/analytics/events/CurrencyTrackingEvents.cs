/// <summary>Analytics names for the soft currency.</summary>
public static class CurrencyTrackingEvents
{
    public const string CurrencyReceive = "currency_receive";
    public const string CurrencySpend = "currency_spend";
    /// <summary>
    /// The constant says trigger, but the key sent is "location", the same string that
    /// GdprTrackingEvents uses for a consent choice.
    /// </summary>
    public const string ParameterCurrencyTrigger = "location";
    public const string ParameterCurrencyAmount = "amount";
    public const string ParameterCurrencyBalance = "balance";
    public const string ParameterCurrencyDetails = "details";
    public const string ParameterCurrencyType = "currency_type";
}
