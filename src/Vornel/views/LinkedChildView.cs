using Engine;

/// <summary>A view below a linked view's object that follows the same entity; it holds no link or listener of its own.</summary>
public class LinkedChildView : Behaviour, IView
{
    protected GameEntity? _linkedEntity;
    protected Contexts? _contexts;
    private Transform? _transform;

    /// <summary>An authoring flag kept with the template; nothing reads it at run time.</summary>
    public bool AutoCollect = true;

    public GameEntity? LinkedEntity => _linkedEntity;

    public string name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public SceneObject sceneObject => SceneObject;

    public Transform transform => _transform ??= SceneObject.Transform;

    public virtual void Link(Contexts contexts, GameEntity entity)
    {
        _contexts = contexts;
        _linkedEntity = entity;
    }

    public virtual void Unlink() => _linkedEntity = null;
}
