/// <summary>A feature's handler of deep links: it takes a link only when the link carries every key it needs.</summary>
public abstract class AbstractDynamicLinkProcessor
{
    /// <summary>The required values of the link being handled.</summary>
    public Dictionary<string, string> Data { get; } = [];

    public abstract string[] RequiredKeys { get; }

    public abstract void Execute(Contexts contexts);

    /// <summary>Consumes the app's deep link and executes when it holds every required key; otherwise leaves it for other processors.</summary>
    public void Process(Contexts contexts)
    {
        if (!contexts.app.hasDynamicLink)
            return;
        var query = HttpUtility.ParseQueryString(contexts.app.dynamicLink.Value);
        if (!RequiredKeys.All(query.ContainsKey))
            return;
        contexts.app.RemoveDynamicLink();
        foreach (var key in RequiredKeys)
            Data[key] = query[key];
        Execute(contexts);
    }
}
