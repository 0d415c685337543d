namespace Zelvra;

/// <summary>The cube game module's packaged assets.</summary>
#pragma warning disable IDE1006 // the leading underscore is the catalog's given name
public sealed class _ZelvraAssetsCatalog : AssetsCatalog
#pragma warning restore IDE1006
{
    public AssetReference ZelvraConfigRef = new("config/ZelvraConfig.json");
    public AssetReference ZelvraChallengeLevelMovesRef = new("config/ZelvraChallengeLevelMoves.json");
    public AssetReference ZelvraPuzzlePacksRef = new("config/ZelvraPuzzlePacks.json");

    /// <summary>The framework's game configuration as this game hands it over; made in code.</summary>
    public AssetReference ZelvraGameConfigRef = new("Zelvra GameConfig");

    /// <summary>The game's render settings, taken on when the game starts; made in code.</summary>
    public AssetReference ZelvraRenderPipelineAssetRef = new("Zelvra RenderPipeline");

    // The packaged files; the game configuration and the render settings are made in code.
    public override IEnumerable<AssetReference> References => [ZelvraConfigRef, ZelvraChallengeLevelMovesRef, ZelvraPuzzlePacksRef];
}
