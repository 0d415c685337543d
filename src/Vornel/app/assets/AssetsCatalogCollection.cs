/// <summary>
/// One catalog per feature; each feature finds its templates and configuration assets through it. The game's own
/// catalogs are members here because the collection is the one asset every lookup reads.
/// </summary>
public sealed class AssetsCatalogCollection
{
    public AdjustAssetsCatalog Adjust = new();
    public AggregatedRevenueAssetsCatalog AggregatedRevenue = new();
    public AsyncLoadingAssetsCatalog AsyncLoading = new();
    public AudioAssetsCatalog Audio = new();
    public BackgroundAssetsCatalog Background = new();
    public BlockedRegionsAssetsCatalog BlockedRegions = new();
    public ChallengeAssetsCatalog Challenge = new();
    public ChestsAssetsCatalog Chests = new();
    public ConfigsAssetsCatalog Configs = new();
    public global::Zelvra.CubeAssetsCatalog Cube = new();
    public global::Zelvra.ZelvraChallengeAssetsCatalog ZelvraChallenge = new();
    public global::Zelvra.ZelvraLevelAssetsCatalog ZelvraLevel = new();
    public global::Zelvra.ZelvraLevelDataAssetsCatalog ZelvraLevelData = new();
    public global::Zelvra.ZelvraPuzzleAssetsCatalog ZelvraPuzzle = new();
    public CurrencyAssetsCatalog Currency = new();
    public ForceUpdateAssetsCatalog ForceUpdate = new();
    public GameUiAssetsCatalog GameUi = new();
    public GdprAssetsCatalog Gdpr = new();
    public GenericDebugPopupAssetsCatalog GenericDebugPopup = new();
    public GenericPopupAssetsCatalog GenericPopup = new();
    public IdleAssetsCatalog Idle = global::Zelvra.ZelvraIdleWorld.Catalog(global::Zelvra.ZelvraIdleContent.Create());
    public LevelAssetsCatalog Level = new();
    public LivesAssetsCatalog Lives = new();
    public MainMenuAssetsCatalog MainMenu = new();
    public MoveAndTimeAssetsCatalog MoveAndTime = new();
    public NoAdsAvailableAssetsCatalog NoAdsAvailable = new();
    public NoInternetAssetsCatalog NoInternet = new();
    public PreWarmAssetsCatalog PreWarm = new();
    public ReachabilityAssetsCatalog Reachability = new();
    public SettingsAssetsCatalog Settings = new();
    public SkinAssetsCatalog Skin = new();
    public ViewAssetsCatalog View = new();
    public WaterfallSegmentationAssetsCatalog WaterfallSegmentation = new();
    public WebViewAssetsCatalog WebView = new();
    public global::Zelvra._ZelvraAssetsCatalog _Zelvra = new();

    /// <summary>The catalogs of packaged files. The others name templates, which the views register at run time.</summary>
    public IEnumerable<AssetsCatalog> Catalogs => [Configs, PreWarm, _Zelvra, ZelvraLevelData, AggregatedRevenue, WaterfallSegmentation];

    /// <summary>The catalogs of the templates made in code; each names templates registered once the menu shows.</summary>
    public IEnumerable<AssetsCatalog> TemplateCatalogs =>
    [
        Adjust, AsyncLoading, Audio, Background, Challenge, Chests, Cube, ZelvraPuzzle, ForceUpdate, GameUi,
        GenericDebugPopup, GenericPopup, Level, Lives, MainMenu, MoveAndTime, NoAdsAvailable, NoInternet, Reachability,
        Settings, Skin, View, WebView,
    ];
}
