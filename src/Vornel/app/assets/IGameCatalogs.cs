/// <summary>
/// The catalogs a game module brings to <see cref="AssetsCatalogCollection"/>: the game installs a maker of them at
/// start, and every collection is made with a fresh set. Members are typed by what the framework reads of them; the
/// game reads the rest through its own catalog types.
/// </summary>
public interface IGameCatalogs
{
    AssetsCatalog Background { get; }
    AssetsCatalog Cube { get; }
    AssetsCatalog GameUi { get; }
    IdleAssetsCatalog Idle { get; }
    MainMenuAssetsCatalog MainMenu { get; }
    IChallengeScreensCatalog ChallengeScreens { get; }
    ILevelEndPopupsCatalog LevelEndPopups { get; }
    AssetsCatalog LevelData { get; }
    AssetsCatalog Puzzle { get; }

    /// <summary>The game's packaged settings.</summary>
    AssetsCatalog Configuration { get; }
}

/// <summary>The level-end popups the level flow and the chests open from the game's level catalog.</summary>
public interface ILevelEndPopupsCatalog
{
    AssetReference ZelvraLevelCompletePopupRef { get; }
    AssetReference ZelvraLevelCompleteSkinPopupRef { get; }
    AssetReference ZelvraLevelFailPopupRef { get; }
}

/// <summary>The challenges screen and the counters of the moves and time modes, from the game's challenge catalog.</summary>
public interface IChallengeScreensCatalog
{
    AssetReference ZelvraChallengesScreenRef { get; }
    AssetReference ZelvraChallengeGameUiMovesViewRef { get; }
    AssetReference ZelvraChallengeGameUiTimeViewRef { get; }
}
