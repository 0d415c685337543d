using Engine;

/// <summary>
/// The backend that keeps user data and wallet in the device settings store. Its two start-up steps are
/// <see cref="Register"/> and <see cref="LoadUserDataAsync"/>; as a module it adds their loaders and the
/// user-data migration system.
/// </summary>
public sealed class LocalBackendFeature : IBackendFeature, IFeature
{
    public Action<IBackendUserData>? UserDataInitialized { get; set; }

    public IBackendUserData? UserData { get; private set; }

    public IBackendWallet? Wallet { get; private set; }

    /// <summary>Makes this the one backend of <see cref="BackendService"/>, which it returns.</summary>
    public BackendService Register()
    {
        var service = BackendService.Instance;
        service.RegisterBackend(this);
        return service;
    }

    /// <summary>
    /// Builds the user data and the wallet over the device settings, loads the wallet, runs the key migrations,
    /// loads the wallet again (the balances may have moved) and moves the framework's own keys into the user data.
    /// </summary>
    public async Task<LocalUserData> LoadUserDataAsync(EnginePrefs prefs, IAppConfig appConfig)
    {
        var userData = new LocalUserData(prefs, appConfig);
        UserData = userData;
        UserDataInitialized?.Invoke(userData);
        Wallet = new LocalWallet(userData, appConfig);
        Wallet.LoadWallet();
        await userData.MigrateAsync();
        Wallet.LoadWallet();
        FrameworkKeyMoves.Run(prefs.Store, userData);
        return userData;
    }

    public List<Loader> GetLoaders(Contexts contexts) => [new CreateLocalBackendLoader(this), new LocalBackendUserDataLoader(this)];

    public void AddSystems(Contexts contexts, Systems appSystems) => appSystems.Insert(new UserDataMigrationSystem(contexts));

    public IFeatureSettingsView? InstantiateSettingsSection(Transform parent) => null;

    public void OnDestroySettingsSection()
    {
    }
}
