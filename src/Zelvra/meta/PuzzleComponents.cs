using Ecs;

namespace Zelvra;

/// <summary>The puzzle pickup lying in the maze; at most one per level.</summary>
[Game]
[Event(EventTarget.Any, order: 18)]
public sealed class PuzzlePieceComponent : IComponent;

/// <summary>The pickup was painted over.</summary>
[Game]
[Event(EventTarget.Self, order: 11)]
[Event(EventTarget.Any, order: 12)]
public sealed class CollectedComponent : IComponent;

/// <summary>The templates and views the puzzle feature opens.</summary>
public sealed class ZelvraPuzzleAssetsCatalog : AssetsCatalog
{
    public AssetReference PuzzlePieceRef = new(PuzzlePieceTemplate.Name);
    public AssetReference PuzzlesScreenRef = new("Zelvra/PuzzlesScreen");
    public AssetReference PuzzleUiViewRef = new("Zelvra/PuzzleUiView");
    public AssetReference PuzzleUiRef = new("Zelvra/PuzzleUi");
    public AssetReference PuzzlePopupRef = new("Zelvra/PuzzlePopup");
    public AssetReference PuzzleCollectionCompletePopupRef = new("Zelvra/PuzzleCollectionCompletePopup");

    public override IEnumerable<AssetReference> References =>
        [PuzzlePieceRef, PuzzlesScreenRef, PuzzleUiViewRef, PuzzleUiRef, PuzzlePopupRef, PuzzleCollectionCompletePopupRef];
}
