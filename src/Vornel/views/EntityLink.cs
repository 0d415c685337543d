using Ecs;
using Engine;

/// <summary>
/// Ties a scene object to the entity it shows. The link retains the entity, so the context cannot reuse it while
/// the object still points at it.
/// </summary>
public sealed class EntityLink : Behaviour
{
    public Entity? entity { get; private set; }

    public void Link(Entity linked)
    {
        if (entity is not null)
            throw new EcsException($"EntityLink of {SceneObject.Name} is already linked to {entity}!",
                "Please call gameObject.Unlink() first.");
        linked.Retain(this);
        entity = linked;
    }

    public void Unlink()
    {
        if (entity is null)
            throw new EcsException($"EntityLink of {SceneObject.Name} is already unlinked!",
                "Only unlink a scene object that is linked.");
        var linked = entity;
        entity = null;
        linked.Release(this);
    }

    // An object destroyed while linked must not keep its entity from being reused.
    protected override void OnDestroy()
    {
        if (entity is not null)
            Unlink();
    }
}

public static class EntityLinkExtensions
{
    /// <summary>The object's entity link, added on first use.</summary>
    public static EntityLink GetEntityLink(this SceneObject sceneObject) =>
        sceneObject.GetComponent<EntityLink>() ?? sceneObject.AddComponent<EntityLink>();

    public static EntityLink Link(this SceneObject sceneObject, Entity entity)
    {
        var link = sceneObject.GetEntityLink();
        link.Link(entity);
        return link;
    }

    public static void Unlink(this SceneObject sceneObject) => sceneObject.GetEntityLink().Unlink();
}
