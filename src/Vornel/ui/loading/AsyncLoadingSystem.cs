using Ecs;

/// <summary>Requests the loading overlay, pooled on the app's foreground layer, when a wait begins.</summary>
public sealed class AsyncLoadingSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.AsyncLoading.Added());

    protected override bool Filter(AppEntity entity) => entity.isAsyncLoading;

    protected override void Execute(List<AppEntity> entities) =>
        contexts.game.CreateUnsafeForegroundCanvasView(Assets.GetCatalogCollection(contexts).AsyncLoading.AsyncLoadingRef, isPooled: true);
}
