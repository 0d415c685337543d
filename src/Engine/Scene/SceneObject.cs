namespace Engine;

/// <summary>
/// A named node of the scene: a transform, an active flag and components. A new object goes to the root of the
/// scene being built, or else the active scene. Needs a running <see cref="EngineHost"/>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _destroyQueued;
    private int _layer;

    public SceneObject(string name = "SceneObject", Transform? parent = null)
        : this(name, parent, isUi: false)
    {
    }

    private SceneObject(string name, Transform? parent, bool isUi)
    {
        Host = EngineHost.Require();
        Name = name;
        Transform = isUi ? new RectTransform() : new Transform();
        Transform.SceneObject = this;
        _components.Add(Transform);
        Host.Scenes.Adopt(this);
        Host.Runner.Created(this);
        if (parent != null) Transform.SetParent(parent, worldPositionStays: false);
        else RefreshActiveInHierarchy();
    }

    /// <summary>Makes an object whose transform is a <see cref="RectTransform"/>, as UI components need.</summary>
    public static SceneObject CreateUi(string name, Transform? parent = null) => new(name, parent, isUi: true);

    public string Name { get; set; }

    /// <summary>One of the 32 layers, 0 to 31, that a <see cref="LayerMask"/> selects.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            _layer = value;
        }
    }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene Scene => Transform.Root.SceneObject.RootScene!;

    internal EngineHost Host { get; }

    /// <summary>Set on a root object: the scene whose root list holds it.</summary>
    internal Scene? RootScene { get; set; }

    /// <summary>Made inside a template build that has not finished: no lifecycle calls yet.</summary>
    internal bool IsBuilding { get; set; }

    internal bool IsDestroying { get; private set; }

    /// <summary>Lifecycle calls may run: active, built and not being destroyed.</summary>
    internal bool IsRunning => ActiveInHierarchy && !IsBuilding && !IsDestroying;

    // A list, not an interface, so a foreach over it takes no boxed enumerator.
    internal List<Component> Components => _components;

    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (_activeSelf == active) return;
        _activeSelf = active;
        Host.HierarchyChanged();
        RefreshActiveInHierarchy();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(static _ => { });

    /// <summary>
    /// Adds a component whose fields <paramref name="configure"/> sets before it wakes, as a scene file would.
    /// </summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        if (typeof(Transform).IsAssignableFrom(typeof(T)))
            throw new InvalidOperationException("Every scene object already has its transform; use SceneObject.CreateUi for a RectTransform.");
        var component = new T();
        configure(component);
        Attach(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public IReadOnlyList<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        return found;
    }

    /// <summary>This object first, then its descendants depth-first in child order; inactive ones only if asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All matches in this object and its descendants, depth-first in child order.</summary>
    public IReadOnlyList<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>This object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = Transform; node != null; node = node.Parent)
            if ((includeInactive || node.SceneObject.ActiveInHierarchy) && node.SceneObject.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Asks for the object and its descendants to be destroyed at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || _destroyQueued) return;
        _destroyQueued = true;
        Host.Runner.QueueDestroy(this, null);
    }

    /// <summary>Keeps the object's whole tree (from its root) alive across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        ThrowIfDestroyed();
        Host.Scenes.Keep(Transform.Root.SceneObject);
    }

    public static SceneObject Instantiate(Template template, Transform? parent = null, bool worldPositionStays = false) =>
        EngineHost.Require().Runner.Build(() =>
        {
            var root = template.Build();
            if (parent != null) root.Transform.SetParent(parent, worldPositionStays);
            return root;
        });

    /// <summary>
    /// Clones a live object and its descendants: names, active flags, placement and every component, each copied
    /// through <see cref="Component.CopyTo"/>. Without a parent, or with <paramref name="worldPositionStays"/>, the
    /// clone takes the source's world position and rotation; otherwise its local placement under the parent.
    /// </summary>
    public static SceneObject Instantiate(SceneObject source, Transform? parent = null, bool worldPositionStays = false) =>
        source.Host.Runner.Build(() =>
        {
            var clone = CloneTree(source, parent);
            if (parent == null || worldPositionStays)
            {
                clone.Transform.Position = source.Transform.Position;
                clone.Transform.Rotation = source.Transform.Rotation;
            }
            return clone;
        });

    /// <summary>Clones the component's object and returns the matching component of the clone.</summary>
    public static T Instantiate<T>(T component, Transform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var index = component.SceneObject._components.IndexOf(component);
        var clone = Instantiate(component.SceneObject, parent, worldPositionStays);
        return (T)clone._components[index];
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        ThrowIfDestroyed();
        if (component.RequiresRectTransform && Transform is not Engine.RectTransform)
            throw new InvalidOperationException($"{component.GetType().Name} needs a UI object; make \"{Name}\" with SceneObject.CreateUi.");
        component.SceneObject = this;
        _components.Add(component);
        Host.HierarchyChanged();
        Host.Renderables.Track(component);
        component.OnAttached();
        if (component is Behaviour behaviour) behaviour.RefreshLifecycle();
    }

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var active = _activeSelf && !IsDestroying && (parent == null || parent.SceneObject.ActiveInHierarchy);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        RefreshBehaviours();
        // Index loops: callbacks may reshape the hierarchy, and a second visit is harmless.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SceneObject.RefreshActiveInHierarchy();
    }

    internal void RefreshBehaviours()
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is Behaviour behaviour)
                behaviour.RefreshLifecycle();
    }

    internal void MarkDestroying()
    {
        IsDestroying = true;
        ActiveInHierarchy = false;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components) Detach(component);
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        Detach(component);
    }

    private void Detach(Component component)
    {
        Host.HierarchyChanged();
        component.IsDestroyed = true;
        Host.Renderables.Untrack(component);
        component.OnDetached();
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Scene object \"{Name}\" has been destroyed.");
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in Transform.Children)
            child.SceneObject.CollectInChildren(found, includeInactive);
    }

    private static SceneObject CloneTree(SceneObject source, Transform? parent)
    {
        var clone = new SceneObject(source.Name, null, source.Transform is Engine.RectTransform);
        source.Transform.CopyInto(clone.Transform);
        clone._layer = source._layer;
        clone.SetActive(source._activeSelf);
        for (var i = 1; i < source._components.Count; i++)
        {
            var original = source._components[i];
            var copy = (Component)Activator.CreateInstance(original.GetType())!;
            clone.Attach(copy);
            original.CopyInto(copy);
        }
        if (parent != null) clone.Transform.SetParent(parent, worldPositionStays: false);
        foreach (var child in source.Transform.Children)
            CloneTree(child.SceneObject, clone.Transform);
        return clone;
    }
}
