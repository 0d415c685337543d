using Ecs;

/// <summary>
/// A feature's handler of deep links: it takes a link only when the link carries every key it needs. A processor is
/// also a Game component, so a feature may keep the one that handled its link.
/// </summary>
public abstract class AbstractDynamicLinkProcessor : IComponent
{
    /// <summary>The required values of the link being handled.</summary>
    public Dictionary<string, string> Data = [];

    /// <summary>The link being handled, for a processor that must see more of it than its required values.</summary>
    public Uri? Link { get; private set; }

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
        Link = contexts.app.dynamicLink.Value;
        contexts.app.RemoveDynamicLink();
        foreach (var key in RequiredKeys)
            Data[key] = query[key];
        Execute(contexts);
    }
}
