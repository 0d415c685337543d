namespace Zelvra;

/// <summary>
/// Puts the cube game in place in the framework: its components, its catalogs and the debug panel's switch to it.
/// The program calls it once at start, before the first contexts and catalogs are made; a second call changes nothing.
/// </summary>
public static class ZelvraModule
{
    public static void Install()
    {
        ZelvraComponents.Install();
        AssetsCatalogCollection.UseGameCatalogs(() => new ZelvraCatalogs());
        DebugOptions.AddGameSwitch(Zelvra.GameName);
    }
}
