using Engine;

/// <summary>A framework module: it contributes loaders to start-up and systems to the root tree.</summary>
public interface IFeature
{
    List<Loader> GetLoaders(Contexts contexts);

    void AddSystems(Contexts contexts, Systems appSystems);

    /// <summary>The module's section of the settings screen, made under <paramref name="parent"/>, or null.</summary>
    IFeatureSettingsView? InstantiateSettingsSection(Transform parent);

    void OnDestroySettingsSection();
}
