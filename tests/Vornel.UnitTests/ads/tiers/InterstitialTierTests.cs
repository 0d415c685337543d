/*
 * Drives the interstitial tiers through CpeCampaignFeature and checks the current tier, the saved
 * tier and the reports sent on each climb. The contexts, the ad service and the tracking are
 * process-wide, so the constructor and Start install the test's own and Dispose puts the earlier
 * ones back. A test has to call Start before it reads Tier or uses _feature. After that, raising
 * TotalInterstitials on the ad service is what makes the tier climb, and a second Start over the
 * same store acts as a restart of the game.
 */
using System.Text.Json;

namespace Vornel.Tests.ads.tiers;

public sealed class InterstitialTierTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these three still catch what was
    /// installed before the test replaces it.
    /// </summary>
    private readonly Contexts _previous = Contexts.sharedInstance;
    private readonly AdService _previousAds = AdService.Instance;
    private readonly ITracking? _previousTracking = Tracking.Instance;
    private readonly TempStore _store = new();
    private readonly TrackingRig _tracking = new();
    private readonly AdService _ads = new();
    private Contexts _contexts = null!;
    private CpeCampaignFeature? _feature;

    public InterstitialTierTests()
    {
        AdService.Use(_ads);
        Tracking.Use(_tracking.Tracking);
    }

    public void Dispose()
    {
        // Torn down while the test's own contexts and services are still installed, and before the
        // store goes away. It is null if Start was never reached.
        _feature?.TearDown();
        Contexts.sharedInstance = _previous;
        AdService.Use(_previousAds);
        Tracking.Use(_previousTracking);
        _store.Dispose();
    }

    /// <summary>One start of the game's systems over the store, with thresholds 10, 20, 30 and the completed levels given.</summary>
    private void Start(int completedLevels)
    {
        // The ad service outlives a restart, so the earlier feature must let go of it first, or
        // two features would react to the same count.
        _feature?.TearDown();
        _contexts = new Contexts();
        Contexts.sharedInstance = _contexts;
        // The names run against the counts: 10 interstitials reach the top 30 percent, 20 the top
        // 20 and 30 the top 10.
        _contexts.config.SetAppConfig(JsonSerializer.Deserialize<AssetAppConfig>(
            """{"Top30PercentInterstitial":10,"Top20PercentInterstitial":20,"Top10PercentInterstitial":30}""", ConfigJson.Options)!);
        _contexts.config.SetServiceConfig(JsonSerializer.Deserialize<AssetServiceConfig>(
            """{"Top30PercentInterstitial":"tok30","Top20PercentInterstitial":"tok20","Top10PercentInterstitial":"tok10"}""", ConfigJson.Options)!);
        // Has to be set before the feature starts, because the migration judges by this number
        // whether the player takes part in the tiers.
        _contexts.game.SetCompletedLevels(completedLevels);
        _feature = new CpeCampaignFeature(_contexts, _store.Store);
        _feature.CommitChanges();
        _feature.Initialize();
        _feature.Execute();
    }

    private InterstitialTier Tier => _contexts.app.interstitialTier.Value;

    /// <summary>
    /// Gives -1 when no tier has been saved.
    /// </summary>
    private int SavedTier => _store.Store.GetInt(InterstitialTierUserDataSystem.InterstitialTierKey, -1);

    private List<string> Reports => [.. _tracking.Events.Where(e => e.Name.StartsWith("top", StringComparison.Ordinal)).Select(e => e.Name)];

    [Fact]
    public void One_interstitial_can_climb_two_tiers_each_reported_in_order_with_its_text_token()
    {
        Start(completedLevels: 0);

        _ads.TotalInterstitials = 9;
        Assert.Empty(Reports);
        // Going from 9 to 26 passes the thresholds 10 and 20 but not 30, so two climbs have to be
        // reported from a single change.
        _ads.TotalInterstitials = 26;
        _feature!.Execute();

        Assert.Equal(InterstitialTier.Top20PercentInterstitial, Tier);
        Assert.Equal(["top30perc_interstitial", "top20perc_interstitial"], Reports);
        Assert.Equal(["tok30", "tok20"], _tracking.Attribution.Events.Select(e => e.Argument));
        Assert.Equal((int)InterstitialTier.Top20PercentInterstitial, SavedTier);
    }

    [Theory]
    [InlineData(30, InterstitialTier.Top10PercentInterstitial)]
    [InlineData(10, InterstitialTier.Top30PercentInterstitial)]
    public void A_total_equal_to_a_threshold_climbs(int total, InterstitialTier expected)
    {
        Start(completedLevels: 0);

        // No Execute follows, so setting the total must move the tier by itself.
        _ads.TotalInterstitials = total;

        Assert.Equal(expected, Tier);
    }

    [Fact]
    public void A_player_with_levels_when_the_tiers_began_never_climbs_and_the_migration_runs_once()
    {
        Start(completedLevels: 5);
        _ads.TotalInterstitials = 100;
        Assert.Equal(InterstitialTier.NotAffected, Tier);
        Assert.Empty(Reports);

        // Overwrites the saved NotAffected by hand. If the migration ran again, the 9 completed
        // levels of the next start would turn it back to NotAffected.
        _store.Store.SetInt(InterstitialTierUserDataSystem.InterstitialTierKey, (int)InterstitialTier.Affected);
        Start(completedLevels: 9);

        Assert.Equal(InterstitialTier.Affected, Tier);
    }

    [Fact]
    public void A_fresh_install_stays_affected_and_its_tier_is_saved_at_the_first_start()
    {
        Start(completedLevels: 0);

        Assert.Equal(InterstitialTier.Affected, Tier);
        // No interstitial has been counted yet, so the save must come from the start itself and
        // not from a climb.
        Assert.Equal((int)InterstitialTier.Affected, SavedTier);
        Assert.True(_store.Store.Has(InterstitialTierMigrationSystem.MigrationCompletedKey));
    }

    [Fact]
    public void After_tear_down_the_count_no_longer_climbs()
    {
        Start(completedLevels: 0);
        _feature!.TearDown();

        _ads.TotalInterstitials = 50;

        Assert.Equal(InterstitialTier.Affected, Tier);
    }
}
