using System.Collections.Generic;

namespace Ecs.Generator.Model;

/// <summary>The title of each error the generator reports; the README beside the generator lists them too.</summary>
public static class DiagnosticTitles
{
    public static readonly IReadOnlyDictionary<string, string> ById = new Dictionary<string, string>
    {
        ["ECS001"] = "A component does not implement IComponent",
        ["ECS002"] = "Two components of a context share a name",
        ["ECS003"] = "An entity index class is over no context's entity type",
        ["ECS004"] = "Two entity indices of a context share a name",
        ["ECS005"] = "An assembly that extends contexts declares contexts of its own",
        ["ECS006"] = "An entity index is over a context of a referenced assembly",
    };
}
