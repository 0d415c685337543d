using Engine;

/// <summary>A plain service object that exists once: created on the first read of <see cref="Instance"/>.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly Ambient<T?> SharedInstance = new(static () => null);

    public static T Instance => SharedInstance.Value ??= new T();

    /// <summary>Forgets the shared instance; the next read creates a new one.</summary>
    public static void GenericStaticReload() => SharedInstance.Value = null;
}
