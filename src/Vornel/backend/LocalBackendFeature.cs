using Engine;

/// <summary>The module of the device-store backend: its two loaders and the user-data migration system.</summary>
public sealed class LocalBackendFeature : IFeature
{
    public List<Loader> GetLoaders(Contexts contexts) => [new CreateLocalBackendLoader(this), new LocalBackendUserDataLoader(this)];

    public void AddSystems(Contexts contexts, Systems appSystems) => appSystems.Insert(new UserDataMigrationSystem(contexts));

    public SceneObject? InstantiateSettingsSection(Transform parent) => null;

    public void OnDestroySettingsSection()
    {
    }
}
