using Engine;

/// <summary>
/// The view of one Game entity at a time. When the entity is destroyed the view lets go of it and is destroyed, or
/// deactivated and returned to the pool of its name when the entity asked for pooling.
/// </summary>
public class LinkedView : Behaviour, IView, IGameDestroyedListener
{
    protected GameEntity? _linkedEntity;
    protected Contexts? _contexts;

    /// <summary>Views below this one that follow the same entity; set when the template is built.</summary>
    public LinkedChildView[]? ChildViews;

    public GameEntity? LinkedEntity => _linkedEntity;

    public string name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public SceneObject sceneObject => SceneObject;

    public virtual void Link(Contexts contexts, GameEntity entity)
    {
        _linkedEntity = entity;
        _contexts = contexts;
        SceneObject.SetActive(true);
        SceneObject.Link(entity);
        entity.AddGameDestroyedListener(this);
        if (ChildViews is not null)
            foreach (var child in ChildViews)
                child.Link(contexts, entity);
    }

    public virtual void Unlink()
    {
        if (_linkedEntity is not null)
        {
            StopListening(_linkedEntity);
            _linkedEntity = null;
        }
        UnlinkChildViews();
        if (SceneObject.GetEntityLink().entity is not null)
            SceneObject.Unlink();
    }

    public virtual void OnDestroyed(GameEntity entity) => Cleanup(entity.isPooled);

    /// <summary>
    /// Lets go of the scene object and destroys it, or parks it in the pool of its name. The entity stays readable
    /// through <see cref="LinkedEntity"/> until the next link, but the view no longer listens to it and its child
    /// views are unlinked, so a pooled view reused for another entity is never cleaned up for the old one.
    /// </summary>
    protected virtual void Cleanup(bool isPooled)
    {
        // Destroyed with its parent (a pickup with the cube it lay on), the object let go of the entity then, and
        // neither a second destroy nor the pool may have it.
        var destroyed = SceneObject.IsDestroyed;
        if (!destroyed) SceneObject.Unlink();
        if (_linkedEntity is { IsEnabled: true } entity && entity.hasGameDestroyedListener)
            StopListening(entity);
        UnlinkChildViews();
        if (destroyed) return;
        if (!isPooled || _contexts?.game.GetEntityWithObjectPool(name) is not { } poolEntity)
        {
            SceneObject.Destroy();
            return;
        }
        SceneObject.SetActive(false);
        poolEntity.objectPool.Value.Push(this);
    }

    private void StopListening(GameEntity entity)
    {
        if (entity.hasGameDestroyedListener)
            entity.RemoveGameDestroyedListener(this);
    }

    private void UnlinkChildViews()
    {
        if (ChildViews is not null)
            foreach (var child in ChildViews)
                child.Unlink();
    }
}
