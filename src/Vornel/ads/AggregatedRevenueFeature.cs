/*
 * Plugs the module into the app through loaders built anew from the given contexts on each
 * GetLoaders call, configuration first; the remaining hooks do nothing.
 */
using Engine;

namespace AggregatedRevenue;

/// <summary>The aggregated-revenue module: two loaders and no systems.</summary>
public sealed class Feature : IFeature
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
