namespace Zelvra;

/// <summary>
/// The cube game's catalogs in the framework's collection, under the collection's member names; the game reads them
/// with their own types through <c>collection.Zelvra</c>.
/// </summary>
public sealed class ZelvraCatalogs : IGameCatalogs
{
    public BackgroundAssetsCatalog Background { get; } = new();
    public CubeAssetsCatalog Cube { get; } = new();
    public GameUiAssetsCatalog GameUi { get; } = new();
    public IdleAssetsCatalog Idle { get; } = ZelvraIdleWorld.Catalog(ZelvraIdleContent.Create());
    public MainMenuAssetsCatalog MainMenu { get; } = new(MainMenuTemplate.NameFor(global::Zelvra.Zelvra.GameName));
    public ZelvraChallengeAssetsCatalog ZelvraChallenge { get; } = new();
    public ZelvraLevelAssetsCatalog ZelvraLevel { get; } = new();
    public ZelvraLevelDataAssetsCatalog ZelvraLevelData { get; } = new();
    public ZelvraPuzzleAssetsCatalog ZelvraPuzzle { get; } = new();
    public _ZelvraAssetsCatalog Configuration { get; } = new();

    AssetsCatalog IGameCatalogs.Background => Background;
    AssetsCatalog IGameCatalogs.Cube => Cube;
    AssetsCatalog IGameCatalogs.GameUi => GameUi;
    IChallengeScreensCatalog IGameCatalogs.ChallengeScreens => ZelvraChallenge;
    ILevelEndPopupsCatalog IGameCatalogs.LevelEndPopups => ZelvraLevel;
    AssetsCatalog IGameCatalogs.LevelData => ZelvraLevelData;
    AssetsCatalog IGameCatalogs.Puzzle => ZelvraPuzzle;
    AssetsCatalog IGameCatalogs.Configuration => Configuration;
}

public static class ZelvraCatalogsAccess
{
    extension(AssetsCatalogCollection collection)
    {
        /// <summary>The game's own catalogs; every collection is made with them while the game is installed.</summary>
        public ZelvraCatalogs Zelvra => (ZelvraCatalogs)collection.Game;
    }
}
