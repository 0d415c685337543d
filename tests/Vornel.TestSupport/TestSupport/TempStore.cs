using System.Text.Json;
using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>A device store in a fresh temporary data folder, removed afterwards, with the settings and user data over it.</summary>
public sealed class TempStore : IDisposable
{
    public TempStore(string appConfigJson = """{"CurrencyIds":["GC"]}""")
    {
        Folder = new DataFolder(Path.Combine(Path.GetTempPath(), "vornel-store-" + Guid.NewGuid().ToString("N")));
        Store = new DeviceStore(Folder, new EngineLog { WritesToConsole = false });
        Prefs = new EnginePrefs(Store);
        AppConfig = JsonSerializer.Deserialize<AssetAppConfig>(appConfigJson, ConfigJson.Options)!;
        UserData = new LocalUserData(Prefs, AppConfig);
    }

    public DataFolder Folder { get; }

    public DeviceStore Store { get; }

    public EnginePrefs Prefs { get; }

    public AssetAppConfig AppConfig { get; }

    public LocalUserData UserData { get; }

    /// <summary>The store as a fresh start would read it from disk, once the background writes are done.</summary>
    public DeviceStore Reopen()
    {
        Store.WaitForWrites();
        return new(Folder, new EngineLog { WritesToConsole = false });
    }

    public void Dispose()
    {
        Store.WaitForWrites();
        if (Directory.Exists(Folder.Path))
            Directory.Delete(Folder.Path, recursive: true);
    }
}
