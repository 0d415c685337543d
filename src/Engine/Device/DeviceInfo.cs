using System.Globalization;

namespace Engine;

/// <summary>Facts about the device and the build, with the values a desktop has.</summary>
public sealed class DeviceInfo
{
    public const string DeviceIdFileName = "device-id";

    /// <summary>Reads the device id kept in the data folder, making and keeping one the first time.</summary>
    /// <param name="app">Gives the version, bundle id and product name.</param>
    public DeviceInfo(DataFolder folder, AppIdentity app, EngineLog? log = null)
    {
        DeviceId = KeptDeviceId(folder.FileOf(DeviceIdFileName), log ?? EngineLog.Shared);
        AppVersion = app.Version;
        BundleId = app.BundleId;
        ProductName = app.Name;
    }

    /// <summary>Stays the same for this data folder across runs.</summary>
    public string DeviceId { get; }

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

    private static string KeptDeviceId(string path, EngineLog log)
    {
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 and <= 64 } kept && !kept.Any(char.IsWhiteSpace))
                return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read the device id in '{path}' ({e.Message}); a new one is made.");
        }
        var made = Guid.NewGuid().ToString("N");
        try
        {
            AtomicFile.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(made));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep the device id in '{path}' ({e.Message}); it will change next run.");
        }
        return made;
    }
}
