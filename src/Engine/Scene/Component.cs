namespace Engine;

/// <summary>
/// A piece of a scene object. Components are made only through <see cref="SceneObject.AddComponent{T}"/>, so every
/// concrete component has a public parameterless constructor.
/// </summary>
public abstract class Component
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>True once the component or its object has been destroyed (at the end of the frame it was asked for).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Asks for the component to be removed at the end of the frame.</summary>
    public void Destroy()
    {
        ThrowIfTransform();
        SceneObject.Host.Runner.QueueDestroy(SceneObject, this);
    }

    /// <summary>Removes the component now, with OnDisable and OnDestroy; also safe inside its own Awake.</summary>
    public void DestroyImmediate()
    {
        ThrowIfTransform();
        SceneObject.Host.Runner.DestroyNow(this);
    }

    /// <summary>
    /// Copies this component's settings onto a fresh component of the same type when its object is cloned by
    /// <see cref="SceneObject.Instantiate(SceneObject, Transform?, bool)"/>. A component that does not override it
    /// is cloned with its default settings; references into the source tree are not remapped.
    /// </summary>
    protected virtual void CopyTo(Component target)
    {
    }

    internal void CopyInto(Component target) => CopyTo(target);

    /// <summary>Sets a field a layout reads, and counts the change for the layouts (<see cref="EngineHost.LayoutChanges"/>).</summary>
    private protected void SetLayoutInput<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        // Set before the component is attached, there is no host yet.
        SceneObject?.Host.LayoutChanged();
    }

    /// <summary>UI components live only on objects made with <see cref="SceneObject.CreateUi"/>.</summary>
    internal virtual bool RequiresRectTransform => false;

    /// <summary>Engine bookkeeping when the component joins its object (registries), before any lifecycle call.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Engine bookkeeping when the component is destroyed, after its lifecycle calls.</summary>
    internal virtual void OnDetached()
    {
    }

    private void ThrowIfTransform()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its scene object.");
    }
}
