/// <summary>
/// One catalog per feature; each feature finds its templates and configuration assets through it. The game's own
/// catalogs are members here because the collection is the one asset every lookup reads; the game module supplies
/// them (<see cref="IGameCatalogs"/>).
/// </summary>
public sealed class AssetsCatalogCollection
{
    private static Func<IGameCatalogs>? _gameCatalogs;

    public AssetsCatalogCollection()
        : this((_gameCatalogs ?? throw new InvalidOperationException(
            "No game module installed its catalogs; the program installs its game at start."))())
    {
    }

    public AssetsCatalogCollection(IGameCatalogs game)
    {
        Game = game;
    }

    /// <summary>Installed by the game module at start, before the first collection is made.</summary>
    public static void UseGameCatalogs(Func<IGameCatalogs> make) => _gameCatalogs = make;

    public IGameCatalogs Game { get; }

    public AdjustAssetsCatalog Adjust = new();
    public AggregatedRevenueAssetsCatalog AggregatedRevenue = new();
    public AsyncLoadingAssetsCatalog AsyncLoading = new();
    public AudioAssetsCatalog Audio = new();
    public AssetsCatalog Background => Game.Background;
    public BlockedRegionsAssetsCatalog BlockedRegions = new();
    public ChallengeAssetsCatalog Challenge = new();
    public ChestsAssetsCatalog Chests = new();
    public ConfigsAssetsCatalog Configs = new();
    public AssetsCatalog Cube => Game.Cube;
    public IChallengeScreensCatalog ZelvraChallenge => Game.ChallengeScreens;
    public ILevelEndPopupsCatalog ZelvraLevel => Game.LevelEndPopups;
    public AssetsCatalog ZelvraLevelData => Game.LevelData;
    public AssetsCatalog ZelvraPuzzle => Game.Puzzle;
    public CurrencyAssetsCatalog Currency = new();
    public ForceUpdateAssetsCatalog ForceUpdate = new();
    public AssetsCatalog GameUi => Game.GameUi;
    public GdprAssetsCatalog Gdpr = new();
    public GenericDebugPopupAssetsCatalog GenericDebugPopup = new();
    public GenericPopupAssetsCatalog GenericPopup = new();
    public IdleAssetsCatalog Idle => Game.Idle;
    public LevelAssetsCatalog Level = new();
    public LivesAssetsCatalog Lives = new();
    public MainMenuAssetsCatalog MainMenu => Game.MainMenu;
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
    public AssetsCatalog _Zelvra => Game.Configuration;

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
