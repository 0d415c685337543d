namespace Ecs;

/// <summary>A named group of systems; every feature of the program derives from it and adds its systems when built.</summary>
public class Feature : Systems
{
    public Feature()
    {
    }

    // The name is for the reader of the code that builds the feature; nothing keeps it.
    public Feature(string name)
    {
    }
}
