/// <summary>A plain service object that exists once: created on the first read of <see cref="Instance"/>.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    /// <summary>Forgets the shared instance; the next read creates a new one.</summary>
    public static void GenericStaticReload() => _instance = null;
}
