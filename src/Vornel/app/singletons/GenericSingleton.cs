using Engine;

/// <summary>The same shape as <see cref="Singleton{T}"/>, with a shared instance of its own.</summary>
public abstract class GenericSingleton<T> where T : class, new()
{
    private static readonly Ambient<T?> SharedInstance = new(static () => null);

    public static T Instance => SharedInstance.Value ??= new T();

    /// <summary>Forgets the shared instance; the next read creates a new one.</summary>
    public static void StaticReload() => SharedInstance.Value = null;
}
