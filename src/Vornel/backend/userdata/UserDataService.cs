/// <summary>The registry of user-data systems reloaded after every migration run; registrations last for the app's life.</summary>
public sealed class UserDataService : Singleton<UserDataService>
{
    public static void StaticReload() => GenericStaticReload();

    private readonly List<IUserDataSystem> _systems = [];

    /// <summary>Registers the system and loads it at once.</summary>
    public void AddSystem(IUserDataSystem system)
    {
        _systems.Add(system);
        system.Load();
    }

    /// <summary>Loads every system in registration order; a failure stops the rest and reaches the caller.</summary>
    public void LoadAllSystems()
    {
        foreach (var system in _systems)
            system.Load();
    }
}
