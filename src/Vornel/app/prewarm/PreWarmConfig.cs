/// <summary>The groups start-up waits for (critical) and the ones it only starts (non-critical).</summary>
public sealed class PreWarmConfig
{
    public List<PreWarmGroup> CriticalGroups = [];
    public List<PreWarmGroup> NonCriticalGroups = [];
}
