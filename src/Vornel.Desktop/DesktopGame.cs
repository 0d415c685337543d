using System.Reflection;
using Engine;

namespace Vornel.Desktop;

/// <summary>The game this program is, and the modules it is made of.</summary>
public static class DesktopGame
{
    // The game is in place before anything reads who the game is, and so before the first contexts are made.
    static DesktopGame() => Zelvra.ZelvraModule.Install();

    public static AppIdentity Identity { get; } = new(
        Name: "Zelvra",
        DataFolderName: "zelvra",
        DataFolderVariable: "ZELVRA_DATA_DIR",
        BundleId: "com.tavrin.zelvra",
        WindowTitle: "Zelvra",
        Version: EntryVersion());

    /// <summary>The framework's modules and the one game, in module order.</summary>
    public static AppModules Modules { get; } = new(
        [() => new LocalBackendFeature(), () => new AggregatedRevenue.Feature()],
        [() => new Zelvra.Zelvra()]);

    private static string EntryVersion()
    {
        var version = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build adds "+<commit>" to the informational version; players see the version alone.
        return string.IsNullOrEmpty(version) ? "0.0.0" : version.Split('+')[0];
    }
}
