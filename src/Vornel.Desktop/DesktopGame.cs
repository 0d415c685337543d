using System.Reflection;
using Engine;

namespace Vornel.Desktop;

/// <summary>The game this program is.</summary>
public static class DesktopGame
{
    public static AppIdentity Identity { get; } = new(
        Name: "Zelvra",
        DataFolderName: "zelvra",
        DataFolderVariable: "ZELVRA_DATA_DIR",
        BundleId: "com.tavrin.zelvra",
        WindowTitle: "Zelvra",
        Version: EntryVersion());

    private static string EntryVersion()
    {
        var version = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build adds "+<commit>" to the informational version; players see the version alone.
        return string.IsNullOrEmpty(version) ? "0.0.0" : version.Split('+')[0];
    }
}
