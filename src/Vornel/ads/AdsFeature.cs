using Ecs;

/// <summary>The ads group of the root tree.</summary>
public sealed class AdsFeature : Feature
{
    public AdsFeature(Contexts contexts) : base("Ads") => Add(new EnableBannerSystem(contexts));
}

/// <summary>The banner follows the running game: shown while one is attached, destroyed otherwise.</summary>
public sealed class EnableBannerSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.ActiveGame.AddedOrRemoved());

    protected override bool Filter(AppEntity entity) => true;

    protected override void Execute(List<AppEntity> entities)
    {
        if (contexts.app.isActiveGame) AdService.Instance.ShowBanner();
        else AdService.Instance.DestroyBanner();
    }
}
