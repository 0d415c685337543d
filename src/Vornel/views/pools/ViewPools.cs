using Ecs;
using Engine;

/// <summary>The pools of views, one per template name, held by Game entities with <c>ObjectPool</c>.</summary>
public static class ViewPools
{
    /// <summary>
    /// A view from the pool of <paramref name="key"/>, made with <paramref name="make"/> when the pool is empty (the
    /// pool itself is made on first use); the view is moved under <paramref name="parent"/> (or to the scene root)
    /// keeping its world placement, last among its siblings. Null when the pool is empty and nothing could be made.
    /// </summary>
    public static IView? Take(GameContext context, string key, Func<IView?> make, IView? parent)
    {
        var poolEntity = context.GetEntityWithObjectPool(key);
        if (poolEntity is null)
        {
            poolEntity = context.CreateEntity();
            poolEntity.AddObjectPool(key, new ObjectPool<IView>(() => make() ?? throw new EcsException(
                $"The template {key} has no view.", "A pooled template must carry an IView behaviour.")));
        }
        var pool = poolEntity.objectPool.Value;
        // A failed make leaves the pool as it was instead of failing inside it.
        var view = pool.Count > 0 ? pool.Get() : make();
        if (view is null)
            return null;
        var transform = view.sceneObject.Transform;
        transform.SetParent(parent?.sceneObject.Transform, worldPositionStays: true);
        transform.SetAsLastSibling();
        return view;
    }

    /// <summary>The pools that exist now.</summary>
    public static List<ObjectPool<IView>> Snapshot(GameContext context)
    {
        var pools = new List<ObjectPool<IView>>();
        foreach (var entity in context.GetGroup(GameMatcher.ObjectPool))
            pools.Add(entity.objectPool.Value);
        return pools;
    }

    /// <summary>Empties the pools and destroys the scene object of every view taken out.</summary>
    public static void Drain(IEnumerable<ObjectPool<IView>> pools)
    {
        foreach (var pool in pools)
            while (pool.Count > 0)
                pool.Get().sceneObject.Destroy();
    }
}
