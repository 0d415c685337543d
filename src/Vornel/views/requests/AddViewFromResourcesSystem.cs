/*
 * Gives a view to each Game entity that carries an Asset name, either instantiated from the
 * resource of that name or taken from the pool keyed by it, then passes it to
 * ViewInstances.Attach.
 */
using Ecs;

/// <summary>Serves the view requests by resource name.</summary>
public sealed class AddViewFromResourcesSystem(Contexts contexts, IViewAssets assets)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    private static readonly NamedLogger Logger = new(typeof(AddViewFromResourcesSystem));
    private readonly Contexts _contexts = contexts;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Asset);

    /// <summary>
    /// AddViewFromAssetReferenceSystem also adds Asset, with the template's name, so entities with
    /// a reference are turned away here.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity.hasAsset && !entity.hasView && !entity.hasAssetReference;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var name = entity.asset.Value;
            var parent = entity.hasParent ? entity.parent.Value : null;
            IView? Make() => ViewInstances.ViewOf(assets.InstantiateResource(name, parent?.sceneObject.Transform));
            var view = entity.isPooled ? ViewPools.Take(_contexts.game, name, Make, parent) : Make();
            if (view is null)
            {
                Logger.Error("Cannot find resource " + name);
                // The entity stays without a view, and the rest of the batch is still served.
                continue;
            }
            ViewInstances.Attach(_contexts, entity, view, name);
        }
    }
}
