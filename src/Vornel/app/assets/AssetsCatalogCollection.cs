/// <summary>
/// One catalog per feature; each feature finds its templates and configuration assets through it. The game's own
/// catalogs are members here because the collection is the one asset every lookup reads.
/// </summary>
public sealed class AssetsCatalogCollection
{
    public ConfigsAssetsCatalog Configs = new();
    public NoInternetAssetsCatalog NoInternet = new();
    public PreWarmAssetsCatalog PreWarm = new();
    public global::Zelvra._ZelvraAssetsCatalog _Zelvra = new();
    public global::Zelvra.ZelvraLevelAssetsCatalog ZelvraLevel = new();
    public global::Zelvra.ZelvraLevelDataAssetsCatalog ZelvraLevelData = new();
    public global::Zelvra.CubeAssetsCatalog Cube = new();
    public global::Zelvra.ZelvraPuzzleAssetsCatalog ZelvraPuzzle = new();
    public ChallengeAssetsCatalog Challenge = new();
    public global::Zelvra.ZelvraChallengeAssetsCatalog ZelvraChallenge = new();
    public MoveAndTimeAssetsCatalog MoveAndTime = new();
    public LivesAssetsCatalog Lives = new();
    public ChestsAssetsCatalog Chests = new();
    public SkinAssetsCatalog Skin = new();
    public CurrencyAssetsCatalog Currency = new();
    public IdleAssetsCatalog Idle = global::Zelvra.ZelvraIdleWorld.Catalog(global::Zelvra.ZelvraIdleContent.Create());
    public LevelAssetsCatalog Level = new();
    public GameUiAssetsCatalog GameUi = new();
    public BackgroundAssetsCatalog Background = new();
    public GdprAssetsCatalog Gdpr = new();
    public BlockedRegionsAssetsCatalog BlockedRegions = new();
    public NoAdsAvailableAssetsCatalog NoAdsAvailable = new();
    public AggregatedRevenueAssetsCatalog AggregatedRevenue = new();
    public WaterfallSegmentationAssetsCatalog WaterfallSegmentation = new();

    /// <summary>The catalogs of packaged files. The others name templates, which the views register at run time.</summary>
    public IEnumerable<AssetsCatalog> Catalogs => [Configs, PreWarm, _Zelvra, ZelvraLevelData, AggregatedRevenue, WaterfallSegmentation];
}
