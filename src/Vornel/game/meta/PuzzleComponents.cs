using Ecs;

namespace Zelvra;

/// <summary>A puzzle-piece pickup in the maze; its view and cell come with it.</summary>
[Game]
[Event(EventTarget.Any, order: 18)]
public sealed class PuzzlePieceComponent : IComponent;

/// <summary>The pickup was painted over.</summary>
[Game]
public sealed class CollectedComponent : IComponent;

public sealed class ZelvraPuzzleAssetsCatalog : AssetsCatalog
{
    public AssetReference PuzzlePopupRef = new("Zelvra/PuzzlePopup");

    public override IEnumerable<AssetReference> References => [PuzzlePopupRef];
}
