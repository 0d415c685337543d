using System.Globalization;

namespace Engine;

/// <summary>Facts about the device and the build, with the values a desktop has.</summary>
public sealed class DeviceInfo
{
    public const string DeviceIdFileName = "device-id";

    /// <summary>Reads the device id kept in the data folder, making one the first time and keeping it off the
    /// calling thread (see <see cref="WaitUntilKept"/>).</summary>
    /// <param name="app">Gives the version, bundle id and product name.</param>
    public DeviceInfo(DataFolder folder, AppIdentity app, EngineLog? log = null)
    {
        (DeviceId, _keeping) = KeptDeviceId(folder.FileOf(DeviceIdFileName), log ?? EngineLog.Shared);
        AppVersion = app.Version;
        BundleId = app.BundleId;
        ProductName = app.Name;
    }

    // A first start's write, flushed to disk: too slow for the start's main thread.
    private readonly Task _keeping;

    /// <summary>Stays the same for this data folder across runs.</summary>
    public string DeviceId { get; }

    /// <summary>Returns once a newly made id is on disk (or its write failed and was logged): a run ends with this, so
    /// the next run reads the same id.</summary>
    public void WaitUntilKept() => _keeping.Wait();

    public string AppVersion { get; init; }

    public string BundleId { get; init; }

    /// <summary>The app's name as players see it.</summary>
    public string ProductName { get; init; }

    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    public SystemLanguage SystemLanguage => SystemLanguages.FromCulture(Culture.Name);

    public bool IsEditor { get; init; }

    public bool IsAndroid { get; init; }

    public bool IsIos { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    private static (string Id, Task Keeping) KeptDeviceId(string path, EngineLog log)
    {
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 and <= 64 } kept && !kept.Any(char.IsWhiteSpace))
                return (kept, Task.CompletedTask);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read the device id in '{path}' ({e.Message}); a new one is made.");
        }
        var made = Guid.NewGuid().ToString("N");
        return (made, Task.Run(() => Keep(path, made, log)));
    }

    private static void Keep(string path, string id, EngineLog log)
    {
        try
        {
            AtomicFile.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep the device id in '{path}' ({e.Message}); it will change next run.");
        }
    }
}
