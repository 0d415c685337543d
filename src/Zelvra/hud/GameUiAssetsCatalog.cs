/// <summary>The in-game HUD of the cube game.</summary>
public sealed class GameUiAssetsCatalog : AssetsCatalog
{
    public AssetReference ZelvraGameUiRef = new("Zelvra/GameUi");

    public override IEnumerable<AssetReference> References => [ZelvraGameUiRef];
}
