/// <summary>The game's main menu, its first screen and its pause screen.</summary>
/// <param name="menu">The menu's template, registered under the game's name (<see cref="MainMenuTemplate.NameFor"/>).</param>
public sealed class MainMenuAssetsCatalog(string menu) : AssetsCatalog
{
    public AssetReference ZelvraMainMenuRef = new(menu);

    public override IEnumerable<AssetReference> References => [ZelvraMainMenuRef];
}
