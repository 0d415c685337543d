/*
 * Keeps a player's interstitial tier in the app context and in the device store. At start the
 * first system loads the saved tier and the second may overwrite it, so they must initialize in
 * that order. The third listens to the ad service's interstitial total and raises the tier.
 * Neither of the last two writes the tier to the store: they replace the component, and the first
 * system's reaction saves it.
 */
using Ecs;
using Engine;

/// <summary>Loads the saved tier at start and saves it on every change, the first load included.</summary>
public sealed class InterstitialTierUserDataSystem(Contexts contexts, DeviceStore store) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public const string InterstitialTierKey = "Vornel.Ads.InterstitialTier";

    /// <summary>
    /// With nothing saved the tier is Affected, so a new player can climb. The store holds the
    /// enum's number, so renumbering the enum would change what saved tiers mean.
    /// </summary>
    public void Initialize() => contexts.app.ReplaceInterstitialTier((InterstitialTier)store.GetInt(InterstitialTierKey, (int)InterstitialTier.Affected));

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) => context.CreateCollector(AppMatcher.InterstitialTier);

    protected override bool Filter(AppEntity entity) => entity.hasInterstitialTier;

    protected override void Execute(List<AppEntity> entities)
    {
        foreach (var entity in entities)
            store.SetInt(InterstitialTierKey, (int)entity.interstitialTier.Value);
    }
}

/// <summary>Once per install: a player who had already completed levels when the tiers began never climbs.</summary>
public sealed class InterstitialTierMigrationSystem(Contexts contexts, DeviceStore store) : IInitializeSystem
{
    public const string MigrationCompletedKey = "Vornel.Ads.InterstitialTier.MigrationCompleted";

    private static readonly NamedLogger Log = new(typeof(InterstitialTierMigrationSystem));

    public void Initialize()
    {
        if (store.Has(MigrationCompletedKey))
        {
            Log.Trace("### Skip InterstitialTier migration because already completed " + LevelService.CompletedLevels);
            return;
        }
        // Completed levels on the first run mark a player from before the tiers. NotAffected has
        // no next tier, so it stays.
        if (LevelService.CompletedLevels > 0)
        {
            contexts.app.ReplaceInterstitialTier(InterstitialTier.NotAffected);
            Log.Trace("### Set InterstitialTier - NotAffected");
        }
        // Set for new players too; otherwise the levels they complete now would turn them into
        // NotAffected at the next start.
        store.SetInt(MigrationCompletedKey, 1);
    }
}

/// <summary>Climbs the tiers as the count of shown interstitials passes their thresholds, several at once if need be.</summary>
public sealed class InterstitialTierEventSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    /// <summary>
    /// The instance subscribed to, kept so that TearDown unsubscribes from that same one.
    /// </summary>
    private AdService? _ads;

    public void Initialize()
    {
        _ads = AdService.Instance;
        _ads.TotalInterstitialsChanged += OnTotalInterstitialsChanged;
    }

    public void TearDown()
    {
        if (_ads is not null)
            _ads.TotalInterstitialsChanged -= OnTotalInterstitialsChanged;
        _ads = null;
    }

    private void OnTotalInterstitialsChanged(int total)
    {
        var app = contexts.app;
        var config = contexts.config.app;
        // With thresholds of 10, 20 and 30, a total of 25 takes Affected through the first two top
        // tiers, reports each, and stops as 25 is under 30.
        while (app.hasInterstitialTier && Next(app.interstitialTier.Value, total, config) is { } next)
        {
            app.ReplaceInterstitialTier(next);
            if (Tracking.Instance is { } tracking)
                tracking.TrackTopInterstitial(next);
        }
    }

    /// <summary>
    /// Looks one step up only; null ends the climb, as it does for NotAffected and the highest
    /// tier.
    /// </summary>
    private static InterstitialTier? Next(InterstitialTier tier, int total, IAppConfig config) => tier switch
    {
        InterstitialTier.Affected when total >= config.Top30PercentInterstitial => InterstitialTier.Top30PercentInterstitial,
        InterstitialTier.Top30PercentInterstitial when total >= config.Top20PercentInterstitial => InterstitialTier.Top20PercentInterstitial,
        InterstitialTier.Top20PercentInterstitial when total >= config.Top10PercentInterstitial => InterstitialTier.Top10PercentInterstitial,
        _ => null,
    };
}
