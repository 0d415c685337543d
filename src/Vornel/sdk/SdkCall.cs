/// <summary>One call a stand-in received: the operation, a text argument and, for events, the parameters in order.</summary>
public readonly record struct SdkCall(string Operation, string Argument = "", AnalyticsParameter[]? Parameters = null)
{
    public override string ToString() =>
        Parameters is null ? $"{Operation}({Argument})" : $"{Operation}({Argument}: {string.Join(", ", Parameters)})";
}
