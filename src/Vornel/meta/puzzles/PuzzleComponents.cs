using Ecs;

namespace Zelvra
{
    /// <summary>A puzzle-piece pickup in the maze.</summary>
    [Game]
    public sealed class PuzzlePieceComponent : IComponent;

    /// <summary>The pickup was painted over.</summary>
    [Game]
    public sealed class CollectedComponent : IComponent;

    public sealed class ZelvraPuzzleAssetsCatalog : AssetsCatalog
    {
        public AssetReference PuzzlePopupRef = new("Zelvra/PuzzlePopup");

        public override IEnumerable<AssetReference> References => [PuzzlePopupRef];
    }
}

/// <summary>A puzzle piece was offered in this level.</summary>
[Game, Unique]
public sealed class PuzzlePieceReadyComponent : IComponent;
