/// <summary>Creates the LTV prediction hook that the ad providers call after each paid full-screen or MREC impression.</summary>
[LoadAfter(typeof(ConfigLoader), typeof(CreateAppSystemsLoader), typeof(LocaleServiceLoader), typeof(LtvServiceLoader), typeof(AttLoader), typeof(CreateTrackingLoader))]
public sealed class ConversionValueServiceLoader() : Loader("conversion_value_service")
{
    /// <summary>
    /// Null until Load has run, despite its type; CreateAdsLoader reads it for the mediation
    /// providers and so loads after this step.
    /// </summary>
    public LtvPredictionService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        // Each prerequisite read here is also named in LoadAfter. AttLoader is named there without
        // being read, so it affects only the order.
        Service = new LtvPredictionService(Prerequisite<ConfigLoader>(loaders).Configs.app, spine.TimeService,
            Prerequisite<LtvServiceLoader>(loaders).Service, Prerequisite<CreateTrackingLoader>(loaders).Tracking, spine.VornelService,
            Prerequisite<LocaleServiceLoader>(loaders).Service);
        return Task.CompletedTask;
    }
}
