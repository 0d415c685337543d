using Engine;

/// <summary>
/// A component that exists once. <see cref="Instance"/> finds it in the loaded scenes or makes a scene object
/// for it; a second one that wakes while the first lives removes itself with a warning.
/// </summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>, new()
{
    private static T? _instance;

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
            if (!IsAlive(_instance))
            {
                _instance = EngineHost.Current?.Scenes.FindObjectOfType<T>();
                _instance ??= new SceneObject(typeof(T).Name).AddComponent<T>();
            }
            // Waking has initialised a component made above; one found inactive has not woken yet.
            if (!_instance.IsInitialized) _instance.InitializeSingleton();
            return _instance;
        }
    }

    /// <summary>Forgets the shared instance.</summary>
    public static void GenericStaticReload() => _instance = null;

    /// <summary>Marks the component initialised; deriving components extend it.</summary>
    public virtual void InitializeSingleton() => IsInitialized = true;

    protected override void Awake()
    {
        if (IsAlive(_instance) && _instance != this)
        {
            Logger.Warn($"There already exists a {GetType().Name} in this scene. This instance ({SceneObject.Name}) will be deleted.");
            DestroyImmediate();
            return;
        }
        _instance = (T)this;
        if (!IsInitialized) InitializeSingleton();
    }

    private static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] T? component) => component is { IsDestroyed: false };
}
