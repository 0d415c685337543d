namespace Engine;

/// <summary>
/// The loaded scenes. The host starts with one empty scene, "Main". Scenes are built by code registered under a
/// name; objects made while a scene builds go into that scene. Objects marked with
/// <see cref="SceneObject.DontDestroyOnLoad"/> live in the scene "DontDestroyOnLoad", which is never unloaded
/// and is not listed among <see cref="LoadedScenes"/>.
/// </summary>
public sealed class SceneManager
{
    public const string MainSceneName = "Main";
    public const string KeptSceneName = "DontDestroyOnLoad";

    private readonly EngineHost _host;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = [];
    private readonly Scene _kept = new(KeptSceneName);
    private Scene _active;
    private Scene? _building;

    internal SceneManager(EngineHost host)
    {
        _host = host;
        _active = new Scene(MainSceneName);
        _loaded.Add(_active);
    }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>Where new root objects go when no scene is being built.</summary>
    public Scene ActiveScene
    {
        get => _active;
        set
        {
            if (!_loaded.Contains(value)) throw new InvalidOperationException($"Scene \"{value.Name}\" is not loaded.");
            _active = value;
        }
    }

    public void Register(string name, Action<Scene> build)
    {
        if (!_builders.TryAdd(name, build)) throw new InvalidOperationException($"A scene named \"{name}\" is already registered.");
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public bool IsLoaded(string name) => GetScene(name) != null;

    public Scene? GetScene(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Builds a registered scene now. Loading a scene that is already loaded additively is refused.</summary>
    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_builders.TryGetValue(name, out var build)) throw new KeyNotFoundException($"No scene named \"{name}\" is registered.");
        if (mode == LoadSceneMode.Additive && IsLoaded(name)) throw new InvalidOperationException($"Scene \"{name}\" is already loaded.");

        var scene = new Scene(name);
        var previous = _loaded.ToArray();
        _loaded.Add(scene);
        if (mode == LoadSceneMode.Single)
        {
            // The new scene is active first, so objects made while the old ones unload land in it.
            _active = scene;
            foreach (var old in previous) Unload(old);
        }

        var outer = _building;
        _building = scene;
        try
        {
            build(scene);
        }
        finally
        {
            _building = outer;
        }
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    /// <summary>Destroys the scene's objects now. The last loaded scene cannot be unloaded.</summary>
    public void UnloadScene(string name)
    {
        var scene = GetScene(name) ?? throw new InvalidOperationException($"Scene \"{name}\" is not loaded.");
        if (_loaded.Count == 1) throw new InvalidOperationException($"Scene \"{name}\" is the only loaded scene and cannot be unloaded.");
        Unload(scene);
    }

    /// <summary>The first component of a type in the loaded and kept scenes, depth-first in sibling order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootList)
                if (root.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
                    return found;
        return null;
    }

    /// <summary>Every component of a type in the loaded and kept scenes, in the order <see cref="FindObjectOfType{T}"/> searches.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootList)
                found.AddRange(root.SceneObject.GetComponentsInChildren<T>(includeInactive));
        return found;
    }

    /// <summary>The first active object with the name, searched like <see cref="FindObjectOfType{T}"/>.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.RootList)
                if (FindActive(root, name) is { } found)
                    return found;
        return null;
    }

    internal Scene KeptScene => _kept;

    internal IEnumerable<Scene> AllScenes()
    {
        foreach (var scene in _loaded) yield return scene;
        yield return _kept;
    }

    /// <summary>Places a new object at the root of the scene being built, or the active one.</summary>
    internal void Adopt(SceneObject sceneObject)
    {
        var scene = _building ?? _active;
        sceneObject.RootScene = scene;
        scene.RootList.Add(sceneObject.Transform);
    }

    internal void Keep(SceneObject root)
    {
        if (root.RootScene == _kept) return;
        root.RootScene!.RootList.Remove(root.Transform);
        root.RootScene = _kept;
        _kept.RootList.Add(root.Transform);
    }

    /// <summary>Destroys everything, kept objects included; the host is ending.</summary>
    internal void DestroyAll()
    {
        foreach (var scene in AllScenes().ToArray()) DestroyRoots(scene);
    }

    private void Unload(Scene scene)
    {
        _loaded.Remove(scene);
        scene.IsLoaded = false;
        if (_active == scene) _active = _loaded[0];
        DestroyRoots(scene);
        SceneUnloaded?.Invoke(scene);
    }

    private void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray()) _host.Runner.DestroyNow(root.SceneObject);
    }

    private static SceneObject? FindActive(Transform node, string name)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.ActiveInHierarchy) return null;
        if (sceneObject.Name == name) return sceneObject;
        foreach (var child in node.Children)
            if (FindActive(child, name) is { } found)
                return found;
        return null;
    }
}
