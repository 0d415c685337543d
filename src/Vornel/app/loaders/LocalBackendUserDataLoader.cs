/*
 * Awaits the backend feature's user data, built from the stored preferences and the app
 * configuration, and keeps it for the session and lifetime-value steps.
 */
using System.Runtime.CompilerServices;
using Engine;

/// <summary>Step "local_backend_user_data_async": user data and the wallet over the device store, migrated.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader), typeof(CreateLocalBackendLoader), typeof(ConfigLoader))]
public sealed class LocalBackendUserDataLoader(LocalBackendFeature backend) : Loader("local_backend_user_data_async")
{
    public LocalBackendFeature Backend { get; } = backend;

    /// <summary>
    /// Null until the load completes, so a loader that reads it has to be ordered after this one.
    /// </summary>
    public IBackendUserData UserData { get; private set; } = null!;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var settings = Prerequisite<CreateAppSystemsLoader>(loaders).Prefs;
        // Nothing is caught here: a failed load fails this step and leaves UserData unset.
        UserData = await Backend.LoadUserDataAsync(settings, Prerequisite<ConfigLoader>(loaders).Configs.app);
    }
}
