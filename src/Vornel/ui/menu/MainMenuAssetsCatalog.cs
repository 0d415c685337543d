/// <summary>The game's main menu, its first screen and its pause screen.</summary>
public sealed class MainMenuAssetsCatalog : AssetsCatalog
{
    public AssetReference ZelvraMainMenuRef = new(MainMenuTemplate.Name);

    public override IEnumerable<AssetReference> References => [ZelvraMainMenuRef];
}
