using Engine;

/// <summary>
/// A component that exists once. <see cref="Instance"/> finds it in the loaded scenes or makes a scene object
/// for it; a second one that wakes while the first lives removes itself with a warning.
/// </summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>, new()
{
    private static readonly Ambient<T?> SharedInstance = new(static () => null);

    protected SingletonBehaviour()
    {
        Logger = new NamedLogger(typeof(SingletonBehaviour<T>));
    }

    protected ILogger Logger { get; }

    public bool IsInitialized { get; private set; }

    public static T Instance
    {
        get
        {
            var instance = SharedInstance.Value;
            if (!IsAlive(instance))
            {
                instance = EngineHost.Current?.Scenes.FindObjectOfType<T>();
                instance ??= new SceneObject(typeof(T).Name).AddComponent<T>();
                SharedInstance.Value = instance;
            }
            // Waking has initialised a component made above; one found inactive has not woken yet.
            if (!instance.IsInitialized) instance.InitializeSingleton();
            return instance;
        }
    }

    /// <summary>Forgets the shared instance.</summary>
    public static void GenericStaticReload() => SharedInstance.Value = null;

    /// <summary>Marks the component initialised; deriving components extend it.</summary>
    public virtual void InitializeSingleton() => IsInitialized = true;

    protected override void Awake()
    {
        if (IsAlive(SharedInstance.Value) && SharedInstance.Value != this)
        {
            Logger.Warn($"There already exists a {GetType().Name} in this scene. This instance ({SceneObject.Name}) will be deleted.");
            DestroyImmediate();
            return;
        }
        SharedInstance.Value = (T)this;
        if (!IsInitialized) InitializeSingleton();
    }

    private static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] T? component) => component is { IsDestroyed: false };
}
