using Engine;

/// <summary>Reports each deep link; features insert their processors after the report.</summary>
public sealed class DynamicLinkSystems : Feature
{
    public DynamicLinkSystems(Contexts contexts)
    {
        Add(new TrackDynamicLinkSystem(contexts));
    }
}
