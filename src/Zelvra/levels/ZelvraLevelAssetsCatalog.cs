/*
 * Pairs fixed asset keys with the level flow's references; loading is left to callers, which reach
 * this catalog through the catalog collection.
 */
namespace Zelvra;

/// <summary>The level flow's assets of the cube game: the bottom bar, the level-end popups, the level settings and the level-name list.</summary>
public sealed class ZelvraLevelAssetsCatalog : AssetsCatalog, ILevelEndPopupsCatalog
{
    public AssetReference ZelvraBottomUiRef = new("Zelvra/BottomUi");
    public AssetReference ZelvraLevelCompletePopupRef { get; } = new("Zelvra/LevelCompletePopup");
    public AssetReference ZelvraLevelCompleteSkinPopupRef { get; } = new("Zelvra/LevelCompleteSkinPopup");
    public AssetReference ZelvraLevelCompleteSkinPopupOldRef = new("Zelvra/LevelCompleteSkinPopupOld");
    public AssetReference ZelvraLevelConfigRef = new("config/ZelvraLevelConfig.json");
    public AssetReference ZelvraLevelFailPopupRef { get; } = new("Zelvra/LevelFailPopup");
    /// <summary>
    /// ZelvraLevelService loads this as text when the names are first needed, parses it, then
    /// releases the handle; a null text raises InvalidDataException.
    /// </summary>
    public AssetReference ZelvraLevelNamesRef = new("levels/LevelNames.json");

    /// <summary>
    /// Listed by hand and rebuilt on each read, so a reference added above stays out of this
    /// sequence until it is named here too.
    /// </summary>
    public override IEnumerable<AssetReference> References =>
    [
        ZelvraBottomUiRef, ZelvraLevelCompletePopupRef, ZelvraLevelCompleteSkinPopupRef, ZelvraLevelCompleteSkinPopupOldRef,
        ZelvraLevelConfigRef, ZelvraLevelFailPopupRef, ZelvraLevelNamesRef,
    ];
}
