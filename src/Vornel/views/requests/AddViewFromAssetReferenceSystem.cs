/*
 * Gives a view to each Game entity that asks for one by asset reference or asset key. Serve loads
 * the template, blocks until it is ready, then instantiates it or takes a pooled view and passes
 * that to ViewInstances.Attach. Handles of unpooled auto-release requests wait in a dictionary
 * until the context announces that their entity is about to be destroyed.
 */
using Ecs;
using Engine;

/// <summary>Serves the view requests by asset reference or asset key; a reference wins when both are present.</summary>
public sealed class AddViewFromAssetReferenceSystem : ReactiveSystem<GameEntity>
{
    private static readonly NamedLogger Logger = new(typeof(AddViewFromAssetReferenceSystem));
    private readonly Contexts _contexts;
    private readonly IViewAssets _assets;
    private readonly Dictionary<GameEntity, AssetHandle<Template>> _entitiesToAsyncOperationHandles = [];

    public AddViewFromAssetReferenceSystem(Contexts contexts, IViewAssets assets) : base(contexts.game)
    {
        _contexts = contexts;
        _assets = assets;
        contexts.game.OnEntityWillBeDestroyed += (_, entity) => ReleaseTemplateOf((GameEntity)entity);
    }

    /// <summary>How many served requests still hold a template to release when their entity goes.</summary>
    public int pendingReleases => _entitiesToAsyncOperationHandles.Count;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.AnyOf(GameMatcher.AssetReference, GameMatcher.AssetString));

    protected override bool Filter(GameEntity entity) =>
        (entity.hasAssetReference || entity.hasAssetString) && !entity.hasView;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            Serve(entity);
    }

    private void Serve(GameEntity entity)
    {
        var byReference = entity.hasAssetReference;
        var handle = byReference
            ? _assets.LoadTemplate(entity.assetReference.Value)
            : _assets.LoadTemplate(entity.assetString.Value);
        entity.AddAsyncOperationHandle(handle);
        var autoRelease = byReference ? entity.assetReference.AutoRelease : entity.assetString.AutoRelease;
        // A pooled view outlives its request, so its template must not be released with the
        // entity. The handle is stored before the wait, so a failed load is let go too.
        if (autoRelease && !entity.isPooled)
            _entitiesToAsyncOperationHandles[entity] = handle;

        var template = handle.WaitForCompletion();
        if (template is null)
        {
            Logger.Warn($"Cannot load the view template {handle.Key}: {handle.Error?.Message}");
            return;
        }
        entity.AddAsset(template.Name);
        var parent = entity.hasParent ? entity.parent.Value : null;
        // For a pooled request Make runs only when the pool of this template name is empty.
        IView? Make() => ViewInstances.ViewOf(EngineViewAssets.Instantiate(template, parent?.sceneObject.Transform));
        var view = entity.isPooled ? ViewPools.Take(_contexts.game, template.Name, Make, parent) : Make();
        if (view is null)
        {
            Logger.Warn($"The view template {template} has no view.");
            return;
        }
        ViewInstances.Attach(_contexts, entity, view, template.Name);
    }

    private void ReleaseTemplateOf(GameEntity entity)
    {
        // The event covers entities without a stored handle as well; removing the entry while
        // reading it means a handle is released here once at most.
        if (!_entitiesToAsyncOperationHandles.Remove(entity, out var handle))
            return;
        if (handle.IsValid)
            handle.Release();
    }
}
