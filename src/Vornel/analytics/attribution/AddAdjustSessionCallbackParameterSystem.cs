using Ecs;

/// <summary>Once every service has started, lets the attribution SDK send the packages it held back.</summary>
public sealed class AddAdjustSessionCallbackParameterSystem(Contexts contexts, Func<IAttributionSdk?> attribution)
    : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) => context.CreateCollector(AppMatcher.AllServicesInitialized.Added());

    protected override bool Filter(AppEntity entity) => entity.areAllServicesInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        if (attribution() is { IsEnabled: true } sdk)
            sdk.SendFirstPackages();
    }
}
