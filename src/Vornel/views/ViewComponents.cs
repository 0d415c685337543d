using Ecs;

/// <summary>The view linked to the entity.</summary>
[Game]
public sealed class ViewComponent : IComponent
{
    public IView Value = null!;
}

/// <summary>On a view request: the view under whose scene object the new view goes; none puts it at the scene root.</summary>
[Game]
public sealed class ParentComponent : IComponent
{
    public IView? Value;
}

/// <summary>On a view request: take the view from its template's pool and return it there when the entity goes.</summary>
[Game]
public sealed class PooledComponent : IComponent;

/// <summary>The pool of views made from the template named <see cref="Id"/>.</summary>
[Game]
public sealed class ObjectPoolComponent : IComponent
{
    [PrimaryEntityIndex] public string Id = "";
    public ObjectPool<IView> Value = null!;
}

/// <summary>The world position of the entity's view, written by the view when it is linked.</summary>
[Game]
[Event(EventTarget.Self, order: 79)]
public sealed class Position3Component : IComponent
{
    public System.Numerics.Vector3 Value;
}
