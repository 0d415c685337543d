using Engine;

/// <summary>The aggregated-revenue module: two loaders and no systems.</summary>
public sealed class AggregatedRevenueFeature : IFeature
{
    public List<Loader> GetLoaders(Contexts contexts) =>
        [new AggregatedRevenueConfigLoader(contexts), new AggregatedRevenueServiceLoader(contexts)];

    public void AddSystems(Contexts contexts, Systems appSystems)
    {
    }

    public IFeatureSettingsView? InstantiateSettingsSection(Transform parent) => null;

    public void OnDestroySettingsSection()
    {
    }
}
