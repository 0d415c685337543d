using Ecs;

/// <summary>Offers every new deep link to a fresh processor of type <typeparamref name="T"/>.</summary>
public sealed class DynamicLinkProcessorSystem<T>(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
    where T : AbstractDynamicLinkProcessor, new()
{
    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) => context.CreateCollector(AppMatcher.DynamicLink.Added());

    protected override bool Filter(AppEntity entity) => entity.hasDynamicLink;

    protected override void Execute(List<AppEntity> entities)
    {
        foreach (var _ in entities)
            new T().Process(contexts);
    }
}
