/// <summary>The same shape as <see cref="Singleton{T}"/>, with a shared instance of its own.</summary>
public abstract class GenericSingleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    /// <summary>Forgets the shared instance; the next read creates a new one.</summary>
    public static void StaticReload() => _instance = null;
}
